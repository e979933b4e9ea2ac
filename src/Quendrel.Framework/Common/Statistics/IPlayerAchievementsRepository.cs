namespace Quendrel.Framework.Common.Statistics;

public interface IPlayerAchievementsRepository
{
    IReadOnlyList<PlayerAchievement> GetAchievements();

    /// <summary>Stores an achievement once: it keeps the date of its first award.</summary>
    void SaveAchievement(PlayerAchievement achievement);
}
