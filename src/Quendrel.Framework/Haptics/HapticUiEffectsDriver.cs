/*
 * Listens for button clicks once Initialize has run, and answers each that carries a
 * UiElementEventPayload with the short Selection pulse, while a null payload or one of another
 * type gives none.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Haptics;

public interface IHapticUiEffectsDriver;

/// <summary>Lets every click on a button be felt, the silent ones too.</summary>
public sealed class HapticUiEffectsDriver(IEventManager events, InputState input) : IHapticUiEffectsDriver, IInitializable
{
    public void Initialize() => events.StartListening(EventType.UiButtonClicked, OnUiElementClicked);

    private void OnUiElementClicked(IEventPayload? payload)
    {
        if (payload is UiElementEventPayload)
            HapticPattern.Selection.Play(input);
    }
}
