using Quendrel.Engine.Physics;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>Spins and bobs an item about the place where it started. One that falls is left to fall, and only spins.</summary>
public sealed class ItemAnimation : Behaviour
{
    private Vector3 _home;
    private bool _falls;

    /// <summary>In degrees a second.</summary>
    public float SpinRate { get; set; }
    public float BounceAmount { get; set; } = 0.15f;
    public float BounceSpeed { get; set; } = 1;

    protected override void OnStart() => (_home, _falls) = (Transform.Position, Get<Body>() is { IsKinematic: false });

    protected override void OnFrame()
    {
        var turned = Rotations.Euler(0, SpinRate * Clock.DeltaTime, 0) * Transform.Rotation;
        if (_falls)
            Transform.Rotation = turned;
        else
            Transform.SetPose(_home + (Vectors.Up * MathF.Sin(Clock.Time * MathF.PI * BounceSpeed) * BounceAmount), turned);
    }
}
