/*
 * Polls keyboard and pad every frame and takes at most one of three steps, in this order: close
 * the game menu, open it, or unwield while the wheel's own menu is open.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Controller;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.PlayControls;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>Opens and closes the game menu, and puts the weapon away. Fire, the wheel and talk come through the player's controller.</summary>
public sealed class ControlKeys(InputState input, IEventManager events) : Behaviour
{
    private bool _menuIsOpen;

    private InventoryWheel Wheel => field ??= SceneObject.Require<InventoryWheel>();

    protected override void OnStart() => events.StartListening(EventType.UiFocusChanged, OnDialogClosed);

    protected override void OnFrame()
    {
        // Read once, since Start both closes and opens: the open menu is asked first.
        var start = input.Pad.WasPressed(PadButton.Start);
        if (start && _menuIsOpen)
        {
            // The flag stays up here and falls only in OnDialogClosed, when UiFocusChanged
            // arrives.
            events.TriggerEvent(EventType.CloseDialog);
        }
        else if ((start || input.Keyboard.WasPressed(Key.Escape)) && World.Widgets is { IsModal: false, TookCancel: false })
        {
            Wheel.ShowGameMenu();
            _menuIsOpen = true;
        }
        else if (Wheel.Menu.IsOpen && (input.Keyboard.WasPressed(Key.X) || input.Pad.WasPressed(PadButton.East)))
        {
            Wheel.Unwield();
        }
    }

    private void OnDialogClosed(IEventPayload? payload) => _menuIsOpen = false;
}
