/*
 * Collects the ids of completed objectives from ObjectiveComplete events and raises that event
 * itself when the set is as large as the settings' list.
 */
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels.Progress;

namespace Quendrel.Framework.Game.Objectives;

/// <summary>Completes once as many other objectives have as its settings list.</summary>
public sealed class CompositeLevelObjective(IEventManager events, IPrefabConfigurationProvider configurations, CurrentProgress progress)
    : ObjectiveBehaviour<CompositeObjectiveSettings>(events, configurations)
{
    private readonly HashSet<string> _completed = [];

    protected override void OnStart()
    {
        Announce(EventType.ObjectiveSpawned);
        Events.StartListening(EventType.ObjectiveComplete, OnObjectiveComplete);

        var record = progress.Record;
        // A stored composite status is kept; a missing one or one of another type is replaced.
        record.Objective = record.Objective as CompositeObjectiveStatus ?? new CompositeObjectiveStatus();
        progress.Save(record);
    }

    private void OnObjectiveComplete(IEventPayload? payload)
    {
        // A repeated id isn't added, so the count passes the target once. The event raised below
        // carries no payload and so adds no id here.
        if ((payload as GameObjectEventPayload)?.GameObject.Get<IObjective>()?.Id is { } id
            && _completed.Add(id) && _completed.Count == Settings.Objectives.Count)
        {
            Events.TriggerEvent(EventType.ObjectiveComplete);
        }
    }
}
