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

public sealed class HealthPowerupConfig()
    : PowerupConfig("HealthPowerup.Collectable", new() { HealthValue = 10 }, "Heal.Particles", "collectInstantHealth.AudioClip");

public sealed class ShieldPowerupConfig()
    : PowerupConfig("ShieldPowerup.Collectable", new() { ShieldValue = 10 }, "Shield.Particles", "collectInstantShield.AudioClip");

public sealed class AmmoPowerupConfig()
    : PowerupConfig("AmmoPowerup.Collectable", new() { AmmoValue = 10 }, "AmmoPowerup.Particles", "RifleReload.AudioClip");
