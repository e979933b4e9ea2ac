using Quendrel.Engine.Widgets.Interaction;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>
/// Moves a taller rectangle up and down behind its own: by wheel, bar or drag, with inertia and a spring at either end.
/// It brings a newly focused control into view. Put a <see cref="Mask"/> beside it.
/// </summary>
public sealed class ScrollView : Widget, IDragListener, IWheelListener
{
    private const float Friction = 4;
    private const float Spring = 18;
    private const float GiveBeyondEnd = 0.35f;
    private const float FocusMargin = 30;

    private float _velocity;
    private float? _goal;
    private bool _isDragged;
    private SceneObject? _revealed;

    /// <summary>The child that scrolls. It is hung from the top edge, so that its anchored Y is how far it has scrolled.</summary>
    public WidgetRect? Content { get; set; }

    public ScrollBar? Bar
    {
        get;
        set
        {
            field = value;
            value?.View = this;
        }
    }

    /// <summary>Units scrolled by a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>Switch it off when something else keeps the focused control in view.</summary>
    public bool FollowsFocus { get; set; } = true;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, _velocity, _goal) = ((1 - Scalar.Clamp01(value)) * Range, 0, null);
    }

    /// <summary>How much of the content is in view, up to 1.</summary>
    public float VisibleShare => Range > 0 ? Height / (Height + Range) : 1;

    private float Height => Rect.Node.Bounds.Height;

    private float Range => Math.Max(0, (Content?.Node.Bounds.Height ?? 0) - Height);

    private float Offset
    {
        get => Content?.AnchoredPosition.Y ?? 0;
        set => Content?.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    void IWheelListener.OnWheelTurned(float notches) => GlideTo((_goal ?? Offset) - notches * WheelStep);

    void IDragListener.OnDragged(Vector2 pixel, Vector2 delta)
    {
        if (Range == 0 || Rect.ToLocal(pixel) - Rect.ToLocal(pixel - delta) is not { Y: var moved })
            return;

        (_isDragged, _goal) = (true, null);
        Offset += Offset < 0 || Offset > Range ? moved * GiveBeyondEnd : moved;
        _velocity = Scalar.Lerp(_velocity, moved / Math.Max(Clock.UnscaledDeltaTime, 0.001f), 0.4f);
    }

    void IDragListener.OnDragEnded() => _isDragged = false;

    internal override bool Catches(Vector2 point) => true;

    protected override void OnLateFrame()
    {
        if (!Content.IsAlive())
            return;

        Content.AnchorMin = Content.AnchorMin with { Y = 1 };
        Content.AnchorMax = Content.AnchorMax with { Y = 1 };
        Content.Pivot = Content.Pivot with { Y = 1 };
        if (FollowsFocus)
            RevealFocus(Content);
        if (!_isDragged)
            Coast(Clock.UnscaledDeltaTime);
    }

    private void GlideTo(float offset) => (_goal, _velocity) = (Math.Clamp(offset, 0, Range), 0);

    private void RevealFocus(WidgetRect content)
    {
        var selected = World.Widgets.Focus.Selected;
        if (selected == _revealed || selected?.Get<WidgetRect>() is { Canvas: null })
            return;

        // A list that moved under a pressing pointer would lose the click.
        _revealed = selected;
        var isPressed = World.Widgets.Focus.Control is { IsPressed: true };
        if (isPressed || selected?.Get<WidgetRect>() is not { } target || !target.Transform.IsWithin(content.Transform))
            return;

        var top = -content.Transform.ToLocal(target.Transform.ToWorld(new Vector3(target.Node.Bounds.Max, 0))).Y;
        GlideTo(Math.Min(Math.Max(_goal ?? Offset, top + target.Node.Bounds.Height + FocusMargin - Height), top - FocusMargin));
    }

    private void Coast(float seconds)
    {
        if (Offset < 0 || Offset > Range)
            GlideTo(_goal ?? Offset);

        if (_goal is { } goal)
        {
            var hasArrived = MathF.Abs(goal - Offset) < 0.5f;
            (Offset, _goal) = hasArrived ? (goal, default(float?)) : (float.Lerp(Offset, goal, Scalar.Damp(Spring, seconds)), goal);
        }

        Offset += _velocity * seconds;
        _velocity = MathF.Abs(_velocity) < 5 ? 0 : _velocity * (1 - Scalar.Damp(Friction, seconds));
    }
}
