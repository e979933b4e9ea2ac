/*
 * Starts from the shared boss settings, which the base constructor has stored by the time this
 * body runs, and then amends or adds to them. The leap is the weapon passed to the base; leap and
 * punch both have rows in the tables for holding, using and gripping, keyed by weapon name.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using static TovrelGame.Configuration.Characters.Clips;

namespace TovrelGame.Configuration.Characters;

/// <summary>The boss who leaps, and who moves like none of the others.</summary>
public sealed class BruteBossEnemyConfig : CommonBossZombieConfig
{
    private const string Leap = "MeleeJumpAttack.weapon";
    private const string Punch = "MeleePunch.weapon";
    private const string LeapClip = "MutantJumpAttack.AnimationClip";
    private const string SwipeClip = "MutantSwiping.AnimationClip";
    private const string RoarClip = "MutantRoaring.AnimationClip";
    private const string FlexClip = "MutantFlexingMuscles.AnimationClip";

    public BruteBossEnemyConfig() : base(EnemyNames.Brute, HeavyAvatar, ZombieFlesh(health: 2000), Leap)
    {
        // Changes one value in the settings that the base stored, so the boss speeds and radii
        // stay as they are.
        Amend<AgentSettings>(Config.AgentSettings, agent => agent with { BaseOffset = 0.005f });
        AddConfig(Config.ColliderSettings, Colliders.Standing(1.2f));
        AddGait("explosion_far_distant_06.AudioClip", new() { [[Walk, Run]] = "MutantWalking.AnimationClip" });
        AddItemClips(Config.WieldedItemSettings, new() { [Punch] = Play(SwipeClip), [Leap] = Play(LeapClip) });
        AddItemClips(Config.WieldedItemTriggerSettings, new() { [Punch] = Play(SwipeClip), [Leap] = Attack(LeapClip) });
        AddGrips(new() { [Punch] = FistGrip, [Leap] = FistGrip with { Position = new(0.14f, 0.062f, 0.193f) } });
        // The base has already stored gestures under this key, so the table must be complete: it
        // copies Hostile, then replaces four states and leaves the shared table untouched.
        AddGestures(new(ZombieGestures.Hostile)
        {
            [BehaviouralState.Raging] = ZombieGestures.Screams(RoarClip, FlexClip),
            [BehaviouralState.Alert] = ZombieGestures.Screams(RoarClip, FlexClip),
            [BehaviouralState.Dissapointed] = [Gesture(FlexClip)],
            [BehaviouralState.Victorious] = [Gesture(FlexClip)],
        });
    }
}
