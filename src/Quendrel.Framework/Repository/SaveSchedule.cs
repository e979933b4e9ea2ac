namespace Quendrel.Framework.Repository;

/// <summary>Comes due at once, and then every few seconds on a whole second of game time.</summary>
internal sealed class SaveSchedule(Clock clock, int seconds)
{
    private double _next;

    public bool TakeTurn()
    {
        if (clock.Time < _next)
            return false;

        _next = Math.Floor(clock.Time) + seconds;
        return true;
    }
}
