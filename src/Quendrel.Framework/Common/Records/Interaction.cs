using Quendrel.Framework.Common.Commands;

namespace Quendrel.Framework.Common.Records;

/// <summary>One node of a conversation: a line, the commands offered with it and the nodes it leads to.</summary>
public sealed record Interaction
{
    /// <summary>An in-level screen to open in place of the dialog.</summary>
    public string? UIInteractionOverride { get; init; }

    public string? Dialog { get; init; }
    public string? Name { get; init; }
    public IReadOnlyList<Interaction> Interactions { get; init; } = [];
    public IReadOnlyList<IApplicationCommand<object>> Actions { get; init; } = [];
    public string? EffectShader { get; init; }
}
