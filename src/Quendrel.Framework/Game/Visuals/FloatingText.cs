using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>A text that faces the camera for a moment and then goes.</summary>
public sealed class FloatingText : Behaviour
{
    private float _endTime;

    public float LifeTime { get; set; } = 1;

    /// <summary>Whether it fades during its last second.</summary>
    public bool FadeEnd { get; set; }
    public Color TextColor { get; set; } = Color.White;

    public void SetText(string text) => Get<TextLabel3D>()?.Text = text;

    protected override void OnStart()
    {
        _endTime = Clock.Time + LifeTime;
        SceneObject.Destroy(LifeTime);
    }

    protected override void OnFrame()
    {
        Get<TextLabel3D>()?.Color = TextColor.WithAlpha(FadeEnd ? Scalar.Clamp01(_endTime - Clock.Time) : 1);
        if (World.Graphics.MainCamera is { } camera)
            Transform.LookAlong(Transform.Position - camera.Transform.Position);
    }
}
