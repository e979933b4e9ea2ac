using System.Security.Cryptography;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Client;
using TovrelGame.Multiplayer;

namespace TovrelGame.Playtest.Online;

/// <summary>
/// Fills a server with players who each write their presence, then times an honest player's presence while lobbies ask for the
/// online players as the game does, and again while strangers of many identities read the crowd's node whole, over and over.
/// </summary>
internal sealed class Crowd(Uri server, IRealtimeDatabase honest, ReplyLoop loop)
{
    private const int SigningIn = 16;
    private const int Lobbies = 32;
    private const int Readers = 32;
    private const int TimedWrites = 200;
    private static readonly TimeSpan PresencePause = TimeSpan.FromMilliseconds(50);

    // The game's lobbies asked 38 times a second in all.
    private static readonly TimeSpan LobbyPause = TimeSpan.FromSeconds(Lobbies / 38.0);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public async Task Attack(int size, Report report)
    {
        var next = -1;
        await Task.WhenAll(Enumerable.Range(0, SigningIn).Select(_ => Task.Run(async () =>
        {
            for (var i = Interlocked.Increment(ref next); i < size; i = Interlocked.Increment(ref next))
                await Arrive($"crowd-{i}");
        })));
        report.Set("crowd", size);

        await AskAsLobbies(report);
        await ReadWhole(report);
    }

    private async Task Arrive(string playerId)
    {
        using var player = await Stranger.SignIn(server, playerId, RandomNumberGenerator.GetHexString(64, lowercase: true));
        await player.AwaitReply(await player.WritePresence(playerId));
    }

    private async Task AskAsLobbies(Report report)
    {
        List<DatabaseClient> lobbies = [];
        for (var i = 0; i < Lobbies; i++)
        {
            lobbies.Add(new DatabaseClient(new RemoteLink(server), new LoadVerb.NoFiles(), TimeProvider.System, loop.Post));
            await lobbies[^1].GoOnline($"lobby-{i}");
        }

        using var ended = new CancellationTokenSource();
        var (asked, answered) = (0, 0);
        List<Task> reads = [];
        var asking = lobbies.Select(async (lobby, i) =>
        {
            await Task.Delay(LobbyPause * i / Lobbies);
            while (!ended.IsCancellationRequested)
            {
                asked++;
                reads.Add(lobby.Read(MatchTree.RecentPlayers).ContinueWith(read => answered += read.IsCompletedSuccessfully ? 1 : 0, TaskScheduler.FromCurrentSynchronizationContext()));
                await Task.Delay(LobbyPause);
            }
        }).ToList();

        await FloodVerb.TimePresence(honest, report, "lobbies", TimedWrites, PresencePause);
        await ended.CancelAsync();
        await Task.WhenAll(asking);
        await Task.WhenAny(Task.WhenAll(reads), Task.Delay(Patience));
        report.Set("lobbyReadsAsked", asked);
        report.Set("lobbyReadsAnswered", answered);
        lobbies.ForEach(lobby => lobby.Dispose());
    }

    private async Task ReadWhole(Report report)
    {
        using var ended = new CancellationTokenSource();
        var (answered, refused) = (0, 0);
        var reading = Enumerable.Range(0, Readers).Select(i => Task.Run(async () =>
        {
            using var reader = await Stranger.SignIn(server, $"reader-{i}", RandomNumberGenerator.GetHexString(64, lowercase: true));
            try
            {
                while (!ended.IsCancellationRequested && reader.IsOpen)
                {
                    if (await reader.AwaitReply(await reader.Read(MatchTree.Players.Text), ended.Token) is not { } reply)
                        return;
                    Interlocked.Increment(ref reply.Contains("\"error\":", StringComparison.Ordinal) ? ref refused : ref answered);
                }
            }
            catch (OperationCanceledException)
            {
                // The honest player is done.
            }
        })).ToList();

        await FloodVerb.TimePresence(honest, report, "wholeReads", TimedWrites, PresencePause);
        await ended.CancelAsync();
        await Task.WhenAll(reading);
        report.Set("wholeReadsAnswered", answered);
        report.Set("wholeReadsRefused", refused);
    }
}
