namespace Quendrel.Framework.Game.Visuals;

/// <summary>Lets its object drift.</summary>
public sealed class Floating : Behaviour
{
    private Vector3 _goal;
    private Vector3? _firstDirection;

    /// <summary>The velocity of the drift.</summary>
    public Vector3 PositionDirection { get; set; }

    /// <summary>The acceleration of the drift.</summary>
    public Vector3 PositionMult { get; set; }

    /// <summary>Moves it, and the point that it drifts towards, so that the drift goes on from there.</summary>
    public void Shift(Vector3 by)
    {
        _goal += by;
        Transform.Position += by;
    }

    /// <summary>Drifts afresh from where it is now, as it did from its start.</summary>
    public void Restart()
    {
        PositionDirection = _firstDirection ?? PositionDirection;
        _goal = Transform.Position;
    }

    protected override void OnStart() => (_goal, _firstDirection) = (Transform.Position, PositionDirection);

    protected override void OnFrame()
    {
        _goal += PositionDirection * Clock.DeltaTime;
        PositionDirection += PositionMult * Clock.DeltaTime;
        Transform.Position = (Transform.Position + _goal) / 2;
    }
}
