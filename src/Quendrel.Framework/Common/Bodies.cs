using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace Quendrel.Framework.Common;

/// <summary>Bodies as a template's settings describe them, and the box of a pickup.</summary>
public static class Bodies
{
    /// <summary>Adds the configured body, if there is one.</summary>
    public static Body? SetupRigidBody(this SceneObject instance, IPrefabConfiguration config, BodyKind kind = default) =>
        config.Find<RigidBodySettings>(Config.RidgidBodySettings) is { } settings ? instance.AddBody(settings, kind) : null;

    public static Body AddBody(this SceneObject instance, RigidBodySettings settings, BodyKind kind = default) => instance.Add(new Body
    {
        Kind = kind,
        Mass = settings.RigidBodyMass,
        Drag = settings.RigidBodyDrag,
        AngularDrag = settings.RigidBodyAngularDrag,
        UsesGravity = settings.RigidBodyUseGravity,
        IsKinematic = settings.RigidBodyIsKinematic,
        Constraints = settings.RigidBodyConstraints,
    });

    /// <summary>Makes a pickup's box that of its look where it lies now, which along the world's axes depends on its turn.</summary>
    public static void FitToLook(this BoxCollider box)
    {
        if (box.Get<Renderer>() is { Bounds: var bounds })
            (box.Center, box.Size) = (box.Transform.ToLocal(bounds.Center), bounds.Size);
    }
}
