namespace Quendrel.Framework.Common.Records;

public sealed record InteractionSettings
{
    public Interaction? Interaction { get; init; }

    /// <summary>What the actor says once its objective is complete.</summary>
    public Interaction? CompletedInteraction { get; init; }

    /// <summary>The templates of the actors that are spawned with this one.</summary>
    public IReadOnlyList<string> Party { get; init; } = [];

    public float InteractionRadius { get; init; }
}
