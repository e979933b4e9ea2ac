using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quendrel.Services.Database.Hosting;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Client;

/// <summary>
/// Keeps the database among the player's own files. Nothing is opened until the game goes online. Each client that it is given
/// has a session of its own.
/// </summary>
public sealed class EmbeddedLink(IServiceFiles files, TimeProvider clock, Trust trust = Trust.Nobody) : IDatabaseLink
{
    private const string FileName = "online.sqlite";
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    private DatabaseHost? _host;
    private bool _hasEnded;

    public void Start(SignIn signIn, LinkCallbacks client)
    {
        try
        {
            _host ??= OpenFile();
            DatabaseSession? session = null;
            client.Opened(request =>
            {
                if (!_hasEnded)
                    session?.Handle(request);
            });
            session = _host.Open(signIn, reply =>
            {
                // The player's own thread reads the replies, so a listener's change is taken at once, as each write makes it.
                if (reply.Settled() is { } settled)
                    client.Received(settled);
            });
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            client.Received(new Reply(Reply.Greeting, clock.GetUtcNow().ToUnixTimeMilliseconds()) { Error = exception.Message });
        }
    }

    public void Dispose()
    {
        _hasEnded = true;
        _host?.Dispose();
    }

    private static bool IsDamage(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: CorruptCode or NotADatabaseCode } or JsonException or DatabaseException;

    private DatabaseHost OpenFile()
    {
        var file = new FileInfo(files.FullPath(FileName));
        file.Directory?.Create();
        try
        {
            return new DatabaseHost(file.FullName, clock, trust);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            files.SetAside(FileName);
            return new DatabaseHost(file.FullName, clock, trust);
        }
    }
}
