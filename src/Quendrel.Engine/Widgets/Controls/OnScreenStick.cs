/*
 * Turns a finger's offset from the centre into a tilt no longer than 1 and hands it to the input
 * state under StickName. A press arms the stick, drags tilt it, and release or disabling centres
 * it. Assigning Tilt also publishes it, so the drawn knob and the game's value come from one
 * place.
 */
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Interaction;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>A stick worked by a finger. The game reads its tilt from the input state, by the stick's name.</summary>
public sealed class OnScreenStick : Widget, IPressListener, IDragListener
{
    private const float KnobShare = 0.42f;

    private bool _isHeld;

    public string StickName { get; set; } = "";

    public Vector2 Tilt
    {
        get;
        private set
        {
            field = value;
            World.Input.SetOnScreenStick(StickName, value);
        }
    }

    private float Radius => Math.Min(Rect.Node.Bounds.Width, Rect.Node.Bounds.Height) / 2;

    private float Travel => Radius * (1 - KnobShare);

    void IPressListener.OnPressed(Vector2 pixel) => _isHeld = true;

    void IPressListener.OnReleased() => LetGo();

    void IDragListener.OnDragged(Vector2 pixel, Vector2 delta)
    {
        // With a radius of 100 the travel is 58: a finger 29 units to the right gives 0.5, and one
        // at 116 gives 2, cut to 1.
        if (_isHeld && (Rect.ToLocal(pixel) - Rect.Node.Bounds.Center) / Travel is { } tilt)
            Tilt = tilt.Length() > 1 ? tilt.Normalized() : tilt;
    }

    internal override bool Catches(Vector2 point) => true;

    internal override void Draw(Brush brush)
    {
        var center = Rect.Node.Bounds.Center;
        brush.Sector(center, 0, Radius, 0, 360, Theme.Panel.WithAlpha(0.5f));
        brush.Sector(center, Radius - 4, Radius, 0, 360, Theme.Text.WithAlpha(0.35f));
        brush.Sector(center + Tilt * Travel, 0, Radius * KnobShare, 0, 360, _isHeld ? Theme.Accent : Theme.Text.WithAlpha(0.6f));
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo() => (_isHeld, Tilt) = (false, Vector2.Zero);
}
