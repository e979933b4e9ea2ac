using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>A text that faces the camera for a moment and then goes.</summary>
public sealed class FloatingText : Behaviour
{
    private float _endTime;
    private (float Time, float Seconds) _hurriedEnd = (float.PositiveInfinity, 1);

    public float LifeTime { get; set; } = 1;

    /// <summary>Whether it fades during its last second.</summary>
    public bool FadeEnd { get; set; }
    public Color TextColor { get; set; } = Color.White;

    public void SetText(string text) => Get<TextLabel3D>()?.Text = text;

    /// <summary>Has it fade out over so many seconds from now, unless it is to go sooner anyway.</summary>
    public void FadeSoon(float seconds)
    {
        if (Clock.Time + seconds < _hurriedEnd.Time)
            _hurriedEnd = (Clock.Time + seconds, seconds);
    }

    protected override void OnStart()
    {
        _endTime = Clock.Time + LifeTime;
        SceneObject.Destroy(LifeTime);
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= _hurriedEnd.Time)
            SceneObject.Destroy();

        var alpha = Math.Min(FadeEnd ? Scalar.Clamp01(_endTime - Clock.Time) : 1, (_hurriedEnd.Time - Clock.Time) / _hurriedEnd.Seconds);
        Get<TextLabel3D>()?.Color = TextColor.WithAlpha(Scalar.Clamp01(alpha));
        if (World.Graphics.MainCamera is { } camera)
            Transform.LookAlong(Transform.Position - camera.Transform.Position);
    }
}
