using Quendrel.Engine.Physics;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration;

/// <summary>The rigid bodies that several families of templates share.</summary>
internal static class Bodies
{
    /// <summary>Falls and slides, but never tips over.</summary>
    public static RigidBodySettings Upright(float mass) => new()
    {
        RigidBodyMass = mass,
        RigidBodyAngularDrag = 0.5f,
        RigidBodyUseGravity = true,
        RigidBodyConstraints = BodyConstraints.Rotation,
    };

    public static RigidBodySettings Prop(float mass) =>
        new() { RigidBodyMass = mass, RigidBodyAngularDrag = 0.05f, RigidBodyUseGravity = true };

    public static RigidBodySettings Pickup => Upright(mass: 3);
}
