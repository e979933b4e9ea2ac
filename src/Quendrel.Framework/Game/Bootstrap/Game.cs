/*
 * Starts a scene and sees it through to play or to a failure message. OnStart puts up the loading
 * screen, works out which scene is wanted and either opens it or runs LoadScene in the one already
 * open. RunLoader steps the scene's loader and sets HasLoaded only on success; LoadScene then goes
 * on to the plug-ins or to LeaveFailedScene. The reason for a failure passes between them in
 * _refusal.
 */
using Autofac.Features.Indexed;
using Quendrel.Engine.Audio;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Bootstrap;

/// <summary>In every scene but the first: runs the scene's loader behind the loading screen, then adds the plug-ins.</summary>
public sealed class Game(
    ISceneManager sceneManager,
    IEventManager events,
    IGameConstructsRepository constructs,
    IGamePluginsRepository plugins,
    IUiRepository ui,
    IIndex<string, ILoadable> loaders) : Behaviour
{
    private const float FailureShowsFor = 4;

    private SceneObject? _loadingScreen;
    /// <summary>
    /// Stays null when the scene has no loader, and LeaveFailedScene then shows its general
    /// apology.
    /// </summary>
    private string? _refusal;

    /// <summary>The loader has finished and the scene is the player's.</summary>
    public bool HasLoaded { get; private set; }

    protected override void OnStart()
    {
        if (World.IsDevelopment)
            InitialiseGameForDevelopment();

        _loadingScreen = ui.GetPrefabInstance("LoadingScreen.UIElement");
        World.Scenes.Add(SceneNames.Snapshot);

        // The installers of the first scene ran without a context and bound nothing, so it is opened once more.
        var isFirstScene = sceneManager.SceneContext is null;
        // The flag is taken before this call, since afterwards the context is no longer null and
        // the first scene could not be told apart.
        if (isFirstScene)
            sceneManager.SetContext(new SceneContext { CurrentScene = SceneNames.Intro });

        var scene = sceneManager.Current.CurrentScene ?? SceneNames.Intro;
        if (scene != SceneNames.Level)
            SceneObject.GetOrAdd<SoundListener>();

        // A scene change already under way takes over, so neither a second change nor a loader is
        // started here.
        if (World.Scenes.IsChanging)
            return;

        if (isFirstScene || scene != World.Scenes.Active.Name)
            World.Scenes.LoadInBackground(scene);
        else
            StartRoutine(LoadScene(scene));
    }

    private void InitialiseGameForDevelopment()
    {
        if (constructs.GetPrefabInstance("Debugger.GameConstruct") is null)
            Log.Message("No Debugger prefab found or could not be initialised.");
    }

    private IEnumerator LoadScene(string scene)
    {
        // The loader must be through before HasLoaded is read below. One that finishes at once
        // costs no extra wait.
        var loading = StartRoutine(RunLoader(scene));
        if (!loading.IsDone)
            yield return loading;

        yield return HasLoaded ? AddPluggins() : LeaveFailedScene(scene);
    }

    private IEnumerator RunLoader(string scene)
    {
        if (LoaderOf(scene) is not { } loader)
        {
            Log.Warning($"Game: The scene \"{scene}\" has no loader");
            yield break;
        }

        // The steps are driven by hand so that the loading text can be bound again at each one,
        // while whatever the loader yields is passed on as this routine's own wait.
        var steps = loader.Load();
        while (steps.MoveNext())
        {
            Show(_ => loader.LoadingContext);
            yield return steps.Current;
        }

        // Read only after the last step, when the loader has had its chance to refuse. HasLoaded
        // then stays false, which sends LoadScene down the failure path.
        if ((_refusal = loader.Refusal) is not null)
        {
            Log.Warning($"Game: {_refusal}");
            yield break;
        }

        // These two only lead on to another scene, and their backgrounds would flash up between two loading screens.
        if (scene is not (SceneNames.Intro or SceneNames.Loading))
            _loadingScreen?.SetActive(false);
        HasLoaded = true;
    }

    /// <summary>
    /// The plug-in sequence itself serves as the routine, so each plug-in is one step of it.
    /// </summary>
    private IEnumerator AddPluggins() => plugins.GetAllPlugins().GetEnumerator();

    private IEnumerator LeaveFailedScene(string scene)
    {
        // Navigating to the main menu from a main menu that failed would fail again in a circle,
        // so the message stays up instead.
        if (scene == SceneNames.MainMenu)
        {
            Show(_ => "The main menu could not be loaded. Please restart the game.");
            yield break;
        }

        var text = $"{_refusal ?? "Sorry, this could not be loaded."} Returning to the main menu...";
        Show(_ => text);
        yield return Wait.Seconds(FailureShowsFor);
        events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.MainMenu));
    }

    private void Show(Func<IUiElement, string?> text) => _loadingScreen?.Get<IUiElement>()?.SetDisplayTextBinding(text);

    private ILoadable? LoaderOf(string scene) => loaders.TryGetValue(scene, out var loader) ? loader : null;
}
