/*
 * Draws the chosen option's text beside an arrowhead and lists the options as rows on a modal
 * overlay canvas, which is built at each opening and destroyed at each closing. Submit leads to
 * Open, which places the list with ListArea, grows it with Whole and fills it with AddRow. Picking
 * a row closes the list and then sets Value, which raises Changed. The _list field is the open
 * state that IsOpen, Submit and Draw go by. Rows are made from the options as they stand at
 * opening, so later additions appear at the next one.
 */
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>One choice among texts. A click opens the list of them on a modal canvas of its own.</summary>
public sealed class DropDown : Control, IClickListener
{
    private const int ListOrder = 30_000;
    private const int RowsInView = 7;
    private const float FontSize = 30;
    private const float RowHeight = FontSize * 2;
    private const float ListPadding = 10;
    private const float ArrowRoom = 56;

    private readonly List<string> _options = [];
    private readonly TextBlock _caption = new();
    /// <summary>
    /// Scratch space that Whole clears and refills on each call; nothing else reads it.
    /// </summary>
    private readonly List<Rect> _shownText = [];
    private SceneObject? _list;

    public DropDown() => Look = ControlLook.Default with { PressedScale = 1 };

    public event Action<int>? Changed;

    /// <summary>The index of the chosen option; one that names no option shows an empty caption.</summary>
    public int Value
    {
        get;
        set
        {
            // An equal value raises no event, so picking the row that is already chosen only
            // closes the list.
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public string? SelectedText => Value >= 0 && Value < _options.Count ? _options[Value] : null;

    public bool IsOpen => _list is not null;

    public void AddOptions(IEnumerable<string> options) => _options.AddRange(options);

    public void ClearOptions()
    {
        // Rows refer to options by index, so the list must go before they do. Resetting Value
        // raises Changed only if it was not 0, and its listeners then find SelectedText null.
        Close();
        _options.Clear();
        Value = 0;
    }

    void IClickListener.OnClicked() => Submit();

    internal override Extent? Measure(int axis) => axis == 0 ? new Extent(0, 240, 1) : new Extent(FontSize * 1.3f, RowHeight + 4);

    internal override void Submit()
    {
        if (IsUsable && !IsOpen && _options.Count > 0)
            Open();
    }

    internal override void Draw(Brush brush)
    {
        var bounds = Rect.Node.Bounds;
        var area = new Insets(18, 0, ArrowRoom, 0).Shrink(bounds);
        _caption.Of(SelectedText, new TextLook(Theme.BodyFont, ReadsTags: false));
        _caption.Fit(area.Size, wraps: false, FontSize / 3, FontSize);
        brush.Text(_caption, area, Alignment.Left, Theme.Text);
        brush.Arrowhead(new Vector2(bounds.Max.X - ArrowRoom / 2, bounds.Center.Y), new Vector2(0, IsOpen ? 8 : -8), Theme.Accent);
        base.Draw(brush);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open()
    {
        var canvas = (_list = SceneObject.CreateChild("List")).AddCanvas(CanvasMode.Overlay, ListOrder);
        canvas.IsModal = true;
        canvas.Cancelled += Close;
        canvas.Child("Outside").AsButton(Close).TakesFocus = false;

        var area = Whole(ListArea(canvas.Size), canvas.Size);
        var panel = canvas.AddPanel("Options", Theme.Panel.Shaded(1.4f)).Pin(Alignment.BottomLeft, area.Width, area.Height, area.X, area.Y);
        (panel.Outline, panel.Shadow) = (new Outline(Theme.Raised, 2), Shadow.Soft);
        var rows = panel.AddScrollList("View").Column(padding: new Insets(ListPadding, ListPadding, ListPadding * 2, ListPadding));
        for (var index = 0; index < _options.Count; index++)
            AddRow(rows, index);
    }

    /// <summary>Below the control, or above it when only there is room.</summary>
    private Rect ListArea(Vector2 room)
    {
        // Divides screen pixels by the widget scale to get canvas units: at a scale of 2, pixel
        // 200 is unit 100.
        var (min, max) = (Rect.ScreenBounds.Min / World.Widgets.Scale, Rect.ScreenBounds.Max / World.Widgets.Scale);
        // Three options give 3 * 60 + 20 = 200 units. From eight on the height stays at 7.5 * 60 +
        // 20 = 470, which cuts a row in half at the edge and leaves the rest to scrolling.
        var height = Math.Min(_options.Count, RowsInView + 0.5f) * RowHeight + 2 * ListPadding;
        // Y grows upwards. With a height of 200 and the control's lower edge at 300, the list
        // spans 90 to 290; with that edge at 150 it goes above instead, pushed down as far as the
        // canvas top demands, even over the control.
        var bottom = min.Y - ListPadding >= height ? min.Y - ListPadding - height : Math.Min(max.Y + ListPadding, room.Y - height);
        return new Rect(min.X, bottom, max.X - min.X, height);
    }

    /// <summary>
    /// Grows the list over the text that it would cover in part, such as a sentence or a button's caption, which would read as
    /// something else with half of it gone.
    /// </summary>
    private Rect Whole(Rect area, Vector2 room)
    {
        var scale = World.Widgets.Scale;
        _shownText.Clear();
        World.Widgets.FindShownText(null, _shownText);
        for (var i = 0; i < _shownText.Count; i++)
        {
            var text = Space.Rect.FromMinMax(_shownText[i].Min / scale, _shownText[i].Max / scale);
            if (!area.Overlaps(text) || Covers(area, text))
                continue;

            // A list from 0 to 100 across that meets a text from 90 to 140 now reaches 140. The
            // area only grows, so a text once covered stays covered and the restarts come to an
            // end.
            area = Space.Rect.FromMinMax(Vector2.Min(area.Min, text.Min), Vector2.Max(area.Max, text.Max));

            // Grown, it may cut into one that it missed before.
            i = -1;
        }

        return Space.Rect.FromMinMax(Vector2.Max(area.Min, Vector2.Zero), Vector2.Min(area.Max, room));
    }

    private static bool Covers(Space.Rect outer, Space.Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.GreaterThanOrEqualAll(outer.Max, inner.Max);

    private void AddRow(WidgetRect rows, int index)
    {
        var row = rows.AddPanel(_options[index], Theme.Raised, radius: 10).Fixed(height: RowHeight).AsButton(() =>
        {
            // Closing comes first, so that listeners to Changed find IsOpen false and may open or
            // clear the control themselves.
            Close();
            Value = index;
        });
        row.Look = Look with { Normal = Color.White.WithAlpha(0), Focused = Color.White, RingOutset = 0 };

        var label = row.AddLabel("Text", _options[index], FontSize, Alignment.Left, index == Value ? Theme.Accent : null);
        (label.ReadsTags, label.Wraps, label.Margins) = (false, false, new Insets(12, 0));
        // Focus starts on the chosen row; if Value names no option, no row takes it here.
        if (index == Value)
            row.TakeFocus();
    }

    private void Close()
    {
        // Does nothing when no list is open, so each path that ends a list may call it without
        // asking.
        _list?.SetActive(false);
        _list?.Destroy();
        _list = null;
    }
}
