using Microsoft.Extensions.Hosting;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Hosting;

namespace TovrelGame.Server;

/// <summary>Has the database tidied every second, in its turn among the calls.</summary>
internal sealed class Caretaker(DatabaseHost database, DatabaseQueue queue) : BackgroundService
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(Period);
        while (await timer.WaitForNextTickAsync(stoppingToken))
        {
            try
            {
                await queue.Run(database.Tidy);
            }
            catch (DatabaseException)
            {
                // The database has said why already, and the next turn tries again.
            }
        }
    }
}
