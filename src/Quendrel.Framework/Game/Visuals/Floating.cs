namespace Quendrel.Framework.Game.Visuals;

/// <summary>Lets its object drift.</summary>
public sealed class Floating : Behaviour
{
    private Vector3 _goal;

    /// <summary>The velocity of the drift.</summary>
    public Vector3 PositionDirection { get; set; }

    /// <summary>The acceleration of the drift.</summary>
    public Vector3 PositionMult { get; set; }

    protected override void OnStart() => _goal = Transform.Position;

    protected override void OnFrame()
    {
        _goal += PositionDirection * Clock.DeltaTime;
        PositionDirection += PositionMult * Clock.DeltaTime;
        Transform.Position = (Transform.Position + _goal) / 2;
    }
}
