/*
 * Defines the materials, health packs and explosive that build on PickupConfig. Each passes its
 * name, collider and icon to the base constructor, which adds the common entries first. Types with
 * a body then add what is particular to them, such as a heal value or blast settings.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Pickups;

public sealed class MetalResourceConfig() : PickupConfig("Metal.resource", Colliders.Weapon, Icons.Item() with { Size = Vector2.Zero });

/// <summary>
/// Passes a scale of 1 in place of the default 1.5.
/// </summary>
public sealed class NitrogenResourceConfig()
    : PickupConfig("Nitrogen.resource", Colliders.Box(new(0.5f, 0.125f, 0.2f)), Icons.Item(), scale: 1);

public sealed class TimberResourceConfig : PickupConfig
{
    /// <summary>
    /// The base constructors have already added Bodies.Pickup under this key; the upright body is
    /// added after it.
    /// </summary>
    public TimberResourceConfig() : base("Timber.resource", Colliders.Plank, Icons.Item() with { Size = Vector2.Zero }) =>
        AddConfig(Config.RidgidBodySettings, Bodies.Upright(mass: 1));
}

public sealed class SmallHealthPackResourceConfig : PickupConfig
{
    public SmallHealthPackResourceConfig()
        : base("SmallHealthPack.resource", Collider, Icons.Item(y: -0.5f), "collectInstantHealth.AudioClip")
    {
        AddConfig(Config.UsableHealValue, 25f);
        AddConfig(Config.UsableHealAnimationName, "Drop");
    }

    /// <summary>
    /// The second vector's y is half the box height, 0.5207986 / 2 = 0.2603993, and its x and z are
    /// practically zero. A new height needs a new half.
    /// </summary>
    private static ColliderSettings Collider =>
        Colliders.Box(new(0.6554059f, 0.5207986f, 0.358573f), new(1.490116e-8f, 0.2603993f, -1.490116e-8f));
}

public sealed class BigHealthPackResourceConfig : PickupConfig
{
    public BigHealthPackResourceConfig() : base("BigHealthPack.resource", Colliders.Plank, Icons.Item() with { Size = Vector2.Zero })
    {
        AddConfig(Config.UsableHealValue, 50f);
        AddConfig(Config.UsableHealAnimationName, "Drop");
    }
}

public sealed class RDXExplosiveConfig : PickupConfig
{
    public RDXExplosiveConfig() : base("RDX.explosive", Colliders.Carton, Icons.Item())
    {
        // Radius and Range are both 3 here, while CommonResourceConfig starts Range at 0.
        AddConfig(Config.Radius, 3f);
        AddConfig(Config.Force, 3.3f);
        AddConfig(Config.Nitrogen, 3);
        AddConfig(Config.Range, 3f);
        AddConfig(Config.ParticleName, "21StylizedExplosion_Small.Particles");
    }
}
