using System.Runtime.CompilerServices;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Content;

namespace TovrelGame.Playtest;

/// <summary>Runs the real game on a manual clock, with virtual input devices and a record of what went wrong.</summary>
public class GameDriver : IDisposable
{
    public const float FrameTime = 1 / 60f;
    private const float DefaultPatience = 60;

    private readonly DirectoryInfo? _temporaryFolder;

    /// <summary>Starts in the start scene. Unless the options say otherwise, the seed is 1 and the data folder is temporary.</summary>
    /// <param name="adjust">Plugs in other ports, such as a window, or other outside services.</param>
    public GameDriver(StartOptions? options = null, Func<WorldSetup, WorldSetup>? adjust = null)
    {
        options ??= new StartOptions();
        var dataPath = options.Data ?? (_temporaryFolder = Directory.CreateTempSubdirectory("tovrel-")).FullName;
        var setup = new WorldSetup { DataPath = dataPath, Logger = Log.CreateLogger(), Assets = Content, Input = Devices };
        World = GameLauncher.Start(adjust?.Invoke(setup) ?? setup, options with { Data = dataPath, Seed = options.Seed ?? 1 });
        World.Step(FrameTime);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Assets never change, so every game in the process can share them.</summary>
    public static AssetCatalogue Content { get; } = GameContent.CreateCatalogue();

    public World World { get; }

    public LogRecorder Log { get; } = new();

    public VirtualDevices Devices { get; } = new();

    /// <summary>Set, it takes the place of the manual clock: it is asked for the length of each frame.</summary>
    public Func<float>? NextFrameTime { get; set; }

    public string SceneName => World.Scenes.Active.Name;

    /// <summary>A service of the open scene, or of the run.</summary>
    public T Resolve<T>() where T : class => World.Container.TryResolve<T>() ?? World.Scenes.StartProject().Resolve<T>();

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(NextFrameTime?.Invoke() ?? frameTime);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds, float frameTime = FrameTime) => Step((int)MathF.Round(seconds / frameTime), frameTime);

    /// <summary>Steps until the condition holds, and throws when it doesn't within so many seconds of play.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = seconds / FrameTime; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException(string.Join('\n', [$"Still in \"{SceneName}\" after {seconds} s: {what}", .. Log.Warnings, .. Log.Errors]));
            Step();
        }
    }

    /// <summary>Steps until the scene is open and its loader has finished.</summary>
    public void WaitForScene(string name) =>
        RunUntil(() => SceneName == name && World.Scenes.Find<Game>() is { HasLoaded: true }, what: $"\"{name}\" has not loaded");

    /// <summary>Goes straight to a scene, as a button would, and waits until it has loaded.</summary>
    public void Open(string scene)
    {
        Resolve<IEventManager>().TriggerEvent(EventType.Navigate, new NavigationEventParameter(scene));
        Step();
        WaitForScene(scene);
    }

    /// <summary>Goes straight to a level, unlocked or not.</summary>
    public void OpenLevel(string name)
    {
        var level = Resolve<ILevelRepository>().GetLevel(name, null) ?? throw new ArgumentException($"There is no level \"{name}\".");
        Resolve<ISceneManager>().SetContext(new SceneContext { CurrentLevel = level, CurrentZone = level.Zone });
        Open(SceneNames.Level);
    }

    /// <summary>Plays on as a game that ships with another value of one of its <see cref="GameSettings"/>.</summary>
    public void ChangeSetting(string name, object? value)
    {
        var setting = typeof(GameSettings).GetProperty(name) ?? throw new ArgumentException($"There is no setting \"{name}\".");
        var game = World.Scenes.StartProject().Resolve<IEnumerable<IPrefabConfiguration>>().Single(config => config.PrefabName == "Game");
        setting.SetValue(game.GetConfigurationValue<GameSettings>(Config.GameSettings), value);
    }

    public virtual void Dispose()
    {
        World.Dispose();
        _temporaryFolder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
