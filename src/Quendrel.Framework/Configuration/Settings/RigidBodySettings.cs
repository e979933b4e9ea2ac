using Quendrel.Engine.Physics;

namespace Quendrel.Framework.Configuration.Settings;

/// <summary>The body that a template gets when it is assembled.</summary>
public sealed record RigidBodySettings
{
    public float RigidBodyMass { get; init; }
    public float RigidBodyDrag { get; init; }
    public float RigidBodyAngularDrag { get; init; }
    public bool RigidBodyUseGravity { get; init; }
    public bool RigidBodyIsKinematic { get; init; }
    public BodyInterpolation RigidbodyInterpolation { get; init; }
    public CollisionDetection RigidBodyCollisionDetection { get; init; }
    public BodyConstraints RigidBodyConstraints { get; init; }
}

/// <summary>Whether a body asks to be drawn between its steps. The engine does so for every body.</summary>
public enum BodyInterpolation
{
    None,
    Interpolate,
}

/// <summary>Whether a body asks to be swept between its steps. The engine decides by the kind of body.</summary>
public enum CollisionDetection
{
    Discrete,
    Continuous,
}
