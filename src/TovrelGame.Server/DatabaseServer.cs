/*
 * Builds the web server that puts one database file behind a SignalR hub, and returns it already
 * listening. Start registers the database, its queue and the caretaker as services, opens the
 * database, maps the hub and only then begins to listen. The caller owns the result and must
 * dispose it; when a step after the build fails, Start disposes it here and passes the exception
 * on.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Options;
using Microsoft.Extensions.Logging;
using Quendrel.Services.Database.Hosting;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Server;

public static class DatabaseServer
{
    private const string FileName = "online.sqlite";
    private const int LargestMessage = 64 * 1024;

    /// <summary>Opens the database in a folder and listens. Disposing the result ends both.</summary>
    public static async Task<WebApplication> Start(string urls, string dataFolder, TimeProvider clock, Trust trust = Trust.Nobody)
    {
        // An existing folder is left as it is, and FullName makes the path absolute, so a later
        // change of working directory can't move the database.
        var file = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, FileName);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.AddRoutingCore().AddSingleton<DatabaseQueue>().AddHostedService<Caretaker>().AddSingleton(services =>
        {
            var log = services.GetRequiredService<ILoggerFactory>().CreateLogger(nameof(DatabaseHost));
            return new DatabaseHost(file, clock, trust, note => log.LogWarning("{Note}", note));
        });
        builder.Services.AddSignalR(hub =>
        {
            hub.KeepAliveInterval = Wire.KeepAlive;
            hub.ClientTimeoutInterval = Wire.Patience;
            hub.MaximumReceiveMessageSize = LargestMessage;

            // The reason for closing a connection is sent with it: the hub's methods throw nothing else.
            hub.EnableDetailedErrors = true;
        });
        // Has to follow AddSignalR, which registers the protocol that is removed here.
        // StrictProtocol passes on the inner protocol's name, so clients still ask for the usual
        // JSON one.
        builder.Services.RemoveAll<IHubProtocol>().AddSingleton<IHubProtocol>(
            new StrictProtocol(new JsonHubProtocol(Options.Create(new JsonHubProtocolOptions { PayloadSerializerOptions = Wire.Payload }))));

        var server = builder.Build();
        try
        {
            // A file that can't be opened must stop the start, not the first player.
            server.Services.GetRequiredService<DatabaseHost>();
            // The database now exists, while the queue is first made for the caretaker in
            // StartAsync. The container disposes in reverse order of creation, so the queue
            // finishes its turns before the database goes.
            server.MapHub<DatabaseHub>(Wire.Route, connection => connection.Transports = HttpTransportType.WebSockets);
            await server.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }
}
