using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Haptics;

public interface IHapticEffectsDriver;

/// <summary>Lets shots, blows, wounds and pickups be felt until the level ends.</summary>
public sealed class HapticEffectsDriver(IEventManager events, InputState input) : IHapticEffectsDriver, IInitializable
{
    private (EventType Type, Action<IEventPayload?> Listener)[] Listeners =>
    [
        (EventType.WeaponFired, OnWeaponFired),
        (EventType.BigMeleeGesture, OnBigMeleeGesture),
        (EventType.MeleeGesture, OnMeleeGesture),
        (EventType.ObjectHit, OnObjectHit),
        (EventType.PlayerHit, OnObjectHit),
        (EventType.ItemCollected, OnItemCollected),
        (EventType.LevelQuitting, OnExitLevel),
        (EventType.PlayerDeath, OnExitLevel),
        (EventType.LevelFailed, OnExitLevel),
        (EventType.LevelComplete, OnExitLevel),
    ];

    public void Initialize()
    {
        foreach (var (type, listener) in Listeners)
            events.StartListening(type, listener);
    }

    private void OnWeaponFired(IEventPayload? payload)
    {
        if (payload is GameObjectEventPayload shot && shot.Config.Find<WeaponSettings>(Config.WeaponSettings) is not { IsMelee: true })
            PlayIfInitiated(shot, HapticPattern.MediumImpact);
    }

    private void OnBigMeleeGesture(IEventPayload? payload) => PlayIfInitiated(payload, HapticPattern.HeavyImpact);

    private void OnMeleeGesture(IEventPayload? payload) => PlayIfInitiated(payload, HapticPattern.RigidImpact);

    private void OnItemCollected(IEventPayload? payload) => PlayIfInitiated(payload, HapticPattern.SoftImpact);

    private void OnObjectHit(IEventPayload? payload)
    {
        if (payload is CollisionEventPayload { InitiatedBy: not null, ObjectHit.Layer: (int)Layers.Player })
            HapticPattern.MediumImpact.Play(input);
    }

    private void OnExitLevel(IEventPayload? payload)
    {
        foreach (var (type, listener) in Listeners)
            events.StopListening(type, listener);
    }

    private void PlayIfInitiated(IEventPayload? payload, HapticPattern pattern)
    {
        if (payload is GameObjectEventPayload { InitiatedBy: not null })
            pattern.Play(input);
    }
}
