using Jitter2.Dynamics;

namespace Quendrel.Engine.Physics.Simulation;

/// <summary>What the simulation keeps for one body from step to step.</summary>
internal sealed class BodyState(Body body)
{
    private const float RestingSpeed = 0.1f;
    private const int StepsBeforeSleep = 25;
    private const int StepsBeforeCoasting = 5;

    // Room for a fighter's capsule, controller and weapon, made with the body rather than when its colliders are first filed.
    private const int TypicalSolids = 4;

    private List<Presence> _touching = new(8);
    private List<Presence> _touchedBefore = new(8);
    private int _stillSteps;
    private int _stepsSincePush;
    private long _lastRevision;

    public Body Body => body;

    public BodyPose Pose { get; } = new(body);

    public List<Presence> Solids { get; } = new(TypicalSolids);

    public Vector3 Velocity { get; set; }

    public Vector3 Spin { get; set; }

    /// <summary>Neither kinematic nor walked by a controller.</summary>
    public bool IsSimulated { get; set; }

    /// <summary>Takes part in this step. A sleeping body is as firm as a wall until the step after it is woken.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>The height of the floor that it is held on, in place of gravity and contact with that floor.</summary>
    public float? HeldAbove { get; set; }

    /// <summary>Its counterpart in the contact solver.</summary>
    public RigidBody? Twin { get; set; }

    /// <summary>Its counterpart while it is not solved, put to sleep until it is again.</summary>
    public RigidBody? SleepingTwin { get; set; }

    public BodyConstraints Constraints => HeldAbove is null ? body.Constraints : body.Constraints | BodyConstraints.PositionY;

    public Bounds Bounds
    {
        get
        {
            var bounds = Solids.Count > 0 ? Solids[0].Bounds : new Bounds(body.Transform.Position, Vector3.Zero);
            for (var i = 1; i < Solids.Count; i++)
                bounds = bounds.Including(Solids[i].Bounds);
            return bounds;
        }
    }

    public void Wake() => _stillSteps = 0;

    public void Push(Vector3 velocity)
    {
        (Velocity, _stepsSincePush) = (velocity, 0);
        if (velocity != Vector3.Zero)
            Wake();
    }

    public void Stop() => (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);

    /// <summary>Has no motion, touches nothing and remembers no step, as a new body; one that is simulated is left alone.</summary>
    public void Renew()
    {
        if (IsSimulated)
            return;

        Stop();
        _touching.Clear();
        _touchedBefore.Clear();
        (_stillSteps, _stepsSincePush, _lastRevision, HeldAbove) = (0, 0, 0, null);
        IsAwake = false;
    }

    public void Begin()
    {
        Pose.Reset();
        _touching.Clear();
        Wake();
    }

    public void AddSolid(Presence solid)
    {
        Solids.Add(solid);
        Wake();
    }

    public void RemoveSolid(Presence solid)
    {
        Solids.Remove(solid);
        Wake();
    }

    public void BeginSimulation()
    {
        Pose.Adopt(isInStep: true);
        if (_stillSteps >= StepsBeforeSleep && HasLostSupport())
            Wake();

        IsAwake = _stillSteps < StepsBeforeSleep;
        if (!IsAwake)
            return;

        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        var pull = body.UsesGravity ? PhysicsWorld.Gravity * Clock.FixedStep : Vector3.Zero;
        Velocity = (Velocity + pull) * Slowing(body.Drag) * FreeAxes((int)Constraints >> 1);
        Spin *= Slowing(body.AngularDrag) * FreeAxes((int)Constraints >> 4);

        // The floor's grip costs a walker none of its pace, but stops a body that nothing drives any more.
        if (HeldAbove is not null && ++_stepsSincePush > StepsBeforeCoasting)
            Velocity = Vectors.MoveTowards(Velocity, Vector3.Zero, -PhysicsWorld.Gravity.Y * Clock.FixedStep);
    }

    public void EndSimulation(long revision)
    {
        if (!IsAwake)
            return;

        _lastRevision = revision;
        _stillSteps = Velocity.LengthSquared() + Spin.LengthSquared() < RestingSpeed * RestingSpeed ? _stillSteps + 1 : 0;
        if (_stillSteps >= StepsBeforeSleep)
            Stop();
    }

    /// <summary>Notes that it touches a collider in this step. True when the touch is a new one.</summary>
    public bool Touch(Presence other)
    {
        if (_touching.Contains(other))
            return false;

        _touching.Add(other);
        return !_touchedBefore.Contains(other);
    }

    private static float Slowing(float drag) => MathF.Max(0, 1 - drag * Clock.FixedStep);

    private static Vector3 FreeAxes(int frozen) => new(~frozen & 1, (~frozen >> 1) & 1, (~frozen >> 2) & 1);

    private bool HasLostSupport()
    {
        foreach (var other in _touching)
        {
            if (other.ChangedAt > _lastRevision)
                return true;
        }

        return false;
    }
}
