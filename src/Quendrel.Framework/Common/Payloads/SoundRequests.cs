using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

public static class SoundRequests
{
    public const string Topic = "PlayAudio";

    /// <summary>Asks the sound driver to play a clip at once.</summary>
    public static void RequestSound(this IEventManager events, string clipName) =>
        events.TriggerEvent(EventType.OnPublishMessage, new GenericEventPayload(Topic, clipName));
}
