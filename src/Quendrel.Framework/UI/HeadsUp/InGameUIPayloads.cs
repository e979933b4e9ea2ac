using Quendrel.Engine.Rendering;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>Names an entry of the progress stack, and the grid that takes it if it is new.</summary>
public record InGameUIUpdatePayload(string Name, bool Remove, string Group) : IEventPayload;

public sealed record InGameUIProgressUpdatePayload(
    string Name,
    float CurrentValue,
    float MaxValue,
    string ShortDescription,
    bool Remove,
    Sprite? Icon,
    string Group,
    string? PrefabOverride = null) : InGameUIUpdatePayload(Name, Remove, Group);

/// <summary>Reaches an entry that exists, and never makes one.</summary>
public sealed record InGameUIInteractionCompletedPayload(
    string Name,
    float CurrentValue,
    float MaxValue,
    string ShortDescription,
    bool Remove,
    Sprite? Icon,
    string Group,
    string? PrefabOverride = null) : InGameUIUpdatePayload(Name, Remove, Group);
