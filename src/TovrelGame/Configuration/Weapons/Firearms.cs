/*
 * Configures the guns that fire from a magazine. Each class builds its WeaponSettings in a static
 * Weapon property, starting from Firearm, and passes them to the base constructor, which stores
 * them. The constructor body then adds a price and, where wanted, a collecting sound, a timer or
 * an icon. That order matters, because SellFor and PlayWieldSoundWhenCollected read back what the
 * base has stored.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Weapons;

public sealed class PistolConfig : DefaultWeaponConfig
{
    public PistolConfig() : base("Pistol.weapon", range: 6, "PistolReload.AudioClip", Weapon)
    {
        SellFor(1200);
        PlayWieldSoundWhenCollected();
        // The base constructor has stored 0.6 under this key, so the shorter time has to come
        // after it.
        AddConfig(Config.SpawnVisualTimer, 0.4f);
    }

    /// <summary>
    /// Static because it is an argument to the base constructor, where instance members can't be
    /// used yet. Ten rounds at 0.2 seconds each last about 2 seconds before a reload of 1.
    /// </summary>
    private static WeaponSettings Weapon =>
        Firearm("PistolShell.ammo", "SilverMuzzleFlare.Particles", "FX_Shell_Ejection_9mm_Round.Particles") with
        {
            WeaponName = "Pistol",
            FireSound = "etfx_shoot_pistol04.AudioClip",
            ReloadSound = "PistolReload.AudioClip",
            DamageValue = 1,
            FireRateSeconds = 0.2f,
            MagazineSize = 10,
            ReloadTimeSeconds = 1,
            Choke = 1,
            Recoil = 10,
            Accuracy = 1,
            FirePositions = [new(0, 0, 0.2f)],
        };
}

public sealed class NineMmSubConfig : DefaultWeaponConfig
{
    public NineMmSubConfig() : base("TacticalSub.weapon", range: 9, "RifleReload.AudioClip", Weapon)
    {
        SellFor(5000);
        PlayWieldSoundWhenCollected();
        AddConfig(Config.SpawnVisualTimer, 0.4f);
    }

    /// <summary>
    /// The smaller damage goes with a quicker pace: 25 rounds at 0.09 seconds each last about 2.25
    /// seconds, and the reload takes 0.6. The choke of 5 replaces the 1 from Gun.
    /// </summary>
    private static WeaponSettings Weapon =>
        Firearm("9mmShell.ammo", "SilverMuzzleFlare.Particles", "FX_Shell_Ejection_9mm_Round.Particles") with
        {
            WeaponName = "9mm Sub",
            FireSound = "gun_silenced_semi_sub_shot_01.AudioClip",
            ReloadSound = "PistolReload.AudioClip",
            DamageValue = 0.6f,
            FireRateSeconds = 0.09f,
            MagazineSize = 25,
            ReloadTimeSeconds = 0.6f,
            Choke = 5,
            Recoil = 5,
            Accuracy = 1,
            FirePositions = [new(0, 0, 0.2f)],
        };
}

public sealed class RifleConfig : DefaultWeaponConfig
{
    public RifleConfig() : base("Rifle.weapon", range: 12, "RifleReload.AudioClip", Weapon)
    {
        SellFor(8000);
        PlayWieldSoundWhenCollected();
        // Takes the place of the plain icon from the base constructor and differs from it just in
        // the shader.
        AddConfig(Config.SnapShotSettings, Icons.Item() with { Shader = Icons.LitShader });
    }

    /// <summary>
    /// Sets neither Accuracy nor FirePositions, so it keeps the 2 from Gun and the single position
    /// 0.3 ahead from AnyWeapon.
    /// </summary>
    private static WeaponSettings Weapon =>
        Firearm("RifleShell.ammo", "GoldSmallFireMuzzleFlare.Particles", "FX_Shell_Ejection_Small_02.Particles") with
        {
            WeaponName = "Rifle",
            FireSound = "etfx_shoot_pistol04.AudioClip",
            ReloadSound = "RifleReload.AudioClip",
            DamageValue = 1,
            FireRateSeconds = 0.15f,
            MagazineSize = 25,
            ReloadTimeSeconds = 1,
            Choke = 1,
            Recoil = 10,
        };
}

public sealed class ShotgunConfig : DefaultWeaponConfig
{
    /// <summary>
    /// A constant can be used in the base call and in the static property alike, which keeps the
    /// wield and reload sounds the same.
    /// </summary>
    private const string LoadSound = "gun_shotgun_load_bullet_06.AudioClip";

    public ShotgunConfig() : base("Shotgun.weapon", range: 8, LoadSound, Weapon)
    {
        SellFor(6000);
        AddConfig(Config.SnapShotSettings, Icons.Item(x: 0.5f));
    }

    /// <summary>
    /// One shot releases 3 projectiles, and 5 shots at 0.5 seconds each last about 2.5 seconds.
    /// </summary>
    private static WeaponSettings Weapon =>
        Firearm("ShotgunShell.ammo", "GoldFireMediumMuzzleFlare.Particles", "FX_Shell_Ejection_Small_Shotgun.Particles") with
        {
            WeaponName = "Shotgun",
            FireSound = "gun_shotgun_shot_04.AudioClip",
            ReloadSound = LoadSound,
            DamageValue = 4,
            FireRateSeconds = 0.5f,
            MagazineSize = 5,
            ReloadTimeSeconds = 1,
            Choke = 4,
            Recoil = 13,
            ProjectileInstances = 3,
        };
}

public sealed class RapidShotgunConfig : DefaultWeaponConfig
{
    private const string LoadSound = "gun_shotgun_load_bullet_06.AudioClip";

    public RapidShotgunConfig() : base("BlazingShotgun.weapon", range: 8, LoadSound, Weapon)
    {
        SellFor(12_000);
        PlayWieldSoundWhenCollected();
        AddConfig(Config.SnapShotSettings, Icons.Item(z: 0.5f));
    }

    /// <summary>
    /// ParticlesFireName replaces the small bullet that Firearm sets. BlazingProjectileSettings
    /// configures that projectile with the same damage of 6 and the same 5 instances, so change
    /// both places together. The WieldTimer of 0.4 likewise replaces the 0.6 from Gun.
    /// </summary>
    private static WeaponSettings Weapon =>
        Firearm("BlazingShotgunShell.ammo", "BlazingRedMuzzleFlare.Particles", "FX_Shell_Ejection_Small_Shotgun.Particles") with
        {
            WeaponName = "Blazing Shotgun",
            FireSound = "gun_shotgun_shot_04.AudioClip",
            ReloadSound = LoadSound,
            DamageValue = 6,
            FireRateSeconds = 0.25f,
            MagazineSize = 15,
            ReloadTimeSeconds = 1.5f,
            Choke = 6,
            Recoil = 15,
            ProjectileInstances = 5,
            ParticlesFireName = "BlazingRedSmall.projectile",
            WieldTimer = 0.4f,
        };
}
