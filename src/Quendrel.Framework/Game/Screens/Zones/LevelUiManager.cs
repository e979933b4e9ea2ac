/*
 * Offers the current zone's levels as a grid of load commands. Load makes the commands, clears the
 * current level that making them has set, starts the level if just one is enabled, and then waits
 * for the scenes to settle.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Screens.Zones;

/// <summary>The levels of the current zone. When only one of them can be played, it starts.</summary>
public sealed class LevelUiManager(
    LevelGrid grid, ILevelRepository levels, ISceneManager scenes, IEventManager events, ICommandSystem commandSystem)
    : ILevelUiManager, IInitializable
{
    public string LoadingContext { get; private set; } = "";

    public void Initialize() => grid.SetUp();

    public IEnumerator Load()
    {
        LoadingContext = "Getting levels";
        // Spread into a list so that CommandFor has run for each level before the current level is
        // cleared below.
        List<LoadLevelCommand> choices = [.. levels.GetLevels(scenes.Current.CurrentZone).Select(CommandFor)];
        scenes.Current.CurrentLevel = null;

        // Locked levels don't count: one enabled out of five starts at once, none or two leave the
        // choice to the grid.
        if (choices.FindAll(choice => choice.IsEnabled) is [var only])
            only.Execute(null).RunEnumerator();
        grid.Show(choices);
        yield return grid.UntilSettled();
    }

    private LoadLevelCommand CommandFor(ILevel level)
    {
        LoadingContext = $"Getting level data for level: {level.LevelName}";

        // A generated place is drawn from the current level's seed.
        scenes.Current.CurrentLevel = level;
        return new LoadLevelCommand(level.LevelName, level, scenes, events, commandSystem, grid.PictureOf(level), grid.StarsOf(level));
    }
}
