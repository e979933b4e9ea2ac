/*
 * Compares the player's statistics with the configured achievements, saves those newly earned and
 * reports them to the game services. Initialize does the awarding itself; the reporting follows in
 * callbacks, first ProcessLoadedAchievements and then OnReported for each result. _newAchievements
 * carries the awards from the first part to the second.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Services.GameServices;

namespace Quendrel.Framework.Game.Screens.MainMenus;

public interface ISocialDriver;

/// <summary>Awards the achievements that the statistics have earned since the last visit, and tells the game services.</summary>
public sealed class SocialDriver(
    IPlayerAchievementsRepository achievements,
    IPrefabConfigurationProvider configurations,
    IPlayerStatisticsRepository statistics,
    IGameServices gameServices,
    World world) : ISocialDriver, IInitializable
{
    private const double Complete = 100;

    /// <summary>
    /// Holds only what this run has awarded; achievements that were already stored don't enter it.
    /// </summary>
    private readonly List<PlayerAchievement> _newAchievements = [];

    public void Initialize()
    {
        // Without settings or definitions the method ends here, and the services aren't asked
        // either.
        if (configurations.FindGameSettings()?.Achievements is not { } definitions)
            return;

        var totals = statistics.GetStatistics();
        // Names are the key: a definition whose name is stored is skipped, which keeps the date of
        // its first award.
        var stored = achievements.GetAchievements().Select(achievement => achievement.Name).ToHashSet();
        foreach (var earned in definitions.Where(definition => definition.IsAchieved(totals) && !stored.Contains(definition.Name)))
        {
            earned.DateAwarded = world.Calendar.GetLocalNow().DateTime;
            achievements.SaveAchievement(earned);
            _newAchievements.Add(earned);
        }

        // The awards are saved by now, so a player who isn't signed in still has them and only the
        // report is left out.
        if (gameServices.LocalUser.Authenticated)
            gameServices.LoadAchievements(ProcessLoadedAchievements);
    }

    private void ProcessLoadedAchievements(IReadOnlyList<AchievementProgress> known)
    {
        // Every new player has none, so it is no fault, whatever the line says.
        if (known.Count == 0)
            world.Log.Message("Error: no achievements found");
        else
            world.Log.Message($"Got {known.Count} achievements");

        // OfType drops the null ids: three new awards, one of them without an id, make two
        // reports. What the services already know plays no part in the choice.
        foreach (var id in _newAchievements.Select(achievement => achievement.Id).OfType<string>())
            gameServices.ReportProgress(id, Complete, OnReported);
    }

    private void OnReported(bool succeeded)
    {
        if (succeeded)
            world.Log.Message("Successfully reported achievement progress");
        else
            world.Log.Warning("Failed to report achievement");
    }
}
