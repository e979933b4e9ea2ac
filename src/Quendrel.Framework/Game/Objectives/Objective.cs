using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Controller.Movement;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Game.Objectives;

/// <summary>A place to reach. The player stops there.</summary>
public sealed class Objective(IEventManager events) : Behaviour, ITriggerListener
{
    private bool _isReached;

    public void OnTriggerEnter(Collider other)
    {
        if (_isReached || other.SceneObject.Tag != nameof(Layers.Player) || other.SceneObject.Get<IMovable>() is not { } player)
            return;

        _isReached = true;
        events.TriggerEvent(EventType.ObjectiveComplete);
        player.CanMove = false;
    }

    protected override void OnStart() =>
        events.TriggerEvent(EventType.ObjectiveSpawned, new GameObjectEventPayload(SceneObject, initiatedBy: this));
}
