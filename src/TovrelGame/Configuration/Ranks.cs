/*
 * Turns a fixed ladder of point thresholds into achievements. Each one tests the statistics it is
 * given against its own step, so a player with 2,500 points meets the first three.
 */
using Quendrel.Framework.Common.Statistics;

namespace TovrelGame.Configuration;

/// <summary>The achievements: one rank for each step of the player's points.</summary>
internal static class Ranks
{
    private static (string Name, int Points, string Description)[] Ladder =>
    [
        ("Mercenary", 1, "Complete training for Mercenary Status"),
        ("Cadet", 1000, "Gain 1,000 points or more"),
        ("Captain", 2000, "Gain 2,000 points or more"),
        ("Major", 3000, "Gain 3,000 points or more"),
        ("Lieutenant", 4000, "Gain 4,000 points or more"),
        ("General", 5000, "Gain 5,000 points or more"),
        ("Marshal", 6000, "Gain 6,000 points or more"),
        ("Spectre", 10_000, "Gain 10,000 points or more"),
    ];

    /// <summary>
    /// Id and Rank come from the position in the ladder, counted from 1. A step inserted in the
    /// middle would shift both for all later steps, so new steps belong at the end.
    /// </summary>
    public static PlayerAchievement[] Create(ServiceAccounts accounts) =>
    [
        .. Ladder.Select((step, index) => new PlayerAchievement
        {
            Id = $"{accounts.AchievementPrefix}{index + 1}",
            Group = "Rank",
            Rank = index + 1,
            Name = step.Name,
            Description = step.Description,
            AchievementDelegate = statistics => statistics.Points >= step.Points,
        }),
    ];
}
