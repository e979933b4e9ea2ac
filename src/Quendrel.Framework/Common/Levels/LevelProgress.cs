namespace Quendrel.Framework.Common.Levels;

/// <summary>What the player has achieved in one level. The lower-case names are those of the stored files.</summary>
public sealed class LevelProgress
{
    /// <summary>Null while the level has never been completed.</summary>
    public string? lastCompletedOn { get; set; }

    public int points { get; set; }
    public int levelAttempts { get; set; }
    public int starsAwarded { get; set; }
    public string? bestCompletionTime { get; set; } = "00:00";
    public string? lastAttemptedOn { get; set; }

    /// <summary>The status of the level's main objective.</summary>
    public IObjective? Objective { get; set; }

    /// <summary>The statuses of the level's interactive objectives, by identifier.</summary>
    public Dictionary<string, IObjective>? Objectives { get; set; }

    public string Name { get; set; } = "";
}
