/*
 * Applies shakes and look-at targets to the live view of the main camera. An effect does its work
 * in Trigger and returns true when it is finished with, or false to be tried again later by the
 * driver that queued it. Without a view a shake is simply dropped, whereas a look-at waits until
 * the camera that it names is live.
 */
using Quendrel.Engine.Cameras;
using Quendrel.Engine.Tweening;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Common.Payloads;

namespace Quendrel.Framework.Game.Effects;

/// <summary>Something done to the view that the main camera is showing.</summary>
public abstract class CameraEffect(string cameraName) : ICameraEffect
{
    public string CameraName => cameraName;

    public abstract bool Trigger();

    /// <summary>
    /// Looked up at each trigger, because the live view can change in between. A missing camera,
    /// director or active view gives null.
    /// </summary>
    protected static CameraView? GetVirtualCamera(World world) => world.Graphics.MainCamera?.Get<CameraDirector>()?.Active?.LiveView;
}

public sealed class CameraShakeEffect(float intensity, float duration, World world) : CameraEffect("")
{
    private Fade? _fade;

    public override bool Trigger()
    {
        world.Log.Message("Camera Effects Driver: Triggering.Camera Shake");
        if (GetVirtualCamera(world) is not { Shake: var shake } view)
        {
            world.Log.Message("Camera Effects Driver: Could not locate Channel Perlin.");
            return true;
        }

        world.Log.Message("Camera Effects Driver: Shaking camera...");
        (shake.AmplitudeGain, shake.FrequencyGain) = (intensity, intensity);
        // The gains must be set before this, as the fade starts from the amplitude it finds. A
        // fade is bound to one shake, so another view's shake needs a new one.
        var fade = _fade?.Shake == shake ? _fade : _fade = new Fade(shake);
        fade.Play(world, view, duration);
        return true;
    }

    // A shake comes with every shot: its fade is made once for the view that it calms, and played again from the new strength.
    private sealed class Fade(CameraShake shake)
    {
        private Tween? _tween;

        public CameraShake Shake => shake;

        /// <summary>
        /// The view and the duration count only at the first play. Later ones replay the stored
        /// tween, which fits because the owning effect's duration is fixed.
        /// </summary>
        public void Play(World world, CameraView view, float seconds) =>
            _tween = _tween is null ? world.Tweens.Custom(view, seconds, Read, Show) : world.Tweens.Replay(_tween);

        public Func<float> Read { get; } = () => shake.AmplitudeGain;

        /// <summary>
        /// Only the amplitude fades: from a start of 3 it is 1.5 at progress 0.5 and 0 at 1.
        /// </summary>
        public Action<float, float> Show { get; } = (start, progress) => shake.AmplitudeGain = float.Lerp(start, 0, progress);
    }
}

public sealed class CameraLookAtEffect(GameObjectEventPayload payload, string cameraName, World world) : CameraEffect(cameraName)
{
    public override bool Trigger()
    {
        if (GetVirtualCamera(world) is not { } view)
            return false;
        if (view.SceneObject.Name != CameraName)
        {
            world.Log.Message($"CameraLookAtEffect: Camera Name is: {view.SceneObject.Name}");
            return false;
        }

        // Throwing instead of returning false ends the retries, since the driver drops an effect
        // that throws.
        var subject = payload.GameObject.IsAlive() ? payload.GameObject : throw new InvalidOperationException("The subject is gone.");
        view.LookAt = subject.Get<IDamageable>()?.GetTargetTransform() ?? subject.Transform;
        return true;
    }
}
