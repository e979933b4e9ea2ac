namespace Quendrel.Framework.Game.Visuals;

/// <summary>Spins and bobs an item about the place where it started.</summary>
public sealed class ItemAnimation : Behaviour
{
    private Vector3 _home;

    /// <summary>In degrees a second.</summary>
    public float SpinRate { get; set; }
    public float BounceAmount { get; set; } = 0.15f;
    public float BounceSpeed { get; set; } = 1;

    protected override void OnStart() => _home = Transform.Position;

    protected override void OnFrame() => Transform.SetPose(
        _home + (Vectors.Up * MathF.Sin(Clock.Time * MathF.PI * BounceSpeed) * BounceAmount),
        Rotations.Euler(0, SpinRate * Clock.DeltaTime, 0) * Transform.Rotation);
}
