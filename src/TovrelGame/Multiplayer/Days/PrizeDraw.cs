using Quendrel.Framework.Common.Online;

namespace TovrelGame.Multiplayer.Days;

public static class PrizeDraw
{
    private const int Draws = 3;

    /// <summary>An amount without the stray last digit that multiplying by cents leaves.</summary>
    public static string AsDollars(double amount) => $"${amount:G15}";

    /// <summary>One to three awards, each of the whole fund, or none when nobody scored.</summary>
    /// <param name="leaders">The day's highest entries, the best last.</param>
    public static List<PrizeAward> Among(IEnumerable<PlayerMatch> leaders, double fund, RandomSource random)
    {
        // A defeat without a single point is reported as 1.
        var eligible = leaders.Where(entry => entry.Score > 1).ToList();
        if (eligible.Count == 0)
            return [];

        var drawn = Enumerable.Range(0, Draws).Select(_ => random.Range(0, eligible.Count)).Distinct();
        return [.. drawn.Select((index, order) => new PrizeAward
        {
            Id = $"{order + 1}",
            PlayerId = eligible[index].PlayerId,
            WinningMatchId = eligible[index].MatchId,
            WinningScore = eligible[index].Score,
            Prize = fund,
            Message = $"Congratulations! You won {AsDollars(fund)}. You placed {eligible.Count - index} out of the top {eligible.Count}. "
                + "To claim your prize, please enter your payout email address.",
        })];
    }
}
