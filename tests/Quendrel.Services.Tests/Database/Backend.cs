using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Client;
using Quendrel.Services.Database.Hosting;

namespace Quendrel.Services.Tests.Database;

/// <summary>A database in a temporary folder, with a clock to set and a main thread for its clients: the test's own.</summary>
public abstract class Backend : TimeProvider, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<Action> _posted = [];
    private readonly List<DatabaseClient> _clients = [];

    public long Now { get; set; } = 1_736_251_200_000;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tovrel-").FullName;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeMilliseconds(Now);

    /// <summary>A client that is not yet online. A device is its files.</summary>
    public IRealtimeDatabase NewClient(MemoryFiles? device = null)
    {
        device ??= NewDevice();
        _clients.Add(new DatabaseClient(NewLink(device), device, this, _posted.Add));
        return _clients[^1];
    }

    public MemoryFiles NewDevice() => new() { Folder = Folder };

    public IRealtimeDatabase Connect(string playerId, MemoryFiles? device = null)
    {
        var client = NewClient(device);
        Finish(client.GoOnline(playerId));
        return client;
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        while (!condition())
            (_posted.TryTake(out var action, Patience) ? action : throw new TimeoutException(what))();
    }

    public void Finish(Task operation)
    {
        Until(() => operation.IsCompleted);
        operation.GetAwaiter().GetResult();
    }

    public Snapshot Read(IRealtimeDatabase client, Query query)
    {
        var read = client.Read(query);
        Finish(read);
        return read.GetAwaiter().GetResult();
    }

    /// <summary>A list that gains every result of the query.</summary>
    public List<Snapshot> Watch(IRealtimeDatabase client, Query query)
    {
        List<Snapshot> results = [];
        client.Listen(query, results.Add, error => throw error);
        Until(() => results.Count > 0);
        return results;
    }

    /// <summary>Ends every client and the database, and opens the same file again.</summary>
    public virtual void Restart() => _clients.ForEach(client => client.Dispose());

    public virtual void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected abstract IDatabaseLink NewLink(MemoryFiles device);
}

/// <summary>Players who share one device's database, as a game and the rivals of a test do.</summary>
public sealed class EmbeddedBackend(Trust trust = Trust.Nobody) : Backend
{
    private EmbeddedLink? _link;

    public override void Restart()
    {
        base.Restart();
        _link = null;
    }

    protected override IDatabaseLink NewLink(MemoryFiles device) => _link ??= new EmbeddedLink(device, this, trust);
}
