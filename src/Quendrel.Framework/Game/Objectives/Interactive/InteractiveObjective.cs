/*
 * Takes one objective from its dependencies to its rewards. OnStart takes up the stored status
 * and, unless that is complete, listens for events and checks the dependencies a frame later. Once
 * they are met, OnFrame has the ObjectiveSite place the main actor, and the party follows when
 * that actor attacks. A concluded talk or a subclass ends the objective through Complete, which
 * stores the status before announcing it. From then on OnFrame sees to rewards and consequences.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Levels.Progress;

namespace Quendrel.Framework.Game.Objectives.Interactive;

/// <summary>
/// Places somebody or something to be dealt with, once the objectives that it depends on are complete.
/// Completed, it stays so in later plays, and is a source of rewards and consequences.
/// </summary>
public abstract class InteractiveObjective(IEventManager events, IPrefabConfigurationProvider configurations, CurrentProgress progress)
    : ObjectiveBehaviour<InteractiveObjectiveSettings>(events, configurations), IObjective
{
    /// <summary>
    /// Filled when the main actor first attacks, emptied by OnFrame at one name a frame.
    /// </summary>
    private readonly Queue<string> _partySpawnQueue = [];
    private bool _isMainActorCalled;
    private bool _isPartyCalled;

    public InteractiveObjectiveStatus InteractiveObjectiveStatus { get; private set; } = new();

    /// <summary>Its dependencies are met.</summary>
    public bool IsActive { get; private set; }

    public SceneObject? SpawnedObject { get; private set; }

    public bool IsComplete => InteractiveObjectiveStatus.IsComplete;

    public bool IsFailed { get; private set; }

    public string Id => Settings.Id;

    private ObjectiveSite Site => field ??= SceneObject.Add<ObjectiveSite>();

    /// <summary>
    /// Read from the placed actor's own configuration, so it is null until there is one.
    /// </summary>
    private InteractionSettings? Talk =>
        SpawnedObject is null ? null : Configurations.GetConfigFor(SpawnedObject).Find<InteractionSettings>(Config.InteractionSettings);

    public void SaveObjectiveProgress()
    {
        var record = progress.Record;
        (record.Objectives ??= [])[Id] = InteractiveObjectiveStatus;
        progress.Save(record);
    }

    protected override void OnStart()
    {
        // Saved at once even when new, because other objectives look for an incomplete status
        // under this Id to know that they must wait.
        InteractiveObjectiveStatus = progress.Record.Objectives?.GetValueOrDefault(Id) as InteractiveObjectiveStatus ?? new(Id);
        SaveObjectiveProgress();
        // An objective completed in an earlier play stops here: IsActive stays false, so no main
        // actor is placed, but OnFrame still serves rewards and consequences.
        if (IsComplete)
            return;

        Announce(EventType.ObjectiveSpawned);
        Events.StartListening(EventType.AIBehaviouralStateChanged, OnBehaviourChanged);
        Events.StartListening(EventType.InteractionConcluded, OnInteractionConcluded);
        Events.StartListening(EventType.ObjectiveComplete, CheckDependencies);
        Events.StartListening(EventType.PlayerDeath, OnPlayerDeath);

        // A frame later, so that the objectives that it depends on have stored their statuses.
        StartRoutine(CheckDependenciesNextFrame());
    }

    protected override void OnFrame()
    {
        if (IsActive && !_isMainActorCalled)
            PlaceMainActor();
        if (_partySpawnQueue.TryDequeue(out var name))
            Site.SpawnPrefab(name, BehaviouralState.Alert);
        if (!IsComplete)
            return;

        // The status changes just when a reward comes due, so the record isn't saved in every
        // frame.
        if (Site.HandOutRewards(Settings, InteractiveObjectiveStatus))
            SaveObjectiveProgress();
        Site.SpawnConsequences(Settings, InteractiveObjectiveStatus);
    }

    protected bool IsAboutMainActor(IEventPayload? payload) => payload is GameObjectEventPayload news && news.GameObject == SpawnedObject;

    protected void Complete(ObjectiveType how)
    {
        if (IsComplete || IsFailed)
            return;

        if (how == ObjectiveType.Destroy)
            Log.Message($"InteractiveObjective: Completing objective id: {Id}");
        (InteractiveObjectiveStatus.IsComplete, InteractiveObjectiveStatus.ObjectiveCompletionType) = (true, how);
        // Saved before the announcement, since the listeners' CheckDependencies reads the stored
        // record and must find this objective complete.
        SaveObjectiveProgress();
        Announce(EventType.ObjectiveComplete);
    }

    private IEnumerator CheckDependenciesNextFrame()
    {
        yield return null;
        CheckDependencies(null);
    }

    private void CheckDependencies(IEventPayload? payload)
    {
        var statuses = progress.Record.Objectives;
        // Only a stored, incomplete status holds the objective back. With dependencies a
        // (complete) and b (stored, incomplete) it waits; with no list, or an id that has no
        // status, it goes ahead. Once true, IsActive stays true.
        IsActive |= Settings.ObjectiveDependencies?.Any(id => statuses?.GetValueOrDefault(id) is { IsComplete: false }) != true;
    }

    private void PlaceMainActor()
    {
        // Set before the attempt, so that a prefab that can't be placed isn't tried again in every
        // frame.
        _isMainActorCalled = true;
        Log.Message($"InteractiveObjective: {SceneObject.Name} SpawnQueue count: 1");
        SpawnedObject = Site.SpawnPrefab(Settings.InteractivePrefabName, BehaviouralState.IdleNeutral);

        // What can't be made must not keep the level from being won, nor count as done in later plays.
        Announce(SpawnedObject is null ? EventType.ObjectiveComplete : EventType.ObjectiveStarted);
    }

    /// <summary>
    /// Makes Complete return early, so a target destroyed after the player's death no longer
    /// counts.
    /// </summary>
    private void OnPlayerDeath(IEventPayload? payload) => IsFailed = true;

    private void OnBehaviourChanged(IEventPayload? payload)
    {
        if (_isPartyCalled || !IsAboutMainActor(payload)
            || payload is not GameObjectEventPayload { PayloadContext: BehaviouralState.Attacking })
            return;

        // The main actor counts as one of the party, so a party of one is never called.
        _isPartyCalled = true;
        foreach (var name in Talk is { Party: { Count: > 1 } party } ? party : [])
            _partySpawnQueue.Enqueue(name);
    }

    private void OnInteractionConcluded(IEventPayload? payload)
    {
        if (IsComplete || !IsAboutMainActor(payload))
            return;

        Complete(ObjectiveType.Interact);
        // The override comes from the actor's own settings, so that a further talk with it can
        // differ from the one that completed the objective.
        SpawnedObject?.Get<IInteractive>()?.SetInteractionOverride(Talk?.CompletedInteraction);
    }
}
