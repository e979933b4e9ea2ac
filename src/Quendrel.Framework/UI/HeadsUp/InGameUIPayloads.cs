using Quendrel.Engine.Rendering;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>Names an entry of the progress stack, and the grid that takes it if it is new.</summary>
public record InGameUIUpdatePayload(string Name, bool Remove, string Group) : IEventPayload
{
    public bool Remove { get; set; } = Remove;
}

/// <summary>
/// An entry's bar, text and icon. A sender may keep one for each of its entries and renew it at each change, as the stack reads it
/// when it is told.
/// </summary>
public sealed record InGameUIProgressUpdatePayload(
    string Name,
    float CurrentValue,
    float MaxValue,
    string ShortDescription,
    bool Remove,
    Sprite? Icon,
    string Group,
    string? PrefabOverride = null) : InGameUIUpdatePayload(Name, Remove, Group)
{
    public float CurrentValue { get; set; } = CurrentValue;
    public float MaxValue { get; set; } = MaxValue;
    public string ShortDescription { get; set; } = ShortDescription;
    public Sprite? Icon { get; set; } = Icon;
}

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
