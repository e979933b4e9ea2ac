using Quendrel.Engine.Diagnostics;
using Quendrel.Engine.Input.Actions;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Controller.Actions;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Controller;

/// <summary>
/// Turns the fire, inventory and interact buttons into events. Only the interact event names the controller, for the actor
/// that made the offer; the others tell of a button alone and carry nothing.
/// </summary>
internal sealed class PlayerButtons(SceneObject controller, PlayerFreedom freedom, IEventManager events)
{
    private Log Log => controller.World.Log;

    public void Connect(PlayerControlsHost host)
    {
        host.Controls.Player.Fire.Subscribe(OnFire);
        host.Controls.Player.Inventory.Subscribe(OnInventory);
        host.Controls.Player.Interact.Subscribe(OnInteract);
        host.DeviceLost += () => Log.Message("PlayerController: DeviceLost!");
        host.DeviceRegained += () => Log.Message("PlayerController: Device Regained!");
        host.ControlsChanged += () => Log.Message("PlayerController: Controls Changed!");
    }

    // A release always gets through, or a trigger held into a talk would stay down.
    private void OnFire(ActionContext context)
    {
        Log.Message("PlayerController: Fire!");
        if (context.Canceled)
            events.TriggerEvent(EventType.FireTriggerUp);
        else if (!freedom.MayMove)
            Log.Message("PlayerController: Fire Disabled - Interacting!");
        else if (freedom.HasOffer)
            Log.Message("PlayerController: Fire Disabled - Interaction Offered!");
        else if (context.Started)
            events.TriggerEvent(EventType.FireTriggerDown);
    }

    private void OnInventory(ActionContext context)
    {
        Log.Message("PlayerController: Inventory!");
        if (!context.Performed)
            events.TriggerEvent(context.Started ? EventType.ShowInventory : EventType.HideInventory);
    }

    private void OnInteract(ActionContext context)
    {
        Log.Message("PlayerController: Submit!");
        if (context.Performed)
            events.TriggerEvent(EventType.PlayerInteracted, new GameObjectEventPayload(controller));
    }
}
