/*
 * Checks that each melee animation brings the weapon into its victim exactly once, at a moment
 * when the weapon's settings count a hit. The test crosses the blows of a weapon with five
 * distances and three frame rates, and Strike plays each combination in the same world with a
 * fresh striker and victim. A Blocked component limits the striker's advance, while a Witness on
 * the victim notes the animation time of each trigger entry. Lands then judges those times, and
 * the misses are gathered into one report.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using TovrelGame.Playtest.Gallery;

namespace TovrelGame.Tests.Clips;

public sealed class BlowTests : IDisposable
{
    private const string Claws = "MeleePunchEnemy.weapon";

    private readonly Rehearsal _rehearsal = new();

    public void Dispose() => _rehearsal.Dispose();

    [Theory]
    [InlineData(Rehearsal.Mercenary, "MeleeFireAxe.weapon")]
    [InlineData("Player.PlayerUnitActor", "MeleeFireAxe.weapon")]
    [InlineData("Zombie_Bellboy_Male_01.unitActor", "Cleaver.weapon")]
    [InlineData("Zombie_Businessman_Male_01.unitActor", "Axe.weapon")]
    [InlineData("Zombie_Military_Male_01.unitActor", Claws)]
    [InlineData("Zombie_Police_Male_01.unitActor", Claws)]
    [InlineData("Zombie_Hobo_Male_01.unitActor", Claws)]
    [InlineData("SM_Chr_ZombieBoss_Wretch_02.unitActor", Claws)]
    [InlineData("SM_Chr_ZombieBoss_Blobber_02.unitActor", Claws)]
    [InlineData("SM_Chr_ZombieBoss_Slobber_02.unitActor", Claws)]
    [InlineData("SM_Chr_ZombieBoss_Brute_02.unitActor", "MeleeJumpAttack.weapon")]
    public void A_blow_lands_once_from_touching_distance_to_its_range_at_any_frame_rate(string character, string weapon)
    {
        var range = Performer.TuningOf(weapon).GetConfigurationValue<float>(Config.Range);
        var misses =
            from blow in new Performer(_rehearsal.World, character).AnimationsFor(weapon, Config.WieldedItemTriggerSettings)
            from distance in new[] { 0, 0.55f * range, 0.67f * range, 0.85f * range, range }
            from rate in new[] { 30, 60, 144 }
            let entries = Strike(character, weapon, blow, distance, rate)
            where entries.Count(entry => Lands(weapon, entry)) != 1
            select $"{blow.AnimationName} at {distance:0.00} m, {rate} fps: entered at {string.Join(", ", entries)}";

        // The query is lazy, so the strikes are played here, while the report is joined; a failure
        // therefore lists all missed combinations instead of stopping at the first.
        var report = string.Join('\n', misses);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// The bounds are exclusive: with a hit time of 0.4 and a tolerance of 0.05, an entry at 0.44
    /// lands and one at 0.46 does not. A weapon without hit times lands nothing.
    /// </summary>
    private static bool Lands(string weapon, float time)
    {
        var settings = Performer.TuningOf(weapon).GetConfigurationValue<WeaponSettings>(Config.WeaponSettings);
        return settings.HitNormalisedTime?.Any(hit => MathF.Abs(time - hit) < settings.HitNormalisedTimeTollerance) == true;
    }

    private List<float> Strike(string character, string weapon, AnimationSetting blow, float distance, int framesPerSecond)
    {
        var striker = new Performer(_rehearsal.World, character);
        var item = _rehearsal.Spawn(weapon);
        item.Add(new BoxCollider { Size = new(0.1f), Center = item.Transform.Find("Aim")?.LocalPosition ?? default, IsTrigger = true });
        striker.Hold(weapon, item);
        var layer = striker.Raise(weapon);

        var own = striker.Tuning.GetConfigurationValue<ColliderSettings>(Config.ColliderSettings);
        // The victim gets the build of a likely opponent: a zombie's for a player character, the
        // mercenary's for anyone else.
        var build = Performer.TuningOf(character.Contains("Player") ? Rehearsal.Zombie : Rehearsal.Mercenary)
            .GetConfigurationValue<ColliderSettings>(Config.ColliderSettings);
        var touching = own.ColliderRadius * striker.Figure.Transform.Scale.X + build.ColliderRadius;
        var victim = _rehearsal.World.CreateObject("Victim");
        // Bodies can't overlap, so a distance of 0 means the two capsules just touch.
        victim.Transform.Position = Vectors.Forward * MathF.Max(distance, touching);
        victim.Add(new Body { IsKinematic = true });
        victim.Add(new CapsuleCollider { Center = build.ColliderCenter, Radius = build.ColliderRadius, Height = build.Height });
        // With the victim at 2.0 and a touching distance of 0.8, the striker can lunge to 1.2 and
        // no further.
        striker.Figure.Add(new Blocked(victim.Transform.Position.Z - touching));
        _rehearsal.Run(0.2f, framesPerSecond);

        // The witness joins only after the weapon has been raised and settled, so that entries
        // from that movement are not counted as blows.
        var entries = victim.Add(new Witness(striker.Animator, layer)).Entries;
        var clip = striker.Override(AnimationConstants.HumanShoot, blow.AnimationName ?? "");
        striker.Animator.Trigger(blow.AnimationTrigger);
        // Only the first 60% of the clip is played, scaled by the animator's speed: a 1.5 s clip
        // at speed 1.5 runs for 0.6 s.
        _rehearsal.Run(0.6f * clip.Length / striker.Animator.Speed, framesPerSecond);
        striker.Figure.Destroy();
        victim.Destroy();
        _rehearsal.Run(0.01f);
        return entries;
    }

    private sealed class Blocked(float furthest) : Component, IRootMotionReceiver
    {
        /// <summary>
        /// Only the forward part of the motion is kept; sideways and vertical drift is dropped, so
        /// the striker stays in line with the victim.
        /// </summary>
        public void OnRootMotion(Vector3 motion) =>
            Transform.Position = Vectors.Forward * MathF.Min(Transform.Position.Z + motion.Z, furthest);
    }

    private sealed class Witness(Animator striker, int layer) : Component, ITriggerListener
    {
        public List<float> Entries { get; } = [];

        public void OnTriggerEnter(Collider other) => Entries.Add(MathF.Round(striker.StateOn(layer).NormalisedTime, 3));
    }
}
