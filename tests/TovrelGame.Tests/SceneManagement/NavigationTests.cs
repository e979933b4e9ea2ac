/*
 * Drives a headless TestGame through scene changes and reads the result from the scene manager's
 * context. The first test executes a NavigationCommand directly and follows it until the new scene
 * is there. The second starts a game per mode and compares the verbs of the navigation commands
 * bound in its main menu.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.SceneManagement;

public sealed class NavigationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_navigation_keeps_zone_and_level_and_only_a_background_one_waits_and_shows_a_dialog(bool inBackground)
    {
        using var game = new TestGame().OpenEmpty();
        var scenes = game.Resolve<ISceneManager>();
        var level = new Level();
        (scenes.Current.CurrentZone, scenes.Current.CurrentLevel, scenes.Current.Camera) = ("City", level, game.World.CreateObject("Eye"));
        var dialogs = game.Record(EventType.ShowDialog);

        new NavigationCommand("Go", SceneNames.Intro, scenes, game.Events, inBackground, delay: 0.5f).Execute(null).RunEnumerator();

        var context = scenes.Current;
        // The camera belongs to the scene being left, so it must be null, while zone and level
        // pass on. This is read before the game steps, so the context changes ahead of the scene
        // itself.
        Assert.Equal(("Intro", "City", level, null), (context.CurrentScene, context.CurrentZone, context.CurrentLevel, context.Camera));
        game.Step();
        // One step is enough for a foreground navigation; a background one must still be
        // elsewhere, then gets a second to arrive, which outlasts its delay of 0.5.
        Assert.Equal(!inBackground, game.SceneName == SceneNames.Intro);
        game.RunUntil(() => game.SceneName == SceneNames.Intro, seconds: 1);
        Assert.Equal(inBackground ? 1 : 0, dialogs.OfType<AsyncOperationEventParameter>().Count());
    }

    [Fact]
    public void The_main_menu_offers_multiplayer_only_in_the_online_mode()
    {
        var (offline, online) = (MainMenuButtons(online: false), MainMenuButtons(online: true));

        Assert.DoesNotContain("Multiplayer", offline);
        Assert.Equal(offline, online.Where(verb => verb != "Multiplayer"));
        // Intersect keeps the order of its first sequence, so this compares the order of the
        // buttons as well as their presence.
        Assert.Equal(["Loadout", "Campaign", "Multiplayer", "Shop"], online.Intersect(["Loadout", "Campaign", "Multiplayer", "Shop"]));
    }

    private static List<string> MainMenuButtons(bool online)
    {
        using var game = new TestGame(new StartOptions { Online = online });
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu);
        return [.. game.Resolve<IEnumerable<INavigationCommand>>().Select(command => command.Verb)];
    }
}
