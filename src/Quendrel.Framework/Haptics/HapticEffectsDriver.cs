/*
 * Turns game events into rumble on the input device. Initialize ties each event to a handler, and
 * the handlers pick a HapticPattern and play it only when the payload has the expected type and
 * names an initiator.
 */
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
    public void Initialize() => events.ListenUntilLevelEnds(
        (EventType.WeaponFired, OnWeaponFired),
        (EventType.BigMeleeGesture, payload => PlayIfInitiated(payload, HapticPattern.HeavyImpact)),
        (EventType.MeleeGesture, payload => PlayIfInitiated(payload, HapticPattern.RigidImpact)),
        (EventType.ObjectHit, OnObjectHit),
        (EventType.PlayerHit, OnObjectHit),
        (EventType.ItemCollected, payload => PlayIfInitiated(payload, HapticPattern.SoftImpact)));

    private void OnWeaponFired(IEventPayload? payload)
    {
        // Null settings also satisfy this negated pattern, so a weapon without them pulses like a
        // gun. A melee weapon gives nothing here, and is felt through the gesture events instead.
        if (payload is GameObjectEventPayload shot && shot.Config.Find<WeaponSettings>(Config.WeaponSettings) is not { IsMelee: true })
            PlayIfInitiated(shot, HapticPattern.MediumImpact);
    }

    private void OnObjectHit(IEventPayload? payload)
    {
        // Serves both hit events, and asks that the object struck be on the Player layer: a hit on
        // anything else stays unfelt.
        if (payload is CollisionEventPayload { InitiatedBy: not null, ObjectHit.Layer: (int)Layers.Player })
            HapticPattern.MediumImpact.Play(input);
    }

    private void PlayIfInitiated(IEventPayload? payload, HapticPattern pattern)
    {
        if (payload is GameObjectEventPayload { InitiatedBy: not null })
            pattern.Play(input);
    }
}
