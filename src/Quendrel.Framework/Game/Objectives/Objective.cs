using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Controller.Movement;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Game.Objectives;

/// <summary>A place to reach. The player stops there, if he can move at all.</summary>
public sealed class Objective(IEventManager events) : Behaviour, ITriggerListener
{
    // The level counts completions against the objectives announced, so one place is reached once.
    private bool _isReached;

    public void OnTriggerEnter(Collider other)
    {
        if (_isReached || other.SceneObject.Tag != nameof(Layers.Player))
            return;

        _isReached = true;
        events.TriggerEvent(EventType.ObjectiveComplete);
        other.SceneObject.Get<IMovable>()?.CanMove = false;
    }

    protected override void OnStart() =>
        events.TriggerEvent(EventType.ObjectiveSpawned, new GameObjectEventPayload(SceneObject, initiatedBy: this));
}
