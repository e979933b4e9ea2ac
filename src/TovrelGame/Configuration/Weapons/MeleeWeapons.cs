/*
 * Configures the melee weapons by picking a preset from DefaultMeleeWeaponConfig. The punches, axe
 * and cleaver need nothing more than constructor arguments, while the jump attack and fire axe add
 * entries in a constructor body, once the base has stored its own.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Weapons;

public sealed class MeleePunchConfig()
    : DefaultMeleeWeaponConfig("MeleePunch.weapon", range: 1.3f, Swoosh, Punch("FX_SwordSlash.Particles"));

public sealed class MeleePunchEnemyConfig()
    : DefaultMeleeWeaponConfig("MeleePunchEnemy.weapon", range: 1.3f, Swoosh, Punch("FX_SwordSlashEnemy.Particles"));

public sealed class AxeConfig()
    : DefaultMeleeWeaponConfig("Axe.weapon", range: 1.3f, "AxeWield.AudioClip", Blow("Axe", Swoosh));

public sealed class CleaverConfig()
    : DefaultMeleeWeaponConfig("Cleaver.weapon", range: 1.3f, "CleaverWield.AudioClip", Blow("Cleaver", Swoosh));

public sealed class MeleeJumpAttackConfig : DefaultMeleeWeaponConfig
{
    /// <summary>
    /// The empty wield sound is stored under both audio keys; the swoosh is set as FireSound in
    /// Weapon.
    /// </summary>
    public MeleeJumpAttackConfig() : base("MeleeJumpAttack.weapon", range: 3, wieldSound: "", Weapon) => SwingWithWholeBody();

    private static WeaponSettings Weapon =>
        HeavyBlow("JumpAttack", "BruteGroundSlamYellow.Particles") with { FireSound = Swoosh, BigGestureEffectScale = 2.5f };
}

public sealed class MeleeFireAxeConfig : DefaultMeleeWeaponConfig
{
    public MeleeFireAxeConfig() : base("MeleeFireAxe.weapon", range: 2, "FireAxeWield.AudioClip", Weapon)
    {
        // A price of 0 still stores PurchasableSettings, under the name "Fire Axe".
        SellFor(0);
        SwingWithWholeBody();
        PlayWieldSoundWhenCollected();
        // This and the next two calls use keys that the base constructors have already filled, so
        // they must stay in this body.
        AddConfig(Config.RidgidBodySettings, Bodies.Pickup);
        AddConfig(Config.ColliderSettings, Colliders.Weapon with { ColliderCenter = Vector3.Zero });
        AddConfig(Config.SnapShotSettings, Icons.Slanted(scale: 2, z: 0.8f));
    }

    /// <summary>
    /// HeavyBlow turns on SyncFireRateWithAnimation, so the clip sets the pace and FireRateSeconds
    /// can be 0.
    /// </summary>
    private static WeaponSettings Weapon => HeavyBlow("Fire Axe", "GroundSlamYellow.Particles") with
    {
        DamageValue = 25,
        FireRateSeconds = 0,
        FireInterruptionOffset = 1,
        WieldTimer = 0,
        HitNormalisedTime = [0.35f],
        HitNormalisedTimeTollerance = 0.05f,
        IKIsDissabled = true,
    };
}
