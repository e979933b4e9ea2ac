/*
 * Decides where a campaign begins: in the lobby level if the game settings name one that exists,
 * otherwise on a grid with a command for each zone. Either way Load ends by waiting until the
 * scenes have settled.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Screens.Zones;

/// <summary>The campaign's zones. A game that has a lobby goes there instead, and one with a single zone opens it.</summary>
public sealed class ZoneUiManager(
    LevelGrid grid,
    ILevelRepository levels,
    ISceneManager scenes,
    IEventManager events,
    ICommandSystem commandSystem,
    IPrefabConfigurationProvider configurations) : IZoneUiManager, IInitializable
{
    public string LoadingContext { get; private set; } = "";

    public void Initialize() => grid.SetUp();

    public IEnumerator Load()
    {
        scenes.Current.CurrentLevel = null;
        LoadingContext = "Getting zones";
        // A lobby name that matches no level falls through to the zones.
        if (configurations.FindGameSettings()?.LobbyNavigationLevelName is { Length: > 0 } name && levels.GetLevel(name, null) is { } lobby)
        {
            new LoadLevelCommand(name, lobby, scenes, events, commandSystem).Execute(null).RunEnumerator();
        }
        else
        {
            List<LoadZoneCommand> zones = [.. levels.GetZones().Select(CommandFor)];
            // Counts all zones, enabled or not. The grid is still built behind the change of
            // scene.
            if (zones is [var only])
                only.Execute(null).RunEnumerator();
            grid.Show(zones);
        }

        yield return grid.UntilSettled();
    }

    private LoadZoneCommand CommandFor(string zone)
    {
        LoadingContext = $"Getting levels for zone: {zone}";
        var inZone = levels.GetLevels(zone).ToList();
        // Stars are earned by level, so only a zone of exactly one level can show them; one with
        // three shows none.
        var stars = inZone is [var only] ? grid.StarsOf(only) : [];
        // The first level with a picture stands for the zone; if none has one, the picture is
        // null.
        return new LoadZoneCommand(zone, scenes, events, commandSystem, grid.PictureOf(inZone.Find(LevelGrid.HasPicture)), stars);
    }
}
