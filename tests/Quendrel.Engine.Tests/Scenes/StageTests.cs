/*
 * Checks how a Stage opens, replaces and closes scenes, and how services bound by installers live
 * and end with them. The constructor defines "Camp", which has a Guard and a service of its own,
 * and the empty "Extra", then starts the project, whose bindings are also visible inside a scene.
 * Services and Guard receive the shared list by injection and write their calls into it, so the
 * tests can read the order. A load is only requested by the call and carried out while the world
 * steps, so each test steps before it looks at the result.
 */
namespace Quendrel.Engine.Tests.Scenes;

public sealed class StageTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly TestWorld _test;
    private readonly Stage _stage;

    public StageTests()
    {
        // The list must be bound before StartProject, since ProjectInstaller itself takes it
        // through its constructor.
        _test = new TestWorld(setup => setup with { Install = bindings => bindings.Instance(_heard) });
        _stage = _test.World.Scenes;
        _stage.Define(new SceneDefinition("Camp", scene => scene.CreateObject("Guard").Add<Guard>(), typeof(SceneInstaller)));
        _stage.Define(new SceneDefinition("Extra", _ => { }));
        _stage.StartProject(typeof(ProjectInstaller));
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Services_initialise_before_behaviours_start_and_end_with_their_scene()
    {
        _stage.Load("Camp");
        _test.Step();
        _stage.Load("Extra");
        _test.Step(2);

        // The first step ticks the project before it opens Camp, so the scene service is
        // initialised but not yet ticked. The second ticks both services and then swaps the
        // scenes, which disposes of the scene service, and the third has only the project left to
        // tick.
        Assert.Equal(
            [
                "project init", "project tick", "scene init", "guard sees a, b",
                "project tick", "scene tick", "scene disposed", "project tick",
            ],
            _heard);
    }

    [Fact]
    public void A_load_happens_after_the_caller_returns_and_leaves_only_what_lasts()
    {
        var (passing, lasting) = (_test.Create(), _test.Create());
        lasting.KeepAcrossScenes();
        _stage.Add("Extra");
        // Loading must progress while game time stands still, and the new scene starts with the
        // scale back at 1.
        _test.World.Clock.TimeScale = 0;

        // Both requests name the same scene: each must report completion, yet only one Camp with
        // one Guard may be open.
        SceneLoad[] loads = [_stage.LoadInBackground("Camp"), _stage.Load("Camp")];
        Assert.True(passing.IsAlive());
        _test.Step(10);

        Assert.All(loads, load => Assert.Equal(1, load.Progress));
        Assert.Equal("Guard", Assert.Single(Assert.Single(_stage.Open).Roots).Name);
        Assert.Equal((false, true, 1f), (passing.IsAlive(), lasting.IsAlive(), _test.World.Clock.TimeScale));
    }

    [Fact]
    public void Of_two_loads_in_flight_the_one_asked_for_last_stays_open()
    {
        var overtaken = _stage.LoadInBackground("Camp");
        _stage.Load("Extra");

        _test.Step(10);

        // The overtaken load counts as done although its scene is not the one left open, so code
        // waiting for it is not stuck.
        Assert.Equal(("Extra", true), (_stage.Active.Name, overtaken.IsDone));
    }

    [Theory]
    [InlineData(typeof(TickerBoundToInit), "SceneService is an ITickable, but isn't bound with the Tick role.")]
    [InlineData(typeof(LateTickerThatIsNot), "SceneService is bound with the LateTick role, but isn't an ILateTickable.")]
    public void A_scene_whose_service_has_other_roles_than_its_class_is_refused_before_it_is_built(Type installer, string refusal)
    {
        // Takes the place of the constructor's "Camp" and keeps its Guard, whose line in the list
        // would betray that the scene had been built.
        _stage.Define(new SceneDefinition("Camp", scene => scene.CreateObject("Guard").Add<Guard>(), installer));

        _stage.Load("Camp");
        _test.Step(2);

        Assert.Contains(refusal, Assert.Single(_test.Log.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal(["project init", "project tick", "project tick"], _heard);
    }

    [Fact]
    public void Two_worlds_share_nothing()
    {
        using var other = new TestWorld();
        _stage.Load("Camp");
        // Drawn before the steps and compared with the other world's first draw: equal numbers
        // mean the same starting state, untouched by this world's use of its own generator.
        var drawn = _test.World.Random.Next();

        _test.Step(5);
        other.Step();

        Assert.Equal((1, drawn), (other.World.Clock.Frame, other.World.Random.Next()));
        Assert.Null(other.World.Scenes.Find<Guard>());
    }

    [Fact]
    public void A_world_that_collects_between_scenes_collects_once_the_new_scene_is_built()
    {
        using var windowed = new TestWorld(setup => setup with { CollectsBetweenScenes = true });
        var collections = 0;
        // Counts full collections while the scene is being built, so a higher count afterwards
        // means that one came later than the build.
        windowed.World.Scenes.Define(new SceneDefinition("Camp", _ => collections = GC.CollectionCount(2)));

        windowed.World.Scenes.Load("Camp");
        windowed.Step();

        Assert.True(GC.CollectionCount(2) > collections);
    }

    private class Service(List<string> heard, string name) : IInitializable, ITickable
    {
        public void Initialize() => Say("init");

        public void Tick() => Say("tick");

        protected void Say(string what) => heard.Add($"{name} {what}");
    }

    private sealed class SceneService(List<string> heard) : Service(heard, "scene"), IDisposable
    {
        public void Dispose() => Say("disposed");
    }

    private sealed class Guard(List<string> heard, [Named("Post")] IEnumerable<string> posts) : Behaviour
    {
        protected override void OnStart() => heard.Add($"guard sees {string.Join(", ", posts)}");
    }

    private sealed class ProjectInstaller(List<string> heard) : IInstaller
    {
        public void InstallBindings(Bindings bindings)
        {
            // Made by a factory, because the name is a plain string that differs from service to
            // service.
            bindings.Single(_ => new Service(heard, "project"), Roles.Init | Roles.Tick);
            bindings.NamedInstance("Post", "a");
        }
    }

    private sealed class TickerBoundToInit : IInstaller
    {
        /// <summary>
        /// Leaves out Tick, although SceneService is an ITickable through its base class.
        /// </summary>
        public void InstallBindings(Bindings bindings) => bindings.Single<SceneService>(Roles.Init).AsAll();
    }

    private sealed class LateTickerThatIsNot : IInstaller
    {
        /// <summary>
        /// Claims LateTick, which neither SceneService nor its base class implements.
        /// </summary>
        public void InstallBindings(Bindings bindings) => bindings.Single<SceneService>(Roles.Init | Roles.Tick | Roles.LateTick).AsAll();
    }

    private sealed class SceneInstaller : IInstaller
    {
        public void InstallBindings(Bindings bindings)
        {
            bindings.Single<SceneService>(Roles.Init | Roles.Tick).AsAll();
            // The project binds "a" under the same name; Guard's sequence joins both scopes, the
            // project's first, giving "a, b".
            bindings.NamedInstance("Post", "b");
        }
    }
}
