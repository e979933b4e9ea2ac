using System.Diagnostics;
using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;
using TovrelGame.Multiplayer;

namespace TovrelGame.Playtest.Online;

/// <summary>
/// One player's traffic, without a game: the lobby's listeners, a ping and a history refresh every five seconds, and one short
/// match after another with a running score. Clients 0 and 1 play each other, as do 2 and 3, and so on.
/// </summary>
internal sealed class LoadClient(int number, IRealtimeDatabase database, LoadLedger ledger, MatchDay today, MatchDay yesterday)
{
    private const int PingsPerMatch = 4;

    private readonly string _id = IdOf(number);
    private readonly RandomSource _random = new(number);
    private IReadOnlyList<PlayerMatch> _ownEntries = [];

    private static ITimeStampProvider Stamps => HostedDateTimeProvider.Instance;

    public static string IdOf(int number) => $"load-{number}";

    public async Task Connect()
    {
        await database.GoOnline(_id);
        Query[] queries =
        [
            MatchTree.PlayerWith(_id), MatchTree.RecentPlayers, new(today.Statistics), new(yesterday.Statistics), today.OpenMatches,
            today.Leaders, yesterday.AwardsOf(_id), new(yesterday.Awards), yesterday.Leaders,
        ];
        foreach (var query in queries)
            ledger.Listen(number, database, query);
        ledger.Listen(number, database, today.EntriesOf(_id), snapshot => _ownEntries = snapshot.AsEntries());
    }

    public async Task Play(CancellationToken ended)
    {
        await Task.Delay(TimeSpan.FromSeconds(_random.Range(0f, Presence.PingSeconds)), CancellationToken.None);
        using var pings = new PeriodicTimer(TimeSpan.FromSeconds(Presence.PingSeconds));
        await using var stop = ended.Register(pings.Dispose);
        for (var round = 0; ; round++)
        {
            var (matchId, entryId, hosted) = ($"{round:D4}-{number / 2:D4}", database.NewKey(), new TaskCompletionSource());
            using var match = ledger.Listen(number, database, today.EntriesIn(matchId), snapshot =>
            {
                if (snapshot.HasChildren)
                    hosted.TrySetResult();
            });
            if (!await Join(matchId, entryId, hosted.Task, ended))
                return;

            for (var ping = 1; ping <= PingsPerMatch; ping++)
            {
                await Ping(matchId);
                var score = ping * 400 + _random.Range(0, 400);
                await ledger.Write(number, database, today.Entries, entryId, new() { [nameof(PlayerMatch.Score)] = score });
                if (!await pings.WaitForNextTickAsync(CancellationToken.None))
                    return;
            }

            await ledger.Write(number, database, today.Entries, entryId, new() { [nameof(PlayerMatch.Finished)] = true });
            await ledger.Ask(number, () => database.Set(today.Statistics.Child(nameof(MatchMetaData.MatchesPlayed)), ServerIncrement.By(1)));
        }
    }

    // The host makes the match and waits in it, and the one who comes starts it. The one who comes waits for the host however late
    // it is, since a match written by another than its host is refused, and so is a host's fourth that nobody started; it joins
    // nothing once the run is over.
    private async Task<bool> Join(string matchId, string entryId, Task hosted, CancellationToken ended)
    {
        var isHost = number % 2 == 0;
        var match = new GameMatch { Id = matchId, CreatedByPlayerId = isHost ? _id : IdOf(number - 1) };
        var entry = new PlayerMatch { Id = entryId, MatchId = matchId, PlayerId = _id, PlayerName = _id };
        if (isHost)
        {
            await ledger.Write(number, database, today.Matches, matchId, match.ToDictionary(Stamps), isTimed: false);
        }
        else
        {
            var began = Stopwatch.GetTimestamp();
            await Task.WhenAny(hosted, Task.Delay(Timeout.InfiniteTimeSpan, ended));
            if (!hosted.IsCompleted)
                return false;
            if (Stopwatch.GetElapsedTime(began) > TimeSpan.FromSeconds(PingsPerMatch * Presence.PingSeconds))
                ledger.NoteLateHost();
        }

        await ledger.Write(number, database, today.Entries, entryId, entry.ToDictionary(Stamps));
        if (!isHost)
            await ledger.Write(number, database, today.Matches, matchId, (match with { Started = true }).ToDictionary(Stamps), isTimed: false);
        return true;
    }

    private async Task Ping(string matchId)
    {
        var player = new Player { Id = _id, SocialId = _id, Name = _id, ActiveMatch = matchId };
        await ledger.Write(number, database, MatchTree.Players, _id, player.ToDictionary(Stamps));
        foreach (var entry in _ownEntries)
        {
            await ledger.Ask(number, () => database.Read(today.MatchWith(entry.MatchId)));
            await ledger.Ask(number, () => database.Read(today.EntriesIn(entry.MatchId)));
        }
    }
}
