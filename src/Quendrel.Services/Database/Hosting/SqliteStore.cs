using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Data.Sqlite;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// The database's file: a row for each leaf of the tree, and one for each player identifier that has been taken. A write counts
/// as done only once it is in the file at the file's path: when that file is gone or another has taken its place, the store
/// writes everything anew there from the file that it still holds open.
/// </summary>
/// <param name="note">Hears of each time the file was written anew.</param>
internal sealed class SqliteStore(string file, Action<string> note) : IDisposable
{
    // Requests to SQLite's own file layer: whether the open file is still the one at its path, and that its log stay behind when
    // the file is closed.
    private const int HasMovedControl = 20;
    private const int KeepLogControl = 10;

    private const int DamagedCode = 11;

    private const string InsertLeaf = "INSERT INTO leaves VALUES (?1, ?2)";

    private SqliteConnection _connection = Checked(Open(file));

    // Every write deletes and inserts the leaves of its records, and the two statements are the same each time.
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    /// <summary>Whether the file that holds the writes is the one that a restart would open.</summary>
    private bool IsInPlace => !HasMoved(_connection) && File.Exists(file + "-wal");

    /// <summary>The node's descendants as the file holds them, with nothing beside them.</summary>
    public Tree Load(NodePath node)
    {
        Tree tree = default;
        using var select = Command(Descendants("SELECT path, json FROM leaves"), node.Text);
        using var rows = select.ExecuteReader();
        while (rows.Read())
            tree = tree.With(new NodePath(rows.GetString(0)).Keys(), SharedValues.Of(ValueConverter.Parse(rows.GetString(1))));
        return tree;
    }

    /// <summary>Stores the nodes as they stand in <paramref name="after"/>, all or none.</summary>
    /// <param name="before">The nodes as the file held them, to put back when the write can't be kept.</param>
    public void Save(Tree before, Tree after, IReadOnlyCollection<NodePath> nodes) =>
        Kept(() => Write(after, nodes), undo: () => Write(before, nodes));

    /// <summary>The hash that the identifier is tied to, which is the one given if it was free.</summary>
    public byte[] Reserve(string playerId, byte[] credentialHash)
    {
        var isNew = false;
        Kept(
            () => isNew = Execute("INSERT OR IGNORE INTO owners VALUES (?1, ?2)", playerId, credentialHash) > 0,
            undo: () =>
            {
                if (isNew)
                    Execute("DELETE FROM owners WHERE player = ?1", playerId);
            });
        using var select = Command("SELECT credential_hash FROM owners WHERE player = ?1", playerId);
        return select.ExecuteScalar() as byte[] ?? [];
    }

    /// <summary>Writes the file anew when it has gone from its path.</summary>
    /// <exception cref="DatabaseException">It can't be written.</exception>
    public void KeepInPlace() => Keep(undo: () => { });

    public void Dispose()
    {
        Forget();
        _connection.Dispose();
    }

    private static SqliteConnection Open(string file)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();

            // Queries are answered from memory, so a second process must be kept out.
            Execute(connection, "PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL");

            // A write survives the end of the process, however sudden. Waiting for the disk as well would hold up every player at each
            // ping; without it a power cut can take the last writes, but never damages the file.
            Execute(connection, "PRAGMA synchronous = NORMAL");
            Execute(connection, """
                CREATE TABLE IF NOT EXISTS leaves (path TEXT PRIMARY KEY, json TEXT NOT NULL) WITHOUT ROWID;
                CREATE TABLE IF NOT EXISTS owners (player TEXT PRIMARY KEY, credential_hash BLOB NOT NULL) WITHOUT ROWID;
                """);
            return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    // Memory holds only part of the tree, so reading it no longer shows that the whole file is sound.
    private static SqliteConnection Checked(SqliteConnection connection)
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA quick_check(1)";
        try
        {
            if (check.ExecuteScalar() is "ok")
                return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }

        connection.Dispose();
        throw new SqliteException("The database file is damaged.", DamagedCode);
    }

    // Where the file layer can't tell, the platform refuses to delete an open file in the first place.
    private static bool HasMoved(SqliteConnection connection)
    {
        var moved = 0;
        return FileControl(connection.Handle?.DangerousGetHandle() ?? 0, "main", HasMovedControl, ref moved) == 0 && moved != 0;
    }

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_file_control")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int FileControl(nint database, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int operation, ref int value);

    /// <summary>A write that is in the file at the path when it returns, or not at all.</summary>
    private void Kept(Action write, Action undo)
    {
        Keep(undo: () => { });
        write();
        Keep(undo);
    }

    private void Keep(Action undo)
    {
        if (IsInPlace)
            return;

        try
        {
            WriteAnew();
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            undo();
            note($"The database file {file} is gone and can't be written anew, so no write is taken: {exception.Message}");
            throw new DatabaseException($"The server can't keep its database file, so it takes no writes: {exception.Message}");
        }
    }

    /// <summary>Copies what the open file holds, deleted or not, to a new file at the path, and goes on with that one.</summary>
    private void WriteAnew()
    {
        var (fresh, stranger) = (file + ".new", HasMoved(_connection) && Path.Exists(file) ? file + ".replaced" : null);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        File.Delete(fresh);
        try
        {
            Execute("VACUUM INTO ?1", fresh);
            if (stranger is not null && Directory.Exists(file))
                Directory.Move(file, stranger);
            else if (stranger is not null)
                File.Move(file, stranger, overwrite: true);
            File.Move(fresh, file, overwrite: true);
        }
        catch
        {
            File.Delete(fresh);
            throw;
        }

        var opened = Open(file);

        // Closing a file deletes its log by name, which is now the new file's log.
        var keep = 1;
        FileControl(_connection.Handle?.DangerousGetHandle() ?? 0, "main", KeepLogControl, ref keep);
        Forget();
        _connection.Dispose();
        _connection = opened;
        note(stranger is null
            ? $"The database file {file} was gone; everything it held is written anew there."
            : $"The database file {file} was replaced; everything it held is written anew there, and the other file is kept as {stranger}.");
    }

    private void Write(Tree tree, IEnumerable<NodePath> nodes)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var node in nodes)
        {
            Prepared(Descendants("DELETE FROM leaves"), transaction, node.Text).ExecuteNonQuery();
            foreach (var (path, value) in Tree.Leaves(node, tree.At(node.Keys())))
                Prepared(InsertLeaf, transaction, path.Text, Encoding.UTF8.GetString(ValueConverter.ToJson(value))).ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private SqliteCommand Prepared(string sql, SqliteTransaction transaction, params object[] parameters)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            _prepared[sql] = command = Command(sql, parameters);
            command.Prepare();
        }

        command.Transaction = transaction;
        for (var i = 0; i < parameters.Length; i++)
            command.Parameters[i].Value = parameters[i];
        return command;
    }

    private void Forget()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        _prepared.Clear();
    }

    // '0' is the character after '/', so the range holds exactly the descendants of the node ?1.
    private static string Descendants(string statement) => $"{statement} WHERE path > ?1 || '/' AND path < ?1 || '0'";

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private int Execute(string sql, params object[] parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params object[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters.Select((value, i) => new SqliteParameter($"?{i + 1}", value)));
        return command;
    }
}
