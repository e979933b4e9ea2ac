using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Weapons;

/// <summary>An effect whose particles hurt whoever they touch.</summary>
public abstract class DamageParticleConfig : PrefabConfigurationBase
{
    protected DamageParticleConfig(string prefabName, float damage) : base(prefabName) =>
        AddConfig(Config.ProjectileSettings, new ProjectileSettings
        {
            Damage = damage,
            StrikeSound = "bullet_impact_wood_light_06.AudioClip",
        });
}

public sealed class FXSwordSlashParticleSettings() : DamageParticleConfig("FX_SwordSlash.Particles", damage: 5);

// The enemies' blows hurt as much as any particles without a tuning of their own.
public sealed class FXSwordSlashEnemyParticleSettings() : DamageParticleConfig("FX_SwordSlashEnemy.Particles", damage: 3);
public sealed class BruteGroundSlamYellowParticleSettings() : DamageParticleConfig("BruteGroundSlamYellow.Particles", damage: 3);
public sealed class GroundSlamYellowParticleSettings() : DamageParticleConfig("GroundSlamYellow.Particles", damage: 20);
public sealed class HitParticleSettings() : DamageParticleConfig("FX_SwordSlash_Hit_01", damage: 10);
