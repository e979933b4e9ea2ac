/*
 * Builds the canvas that the player's controls stand on. The talk prompt hangs straight from the
 * canvas; the stick, buttons, dial, unarmed prompt and wheel overlay hang from one "Controls"
 * object, which also carries the wheel. Build makes the wheel first, because the later pieces bind
 * to its methods or look it up among their parents. Each control is pinned to a corner and given a
 * hint or key cap of its own.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Controller;
using Quendrel.Framework.UI.PlayControls;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>Everything that the player works a level with. Each control shows the key that does the same.</summary>
internal static class OnScreenControls
{
    /// <summary>
    /// ObjectivePanel also reckons with this, to keep clear of the button.
    /// </summary>
    public const float MenuButtonSize = 72;

    private const float HintHeight = 38;

    /// <summary>Where controls stand: above the row of hints along the bottom edge.</summary>
    private const float Shelf = HintHeight + 26;

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas(CanvasMode.Overlay).With(canvas => canvas.TakesFocus = false);
        var talk = AddTalkPrompt(canvas);

        // The wheel's object stays hidden until the level has loaded, and with it all that is below it.
        var controls = canvas.Child("Controls");
        // Must share its object with ControlKeys, which requires the wheel there.
        var wheel = controls.SceneObject.Add<InventoryWheel>();
        AddStick(controls);
        AddMenuButton(controls, wheel);
        AddFireButton(controls);
        WeaponDial.Add(controls, wheel, Shelf);
        UnarmedPrompt.Add(controls, wheel);
        WheelOverlay.Add(controls, wheel, talk);
        controls.SceneObject.Add<ControlKeys>();
    }

    /// <summary>Hangs a hint below a control.</summary>
    public static void AddHintBelow(this IWidget control, string key, string padButton, string deed) =>
        KeyCap.AddHint(control, key, padButton, deed).Pin(Alignment.Bottom, 320, HintHeight, y: -HintHeight - 8);

    private static void AddStick(WidgetRect controls)
    {
        var corner = controls.Child("Move").Pin(Alignment.BottomLeft, 240, 240, HudLook.Margin, Shelf);
        // The stick takes its name from CombinedInputManager, so that the widget and the input
        // code can't drift apart.
        corner.Child("Stick").KeepsMarkersOff().Part<TouchOnly>().Part<OnScreenStick>().StickName = CombinedInputManager.StickName;
        // The shelf is 64 high. The hint is 38 high and hangs 8 below the control, so 18 stay free
        // beneath it.
        corner.AddHintBelow("W A S D", "L STICK", "Move");
        corner.SceneObject.Add<StickController>();
    }

    private static void AddMenuButton(WidgetRect controls, InventoryWheel wheel)
    {
        var button = controls.Child("MenuButton").Pin(Alignment.TopRight, MenuButtonSize, MenuButtonSize, -HudLook.Margin, -HudLook.Margin);
        button.AsGlass(18).KeepsMarkersOff().AsButton(wheel.ShowGameMenu);
        button.AddSymbol("Symbol", "List").Stretch(14);
        // The cap sits in a wider row of its own, which keeps it centred below the button whatever
        // the length of its text.
        KeyCap.Add(button.Child("Below").Pin(Alignment.Bottom, 120, 34, y: -42).Row(alignment: Alignment.Center), "ESC", "START")
            .KeepsMarkersOff();
    }

    private static void AddFireButton(WidgetRect controls)
    {
        // Stands left of the dial: 310 + 86 = 396 from the right edge, where the dial with its
        // margin takes up 338. No action is given to the button here.
        var button = controls.Child(nameof(InventoryWheel.MainCommandButton))
            .Pin(Alignment.BottomRight, 104, 104, -WeaponDial.Size - 86, Shelf);
        button.Fill(Theme.Panel.WithAlpha(0.6f), float.MaxValue).KeepsMarkersOff().AsButton();
        button.AddDisc("Ring", Color.Clear).Stretch(26).Outline = new Outline(Color.White, 4);
        button.AddDisc("Dot", Theme.Red).Pin(Alignment.Center, 14, 14);
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Makes each hair long in its own direction: for UnitX 18 by 4, set 27 to the side;
            // for UnitY 4 by 18, set 27 up. The gap in the middle is left for the dot.
            var size = new Vector2(4) + 14 * Vector2.Abs(side);
            button.AddDisc("Hair", Color.White).Pin(Alignment.Center, size.X, size.Y, 27 * side.X, 27 * side.Y);
        }

        button.AddHintBelow("CLICK", "RT", "Fire");
    }

    /// <summary>Returns the group that fades the prompt, which shows and hides itself as there is someone to talk to.</summary>
    private static WidgetGroup AddTalkPrompt(Canvas canvas)
    {
        var bar = canvas.Child(InteractionControl.QuickbarName).Span(0, 0.24f, 1, 0.24f);
        // The span runs from 0.24 to 0.24 and so has no height of its own; the size delta gives it
        // 100.
        bar.Row(alignment: Alignment.Center, fillHeight: false).SizeDelta = new Vector2(0, 100);
        bar.Part<Quickbar>().SceneObject.Add<InteractionControl>().Dress = button =>
        {
            button.AsGlass().Outline = new Outline(Theme.Gold, 3);
            button.Part<StackLayout>().With(row => (row.Spacing, row.FillsAcross) = (16, false));
            // Moved to the front, so that the cap comes before what the button already holds.
            KeyCap.Add(button, "E", "X").Transform.SiblingIndex = 0;
        };
        return bar.Part<WidgetGroup>();
    }
}
