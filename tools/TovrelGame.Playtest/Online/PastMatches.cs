using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;
using TovrelGame.Multiplayer;

namespace TovrelGame.Playtest.Online;

/// <summary>Gives a lobby a past: matches of its player against simulated opponents, written as the game would.</summary>
public static class PastMatches
{
    public static void AddMatch(this GameDriver game, long ownScore, long opponentsScore, int daysAgo = 0)
    {
        var (database, stamps) = (game.Resolve<IRealtimeDatabase>(), HostedDateTimeProvider.Instance);
        var player = game.Online.GetActivePlayer() ?? throw new InvalidOperationException("The game is not online.");
        var day = MatchDay.Of(player.LastPing, daysAgo);
        var match = new GameMatch { Id = database.NewKey(), CreatedByPlayerId = player.Id, Started = true };
        var opponent = $"Trojan{opponentsScore % 9 + 1}";

        game.Write(day.Matches.Child(match.Id), match.ToDictionary(stamps));
        foreach (var (id, name, score) in new[] { (player.Id, player.Name, ownScore), (opponent, opponent, opponentsScore) })
        {
            var entry = new PlayerMatch { Id = database.NewKey(), MatchId = match.Id, PlayerId = id, PlayerName = name, Score = score };
            game.Write(day.Entries.Child(entry.Id), (entry with { Finished = score > 0 }).ToDictionary(stamps));
        }
    }

    public static void Write(this GameDriver game, NodePath node, object? value)
    {
        var write = game.Resolve<IRealtimeDatabase>().Set(node, value);
        game.Await(() => write.IsCompleted);
        write.GetAwaiter().GetResult();
    }
}
