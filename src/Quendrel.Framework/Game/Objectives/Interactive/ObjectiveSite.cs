/*
 * Puts things into the scene for the InteractiveObjective on the same object, at that object's
 * position. SpawnPrefab serves the main actor, the party and the consequences; rewards take their
 * own path through PlaceReward. HandOutRewards and SpawnConsequences are called in every frame
 * after completion and decide by their timers whether anything is due. The reward timer lives in
 * the status, which the caller saves, while the consequence timer lives here and starts anew with
 * each site.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Objectives.Interactive;

/// <summary>Places an interactive objective's actors, rewards and consequences on its spot.</summary>
internal sealed class ObjectiveSite(
    IGamePrefabRepository templates,
    IPrefabConfigurationProvider configurations,
    IEventManager events,
    ILevelMapGenerator level,
    AssemblyServices assemblies)
    : Behaviour
{
    private const float RewardHeight = 0.8f;

    private readonly List<SceneObject> _consequences = [];
    /// <summary>
    /// Copied from the settings at first need and reused, as the check runs in every frame.
    /// </summary>
    private KeyValuePair<string, TimeSpan>[]? _rewards;
    private SceneObject? _currentReward;
    private float _lastSpawnedConsequence;

    /// <param name="mood">The state in which an agent begins, if not its own.</param>
    public SceneObject? SpawnPrefab(string name, BehaviouralState? mood = null)
    {
        Log.Message($"InteractiveObjective: Spawning prefab: {name}");
        // Without a player the difference is null and the site's forward direction is used. Height
        // is dropped so that the newcomer stands upright, and a zero direction, with the player
        // right above or on the spot, falls back to the site's rotation.
        var towardsPlayer = (level.GetPlayer1()?.Transform.Position - Transform.Position ?? Transform.Forward) with { Y = 0 };
        var rotation = towardsPlayer == Vector3.Zero ? Transform.Rotation : Rotations.LookAlong(towardsPlayer);
        if (templates.GetGameObject(name, Transform.Position, rotation, asCollectable: false)?.OnFloor() is not { } placed)
            return null;

        placed.StandingAt(placed.Transform.Position.Y);
        if (placed.Get<IDamageable>() is not null)
            placed.WithHealthBar(assemblies, CanvasMode.World).WithActorDialog(assemblies, CanvasMode.World);
        // The state is set after a fixed step, by a routine that runs on the agent itself.
        if (mood is { } state && placed.Get<AISystem>() is { } mind)
            mind.StartRoutine(SetMood(mind, state));
        return placed;
    }

    /// <summary>True when a reward has come due, which changes the status. One lies there at most.</summary>
    public bool HandOutRewards(InteractiveObjectiveSettings settings, InteractiveObjectiveStatus status)
    {
        if (settings.ObjectiveType != status.ObjectiveCompletionType)
            return false;

        var now = World.Calendar.GetLocalNow().DateTime;
        foreach (var (name, interval) in _rewards ??= settings.CompletionRewardPrefabs?.ToArray() ?? [])
        {
            // The first entry whose interval has passed ends the search. With waits of 3 hours and
            // 1 hour, and 2 hours gone, the first is skipped and the second is due.
            if (now - status.LastRewarded <= interval)
                continue;

            // A reward still lying there uses up the turn: no other is placed, yet the wait begins
            // again.
            if (!_currentReward.IsAlive())
                PlaceReward(name);
            status.LastRewarded = now;
            return true;
        }

        return false;
    }

    /// <summary>All consequences share one timer, so one acts at a time.</summary>
    public void SpawnConsequences(InteractiveObjectiveSettings settings, InteractiveObjectiveStatus status)
    {
        for (var i = 0; i < settings.Consequences?.Count; i++)
        {
            var consequence = settings.Consequences[i];
            // With a rate of 10 and the last attempt at 30, the next is made once the clock is
            // past 40. Bring resets the timer, so later entries in the same pass have to wait.
            if (consequence.Trigger == status.ObjectiveCompletionType && Clock.Time - _lastSpawnedConsequence > consequence.SpawnRate)
                Bring(consequence);
        }
    }

    private static IEnumerator SetMood(AISystem mind, BehaviouralState state)
    {
        yield return Wait.FixedStep;
        mind.SetBehaviour(state);
    }

    private void PlaceReward(string name)
    {
        var spot = Transform.Position + Vectors.Up * RewardHeight;
        _currentReward = templates.GetGameObject(name, spot, Transform.Rotation, asCollectable: true);
        if (_currentReward is null)
            return;

        var config = configurations.GetConfigFor(_currentReward);
        // A reward keeps the site's rotation unless its configuration names another.
        if (config?.HasConfiguration(Config.SpawnRotation) == true)
            _currentReward.Transform.Rotation = Rotations.Euler(config.GetConfigurationValue<Vector3>(Config.SpawnRotation));
        events.TriggerEvent(
            EventType.ObjectiveRewardSpawned, new GameObjectEventPayload(_currentReward, config, initiatedBy: Get<InteractiveObjective>()));
    }

    private void Bring(InteractiveConsequence consequence)
    {
        // Reset before the count is checked, so a full quota or a failed placement also waits out
        // the whole rate.
        _lastSpawnedConsequence = Clock.Time;
        // Dead bodies that are still in the scene must not take up a place under MaxCount.
        _consequences.RemoveAll(placed => !placed.IsAlive() || placed.Get<IDamageable>() is { IsDead: true });
        var present = _consequences.Count(
            placed => placed.GetCleanName().Equals(consequence.PrefabName, StringComparison.OrdinalIgnoreCase));
        if (present >= consequence.MaxCount || SpawnPrefab(consequence.PrefabName) is not { } newcomer)
            return;

        // What has no IDamageable can't die and so make room for the next, so it is removed at
        // once and not counted.
        if (newcomer.Get<IDamageable>() is null)
            newcomer.Destroy();
        else
            _consequences.Add(newcomer);
        Log.Message($"InteractiveObjective: Spawned Consequences: {_consequences.Count}");
    }
}
