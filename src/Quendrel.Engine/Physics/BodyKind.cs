namespace Quendrel.Engine.Physics;

/// <summary>How a body moves and what it meets.</summary>
public enum BodyKind
{
    /// <summary>Pushes and is pushed.</summary>
    Solid,

    /// <summary>Misses nothing at any speed and stops at what it hits. Passes through its shooter, debris and other projectiles.</summary>
    Projectile,

    /// <summary>Falls onto scenery and kinematic bodies of other layers than its own, without turning, and is in nobody's way.</summary>
    Debris,
}
