using Quendrel.Engine.Timing;
using Quendrel.Framework.Common.Online;
using Quendrel.Services;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Client;
using TovrelGame.Multiplayer;

namespace TovrelGame.Playtest.Online;

/// <summary>
/// Gives a lobby a past: matches of its player against rivals who sign in beside it, written as the games would, since the
/// database takes nothing else.
/// </summary>
public static class PastMatches
{
    private static readonly string[] RivalNames = ["Mira", "Okoro", "Vesna", "Dario", "Ilse", "Tamsin", "Rafa", "Noor", "Kenji"];

    /// <summary>A match played now, or on a past day by a game on a <see cref="RewindableCalendar"/>.</summary>
    public static void AddMatch(this GameDriver game, long ownScore, long opponentsScore, int daysAgo = 0)
    {
        if (daysAgo == 0)
        {
            game.Play(ownScore, opponentsScore, day: null);
            return;
        }

        // The database takes a day's matches on that day alone. The lobby must take it for today too, or it would draw the day's
        // prizes while the database does not yet take them.
        var calendar = game.Resolve<TimeProvider>() as RewindableCalendar
            ?? throw new InvalidOperationException("Only a game whose calendar can go back can be given a past day.");
        calendar.Back = TimeSpan.FromDays(daysAgo);
        try
        {
            game.Play(ownScore, opponentsScore, game.AwaitDayOf(calendar));
        }
        finally
        {
            calendar.Back = TimeSpan.Zero;
        }

        game.AwaitDayOf(calendar);
    }

    private static MatchDay AwaitDayOf(this GameDriver game, TimeProvider calendar)
    {
        var day = MatchDay.Of(calendar.GetUtcNow().ToUnixTimeMilliseconds());
        game.RunUntil(() => game.Online.GetActivePlayer() is { } player && MatchDay.Of(player.LastPing) == day, 2 * Presence.PingSeconds);
        return day;
    }

    private static void Play(this GameDriver game, long ownScore, long opponentsScore, MatchDay? day)
    {
        var (database, stamps) = (game.Resolve<IRealtimeDatabase>(), HostedDateTimeProvider.Instance);
        var player = game.Online.GetActivePlayer() ?? throw new InvalidOperationException("The game is not online.");
        day ??= MatchDay.Of(player.LastPing);
        var match = new GameMatch { Id = database.NewKey(), CreatedByPlayerId = player.Id };
        var rivalId = $"rival-{database.NewKey()}";
        var rival = game.SignInRival(rivalId);

        game.Await(database.Set(day.Matches.Child(match.Id), match.ToDictionary(stamps)));
        var rivalName = RivalNames[opponentsScore % RivalNames.Length];
        var sides = new[] { (database, player.Id, player.Name, ownScore), (rival, rivalId, rivalName, opponentsScore) };

        // A lobby draws a past day's prizes as soon as it sees a score that can win one, so the fund comes first.
        List<(IRealtimeDatabase Client, NodePath Entry, long Score)> finished = [];
        foreach (var (client, id, name, score) in sides)
        {
            var entry = new PlayerMatch { Id = database.NewKey(), MatchId = match.Id, PlayerId = id, PlayerName = name };
            var shownFirst = entry with { Score = Math.Min(score, 1), Finished = score > 0 };
            game.Await(client.Set(day.Entries.Child(entry.Id), shownFirst.ToDictionary(stamps)));
            game.Await(client.Set(day.Matches.Child(match.Id), (match with { Started = client == rival }).ToDictionary(stamps)));
            if (score <= 0)
                continue;

            game.Await(client.Set(day.Statistics.Child(nameof(MatchMetaData.MatchesPlayed)), ServerIncrement.By(1)));
            finished.Add((client, day.Entries.Child(entry.Id), score));
        }

        var isDecided = finished.Count == sides.Length;
        if (isDecided)
            game.WriteStatistics(day, MatchMetaData.FromDictionary(null));
        foreach (var (client, entry, score) in finished)
            game.Await(client.Set(entry.Child(nameof(PlayerMatch.Score)), score));
        if (isDecided)
            game.WriteStatistics(day, new MatchMetaData { HighestScore = Math.Max(ownScore, opponentsScore) });
    }

    public static void Write(this GameDriver game, NodePath node, object? value) =>
        game.Await(game.Resolve<IRealtimeDatabase>().Set(node, value));

    public static void Await(this GameDriver game, Task operation)
    {
        game.Await(() => operation.IsCompleted);
        operation.GetAwaiter().GetResult();
    }

    /// <summary>Another player on the game's database, signed in with an account of their own.</summary>
    public static IRealtimeDatabase SignInRival(this GameDriver game, string playerId)
    {
        var rival = new DatabaseClient(
            game.Resolve<IDatabaseLink>(), new AccountFiles(), game.Resolve<TimeProvider>(), game.Resolve<MainThread>().Post);
        game.Await(rival.GoOnline(playerId));
        return rival;
    }

    // The figures as a decided match leaves them: the fund follows the count, and the highest score is kept.
    private static void WriteStatistics(this GameDriver game, MatchDay day, MatchMetaData decided)
    {
        var database = game.Resolve<IRealtimeDatabase>();
        var read = database.Read(new Query(day.Statistics));
        game.Await(read);
        var statistics = MatchMetaData.FromDictionary(read.GetAwaiter().GetResult().ToDictionary());
        game.Await(database.Update(day.Statistics, new Dictionary<string, object?>
        {
            [nameof(MatchMetaData.HighestScore)] = Math.Max(statistics.HighestScore, decided.HighestScore),
            [nameof(MatchMetaData.PrizeFund)] = Math.Max(statistics.PrizeFund, Math.Max(1, statistics.MatchesPlayed * 0.04)),
        }));
    }

    private sealed class AccountFiles : IServiceFiles
    {
        private readonly Dictionary<string, string> _files = [];

        public string? Read(string name) => _files.GetValueOrDefault(name);

        public void Write(string name, string text) => _files[name] = text;

        public bool TryWrite(string name, byte[] bytes) => false;

        public string FullPath(string name) => name;

        public void SetAside(string name) => _files.Remove(name);
    }
}
