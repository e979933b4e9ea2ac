namespace Quendrel.Engine.Animation.Solvers;

/// <summary>Turns the head to the left or right towards a target. Its owner calls it after animation.</summary>
public sealed class LookSolver : Component
{
    private const float WidestTurn = 60;

    /// <summary>Keeps <see cref="TargetPosition"/> on itself while it lives.</summary>
    public Transform? Target { get; set; }

    public Vector3 TargetPosition { get; set; }

    public float Weight { get; set; } = 1;

    public void Solve()
    {
        if (Target.IsAlive())
            TargetPosition = Target.Position;
        if (Weight <= 0 || !TargetPosition.IsFinite() || Get<Animator>()?.Bone(BodyBone.Head) is not { } head)
            return;

        var turn = Scalar.DeltaAngle(head.Forward.Heading(), (TargetPosition - Transform.Position).Heading());
        head.Rotation = Rotations.Euler(0, Math.Clamp(turn, -WidestTurn, WidestTurn) * Weight, 0) * head.Rotation;
    }
}
