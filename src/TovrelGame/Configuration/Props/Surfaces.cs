/*
 * Supplies the hit and break effects that crates and the car wreck share. Each property calls
 * Surface, or copies another property, and builds new settings at every access. Health is not set
 * here: callers add it with a "with" expression, as CrateConfig does.
 */
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Props;

/// <summary>How a thing sounds and splinters when it is hit and when it breaks.</summary>
internal static class Surfaces
{
    /// <summary>
    /// Effect and sound names used by more than one surface are kept as constants; the rest stand
    /// inline.
    /// </summary>
    private const string Splinters = "PS_BulletHit_Wood.Particles";
    private const string Sparks = "PS_BulletHit_Metal_Solid.Particles";
    private const string Dust = "PS_BulletHit_Concrete.Particles";
    private const string Explosion = "FX_Explosion_02.Particles";
    private const string BreakingWood = "SFX_Bullet_Impact_Wood_09.AudioClip";
    private const string BreakingStone = "rock_smashable_hit_impact_01.AudioClip";

    /// <summary>
    /// Leaves out the break effect, so DestroyedParticleEffect is null. The same holds for beams,
    /// boards, brick and concrete.
    /// </summary>
    public static DamagableSettings Planks => Surface(Splinters, "bullet_impact_wood_light_01.AudioClip", BreakingWood);

    public static DamagableSettings Beams =>
        Surface(Splinters, "bullet_impact_wood_heavy_07.AudioClip", "SFX_Bullet_Impact_Wood_08.AudioClip");

    public static DamagableSettings Boards =>
        Surface(Splinters, "bullet_impact_wood_light_06.AudioClip", "SFX_Bullet_Impact_Wood_07.AudioClip");

    public static DamagableSettings Brick => Surface(Dust, "bullet_impact_concrete_brick_01.AudioClip", BreakingStone);

    public static DamagableSettings Concrete => Surface(Dust, "SFX_Bullet_Impact_Concrete_01.AudioClip", BreakingStone);

    /// <summary>
    /// Shares its splinters and breaking sound with Planks but adds an explosion when it breaks.
    /// </summary>
    public static DamagableSettings Plywood => Surface(Splinters, "bullet_impact_wood_light_02.AudioClip", BreakingWood, Explosion);

    /// <summary>
    /// A change to the sounds or explosion of Plywood carries over to this one.
    /// </summary>
    public static DamagableSettings BandedPlywood => Plywood with { HitParticle = Sparks };

    public static DamagableSettings Steel =>
        Surface(Sparks, "bullet_impact_metal_heavy_06.AudioClip", "metal_sheet_impacts_08.AudioClip", Explosion);

    /// <summary>
    /// Differs from Steel only in the effect shown on destruction.
    /// </summary>
    public static DamagableSettings BurningSteel => Steel with { DestroyedParticleEffect = "FX_Fire_Explosion_02.Particles" };

    /// <summary>
    /// The first three arguments are all strings, so their order matters: hit effect, hit sound,
    /// break sound.
    /// </summary>
    private static DamagableSettings Surface(string hitEffect, string hitSound, string breakSound, string? breakEffect = null) =>
        new() { HitParticle = hitEffect, TakeDamageAudio = hitSound, DestroyedAudio = breakSound, DestroyedParticleEffect = breakEffect };
}
