/*
 * Runs the database server inside the test process and hands out links that reach it over HTTP.
 * The constructor starts the server, and stopping and starting again keep the same folder, so that
 * what was stored is there for the next run. Url ties the two halves together: a start binds to it
 * and then writes the real address back, which new links read.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Client;
using Quendrel.Services.Database.Hosting;
using TovrelGame.Server;

namespace Quendrel.Services.Tests.Database;

/// <summary>The real server on a free port of this machine.</summary>
public sealed class RemoteBackend : Backend
{
    private readonly Trust _trust;
    private WebApplication? _server;

    public RemoteBackend(Trust trust = Trust.Nobody)
    {
        _trust = trust;
        StartServer();
    }

    /// <summary>
    /// Port 0 asks the system for a free port. After the first start the chosen port stands here,
    /// so a restart binds to the same one and links made earlier still point at the server.
    /// </summary>
    public string Url { get; private set; } = "http://127.0.0.1:0";

    /// <summary>Every byte that the server has stored.</summary>
    public IEnumerable<byte[]> Files => Directory.GetFiles(Folder).Select(File.ReadAllBytes);

    /// <summary>Where the server keeps the named file.</summary>
    public string PathOf(string name) => Path.Combine(Folder, name);

    public void StartServer()
    {
        // Task.Run moves the start off the caller's synchronization context, so blocking on the
        // result cannot hold up its continuations.
        _server = Task.Run(() => DatabaseServer.Start(Url, Folder, this, _trust)).GetAwaiter().GetResult();
        Url = _server.Urls.Single();
    }

    /// <summary>Writes leaves straight into the stopped server's file, as a crowd would have left them, and starts it again.</summary>
    public void Seed(IEnumerable<(NodePath Path, string Json)> leaves)
    {
        StopServer();
        // Without pooling, disposing the connection really closes the file, before the server
        // opens it again.
        using (var file = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(Folder, "online.sqlite"), Pooling = false }.ToString()))
        {
            file.Open();
            using var transaction = file.BeginTransaction();
            using var insert = file.CreateCommand();
            insert.CommandText = "INSERT INTO leaves VALUES ($path, $json)";
            var (path, json) = (insert.Parameters.Add("$path", SqliteType.Text), insert.Parameters.Add("$json", SqliteType.Text));
            foreach (var leaf in leaves)
            {
                (path.Value, json.Value) = (leaf.Path.Text, leaf.Json);
                insert.ExecuteNonQuery();
            }

            // One commit for all leaves spares a disk flush per row; an exception before it leaves
            // none of them stored.
            transaction.Commit();
        }

        StartServer();
    }

    public void StopServer()
    {
        // Stopping twice does nothing the second time, so Dispose may follow a test that has
        // stopped the server itself.
        if (_server is not { } server)
            return;

        _server = null;
        Task.Run(async () =>
        {
            await server.StopAsync();
            await server.DisposeAsync();
        }).GetAwaiter().GetResult();
    }

    public override void Restart()
    {
        base.Restart();
        StopServer();
        StartServer();
    }

    public override void Dispose()
    {
        StopServer();
        base.Dispose();
    }

    protected override IDatabaseLink NewLink(MemoryFiles device) => new RemoteLink(new Uri(Url));
}
