namespace TovrelGame.Playtest.Online;

/// <summary>
/// One thread's delays, counted by tenths of a millisecond up to a minute. A crowd's players hear millions of notifications in a
/// run, and a list of them grew into the collections that paused every player.
/// </summary>
internal sealed class DelayCounts
{
    private const double StepMs = 0.1;
    private const int Steps = 600_000;

    private readonly int[] _counts = new int[Steps];

    public long Total { get; private set; }

    public void Add(double delayMs)
    {
        _counts[Math.Clamp((int)(delayMs / StepMs), 0, Steps - 1)]++;
        Total++;
    }

    /// <summary>The delay that this share of all the threads' delays is at most, as a sorted list of them would give it.</summary>
    public static double At(IReadOnlyList<DelayCounts> threads, double quantile)
    {
        var total = threads.Sum(thread => thread.Total);
        if (total == 0)
            return 0;

        var rank = (long)((total - 1) * quantile);
        long passed = 0;
        for (var step = 0; step < Steps; step++)
        {
            passed += threads.Sum(thread => (long)thread._counts[step]);
            if (passed > rank)
                return step * StepMs;
        }

        return Steps * StepMs;
    }
}
