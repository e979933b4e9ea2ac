using Microsoft.AspNetCore.Builder;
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

    public string Url { get; private set; } = "http://127.0.0.1:0";

    /// <summary>Every byte that the server has stored.</summary>
    public IEnumerable<byte[]> Files => Directory.GetFiles(Folder).Select(File.ReadAllBytes);

    /// <summary>Where the server keeps the named file.</summary>
    public string PathOf(string name) => Path.Combine(Folder, name);

    public void StartServer()
    {
        _server = Task.Run(() => DatabaseServer.Start(Url, Folder, this, _trust)).GetAwaiter().GetResult();
        Url = _server.Urls.Single();
    }

    public void StopServer()
    {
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
