using System.Text;
using Microsoft.Data.Sqlite;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>The database's file: a row for each leaf of the tree, and one for each player identifier that has been taken.</summary>
internal sealed class SqliteStore : IDisposable
{
    private readonly SqliteConnection _connection;

    public SqliteStore(string file)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(settings.ToString());
        try
        {
            _connection.Open();

            // Queries are answered from memory, so a second process must be kept out.
            Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL");

            // A write survives the end of the process, however sudden. Waiting for the disk as well would hold up every player at each
            // ping; without it a power cut can take the last writes, but never damages the file.
            Execute("PRAGMA synchronous = NORMAL");
            Execute("""
                CREATE TABLE IF NOT EXISTS leaves (path TEXT PRIMARY KEY, json TEXT NOT NULL) WITHOUT ROWID;
                CREATE TABLE IF NOT EXISTS owners (player TEXT PRIMARY KEY, credential_hash BLOB NOT NULL) WITHOUT ROWID;
                """);
        }
        catch (SqliteException)
        {
            _connection.Dispose();
            throw;
        }
    }

    public Tree Load()
    {
        Tree tree = default;
        using var select = Command("SELECT path, json FROM leaves");
        using var rows = select.ExecuteReader();
        while (rows.Read())
            tree = tree.With(new NodePath(rows.GetString(0)).Keys(), ValueConverter.Parse(rows.GetString(1)));
        return tree;
    }

    /// <summary>Stores the nodes as they stand in <paramref name="tree"/>, all or none.</summary>
    public void Save(Tree tree, IEnumerable<NodePath> nodes)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var node in nodes)
        {
            // '0' is the character after '/', so the range holds exactly the node's descendants.
            Execute("DELETE FROM leaves WHERE path > ?1 || '/' AND path < ?1 || '0'", node.Text);
            foreach (var (path, value) in Tree.Leaves(node, tree.At(node.Keys())))
                Execute("INSERT INTO leaves VALUES (?1, ?2)", path.Text, Encoding.UTF8.GetString(ValueConverter.ToJson(value)));
        }

        transaction.Commit();
    }

    /// <summary>The hash that the identifier is tied to, which is the one given if it was free.</summary>
    public byte[] Reserve(string playerId, byte[] credentialHash)
    {
        Execute("INSERT OR IGNORE INTO owners VALUES (?1, ?2)", playerId, credentialHash);
        using var select = Command("SELECT credential_hash FROM owners WHERE player = ?1", playerId);
        return select.ExecuteScalar() as byte[] ?? [];
    }

    public void Dispose() => _connection.Dispose();

    private void Execute(string sql, params object[] parameters)
    {
        using var command = Command(sql, parameters);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params object[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters.Select((value, i) => new SqliteParameter($"?{i + 1}", value)));
        return command;
    }
}
