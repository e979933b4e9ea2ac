/*
 * Supplies the two concrete interactive objectives: one relies wholly on the base class's handling
 * of a concluded talk, the other also ends when its main actor dies or is destroyed.
 */
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels.Progress;

namespace Quendrel.Framework.Game.Objectives.Interactive;

/// <summary>Completed by a talk that comes to its conclusion.</summary>
public sealed class InteractInteractiveObjective(
    IEventManager events, IPrefabConfigurationProvider configurations, CurrentProgress progress)
    : InteractiveObjective(events, configurations, progress);

/// <summary>Completed by destroying its target, or by talking it round.</summary>
public sealed class DestroyInteractiveObjective(
    IEventManager events, IPrefabConfigurationProvider configurations, CurrentProgress progress)
    : InteractiveObjective(events, configurations, progress)
{
    protected override void OnStart()
    {
        base.OnStart();
        // Both events share a handler. Should both come for one target, the second finds the
        // objective complete in Complete and changes nothing.
        Events.StartListening(EventType.ObjectDestroyed, OnUnitActorDeath);
        Events.StartListening(EventType.UnitActorDeath, OnUnitActorDeath);
    }

    private void OnUnitActorDeath(IEventPayload? payload)
    {
        if (IsAboutMainActor(payload))
            Complete(ObjectiveType.Destroy);
    }
}
