namespace Quendrel.Framework.Common.Statistics;

public sealed class PlayerAchievement
{
    /// <summary>Also the name of the achievement's file.</summary>
    public string Name { get; set; } = "";

    public string? Group { get; set; }
    public int Rank { get; set; }
    public DateTime DateAwarded { get; set; }

    /// <summary>The goal. Code is never stored, so an achievement read from a file has none.</summary>
    public Func<PlayerStatistics, bool>? AchievementDelegate { get; set; }

    public string? Description { get; set; }

    /// <summary>The identifier by which the game services know the achievement.</summary>
    public string? Id { get; set; }

    public bool IsAchieved(PlayerStatistics stats) => AchievementDelegate?.Invoke(stats) ?? false;
}
