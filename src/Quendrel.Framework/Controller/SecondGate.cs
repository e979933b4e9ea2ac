namespace Quendrel.Framework.Controller;

/// <summary>Open once at each whole second of the clock, and then again from some way into that second until its end.</summary>
internal struct SecondGate(float opensAt)
{
    // The clock is a sum of steps, which may fall a hair short of the moment that it stands for.
    private const float Slack = 0.001f;

    private float _nextUpdate;

    public bool Passes(Clock clock)
    {
        var time = clock.Time + Slack;
        if (time < _nextUpdate)
            return false;
        _nextUpdate = MathF.Floor(time) + opensAt;
        return true;
    }
}
