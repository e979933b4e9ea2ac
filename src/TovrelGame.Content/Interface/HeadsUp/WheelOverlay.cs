using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.UI.PlayControls;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>
/// The open wheel: it dims the fight, names what is pointed at, keeps a stray click from firing, and keeps the target
/// markers under it. A prompt that it would lie on steps aside while it is open.
/// </summary>
public sealed class WheelOverlay(RadialMenu menu, WidgetGroup fade, Label name, WidgetGroup beneath) : Behaviour
{
    private const float Size = 620;
    private const float FadePerSecond = 10;

    internal static void Add(WidgetRect controls, InventoryWheel wheel, WidgetGroup beneath)
    {
        var overlay = controls.Child("OpenWheel");
        var shade = overlay.AddPanel("Shade", Theme.Panel.WithAlpha(0.45f), radius: 0).AsButton(wheel.PickAndHide);
        shade.Look = new ControlLook { Hovered = Color.White, Pressed = Color.White, PressedScale = 1 };

        var menu = overlay.Child(InventoryWheel.MenuName).Pin(Alignment.Center, Size, Size, y: 30).Part<RadialMenu>();
        var name = overlay.AddTitle("Name", size: 40).Pin(Alignment.Center, 160, 110, y: 30);

        var hints = overlay.Child("Hints").Pin(Alignment.Center, 900, 60, y: -Size / 2 - 24).Row(28, alignment: Alignment.Center);
        KeyCap.AddHint(hints, "MOUSE / W A S D", "STICK", "Point, then let go");
        var holster = KeyCap.AddHint(hints, "X", "B", "Put away").Row(8, new Insets(16, 0), Alignment.Center, fillHeight: false);
        holster.AsGlass(14).AsButton(wheel.Unwield);

        overlay.SceneObject.Add(new WheelOverlay(menu, overlay.Part<WidgetGroup>().With(group => group.Alpha = 0), name, beneath));
    }

    protected override void OnLateFrame()
    {
        fade.Alpha = Scalar.MoveTowards(fade.Alpha, menu.IsOpen ? 1 : 0, FadePerSecond * Clock.UnscaledDeltaTime);
        fade.BlocksPointer = menu.IsOpen;
        beneath.Alpha = 1 - fade.Alpha;
        beneath.Interactable = !menu.IsOpen;
        if (SceneObject.GetInParents<Canvas>() is { } canvas)
            canvas.CoversMarkers = menu.IsOpen;
        name.Text = menu.Highlighted?.Info.Name ?? "Weapons";
    }
}
