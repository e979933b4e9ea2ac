using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>A health or shield bar. What was just lost stays lit for a moment, so that the size of a hit can be read.</summary>
public sealed class Gauge : Behaviour, IHealthBar
{
    private const float DrainPerSecond = 0.5f;

    private Image? _fill;
    private Image? _loss;
    private Label? _figures;
    private (int Value, int Most) _written = (-1, -1);
    private float _value;
    private float _most;

    /// <summary>How full it is; 1 until it has been told.</summary>
    public float Share => _most > 0 ? Scalar.Clamp01(_value / _most) : 1;

    public void UpdateBar(float damage, float maxValue) => (_value, _most) = (damage, maxValue);

    internal WidgetRect Dress(Color color, Label? figures = null)
    {
        var track = SceneObject.Rect;
        _loss = track.AddDisc("Loss", HudLook.Paper).Stretch(3);
        (_fill, _figures, _loss.FillAmount) = (track.AsBar(color), figures, Share);
        OnLateFrame();
        return track;
    }

    /// <summary>Shows what it is told again, once dressed, as a bar dressed afresh.</summary>
    internal void Refill()
    {
        _loss?.FillAmount = Share;
        OnLateFrame();
    }

    protected override void OnRenewed() => (_value, _most, _written) = (0, 0, (-1, -1));

    protected override void OnLateFrame()
    {
        if (_fill is null || _loss is null)
            return;

        _fill.FillAmount = Share;
        var drained = _loss.FillAmount - DrainPerSecond * Clock.DeltaTime;
        (_loss.FillAmount, _loss.Color) = (Math.Max(Share, drained), HudLook.Paper.WithAlpha(drained > Share ? 0.9f : 0));

        var figures = (Value: (int)MathF.Ceiling(_value), Most: (int)MathF.Ceiling(_most));
        if (figures != _written)
            _figures?.Text = $"{figures.Value} / {figures.Most}";
        _written = figures;
    }
}
