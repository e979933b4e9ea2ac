/*
 * Builds the engine's systems from a setup, moves them on one frame at a time and closes them in
 * order. Step reads input, runs as many fixed steps as the clock grants, then the per-frame
 * callbacks, tweens and animation, and last the layout, the drawing and the saving. Later stages
 * rely on what earlier ones left, so the order of its calls is part of the behaviour. The systems
 * share one clock and one log, and scenes reach them through the container bound here.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;
using Quendrel.Engine.Input;
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Particles;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Storage;
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;

namespace Quendrel.Engine;

/// <summary>One running game: all of its state, and the frame that moves it on.</summary>
public sealed class World : IDisposable
{
    private bool _isDisposed;

    public World(WorldSetup setup)
    {
        Log = new Log(setup.Logger);
        Random = new RandomSource(setup.Seed);
        Calendar = setup.Calendar;
        IsDevelopment = setup.IsDevelopment;
        ProcessorCount = setup.ProcessorCount;
        MainThread = new MainThread(Log);
        Routines = new RoutineRunner(Clock, Log);
        Timers = new Timers(Clock, Log);
        Animation = new AnimationSystem(Clock, Log);
        Assets = setup.Assets;
        // A folder that the program already opened is used as it is; the path and file system of
        // the setup then play no part here.
        Data = setup.Data ?? new DataFolder(setup.DataPath, setup.Files, Log);
        Preferences = new Preferences(Data);
        Graphics = new Graphics(setup.Display, Log);
        Input = new InputState(setup.Input, Log);
        Audio = new AudioSystem(setup.Sound);
        Physics = new PhysicsWorld(Log);
        Tweens = new Tweens(Clock, Log);
        // Its constructor reads Input and Clock from this half-built world, so both must be set by
        // now. Graphics and Assets it reads only later.
        Widgets = new WidgetSystem(this);
        Scenes = new Stage(this, new Container(null, Log, bindings =>
        {
            BindSystems(bindings);
            setup.Install?.Invoke(bindings);
        }), setup.CollectsBetweenScenes);
    }

    public Log Log { get; }
    /// <summary>
    /// Initialisers run before the constructor's body, so the systems made there can already take
    /// the clock.
    /// </summary>
    public Clock Clock { get; } = new();
    public TimeProvider Calendar { get; }
    public RandomSource Random { get; }
    public MainThread MainThread { get; }
    public RoutineRunner Routines { get; }
    public Timers Timers { get; }
    public AssetCatalogue Assets { get; }
    public DataFolder Data { get; }
    public Preferences Preferences { get; }
    public Graphics Graphics { get; }
    public InputState Input { get; }
    public AudioSystem Audio { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; } = new();
    public ParticleSimulation Particles { get; } = new();
    public Tweens Tweens { get; }
    public WidgetSystem Widgets { get; }
    public Stage Scenes { get; }

    /// <summary>The active scene's services.</summary>
    public Container Container => Scenes.Container;

    /// <summary>Whether the game is to behave as a development build.</summary>
    public bool IsDevelopment { get; }

    public int ProcessorCount { get; }

    /// <summary>Set once the game has asked to end.</summary>
    public int? ExitCode { get; private set; }

    internal BehaviourSchedule Behaviours { get; } = new();
    internal AnimationSystem Animation { get; }

    public SceneObject CreateObject(string name) => Scenes.Active.CreateObject(name);

    /// <summary>An instance with the template's own pose, which under a parent is its local pose.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null) => template.Instantiate(this, parent, null);

    /// <summary>An instance at a pose in the world.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template.Instantiate(this, parent, (position, rotation));

    /// <summary>
    /// The first code wins: Quit(2) followed by Quit(0) leaves 2. Step doesn't look at it, so the
    /// frame runs on and the caller has to check.
    /// </summary>
    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        using var onMainThread = MainThread.Enter();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame(realSeconds);
        MainThread.RunPosted();
        // Comes before the behaviours run, so that they can already ask whether a canvas took
        // Escape. It meets last frame's layout, as the next is made only in PrepareFrame.
        Widgets.HandleInput();
        Input.DriveActions();

        // May run several times in a frame or not at all, so work due once a frame belongs below
        // the loop.
        while (Clock.NextFixedStep())
        {
            Physics.BeginStep();
            Behaviours.Run(Callbacks.FixedStep);
            Behaviours.StartWaiting();
            Physics.Simulate();
            Navigation.Step(Clock.FixedStep);
            Routines.Run(RoutinePhase.FixedStep);
        }

        // Needs the fraction that the loop leaves behind, and precedes the frame callbacks so that
        // they meet the interpolated state.
        Physics.Interpolate(Clock.StepFraction);
        Behaviours.Run(Callbacks.Frame);
        Scenes.Tick();
        Timers.Run();
        Routines.Run(RoutinePhase.Frame);
        // Runs after the frame callbacks and routines, so a tween overwrites what they set on the
        // same property; a late callback can still overrule it.
        Tweens.Advance();
        Behaviours.StartWaiting();
        Animation.Run();

        Behaviours.Run(Callbacks.LateFrame);
        Scenes.LateTick();
        Particles.Step(Clock.DeltaTime);

        // Layout follows everything that may move a widget and precedes the drawing. What an
        // end-of-frame routine changes is drawn a frame later.
        Widgets.PrepareFrame();
        Graphics.DrawFrame();
        Routines.Run(RoutinePhase.EndOfFrame);
        Scenes.EndFrame();
        // Given real seconds, unlike the particles, which go by the clock's own delta.
        Audio.Update(realSeconds);
        Preferences.SaveChanges();
        Data.Retry(realSeconds);
    }

    /// <summary>Ends every scene and service, and returns when their files are written.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        // Set before the shutdown, so a Dispose called from an ending scene returns at once.
        _isDisposed = true;
        using var onMainThread = MainThread.Enter();
        Scenes.Shutdown();
        Physics.Dispose();
        // Saves what the ending scenes still changed. It must precede Close, because preferences
        // are kept in that folder.
        Preferences.SaveChanges();
        Data.Close();
    }

    // Bound as lookups, because some systems are made after the container.
    private void BindSystems(Bindings bindings)
    {
        bindings.Instance(this);
        bindings.Lookup(() => Log);
        bindings.Lookup(() => Clock);
        bindings.Lookup(() => Calendar);
        bindings.Lookup(() => Random);
        bindings.Lookup(() => MainThread);
        bindings.Lookup(() => Routines);
        bindings.Lookup(() => Timers);
        bindings.Lookup(() => Assets);
        bindings.Lookup(() => Data);
        bindings.Lookup(() => Preferences);
        bindings.Lookup(() => Graphics);
        bindings.Lookup(() => Input);
        bindings.Lookup(() => Audio);
        bindings.Lookup(() => Physics);
        bindings.Lookup(() => Navigation);
        bindings.Lookup(() => Tweens);
        bindings.Lookup(() => Widgets);
        bindings.Lookup(() => Scenes);
        bindings.Single<AssetLoader>();
    }
}
