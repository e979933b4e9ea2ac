/*
 * Checks where the loading screen leads. It decides by the current level, which must therefore be
 * set before the navigation event: Tutorial opens the level scene, while Rooftop, or no level
 * name, ends at the main menu.
 */
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.Game.Screens;

public sealed class LoadingTests
{
    [Theory]
    [InlineData("Tutorial", SceneNames.Level)]
    [InlineData("Rooftop", SceneNames.MainMenu)]
    [InlineData(null, SceneNames.MainMenu)]
    public void The_screen_between_levels_opens_an_unlocked_level_and_otherwise_the_menu(string? level, string scene)
    {
        using var game = new TestGame().OpenEmpty();
        game.Resolve<ISceneManager>().Current.CurrentLevel = game.Resolve<ILevelRepository>().GetLevel(level, null);

        game.Events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.Loading));

        game.WaitForScene(scene);
    }
}
