/*
 * Supplies the shared part of melee weapons in two steps: a static preset makes the
 * WeaponSettings, then the constructor hands them to the weapon base and adds a kinematic body.
 * The presets build on each other, since Punch and HeavyBlow both copy Blow, which copies
 * AnyWeapon. The damage of 16 in Blow thus holds until a later "with" replaces it.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Weapons;

/// <summary>The base of every melee weapon.</summary>
public abstract class DefaultMeleeWeaponConfig : WeaponConfigurationBase
{
    protected const string Swoosh = "swoosh.AudioClip";

    private const int WholeBodyLayer = 2;

    protected DefaultMeleeWeaponConfig(string prefabName, float range, string wieldSound, WeaponSettings weapon)
        : base(prefabName, range, wieldSound, weapon)
    {
        // The base has already stored the same clip under WieldAudioClipName, so one argument
        // fills two keys.
        AddConfig(Config.AudioName, wieldSound);
        AddConfig(Config.RidgidBodySettings, new RigidBodySettings
        {
            RigidBodyIsKinematic = true,
            RigidBodyConstraints = BodyConstraints.Rotation,
        });
    }

    /// <summary>
    /// FireSound stays empty unless the caller passes one; Punch and HeavyBlow leave it so and set
    /// MeleeSound instead.
    /// </summary>
    protected static WeaponSettings Blow(string name, string fireSound = "") => AnyWeapon with
    {
        WeaponName = name,
        IsMelee = true,
        FireSound = fireSound,
        ParticlesFireName = "",
        ParitclesMuzzleName = "",
        DamageValue = 16,
        FireRateSeconds = 1.1f,
        WieldTimer = 0.1f,
        HitNormalisedTime = [0.4f],
        HitNormalisedTimeTollerance = 0.1f,
    };

    protected static WeaponSettings Punch(string slash) =>
        Blow("Punch") with { MeleeSound = "whoosh_swish_small_harsh_04.AudioClip", MeleeEffect = slash };

    /// <summary>A blow that is paced by its clip and may end in a slam on the ground.</summary>
    protected static WeaponSettings HeavyBlow(string name, string slam) => Blow(name) with
    {
        MeleeSound = "whoosh_swish_small_harsh_01.AudioClip",
        MeleeEffect = "FX_SwordSlash.Particles",
        BigGestureEffect = slam,
        BigGestureSound = "rock_smashable_hit_impact_02.AudioClip",
        SyncFireRateWithAnimation = true,
    };

    /// <summary>
    /// Call it from a subclass's constructor body, because it adds entries to an instance whose
    /// base constructor has finished.
    /// </summary>
    protected void SwingWithWholeBody()
    {
        AddConfig(Config.AnimationLayerIndex, WholeBodyLayer);
        AddConfig(Config.WieldTriggerName, "Wield");
    }
}
