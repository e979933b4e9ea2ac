using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>Colliders, as a template's configuration describes them.</summary>
public static class BodyAssemblies
{
    /// <summary>The configuration of a template that can't be assembled without one.</summary>
    public static IPrefabConfiguration RequireConfig(this SceneObject instance, AssemblyServices services) =>
        services.Configurations.GetConfigFor(instance)
        ?? throw new InvalidOperationException($"{instance.GetCleanName()} can't be assembled without a configuration.");

    /// <summary>Adds an actor's capsule.</summary>
    public static CapsuleCollider SetupCapsuleCollider(this SceneObject instance, IPrefabConfiguration config)
    {
        var settings = config.GetConfigurationValue<ColliderSettings>(Config.ColliderSettings);
        return instance.Add(new CapsuleCollider
        {
            Center = settings.ColliderCenter,
            Radius = settings.ColliderRadius,
            Height = settings.Height,
            Direction = settings.Direction,
        });
    }
}
