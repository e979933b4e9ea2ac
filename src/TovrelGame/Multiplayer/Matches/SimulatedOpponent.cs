/*
 * Makes up an opponent for a match that nobody else joins: EntryIn draws a player and gives it an
 * already finished entry, which the caller has to write.
 */
using Quendrel.Framework.Common.Online;

namespace TovrelGame.Multiplayer.Matches;

public static class SimulatedOpponent
{
    private const int HighestRank = 9;
    private const int LowestScore = 1200;
    /// <summary>
    /// Exclusive, so scores run from 1200 to 1499.
    /// </summary>
    private const int ScoreLimit = 1500;

    /// <summary>One of the nine simulated players, each ranked by its number.</summary>
    public static Player GetRandomPlayerBot(RandomSource random)
    {
        // The upper bound is exclusive, hence the added one: ranks 1 to 9, where 4 gives "Trojan4"
        // with rank 4.
        var rank = random.Range(1, HighestRank + 1);
        var name = $"Trojan{rank}";
        return new Player { Id = name, Name = name, SocialId = name, Rank = rank };
    }

    /// <summary>An entry that has finished before the match begins.</summary>
    public static PlayerMatch EntryIn(string matchId, RandomSource random)
    {
        var bot = GetRandomPlayerBot(random);
        return new PlayerMatch
        {
            Id = Guid.NewGuid().ToString(),
            MatchId = matchId,
            PlayerId = bot.Id,
            PlayerName = bot.Name,
            PlayerRank = bot.Rank,
            Score = random.Range(LowestScore, ScoreLimit),
            Finished = true,
        };
    }
}
