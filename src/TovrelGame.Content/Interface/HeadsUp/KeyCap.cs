/*
 * Draws a small cap with the name of a key or pad button, alone or beside a caption. Add builds
 * the cap and attaches the behaviour, which rewrites the text each frame from the device last
 * used, so a change of device shows at once.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>Names the key or pad button that does something, by the device in the player's hands. A finger needs neither.</summary>
public sealed class KeyCap(Label label, WidgetGroup group, string key, string padButton) : Behaviour
{
    private const float Size = 34;

    internal static Image Add(IWidget parent, string key, string padButton)
    {
        var cap = parent.AddPanel("Key", HudLook.Paper, radius: 8).Row(padding: new Insets(10, 0), alignment: Alignment.Center);
        (cap.BottomTint, cap.Shadow, cap.BlocksPointer) = (Color.White.Shaded(0.8f), Shadow.Drop, false);
        var label = cap.Fixed(height: Size).AddLabel("Name", key, 20, color: Theme.Panel).OnOneLine();
        cap.SceneObject.Add(new KeyCap(label, cap.Part<WidgetGroup>(), key, padButton));
        return cap;
    }

    /// <summary>A key and, beside it, what it does.</summary>
    internal static WidgetRect AddHint(IWidget parent, string key, string padButton, string deed)
    {
        var hint = parent.Child("Hint").Row(spacing: 8, alignment: Alignment.Center, fillHeight: false);
        var caption = hint.AddTitle("Deed", deed, 30).OnOneLine().KeepsMarkersOff();
        caption.Outline = HudLook.TextEdge;
        // The cap is made after the caption, so it is moved to the front of the row.
        Add(hint, key, padButton).KeepsMarkersOff().Transform.SiblingIndex = 0;
        return hint;
    }

    protected override void OnLateFrame()
    {
        // Any device but a pad gets the key's name. Touch only makes the cap transparent: it keeps
        // its place in the row, and a hint's caption stays readable.
        var device = World.Input.LastUsed;
        (label.Text, group.Alpha) = (device == DeviceKind.Pad ? padButton : key, device == DeviceKind.Touch ? 0 : 1);
    }
}
