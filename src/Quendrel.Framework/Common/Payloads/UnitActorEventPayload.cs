using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

/// <summary>An actor's appearance, or the gesture that it plays.</summary>
public sealed record UnitActorEventPayload(SceneObject UnitActor, IPrefabConfiguration? Config, AnimationSetting? AnimationSetting = null)
    : IEventPayload
{
    /// <summary>Set anew for each gesture of an actor that keeps the news of its last one.</summary>
    public AnimationSetting? AnimationSetting { get; set; } = AnimationSetting;
}
