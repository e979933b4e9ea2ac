using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Interaction;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>
/// A widget that the player works with the pointer or, once it has the focus, with keys and pad. One that is not
/// <see cref="Interactable"/> looks disabled; one that is merely not enabled is just as deaf but looks as ever.
/// </summary>
public abstract class Control : Widget, IPressListener
{
    private const float RingWidth = 4;
    private const float MostSqueeze = 16;

    private Color? _tint;
    private float _ring;
    private float _squeeze;
    private float _flashEnd;

    public bool Interactable { get; set; } = true;

    public bool TakesFocus { get; set; } = true;

    /// <summary>Null finds the nearest control in each direction.</summary>
    public FocusLinks? Links { get; set; }

    public ControlLook Look { get; set; } = ControlLook.Default;

    /// <summary>The image that shows the state.</summary>
    public Image? Face => Get<Image>();

    public bool IsFocused => World.Widgets.Focus.Control == this;

    public bool IsPressed { get; private set; }

    /// <summary>Whether it answers to input now.</summary>
    public bool IsUsable => IsRunning && Interactable && (Rect.Canvas is null || Rect.Placement.Interactable);

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : IsPressed || Clock.UnscaledTime < _flashEnd ? ControlState.Pressed
        : World.Widgets.Hovered?.SceneObject.GetInParents<Control>() == this ? ControlState.Hovered
        : IsFocused ? ControlState.Focused
        : ControlState.Normal;

    /// <summary>Whether it is on the screen, or in a list that is.</summary>
    internal bool IsInSight => Rect.Placement.IsVisible
        && (Rect.Placement.Clip ?? Rect.ScreenBounds).Overlaps(Space.Rect.FromMinMax(Vector2.Zero, World.Widgets.ScreenSize));

    /// <summary>Its bounds as if it had not shrunk under the pointer, so that a click at its very edge still counts.</summary>
    internal Rect Reach
    {
        get
        {
            var lost = Rect.Node.Bounds.Size * (1 / Scale - 1) / 2;
            return new Insets(lost.X, lost.Y).Grow(Rect.Node.Bounds);
        }
    }

    private float Scale => float.Lerp(1, Math.Max(Look.PressedScale, 1 - MostSqueeze / Math.Max(1, Rect.Node.Bounds.Width)), _squeeze);

    public void TakeFocus() => World.Widgets.Focus.Select(SceneObject);

    void IPressListener.OnPressed(Vector2 pixel)
    {
        if (!IsUsable)
            return;

        IsPressed = true;
        if (TakesFocus && !IsFocused && Rect.Canvas is { TakesFocus: true })
            TakeFocus();
        PressedAt(pixel);
    }

    void IPressListener.OnReleased() => LetGo();

    /// <summary>Takes a direction key that would otherwise move the focus.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;

    internal virtual void Submit() { }

    internal override bool Catches(Vector2 point) => true;

    internal override void Adjust(ref Placement placement)
    {
        placement.ScaleAbout(Rect.Node.Bounds.Center, Scale);
        if (!Interactable)
            placement.Alpha *= Look.DisabledAlpha;
    }

    internal override void Draw(Brush brush)
    {
        if (_ring == 0)
            return;

        var color = Look.Ring ?? Theme.Accent;
        var radius = (Face?.CornerRadius ?? Theme.CornerRadius) + Look.RingOutset;
        brush.Box(new Insets(Look.RingOutset).Grow(Rect.Node.Bounds), radius, new Ink(color.WithAlpha(color.A * _ring)), RingWidth);
    }

    protected override void OnLateFrame()
    {
        var state = State;
        var step = Look.FadeSeconds > 0 ? Clock.UnscaledDeltaTime / Look.FadeSeconds : 1;
        _ring = Scalar.MoveTowards(_ring, IsFocused ? 1 : 0, step);
        _squeeze = Scalar.MoveTowards(_squeeze, state == ControlState.Pressed ? 1 : 0, 2 * step);
        _tint = Color.Lerp(_tint ?? Look.TintOf(state), Look.TintOf(state), 2 * step);
        Face?.StateTint = _tint.Value;
    }

    protected override void OnDisabled()
    {
        LetGo();
        (_tint, _ring, _squeeze) = (null, 0, 0);
        Face?.StateTint = Look.Normal;
    }

    /// <summary>Looks pressed for a moment, for a key that acts at once.</summary>
    private protected void Flash() => _flashEnd = Clock.UnscaledTime + 0.1f;

    private protected virtual void PressedAt(Vector2 pixel) { }

    private protected virtual void PressEnded() { }

    private void LetGo()
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        PressEnded();
    }
}
