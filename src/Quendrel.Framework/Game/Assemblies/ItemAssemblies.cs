/*
 * Turns a bare object into a resource, money, an explosive or a weapon by setting layers and
 * adding components. AsCollectable goes over an item that is already assembled and makes it a
 * pickup. It has to run last, because it replaces the item's layer and changes a box collider that
 * AsWeapon may have added.
 */
using Quendrel.Engine.Audio;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Inventory.Explosives;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Inventory.Wielding;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>The things that actors carry and pick up.</summary>
public static class ItemAssemblies
{
    private const float StrikingBoxSize = 0.1f;

    public static SceneObject AsResource(this SceneObject instance)
    {
        instance.Layer = (int)Layers.Resource;
        instance.Add<InventoryGameObject>();
        return instance;
    }

    public static SceneObject AsMoney(this SceneObject instance)
    {
        instance.Layer = (int)Layers.Money;
        instance.Add<CollectableMoneyDropMethod>();
        instance.Add<WalletInventoryGameObject>();
        return instance;
    }

    public static SceneObject AsExplosive(this SceneObject instance, AssemblyServices services)
    {
        instance.Layer = (int)Layers.Damageable;
        var charge = instance.Add<RdxExplosive>();
        // Without a configuration the charge keeps the values that RdxExplosive starts with.
        if (services.Configurations.GetConfigFor(instance) is { } config)
        {
            charge.ExplosionRadius = config.GetConfigurationValue<float>(Config.Radius);
            charge.ExplosionForce = config.GetConfigurationValue<float>(Config.Force);
            charge.Nitrogen = config.GetConfigurationValue<int>(Config.Nitrogen);
            charge.PrefabConfiguration = config;
        }

        instance.Add<ExplosiveInventoryGameObject>();
        return instance;
    }

    public static SceneObject AsWeapon(this SceneObject instance)
    {
        instance.Add<SoundSource>();
        instance.Add<WeaponInventoryGameObject>();
        // As a trigger the box reports overlaps without pushing anything. It sits at the "Aim"
        // child, or at the object's origin if there is no such child.
        instance.Add(new BoxCollider
        {
            Size = new Vector3(StrikingBoxSize),
            Center = instance.Transform.Find("Aim")?.LocalPosition ?? default,
            IsTrigger = true,
        });
        return instance;
    }

    /// <summary>Makes an item of any kind a pickup that lies in the level.</summary>
    public static SceneObject AsCollectable(this SceneObject instance, AssemblyServices services)
    {
        // An object without a configuration comes back unchanged and is no pickup.
        if (services.Configurations.GetConfigFor(instance) is not { } config)
            return instance;

        instance.Layer = (int)Layers.Player;
        instance.Add<Collectable>().ScaleModifer = config.ValueOr(Config.ScaleModifier, 1f);

        // Reuses a weapon's striking box where there is one, so its trigger has to be switched off
        // for the pickup to rest on the ground.
        var box = instance.GetOrAdd<BoxCollider>();
        box.IsTrigger = false;
        box.FitToLook();

        if (config.Find<RigidBodySettings>(Config.RidgidBodySettings) is { } body)
        {
            // The copy leaves the configured settings as they are. Physics must move the pickup,
            // so it can't be kinematic, and frozen rotation keeps it from tumbling.
            instance.AddBody(body with { RigidBodyIsKinematic = false, RigidBodyConstraints = BodyConstraints.Rotation }, BodyKind.Debris);
            // Pickups share the player's layer, so this lets them pass through the player and one
            // another. It is set on the physics world and holds for everything on that layer.
            instance.World.Physics.Layers.Ignore((int)Layers.Player, (int)Layers.Player);
        }

        return instance;
    }
}
