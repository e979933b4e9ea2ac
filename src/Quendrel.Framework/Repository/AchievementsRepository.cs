/*
 * Stores achievements as one file each, named after the achievement, and keeps the list in memory
 * from the first read until a new one is saved.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

public sealed class AchievementsRepository(DataFolder data) : IPlayerAchievementsRepository
{
    private readonly RecordFolder<PlayerAchievement> _files =
        new(data, "achievements", ".achievement", StatisticsFormats.Achievement, achievement => achievement.Name);

    private List<PlayerAchievement>? _cached;

    public IReadOnlyList<PlayerAchievement> GetAchievements() => _cached ??= _files.ReadAll();

    public void SaveAchievement(PlayerAchievement achievement)
    {
        // The first save of a name stands; a later one changes neither the file nor the cached
        // list.
        if (_files.Find(achievement.Name) is not null)
            return;

        _files.Write(achievement);
        _cached = null;
    }
}
