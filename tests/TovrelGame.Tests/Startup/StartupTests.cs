/*
 * Follows a run from its first scene to the main menu and along the ways it can go wrong. Each
 * test starts its own TestGame, changed where needed through start options, replaced bindings, a
 * faulty asset catalogue or a redefined scene. The nested classes at the end stand in for services
 * that refuse or fail. Navigation events are recorded before the game runs on, so that early ones
 * are counted too.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.Repository;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services;
using Quendrel.Services.Analytics;
using Quendrel.Services.GameServices;
using TovrelGame.Content.Scenes;
using TovrelGame.Installers;
using TovrelGame.Startup;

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
        // Comparing with a list of one also fails if the menu is asked for twice.
        Assert.Equal([new NavigationEventParameter("MainMenu", "MainMenu", Async: true)], navigations);
        Assert.Contains("\"SCENE_NAME\":\"Intro\"", game.Resolve<IServiceFiles>().Read(LocalAnalytics.FileName));
    }

    [Fact]
    public void After_a_failed_sign_in_the_game_waits_for_its_button()
    {
        // The refusing service is bound under its interfaces for this game, in place of one that
        // signs the player in.
        using var game = new TestGame(adjust: setup => setup with { Install = bindings => bindings.Single<Refusal>().AsAll() });
        var splash = Assert.IsType<SplashScreen>(game.World.Scenes.Find<SplashScreen>());
        Assert.False(splash.Button.SceneObject.IsActive);

        // Five seconds give the game time to move on by itself, which it must not do after a
        // refusal.
        game.Run(5);
        Assert.Equal((SceneNames.Start, "Login failed", Color.Red), (game.SceneName, splash.Text.Text, splash.Text.Color));

        // Enter works the splash screen's button, which was hidden until the sign-in had failed.
        game.Devices.Tap(Key.Enter);
        game.RunUntil(() => game.SceneName == SceneNames.Intro, seconds: 1);
    }

    [Theory]
    [InlineData(true, null, SceneNames.MapBuilder)]
    [InlineData(false, "Rooftop", SceneNames.Level)]
    public void The_options_lead_from_the_intro_to_the_editor_or_to_a_level(bool editor, string? level, string scene)
    {
        using var game = new TestGame(new StartOptions { Editor = editor, Level = level });
        var navigations = game.Record(EventType.Navigate);

        // The wait ends at the navigation event, not at the new scene; the context already names
        // the destination by then.
        game.RunUntil(() => navigations.Count > 0);

        var context = game.Resolve<ISceneManager>().Current;
        Assert.Equal((scene, level), (context.CurrentScene, context.CurrentLevel?.LevelName));
    }

    [Fact]
    public void A_failing_project_service_ends_the_run_with_a_reason()
    {
        var faulty = new AssetCatalogue();
        // The resource throws when it is loaded, not when it is added, so the failure strikes
        // while the game's services are being created.
        faulty.AddResource<string>(DirectoryLevelRepository.BuiltInFolder, "A.level", () => throw new InvalidOperationException("faulty"));
        using var broken = new TestGame(adjust: setup => setup with { Assets = faulty });

        // Creating the game must not throw: the failure shows as an exit code of 1 and a single
        // logged error.
        Assert.Equal(1, broken.World.ExitCode);
        Assert.Contains("could not start: faulty", Assert.Single(broken.Log.TakeErrors()));
    }

    [Theory]
    [InlineData(typeof(FaultyStore), 1)]
    [InlineData(null, 0)]
    public void A_scene_whose_loader_fails_or_is_missing_opens_once_and_gives_way_to_the_main_menu(Type? installer, int errors)
    {
        using var game = new TestGame().OpenEmpty();
        var opened = 0;
        var store = GameScenes.All.Single(scene => scene.Name == SceneNames.Store);
        // The copy keeps the scene's name and so takes its place. With a null installer OfType
        // drops the entry, leaving the common installer and no loader for the scene.
        game.World.Scenes.Define(store with { Installers = [typeof(CommonSceneInstaller), .. new[] { installer }.OfType<Type>()] });
        game.World.Scenes.Opened += scene => opened += scene.Name == SceneNames.Store ? 1 : 0;

        game.Events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.Store));
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, seconds: 6);

        // Opening once shows that the failed scene is not retried. A loader that throws logs one
        // error, while a missing loader logs none.
        Assert.Equal((1, errors), (opened, game.Log.TakeErrors().Count));
    }

    /// <summary>
    /// Refuses the sign-in at once, within the call itself. LocalUser throws, so code that reads
    /// the user in spite of the refusal is found out.
    /// </summary>
    private sealed class Refusal : IGameServices
    {
        public ILocalUser LocalUser => throw new NotSupportedException();

        public void Authenticate(Action<bool> completed) => completed(false);

        public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> completed) => completed([]);

        public void ReportProgress(string achievementId, double progress, Action<bool> completed) => completed(false);
    }

    /// <summary>
    /// Installs itself as the store scene's loader, registered under the scene's name.
    /// </summary>
    private sealed class FaultyStore : IInstaller, IStoreUiManager
    {
        public string LoadingContext => "";

        public void InstallBindings(Bindings bindings) => bindings.NamedInstance<ILoadable>(SceneNames.Store, this);

        public IEnumerator Load()
        {
            yield return null;
            // The exception comes from a nested enumerator and after a frame has passed, so it
            // must be caught while the loading is stepped, not when Load is called.
            yield return Fail();

            static IEnumerator Fail()
            {
                yield return null;
                throw new InvalidOperationException("faulty");
            }
        }
    }
}
