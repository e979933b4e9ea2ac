namespace Quendrel.Engine.Animation.Solvers;

/// <summary>A component that moves both hands off their goals, without turning them.</summary>
public interface IHandShift
{
    Vector3 HandShift { get; }
}

/// <summary>Where a hand is to go.</summary>
public sealed class HandGoal
{
    public Vector3 Position { get; set; }

    public float Weight { get; set; }

    /// <summary>Whether the hand keeps its rotation in the world while its arm bends.</summary>
    public bool KeepsRotation { get; set; }
}

/// <summary>Bends the arms so that the hands meet their goals. Its owner calls it after animation.</summary>
public sealed class HandSolver : Component
{
    private const float CloseEnough = 1e-4f;

    public event Action? Solved;

    public HandGoal Left { get; } = new();

    public HandGoal Right { get; } = new();

    public void Solve()
    {
        if (Get<Animator>() is not { } animator)
            return;

        var shift = Vector3.Zero;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            shift += (components[i] as IHandShift)?.HandShift ?? Vector3.Zero;

        Reach(animator.Bone(BodyBone.RightHand), Right, shift);
        Reach(animator.Bone(BodyBone.LeftHand), Left, shift);
        Solved?.Invoke();
    }

    private static void Reach(Transform? hand, HandGoal goal, Vector3 shift)
    {
        if (hand is not { Parent: { Parent: { } upperArm } forearm })
            return;

        var (shoulder, elbow, wrist, rotation) = (upperArm.Position, forearm.Position, hand.Position, hand.Rotation);
        var place = Vectors.Lerp(wrist, goal.Position, goal.Weight) + shift;
        if (!place.IsFinite() || Vector3.Distance(place, wrist) < CloseEnough)
            return;

        var bend = Rotations.Between(wrist - shoulder, place - shoulder).Rotate(elbow - shoulder);
        var joint = Limb.Joint(shoulder, place, Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, wrist), bend);
        upperArm.Rotation = Rotations.Between(elbow - shoulder, joint - shoulder) * upperArm.Rotation;
        forearm.Rotation = Rotations.Between(hand.Position - forearm.Position, place - forearm.Position) * forearm.Rotation;
        if (goal.KeepsRotation)
            hand.Rotation = rotation;
    }
}
