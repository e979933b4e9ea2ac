namespace Quendrel.Framework.Common;

/// <summary>
/// Open at first. Each passage shuts it until so many seconds after the last whole second of game time: a gate of 5 lets one
/// caller through every five seconds, and a gate of 0.5 stands open for the second half of each second.
/// </summary>
public sealed class SecondGate(Clock clock, float seconds)
{
    // The clock is a sum of steps, which may fall a hair short of the moment that it stands for.
    private const float Slack = 0.001f;

    private float _nextUpdate;

    public void Open() => _nextUpdate = 0;

    public bool Passes()
    {
        var time = clock.Time + Slack;
        if (time < _nextUpdate)
            return false;

        _nextUpdate = MathF.Floor(time) + seconds;
        return true;
    }
}
