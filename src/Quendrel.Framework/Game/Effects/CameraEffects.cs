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

    protected static CameraView? GetVirtualCamera(World world) => world.Graphics.MainCamera?.Get<CameraDirector>()?.Active?.LiveView;
}

public sealed class CameraShakeEffect(float intensity, float duration, World world) : CameraEffect("")
{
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
        world.Tweens.To(view, () => shake.AmplitudeGain, gain => shake.AmplitudeGain = gain, 0, duration);
        return true;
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

        var subject = payload.GameObject.IsAlive() ? payload.GameObject : throw new InvalidOperationException("The subject is gone.");
        view.LookAt = subject.Get<IDamageable>()?.GetTargetTransform() ?? subject.Transform;
        return true;
    }
}
