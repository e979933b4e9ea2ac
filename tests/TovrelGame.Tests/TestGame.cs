using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;
using TovrelGame.Installers;
using TovrelGame.Playtest;

namespace TovrelGame.Tests;

/// <summary>The real game, headless, in a temporary data folder. An error left in its log fails the test.</summary>
public sealed class TestGame(StartOptions? options = null, Func<WorldSetup, WorldSetup>? adjust = null) : GameDriver(options, adjust)
{
    private const string EmptyScene = "Empty";
    private const float ArenaSize = 60;

    public IEventManager Events => Resolve<IEventManager>();

    /// <summary>Opens a scene with nothing in it but the services that every scene has. Doing it again is a scene change.</summary>
    /// <param name="contextScene">The scene that the services take themselves to be in.</param>
    public TestGame OpenEmpty(string contextScene = EmptyScene) =>
        OpenBare(new SceneContext { CurrentScene = contextScene }, typeof(CommonSceneInstaller));

    /// <summary>Opens a scene with a level's services and every template loaded, and a flat floor at height 0 with nothing on it.</summary>
    public TestGame OpenArena()
    {
        var level = new Level { LevelName = "Arena", PlayerController = "AutoShoot.playerController" };
        var context = new SceneContext { CurrentScene = SceneNames.Level, CurrentLevel = level };
        OpenBare(context, typeof(CommonSceneInstaller), typeof(MonoLevelInstaller));
        Resolve<IGamePrefabRepository>().LoadAssetsGroupsAsync(Enum.GetValues<GamePrefabType>()).RunEnumerator();
        Resolve<ICatalogueAnimationClipRepository>().LoadAssetsAsync().RunEnumerator();
        LayFloor();
        return this;
    }

    /// <summary>An assembled instance of a loaded template.</summary>
    public SceneObject Spawn(string template, Vector3 position = default, bool asCollectable = false) =>
        Resolve<IGamePrefabRepository>().GetGameObject(template, position, Quaternion.Identity, asCollectable)
        ?? throw new ArgumentException($"No template \"{template}\" is loaded.");

    /// <summary>Runs a routine to its end as the engine would, a frame at a time.</summary>
    public void Complete(IEnumerator steps)
    {
        var routine = World.Routines.Start(steps, World.Container);
        RunUntil(() => routine.IsDone);
    }

    /// <summary>
    /// A list that gains the payload of every such event from now on, in any scene. A sender may renew its payload for its next
    /// event: what one said is read as it is heard, with the other form.
    /// </summary>
    public List<IEventPayload?> Record(EventType type) => Record(type, static payload => payload);

    /// <summary>A list that gains what every such event says, read from its payload as it is heard.</summary>
    public List<T> Record<T>(EventType type, Func<IEventPayload?, T> said)
    {
        List<T> heard = [];
        Resolve<EventManager>().StartListening(type, payload => heard.Add(said(payload)));
        return heard;
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors));
    }

    private void LayFloor()
    {
        var terrain = World.CreateObject("TerrainParent");
        var floor = terrain.CreateChild("Floor");
        (floor.Layer, floor.Tag) = ((int)Layers.Floor, nameof(Layers.Floor));
        var slab = floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(ArenaSize, 1, ArenaSize) });
        floor.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(slab.Center, slab.Size, Color.Gray).Build() });
        terrain.Add<NavigationSurface>().Bake();
    }

    private TestGame OpenBare(SceneContext context, params Type[] installers)
    {
        Resolve<ISceneManager>().SetContext(context);
        World.Scenes.Define(new SceneDefinition(EmptyScene, _ => { }, installers));
        var load = World.Scenes.Load(EmptyScene);
        RunUntil(() => load.IsDone);
        return this;
    }
}
