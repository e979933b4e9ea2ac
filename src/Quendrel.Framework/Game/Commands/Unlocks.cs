/*
 * Decides whether a level or zone command is open to the player, from the campaign's order and the
 * levels completed so far. Each overload first lets through the cases that need no progress, then
 * finds the verb in the repository's list and tests what comes just before it. Nothing is cached,
 * so each call reads the progress afresh.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Commands;

/// <summary>Which levels and zones the player's progress has opened.</summary>
public sealed class Unlocks(
    ILevelRepository levels, ILevelProgressRepository progress, IPrefabConfigurationProvider configurations, World world)
{
    public bool IsUnlocked(LoadLevelCommand command)
    {
        world.Log.Message("CHECK LEVEL");
        var verb = command.Verb;
        var lobby = configurations.FindGameSettings()?.LobbyNavigationLevelName ?? "";
        if (world.IsDevelopment || command.Level.LevelName == lobby)
            return true;
        if (Mentions(verb, lobby) || Mentions(verb, "test") || Mentions(verb, "multiplayer"))
            return true;

        var campaign = levels.GetLevels().ToList();
        // FindIndex gives -1 for a verb outside the campaign. Index 3 asks for the level at 2,
        // while 1 and -1 both ask for the level at 0.
        var position = campaign.FindIndex(level => level.LevelName == verb);
        // A level outside the campaign opens once the first one is done.
        return position == 0 || campaign.Count == 0 || IsCompleted(campaign[Math.Max(position - 1, 0)]);
    }

    public bool IsUnlocked(LoadZoneCommand command)
    {
        world.Log.Message("CHECK ZONE");
        if (world.IsDevelopment || Mentions(command.Verb, "test"))
            return true;

        var zones = levels.GetZones().ToList();
        var position = zones.IndexOf(command.Verb);
        // The first zone, at 0, and an unknown one, at -1, are open as long as there are zones.
        if (position <= 0)
            return zones.Count > 0;

        // All is true for an empty sequence, so a preceding zone without levels holds nothing
        // back.
        var unlocked = levels.GetLevels(zones[position - 1]).All(IsCompleted);
        world.Log.Message($"UNLOCK NEXT ZONE? {unlocked}");
        return unlocked;
    }

    private bool IsCompleted(ILevel level) => !string.IsNullOrEmpty(progress.GetLevelProgress(level.LevelName)?.lastCompletedOn);

    private static bool Mentions(string verb, string word) => verb.Contains(word, StringComparison.OrdinalIgnoreCase);
}
