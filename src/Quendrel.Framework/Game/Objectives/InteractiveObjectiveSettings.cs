using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.Game.Objectives;

/// <summary>Destroy or talk to something that the objective places.</summary>
public sealed record InteractiveObjectiveSettings : ObjectiveSettings
{
    public required string InteractivePrefabName { get; init; }

    /// <summary>The objective's key in the level's stored progress.</summary>
    public required string Id { get; init; }

    /// <summary>By template name, the wait before each reward appears.</summary>
    public IReadOnlyDictionary<string, TimeSpan>? CompletionRewardPrefabs { get; init; }

    public ObjectiveType ObjectiveType { get; init; }
    public IReadOnlyList<InteractiveConsequence>? Consequences { get; init; }
}

/// <summary>What keeps appearing once an objective has been ended in a certain way.</summary>
public sealed record InteractiveConsequence
{
    public required string PrefabName { get; init; }

    /// <summary>Seconds between two placements.</summary>
    public int SpawnRate { get; init; }

    /// <summary>The most that are alive at once.</summary>
    public int MaxCount { get; init; }

    public ObjectiveType Trigger { get; init; }
}
