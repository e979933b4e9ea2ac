using Quendrel.Engine.Physics.Simulation;

namespace Quendrel.Engine.Physics;

/// <summary>Lets the simulation move its object, with the colliders on and below it. Writing the transform teleports it.</summary>
public sealed class Body : Component
{
    private const float LeastMass = 0.001f;

    private CharacterController? _controller;

    public Body() => State = new BodyState(this);

    public BodyKind Kind { get; set; }

    public float Mass { get; set => field = value > LeastMass ? value : LeastMass; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public BodyConstraints Constraints { get; set; }

    /// <summary>The object that a projectile passes through.</summary>
    public SceneObject? Shooter { get; set; }

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            State.Wake();
        }
    } = true;

    /// <summary>Moved only by code; to other bodies it is as firm as a wall.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                State.Stop();
            Reconsider();
        }
    }

    /// <summary>Beside a character controller, the pace of that controller's moves.</summary>
    public Vector3 Velocity
    {
        get => _controller?.Velocity ?? State.Velocity;
        set
        {
            if (!IsKinematic && value.IsFinite())
                State.Push(value);
        }
    }

    internal BodyState State { get; }

    /// <summary>Takes away all its motion, as a body reused for another flight must have.</summary>
    public void Stop() => State.Stop();

    /// <summary>Pushes during the next fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedStep);

    public void AddImpulse(Vector3 impulse) => Velocity = State.Velocity + impulse / Mass;

    /// <summary>Throws it away from a blast that fades out at its radius and seems to lie <paramref name="lift"/> lower.</summary>
    public void AddExplosionImpulse(float force, Vector3 origin, float radius, float lift)
    {
        World.Physics.Colliders.Refresh();
        var bounds = State.Bounds;
        var strength = radius > 0 ? 1 - Vector3.Distance(origin, bounds.ClosestPoint(origin)) / radius : 1;
        if (strength > 0)
            AddImpulse((bounds.Center - origin + Vectors.Up * lift).Normalized() * force * strength);
    }

    internal void Reconsider()
    {
        if (!IsRunning)
            return;

        _controller = Get<CharacterController>() is { IsRunning: true } controller ? controller : null;
        World.Physics.SetSimulated(State, !IsKinematic && _controller is null);
    }

    protected override void OnEnabled()
    {
        Reconsider();
        NoteOwnerChange();
    }

    protected override void OnDisabled()
    {
        World.Physics.SetSimulated(State, false);
        NoteOwnerChange();
    }

    protected override void OnDestroyed() => World.Physics.Forget(State);

    protected override void OnRenewed()
    {
        State.Renew();
        Shooter = null;
    }

    private void NoteOwnerChange() => NoteOwnerChange(SceneObject);

    // The colliders of the active branch, found without a list: a fight's every shot and death passes here.
    private static void NoteOwnerChange(SceneObject member)
    {
        for (var i = 0; i < member.Components.Count; i++)
            (member.Components[i] as Collider)?.Presence.NoteOwnerChange();

        var children = member.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActiveSelf)
                NoteOwnerChange(children[i].SceneObject);
        }
    }
}
