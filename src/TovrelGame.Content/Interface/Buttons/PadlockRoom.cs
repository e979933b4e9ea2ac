using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Interface.Buttons;

/// <summary>
/// While a button shows its padlock, keeps the caption to the right of it, wherever the button's layout puts the two: a long
/// name shrinks rather than touch the lock.
/// </summary>
internal sealed class PadlockRoom(Label caption, WidgetRect padlock) : Behaviour
{
    private const float GapPixels = 4;

    private Insets _margins;

    protected override void OnEnabled() => _margins = caption.Margins;

    // The room comes from the last layout, in which the caption's rectangle was where it is now: only its letters move.
    protected override void OnLateFrame()
    {
        var (words, shackle) = (caption.Rect.ScreenBounds, padlock.ScreenBounds);
        var isBeside = words.Width > 0 && shackle.Min.Y < words.Max.Y && shackle.Max.Y > words.Min.Y;
        var room = isBeside ? (shackle.Max.X + GapPixels - words.Min.X) * caption.Rect.Size.X / words.Width : 0;
        caption.Margins = _margins with { Left = _margins.Left + Math.Max(0, room) };
    }

    protected override void OnDisabled() => caption.Margins = _margins;
}
