namespace Quendrel.Engine.Animation.Solvers;

/// <summary>Turns the spine until the line along a held thing's +Z runs through a target. Its owner calls it after animation.</summary>
public sealed class AimSolver : Component, IHandShift
{
    private const float WidestTurn = 80;
    private const float SwingDegreesPerSecond = 900;
    private const float RaisePerSecond = 14;
    private const float LowerPerSecond = 5;
    private const float CrowdedWithin = 1.05f;
    private const float FurthestDrawBack = 0.25f;

    private static readonly (BodyBone Bone, float Share)[] Chain =
        [(BodyBone.Spine, 0.5f), (BodyBone.Chest, 0.5f), (BodyBone.UpperChest, 1)];

    private float _heading;

    public Transform? Aimed { get; set; }

    /// <summary>Keeps <see cref="TargetPosition"/> on itself while it lives.</summary>
    public Transform? Target { get; set; }

    public Vector3 TargetPosition { get; set; }

    public float Weight { get; set; }

    /// <summary>The animator layer that raises the weapon. The solver lets go when that layer's weight does, as at death.</summary>
    public int Layer { get; set; }

    /// <summary>How much of the aim shows now; it eases after the weights.</summary>
    public float ShownWeight { get; private set; }

    /// <summary>Draws the hands in before a target so near that the muzzle would poke out of its back.</summary>
    public Vector3 HandShift { get; private set; }

    public void Solve()
    {
        HandShift = Vector3.Zero;
        if (!Enabled || !Aimed.IsAlive() || Get<Animator>() is not { } animator)
        {
            ShownWeight = 0;
            return;
        }

        var goal = Follow(Scalar.Clamp01(Weight) * animator.LayerWeight(Layer));
        if (ShownWeight <= 0)
            return;

        foreach (var (bodyBone, share) in Chain)
        {
            if (animator.Bone(bodyBone) is { } bone)
                Turn(bone, Aimed, goal, share * (share < 1 ? ShownWeight : ShownWeight * ShownWeight));
        }

        var room = (goal - Transform.Position).Flat().Length();
        HandShift = -Aimed.Forward * Math.Clamp(CrowdedWithin - room, 0, FurthestDrawBack) * ShownWeight;
    }

    // Turning about the bone keeps distances from it, so the point to bring onto the goal is the line's point at the goal's distance.
    private static void Turn(Transform bone, Transform aimed, Vector3 goal, float share)
    {
        var (origin, line, wanted) = (aimed.Position - bone.Position, aimed.Forward, goal - bone.Position);
        var nearest = origin - line * Vector3.Dot(origin, line);
        var present = nearest + line * MathF.Sqrt(MathF.Max(0.01f, wanted.LengthSquared() - nearest.LengthSquared()));
        var yaw = Rotations.Euler(0, Scalar.DeltaAngle(present.Heading(), wanted.Heading()), 0);
        var turn = Rotations.Between(yaw.Rotate(present), wanted) * yaw;
        bone.Rotation = Rotations.Slerp(Quaternion.Identity, turn, share) * bone.Rotation;
    }

    private Vector3 Follow(float weight)
    {
        if (Target.IsAlive())
            TargetPosition = Target.Position;
        if (!TargetPosition.IsFinite())
        {
            ShownWeight = 0;
            return Transform.Position;
        }

        var offset = TargetPosition - Transform.Position;
        var heading = Math.Clamp(Scalar.DeltaAngle(Transform.Forward.Heading(), offset.Heading()), -WidestTurn, WidestTurn);
        _heading = ShownWeight > 0 ? Scalar.MoveTowards(_heading, heading, SwingDegreesPerSecond * Clock.DeltaTime) : heading;
        ShownWeight = Scalar.MoveTowards(ShownWeight, weight, (weight > ShownWeight ? RaisePerSecond : LowerPerSecond) * Clock.DeltaTime);
        return Transform.Position + Rotations.Euler(0, Transform.Forward.Heading() + _heading - offset.Heading(), 0).Rotate(offset);
    }
}
