/*
 * Turns level events into camera effects and triggers them on the tick. Handlers queue the
 * effects, while the interaction handlers also switch the camera's animation flags at once. An
 * effect that returns false moves to the retry queue, which is worked through about every 0.1
 * seconds until the effect succeeds or throws. Initialize has to run first, as it subscribes the
 * handlers, and a loaded level can replace the default shake strengths with its camera's own.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;

namespace Quendrel.Framework.Game.Effects;

public interface ICameraEffectsDriver;

/// <summary>Shakes the level's camera with shots and blows, and turns it to whoever the player talks to.</summary>
public sealed class CameraEffectsDriver(
    IEventManager events, IPrefabConfigurationProvider configurations, ILevelMapGenerator level, World world)
    : ICameraEffectsDriver, IInitializable, ITickable
{
    private const float RetrySeconds = 0.1f;

    private readonly Queue<ICameraEffect> _effects = [];
    private readonly Queue<ICameraEffect> _retryQueue = [];
    /// <summary>
    /// One effect for each pair of strength and duration, so that repeated shots reuse its fade.
    /// The same instance can stand in the queue several times.
    /// </summary>
    private readonly Dictionary<(float Intensity, float Seconds), CameraShakeEffect> _shakes = [];
    private (float Intensity, float Seconds) _recoil = (0.5f, 0.1f);
    private (float Intensity, float Seconds) _impact = (3, 1);
    private float _nextRetryTime;

    public void Initialize() => events.ListenUntilLevelEnds(
        (EventType.InteractionStarted, OnInteractionStarted),
        (EventType.InteractionEnded, OnInteractionEnded),
        (EventType.InteractionConcluded, OnInteractionEnded),
        (EventType.WeaponFired, OnWeaponFired),
        (EventType.BigMeleeGesture, _ => Shake(_impact)),
        (EventType.ObjectHit, OnObjectHit),
        (EventType.LevelLoaded, OnLevelLoaded));

    public void Tick()
    {
        TriggerAll(_effects);
        if (world.Clock.Time < _nextRetryTime)
            return;

        // Effects that failed in the pass above can get their second try in this same tick.
        TriggerAll(_retryQueue);
        _nextRetryTime = world.Clock.Time + RetrySeconds;
    }

    private void TriggerAll(Queue<ICameraEffect> queue)
    {
        // The count is taken once, because a failing effect from the retry queue goes back into
        // that same queue. Looping until it was empty would never end while one keeps failing.
        for (var left = queue.Count; left > 0; left--)
        {
            var effect = queue.Dequeue();
            try
            {
                if (!effect.Trigger())
                    _retryQueue.Enqueue(effect);
            }
            catch (Exception failure)
            {
                // The effect has already left its queue, so one that throws isn't tried again.
                if (queue == _retryQueue)
                    world.Log.Warning("CameraEffectsDriver: Retry queue failure", failure);
            }
        }
    }

    private void Shake((float Intensity, float Seconds) shake)
    {
        if (!_shakes.TryGetValue(shake, out var effect))
            _shakes[shake] = effect = new CameraShakeEffect(shake.Intensity, shake.Seconds, world);
        _effects.Enqueue(effect);
    }

    private void OnWeaponFired(IEventPayload? payload)
    {
        // Anything not known to be a melee weapon shakes the view, including a shot whose weapon
        // settings can't be found.
        if ((payload as GameObjectEventPayload)?.Config.Find<WeaponSettings>(Config.WeaponSettings) is not { IsMelee: true })
            Shake(_recoil);
    }

    private void OnObjectHit(IEventPayload? payload)
    {
        // A hit counts only if it lands on the player's layer and somebody initiated it.
        if (payload is CollisionEventPayload { InitiatedBy: not null, ObjectHit.Layer: (int)Layers.Player })
            Shake(_impact);
    }

    private void OnLevelLoaded(IEventPayload? payload)
    {
        // Without a camera or settings for it, the strengths stay as they were.
        if (world.Graphics.MainCamera is not { } camera
            || configurations.GetConfigFor(camera.SceneObject).Find<CameraSettings>(Config.CameraSettings) is not { } settings)
        {
            return;
        }

        world.Log.Message("Camera Effects Driver: Camera config found, using camera settings for effects.");
        _recoil = (settings.ShakeEffectSmallIntensity, settings.ShakeEffectRecoilDuration);
        _impact = (settings.ShakeEffectLargeIntensity, settings.ShakeEffectDuration);
    }

    private void OnInteractionStarted(IEventPayload? payload)
    {
        world.Log.Message("Interaction started");
        if (payload is not GameObjectEventPayload partner)
            return;

        var isCharacter = partner.Config?.HasConfiguration(Config.AgentSettings) == true;
        world.Graphics.SetupCameraAnimation(isCharacter ? CameraCues.IsInteracting : CameraCues.IsInteractionUI, true);
        // With a character the view turns to the partner. With anything else it turns to the first
        // player, or to the partner if there is no such player.
        var subject = !isCharacter && level.GetPlayer1() is { } player ? new GameObjectEventPayload(player) : partner;
        // The interaction camera needn't be live right after the flag is set. Until it is, the
        // effect returns false and waits in the retry queue.
        _effects.Enqueue(new CameraLookAtEffect(subject, CameraCues.InteractionCamera, world));
    }

    private void OnInteractionEnded(IEventPayload? payload)
    {
        events.TriggerEvent(EventType.CloseDialog);
        // Both flags are cleared, as nothing here records which of them the start had set.
        world.Graphics.SetupCameraAnimation(CameraCues.IsInteracting, false);
        world.Graphics.SetupCameraAnimation(CameraCues.IsInteractionUI, false);
    }
}
