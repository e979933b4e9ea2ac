using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

/// <summary>
/// An event about one scene object, which may be gone by the time a listener that kept the payload looks again. A sender that
/// tells of shots, blows, drops or targets keeps one and renews it at each telling: the listeners of those events read it while
/// they are told, and keep what they need of it rather than the payload.
/// </summary>
public sealed class GameObjectEventPayload(
    SceneObject gameObject,
    IPrefabConfiguration? config = null,
    object? payloadContent = null,
    Component? initiatedBy = null,
    SceneObject? parent = null) : IEventPayload
{
    public Component? InitiatedBy { get; } = initiatedBy;
    public SceneObject? Parent { get; set; } = parent;
    public SceneObject GameObject { get; set; } = gameObject;
    public IPrefabConfiguration? Config { get; set; } = config;

    /// <summary>Whatever else the event has to say: the shooter, the new state, the reason for a drop.</summary>
    public object? PayloadContext { get; set; } = payloadContent;
}
