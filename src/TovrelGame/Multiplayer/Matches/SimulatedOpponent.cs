using Quendrel.Framework.Common.Online;

namespace TovrelGame.Multiplayer.Matches;

public static class SimulatedOpponent
{
    private const int HighestRank = 9;
    private const int LowestScore = 1200;
    private const int ScoreLimit = 1500;

    /// <summary>An entry that has finished before the match begins.</summary>
    public static PlayerMatch EntryIn(string matchId, RandomSource random)
    {
        var rank = random.Range(1, HighestRank + 1);
        var name = $"Trojan{rank}";
        return new PlayerMatch
        {
            Id = Guid.NewGuid().ToString(),
            MatchId = matchId,
            PlayerId = name,
            PlayerName = name,
            PlayerRank = rank,
            Score = random.Range(LowestScore, ScoreLimit),
            Finished = true,
        };
    }
}
