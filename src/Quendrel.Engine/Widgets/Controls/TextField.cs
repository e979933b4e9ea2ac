/*
 * Edits a single line from the keyboard's strokes while focused and scrolls it sideways to keep
 * the caret in view. OnFrame passes each stroke to Apply, which changes the text through Replace
 * or moves the caret through MoveCaret. The selection is either everything or nothing. Caret
 * positions index the string's chars and step over surrogate pairs whole, while OffsetOf turns
 * them into distances for drawing and for placing the caret by pointer. The input state's
 * TextEntry flag is raised during focus and must be lowered when it ends.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>
/// One line of text that is edited while it has the focus. Reached by key, it selects its text, so that typing replaces it.
/// </summary>
public sealed class TextField : Control, IFocusListener
{
    private const float FontSize = 32;
    private const float Padding = 18;
    private const float CaretWidth = 3;

    private readonly TextBlock _block = new();
    private int _caret;
    private bool _isAllSelected;
    private long _focusedInFrame;
    private float _blinkStart;
    /// <summary>
    /// How far the line is shifted left; Draw carries it from frame to frame, and PressedAt adds it
    /// back.
    /// </summary>
    private float _scroll;

    public TextField() => Look = ControlLook.Default with { PressedScale = 1, Pressed = Color.White, RingOutset = 2 };

    /// <summary>Enter was pressed. Without a listener, Enter moves on to the next control.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get;
        // Moves the caret to the end and does not apply MaxLength, which limits typing alone.
        set => (field, _caret) = (value, value.Length);
    } = "";

    /// <summary>Shown dimly while the text is empty.</summary>
    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 64;

    private Rect Area => new Insets(Padding, 0).Shrink(Rect.Node.Bounds);

    /// <summary>
    /// Laid out from the current text at each use, so measuring and drawing agree. The smallest and
    /// largest sizes are equal, so long text scrolls and does not shrink.
    /// </summary>
    private TextBlock Block => _block
        .Of(Text.Length > 0 ? Text : Placeholder, new TextLook(Theme.BodyFont, ReadsTags: false))
        .Fit(default, wraps: false, FontSize, FontSize);

    void IFocusListener.OnFocused() =>
        (_focusedInFrame, _blinkStart, _isAllSelected, _caret) = (Clock.Frame, Clock.UnscaledTime, true, Text.Length);

    void IFocusListener.OnUnfocused() => World.Input.TextEntry = false;

    internal override Extent? Measure(int axis) => axis == 0 ? new Extent(0, 160, 1) : new Extent(FontSize * 1.3f, FontSize * 2);

    internal override void Submit()
    {
        if (Submitted is null)
            World.Widgets.Focus.Cycle(1);
        else
            Submitted(Text);
    }

    internal override void Draw(Brush brush)
    {
        var area = Area;
        var (caret, end) = (OffsetOf(_caret), OffsetOf(Text.Length));
        // Shifts no more than the caret needs. In an area 200 wide with text 300 long, a caret at
        // 250 gives a scroll of 50; moving it back to 30 gives 30. Text that fits, or a field
        // without focus, gives 0.
        _scroll = IsFocused ? Math.Max(0, Math.Min(Math.Min(caret, end - area.Width), Math.Max(_scroll, caret - area.Width))) : 0;
        var line = new Rect(area.X - _scroll, area.Center.Y - FontSize * 0.6f, end, FontSize * 1.2f);

        // Widened by the caret's width, so that a caret at either edge is not cut off.
        var outerClip = brush.Narrow(Rect.Placement.Cover(new Insets(CaretWidth, 0).Grow(area)));
        if (IsFocused && _isAllSelected)
            brush.Box(line, 4, new Ink(Theme.Accent.WithAlpha(0.35f)));
        brush.Text(Block, line, Alignment.Left, Text.Length > 0 ? Theme.Text : Theme.MutedText.WithAlpha(0.6f));
        // Lit for the first 0.6 of each second since the caret last moved, so it stays visible
        // during typing.
        if (IsFocused && (Clock.UnscaledTime - _blinkStart) % 1 < 0.6f)
            brush.Box(line with { X = line.X + caret - 1, Width = CaretWidth }, 0, new Ink(Theme.Accent));
        brush.Clip = outerClip;
        base.Draw(brush);
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;

        // The key that brought the focus here must not be typed as well.
        World.Input.TextEntry = IsUsable;
        var keyboard = World.Input.Keyboard;
        for (var i = 0; IsUsable && Clock.Frame > _focusedInFrame && i < keyboard.Strokes.Count; i++)
            Apply(keyboard.Strokes[i], keyboard.Control);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The flag is shared through the input state, so a field without the focus leaves it
        // alone.
        if (IsFocused)
            World.Input.TextEntry = false;
    }

    private protected override void PressedAt(Vector2 pixel)
    {
        var x = (Rect.ToLocal(pixel)?.X ?? 0) - Area.X + _scroll;
        var caret = 0;
        // Passes a character once the pointer is beyond its middle: with edges at 0, 20 and 40, a
        // pointer at 25 passes 10 but not 30, and the caret lands at 1.
        while (caret < Text.Length && (OffsetOf(caret) + OffsetOf(After(caret))) / 2 < x)
            caret = After(caret);
        MoveCaret(caret);
    }

    private void Apply(Keystroke stroke, bool withControl)
    {
        // The range that an edit replaces: the whole text, or an empty one at the caret. Backspace
        // and Delete stretch it by a character, which changes nothing when all is selected, as
        // Before and After stop at the ends.
        var (start, end) = _isAllSelected ? (0, Text.Length) : (_caret, _caret);
        switch (stroke.Key)
        {
            // Counts what remains once the selection is gone, so a full field that is wholly
            // selected still accepts a character.
            case Key.None when !char.IsControl(stroke.Character) && Text.Length - (end - start) < MaxLength:
                Replace(start, end, stroke.Character.ToString());
                break;
            case Key.Backspace:
                Replace(Before(start), end, "");
                break;
            case Key.Delete:
                Replace(start, After(end), "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(stroke.Key == Key.Left ? Before(start) : After(end));
                break;
            case Key.Home or Key.End:
                MoveCaret(stroke.Key == Key.Home ? 0 : Text.Length);
                break;
            case Key.A when withControl:
                _isAllSelected = true;
                break;
        }
    }

    private void Replace(int start, int end, string typed)
    {
        Text = Text[..start] + typed + Text[end..];
        // Must follow the assignment, which sends the caret to the end of the text.
        MoveCaret(Math.Min(Text.Length, start + typed.Length));
    }

    private void MoveCaret(int to) => (_caret, _isAllSelected, _blinkStart) = (to, false, Clock.UnscaledTime);

    /// <summary>
    /// A surrogate pair counts as one step: where a pair fills indexes 1 and 2, Before(3) is 1 and
    /// After(1) is 3.
    /// </summary>
    private int Before(int index) => Math.Max(0, index - (index > 1 && char.IsSurrogatePair(Text, index - 2) ? 2 : 1));

    private int After(int index) => index == Text.Length ? index : index + (char.IsSurrogatePair(Text, index) ? 2 : 1);

    private float OffsetOf(int index)
    {
        // Counts a surrogate pair as one letter, since the block is measured in letters and not in
        // chars. The advance is a multiple of the font size: 1.5 comes to 48 units.
        var letters = 0;
        for (var at = 0; at < index; at = After(at))
            letters++;
        return Block.Advance(0, Math.Min(letters, Block.Letters.Count)) * FontSize;
    }
}
