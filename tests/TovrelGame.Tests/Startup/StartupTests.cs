using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services;
using Quendrel.Services.Analytics;
using Quendrel.Services.GameServices;

namespace TovrelGame.Tests.Startup;

public sealed class StartupTests
{
    [Fact]
    public void A_run_signs_in_passes_through_the_intro_and_asks_for_the_main_menu_once()
    {
        using var game = new TestGame();
        var navigations = game.Record(EventType.Navigate);
        Assert.Equal(SceneNames.Start, game.SceneName);

        game.RunUntil(() => game.SceneName == SceneNames.MainMenu);

        Assert.True(game.Resolve<IGameServices>().LocalUser.Authenticated);
        Assert.Equal([new NavigationEventParameter("MainMenu", "MainMenu", Async: true)], navigations);
        Assert.Contains("\"SCENE_NAME\":\"Intro\"", game.Resolve<IServiceFiles>().Read(LocalAnalytics.FileName));
    }
}
