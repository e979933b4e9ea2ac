using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Interaction;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>
/// A wheel of buttons, clockwise from the top, that fills its square rectangle. The mouse, a stick or the direction keys
/// point at one; a click, a digit key or the pad's first button picks it, and a click on the hub closes the wheel. It starts closed.
/// </summary>
public sealed class RadialMenu : Widget, IPressListener, IClickListener
{
    private const float HubShare = 0.34f;
    private const float Gap = 6;
    private const float FadeSeconds = 0.1f;

    private readonly List<RadialButton> _buttons = [];

    // Buttons that a clearing put away, dressed again in their order for the next items: a wheel that is filled anew at each
    // change of weapon builds its buttons once.
    private readonly Queue<RadialButton> _spares = [];
    private float _openness;
    private Vector2 _keys;

    public event Action? Closed;

    public IReadOnlyList<RadialButton> Buttons => _buttons;

    public bool IsOpen { get; private set; }

    /// <summary>Switch it off for a wheel that only shows things.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Draws it as a thin ring with a round plate for each button, so that something can stand in its middle.</summary>
    public bool IsCarousel { get; set; }

    public RadialButton? Highlighted { get; set; }

    private float Radius => Math.Min(Rect.Node.Bounds.Width, Rect.Node.Bounds.Height) / 2;

    private float Slice => 360f / Math.Max(1, _buttons.Count);

    public RadialButton Add(ButtonInfo info, Action<ButtonInfo>? picked = null)
    {
        if (_spares.TryDequeue(out var spare))
        {
            _buttons.Add(spare.Renew(info, picked));
        }
        else
        {
            _buttons.Add(new RadialButton(Rect, info, picked));
            if (IsCarousel)
                _buttons[^1].Rect.Fill(Theme.Panel, float.MaxValue).Outline = new Outline(Theme.Accent, Gap / 2);
        }

        var halfSize = new Vector2(Math.Min(IsCarousel ? 0.1f : 0.135f, 0.95f / _buttons.Count));
        for (var i = 0; i < _buttons.Count; i++)
        {
            var button = _buttons[i];
            button.Angle = Scalar.Wrap(90 - i * Slice, 360);
            var center = new Vector2(0.5f) + BrushShapes.Direction(button.Angle) * (1 + HubShare) / 4;
            (button.Rect.AnchorMin, button.Rect.AnchorMax) = (center - halfSize, center + halfSize);
        }

        return _buttons[^1];
    }

    public void Clear()
    {
        foreach (var button in _buttons)
        {
            button.Rect.SceneObject.SetActive(false);
            _spares.Enqueue(button);
        }

        _buttons.Clear();
        Highlighted = null;
    }

    public void Open() => (IsOpen, _keys) = (true, World.Input.Keyboard.Direction);

    /// <summary>Raises <see cref="Closed"/> if it was open.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;

        (IsOpen, Highlighted) = (false, null);
        Closed?.Invoke();
    }

    /// <summary>Picks what is pointed at, if anything: for a wheel that is held open by a key, when the key is let go.</summary>
    public void PickHighlighted() => Highlighted?.Picked?.Invoke(Highlighted.Info);

    void IPressListener.OnPressed(Vector2 pixel) => PointAt(pixel);

    void IPressListener.OnReleased() { }

    void IClickListener.OnClicked()
    {
        if (Highlighted is null)
            Close();
        PickHighlighted();
    }

    internal override bool Catches(Vector2 point) => IsOpen && Interactable && Vector2.Distance(point, Rect.Node.Bounds.Center) <= Radius;

    internal override void Adjust(ref Placement placement)
    {
        placement.Alpha *= _openness;
        placement.ScaleAbout(Rect.Node.Bounds.Center, float.Lerp(0.8f, 1, _openness));
    }

    internal override void Draw(Brush brush)
    {
        var (center, hub, rim) = (Rect.Node.Bounds.Center, Radius * HubShare, Radius - Gap);
        if (IsCarousel)
        {
            brush.Sector(center, (Radius + hub - Gap) / 2, (Radius + hub + Gap) / 2, 0, 360, Theme.Accent.WithAlpha(0.7f));
            return;
        }

        brush.Sector(center, 0, Radius, 0, 360, Theme.Sunken.WithAlpha(0.85f));
        brush.Sector(center, hub - 2 * Gap, hub - 1.5f * Gap, 0, 360, Theme.Accent);
        foreach (var button in _buttons)
        {
            var (from, face) = (button.Angle - Slice / 2, Color.Lerp(Theme.Raised.Shaded(0.85f), Theme.Raised.Shaded(1.6f), button.Glow));
            brush.Sector(center, hub, rim, from, Slice, face.WithAlpha(0.92f), Gap);
            if (button.Glow > 0)
                brush.Sector(center, rim - 2, Radius + 2, from, Slice, Theme.Accent.WithAlpha(button.Glow), Gap);
        }
    }

    protected override void OnFrame()
    {
        if (IsOpen && Interactable && _buttons.Count > 0)
            Listen(World.Input);
    }

    protected override void OnLateFrame()
    {
        var step = Clock.UnscaledDeltaTime / FadeSeconds;
        _openness = Scalar.MoveTowards(_openness, IsOpen ? 1 : 0, step);
        foreach (var button in _buttons)
        {
            button.Glow = Scalar.MoveTowards(button.Glow, button == Highlighted ? 1 : 0, step);
            button.Icon.Transform.LocalScale = new Vector3(1 + 0.15f * button.Glow);
        }
    }

    private void Listen(InputState input)
    {
        // Only a fresh press counts: keys still held from running pick nothing, and letting go of a diagonal keeps it.
        var (pad, keys) = (input.Pad, input.Keyboard.Direction);
        var isFresh = keys != _keys && keys.LengthSquared() >= _keys.LengthSquared();
        var tilt = pad.RightStick != Vector2.Zero ? pad.RightStick : pad.LeftStick + pad.Dpad + (isFresh ? keys : Vector2.Zero);
        _keys = keys;
        if (tilt.Length() > 0.5f)
            Highlighted = Towards(tilt);
        else if (input.Mouse.Delta != Vector2.Zero)
            PointAt(input.Mouse.Position);

        for (var i = 0; i < _buttons.Count && Key.Digit1 + i <= Key.Digit0; i++)
        {
            if (input.Keyboard.WasPressed(Key.Digit1 + i))
            {
                Highlighted = _buttons[i];
                PickHighlighted();
                return;
            }
        }

        if (input.Pad.WasPressed(PadButton.South))
            PickHighlighted();
    }

    private void PointAt(Vector2 pixel)
    {
        var offset = Rect.ToLocal(pixel) - Rect.Node.Bounds.Center ?? Vector2.Zero;
        Highlighted = offset.Length() > Radius * HubShare ? Towards(offset) : null;
    }

    private RadialButton? Towards(Vector2 direction)
    {
        var clockwise = Scalar.Wrap(MathF.Atan2(direction.X, direction.Y) * Scalar.RadiansToDegrees, 360);
        return _buttons.Count > 0 ? _buttons[(int)MathF.Round(clockwise / Slice) % _buttons.Count] : null;
    }
}
