using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Pickups;

/// <summary>A pickup that takes effect at a touch.</summary>
public abstract class PowerupConfig : PrefabConfigurationBase
{
    protected PowerupConfig(string prefabName, CollectableSettings restores, string effect, string sound) : base(prefabName)
    {
        AddConfig(Config.RidgidBodySettings, Bodies.Pickup);
        AddConfig(Config.CollectableSettings, restores with
        {
            CollectSpecialEffectPrefabName = effect,
            CollectSpecialEffectScale = 2,
            CollectSpecialEffectRotation = Rotations.Euler(-90, 0, 0),
            CollectSoundEffect = sound,
        });
    }
}

/// <summary>Ten points of health.</summary>
public abstract class HealingConfig(string prefabName)
    : PowerupConfig(prefabName, new() { HealthValue = 10 }, "Heal.Particles", "collectInstantHealth.AudioClip");

/// <summary>Ten points of shield.</summary>
public abstract class ShieldingConfig(string prefabName)
    : PowerupConfig(prefabName, new() { ShieldValue = 10 }, "Shield.Particles", "collectInstantShield.AudioClip");

public sealed class HealthPowerupConfig() : HealingConfig("HealthPowerup.Collectable");

public sealed class ShieldPowerupConfig() : ShieldingConfig("ShieldPowerup.Collectable");

// The pallet stack and the cinderblock wall drop these names: the same power-ups, of a kind that no group of templates holds.
public sealed class PowerupHealthConfig() : HealingConfig("PowerupHealth.powerup");

public sealed class PowerupShieldConfig() : ShieldingConfig("PowerupShield.powerup");

public sealed class AmmoPowerupConfig()
    : PowerupConfig("AmmoPowerup.Collectable", new() { AmmoValue = 10 }, "AmmoPowerup.Particles", "RifleReload.AudioClip");
