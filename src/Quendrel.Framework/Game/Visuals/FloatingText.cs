using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>A text that faces the camera for a moment and then goes: it is destroyed, or, if it is reusable, hidden until it is shown again.</summary>
public sealed class FloatingText : Behaviour
{
    private float _endTime;
    private (float Time, float Seconds) _hurriedEnd = (float.PositiveInfinity, 1);
    private Tween? _growth;
    private float _grownScale;
    private Action? _endOfLife;
    private bool _isStartDue;

    // A hidden text is reused only once the end of its life that was set at its start has come, so that it can't end a later life.
    private bool _isLifeEndDue;
    private long _endedInFrame = -1;

    public float LifeTime { get; set; } = 1;

    /// <summary>Whether it fades during its last second.</summary>
    public bool FadeEnd { get; set; }
    public Color TextColor { get; set; } = Color.White;

    /// <summary>Hidden instead of destroyed when it goes, to be shown again with <see cref="Reuse"/>.</summary>
    public bool IsReusable { get; set; }

    /// <summary>A reusable text that has gone and can be shown again.</summary>
    public bool IsIdle => IsReusable && !SceneObject.IsActiveSelf && !_isLifeEndDue;

    public void SetText(string text) => Get<TextLabel3D>()?.Text = text;

    /// <summary>Has it fade out over so many seconds from now, unless it is to go sooner anyway.</summary>
    public void FadeSoon(float seconds)
    {
        if (Clock.Time + seconds < _hurriedEnd.Time)
            _hurriedEnd = (Clock.Time + seconds, seconds);
    }

    /// <summary>Has it go unseen from this frame's picture on, as when there is no room for it.</summary>
    public void Vanish()
    {
        Get<TextLabel3D>()?.Color = TextColor.WithAlpha(0);
        _hurriedEnd = (Clock.Time, 1);
        End();
    }

    /// <summary>Grows it from nothing to a scale, read as a tween does it, so that a reused text grows as a new one.</summary>
    public void Grow(float scale, float seconds, Ease ease)
    {
        (_grownScale, Transform.LocalScale) = (scale, default);
        if (_growth is null)
            _growth = World.Tweens.Custom(Transform, seconds, () => Transform.LocalScale, GrowTo).Eased(ease);
        else
            World.Tweens.Replay(_growth);
    }

    /// <summary>Shows an idle text again, in a new place, as if it were new; its life starts when a new one's would.</summary>
    public void Reuse(Vector3 position)
    {
        SceneObject.Renumber();
        (Transform.Position, Transform.Rotation) = (position, Quaternion.Identity);
        (_endedInFrame, _isStartDue) = (-1, true);
        SceneObject.SetActive(true);
        Get<Floating>()?.Restart();
    }

    protected override void OnStart() => Begin();

    protected override void OnFixedStep() => BeginIfDue();

    protected override void OnFrame()
    {
        BeginIfDue();
        if (Clock.Time >= _hurriedEnd.Time)
            End();

        var alpha = Math.Min(FadeEnd ? Scalar.Clamp01(_endTime - Clock.Time) : 1, (_hurriedEnd.Time - Clock.Time) / _hurriedEnd.Seconds);
        Get<TextLabel3D>()?.Color = TextColor.WithAlpha(Scalar.Clamp01(alpha));
        if (World.Graphics.MainCamera is { } camera)
            Transform.LookAlong(Transform.Position - camera.Transform.Position);
    }

    // A destroyed text still shows in the frame that it goes, and is gone from the next: a hidden one does the same.
    protected override void OnLateFrame()
    {
        BeginIfDue();
        if (_endedInFrame < 0 || Clock.Frame == _endedInFrame || !SceneObject.IsActiveSelf)
            return;

        _growth?.Stop();
        SceneObject.SetActive(false);
    }

    private void GrowTo(Vector3 start, float progress) => Transform.LocalScale = Vector3.Lerp(start, new Vector3(_grownScale), progress);

    private void BeginIfDue()
    {
        if (_isStartDue)
            Begin();
    }

    private void Begin()
    {
        (_isStartDue, _endTime, _hurriedEnd) = (false, Clock.Time + LifeTime, (float.PositiveInfinity, 1));
        if (!IsReusable)
        {
            SceneObject.Destroy(LifeTime);
            return;
        }

        _isLifeEndDue = true;
        CallLater(LifeTime, _endOfLife ??= EndOfLife);
    }

    private void EndOfLife()
    {
        _isLifeEndDue = false;
        End();
    }

    private void End()
    {
        if (!IsReusable)
            SceneObject.Destroy();
        else if (_endedInFrame < 0)
            _endedInFrame = Clock.Frame;
    }
}
