/*
 * Makes a talking character out of the common zombie. The constructor stores a lasting marker, a
 * wider collider, a calmer agent and a full set of gestures, and starts him in IdleNeutral, which
 * speaks distantLines; IdleReceptive speaks closeLines. A subclass supplies only its prefab name,
 * the marker and the two sets of lines.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Spawning;

namespace TovrelGame.Configuration.Characters;

/// <summary>A friendly character who stands under a marker and talks to the player.</summary>
public abstract class CommonInteractiveEnemyUnitActorConfig : CommonZombieConfig
{
    // As wide as his shoulders and hands, so that the player who walks up to talk stands in front of him and not inside him.
    private const float Girth = 0.5f;

    protected CommonInteractiveEnemyUnitActorConfig(string prefabName, string marker, string[] closeLines, string[] distantLines)
        : base(prefabName)
    {
        AddConfig(Config.SpawnSettings, new SpawnSettings
        {
            SpawnEffectPrefab = marker,
            SpawnEffectScale = 3,
            SpawnEffectOffset = new(0, 7, 0),
            SpawnEffectRotation = new(90, 0, 0),
            SpawnEffectMakeChild = true,
            SpawnEffectNotTransient = true,
        });
        AddConfig(Config.ColliderSettings, Colliders.Standing(1, radius: Girth));
        // Values not listed here carry over from Agent.
        AddConfig(Config.AgentSettings, Agent with
        {
            WalkSpeed = 0.9f,
            AnimationWalkSpeed = 0.7f,
            InteractionRadius = 2,
            NeutralInteractionRadius = 4,
        });
        // Hostile states have rows too, so he has gestures for them if he ever enters one.
        AddGestures(initial: BehaviouralState.IdleNeutral, byState: new()
        {
            [BehaviouralState.Raging] = ZombieGestures.Screams(),
            [BehaviouralState.Alert] = ZombieGestures.Screams(),
            [BehaviouralState.ByStanding] = ZombieGestures.Snarl,
            [BehaviouralState.Attacking] = ZombieGestures.Snarl,
            [BehaviouralState.Victorious] = ZombieGestures.Dance,
            [BehaviouralState.TakingDamage] = ZombieGestures.Flinch,
            [BehaviouralState.Idle] = [Clips.Gesture(Clips.Idle)],
            [BehaviouralState.IdleReceptive] = [Saying(closeLines)],
            [BehaviouralState.IdleNeutral] = [Saying(distantLines)],
        });
    }

    /// <summary>
    /// Makes one setting for the whole list, unlike Clips.Play: two lines give a single idle clip
    /// with two Dialogs, in the same order.
    /// </summary>
    private static AnimationSetting Saying(string[] lines) =>
        new() { AnimationName = Clips.Idle, SoundEffect = "", Dialogs = [.. lines.Select(line => new DialogSetting { Dialog = line })] };
}
