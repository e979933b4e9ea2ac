/*
 * Builds projectiles and props from their configuration. A projectile must have its body and
 * capsule settings, and gets a BallisticObject to handle its impact. A prop is assembled from
 * optional parts, so each block checks for its own setting and adds nothing when that is absent.
 * The two meet in play, when a projectile strikes a prop's DamageableObject.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Combat;
using Quendrel.Framework.Inventory.Loot;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>The things that are shot, and the things that are shot at.</summary>
public static class PropAssemblies
{
    public static SceneObject AsProjectile(this SceneObject instance, AssemblyServices services)
    {
        var config = instance.RequireConfig(services);
        // These values are asked for outright, without the presence checks that AsGameObject makes
        // for a prop.
        instance.AddBody(config.GetConfigurationValue<RigidBodySettings>(Config.RidgidBodySettings), BodyKind.Projectile);

        var capsule = config.GetConfigurationValue<CapsuleColliderSettings>(Config.CapsuleColliderSettings);
        instance.Add(new CapsuleCollider
        {
            Center = capsule.Center,
            Radius = capsule.Radius,
            Height = capsule.Height,
            Direction = capsule.Direction,
            IsTrigger = capsule.IsTrigger,
        });
        instance.Add<BallisticObject>();
        return instance;
    }

    public static SceneObject AsGameObject(this SceneObject instance, AssemblyServices services)
    {
        var config = services.Configurations.GetConfigFor(instance);
        // Set ahead of the optional parts, so even a prop without toughness settings sits on the
        // Damageable layer.
        instance.Layer = (int)Layers.Damageable;

        if (config.Find<ColliderSettings>(Config.ColliderSettings) is { } collider)
        {
            var box = instance.Add(new BoxCollider { Size = collider.Size, Center = collider.ColliderCenter });
            // An unnamed material, a missing material source or a failed lookup all leave the box
            // with the material it already had.
            if (collider.PhysicsMaterial is { Length: > 0 } material)
                box.Material = services.Materials?.GetPhysicMaterial(material) ?? box.Material;
        }

        // A prop topples freely, whatever constraints its settings name.
        if (config.Find<RigidBodySettings>(Config.RidgidBodySettings) is { } body)
            instance.AddBody(body with { RigidBodyConstraints = BodyConstraints.None });

        if (config.Find<DamagableSettings>(Config.DamagableSettings) is { } toughness)
        {
            // Init must follow at once: until it runs, health is 0 and the prop is no active
            // target, so it would ignore hits.
            instance.Add<DamageableObject>().Init(toughness.DamagableHealth);
            // Loot depends on toughness, because DamageableObject is what asks for it when the
            // prop breaks.
            if (config?.HasConfiguration(Config.LootList) == true)
                instance.Add<Lootable>();
        }

        if (config.Find<NavMeshObstacleSettings>(Config.NavMeshObstascleSettings) is { } obstacle)
            instance.Add(new NavigationObstacle { Center = obstacle.Center, Size = obstacle.Size, Carves = obstacle.Curve });
        if (config?.HasConfiguration(Config.InteractionSettings) == true)
            instance.Add<InteractiveStaticObject>();

        return instance;
    }
}
