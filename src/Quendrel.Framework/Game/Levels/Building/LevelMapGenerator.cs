/*
 * Loads the chosen level as a coroutine and then answers for the actors in it. Load finds the
 * level, loads the templates, checks the LevelPlan, and has Build set camera, environment, floor,
 * objects, actors, navigation mesh and sky; after that come bystanders, displays, the camera
 * hand-over and what is made ahead for the fight. A level that can't be played ends Load early,
 * with Refusal set and LevelLoaded not raised. _unitActors and _player are filled by Build, so
 * GetPlayer1 and GetEnemies find nobody before it.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Objectives.Waves;
using Quendrel.Framework.Game.Sound;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Game.Visuals;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;
using static Quendrel.Framework.Common.GamePrefabType;

namespace Quendrel.Framework.Game.Levels.Building;

public sealed class LevelMapGenerator(
    ILevelManager levelManager,
    IGamePrefabRepository templates,
    ISceneManager scenes,
    ITerrainGridSystem grid,
    ILevelRepository levels,
    IEventManager events,
    IGameConstructsRepository constructs,
    ICatalogueAnimationClipRepository clips,
    ISoundDriver sound,
    IDevice device,
    SpawnServices spawning,
    Lazy<FloatTextFactory> floatTexts,
    IPrefabConfigurationProvider configurations,
    World world) : ILevelMapGenerator, IInitializable
{
    private readonly LevelScenery _scenery = world.Container.Create<LevelScenery>();
    private readonly LevelInterface _interface = world.Container.Create<LevelInterface>();
    private readonly IMapValidator[] _validators = [new UnitActorValidator(), new SkyBoxValidator()];
    /// <summary>
    /// What the level's Enemies grid placed, the player included; Build replaces the whole list.
    /// </summary>
    private List<SceneObject> _unitActors = [];
    private SceneObject? _player;

    /// <summary>
    /// Names the stage that Load has reached, and changes while it runs.
    /// </summary>
    public string LoadingContext { get; private set; } = "";

    /// <summary>
    /// Stays null unless Load turned the level down; then it is a full sentence with the reason.
    /// </summary>
    public string? Refusal { get; private set; }

    public void Initialize() => sound.StopAudioClip(SoundNames.ThemeTune);

    public SceneObject? GetPlayer1() => _player.IsAlive() ? _player : null;

    public List<SceneObject> GetEnemies() =>
        _unitActors.FindAll(actor => actor.IsAlive() && actor.Name.StartsWith("Enemy", StringComparison.Ordinal));

    public void Validate(GridObjectCategory category, ref string?[,] names)
    {
        // The validators share one array by reference, so the second sees whatever the first has
        // changed or put in its place.
        foreach (var validator in _validators)
            validator.Validate(category, ref names);
    }

    public IEnumerator Load()
    {
        _interface.AddLoadingCamera();
        var chosen = scenes.Current.CurrentLevel;
        if (levels.GetLevel(chosen?.LevelName, chosen?.Zone) is not { } level)
        {
            Refusal = levels.WhyUnreadable(chosen?.LevelName) is { } why ? $"{why}." : $"There is no level \"{chosen?.LevelName}\".";
            yield break;
        }

        yield return LoadSceneDependencies();
        var gridConstruct = constructs.GetPrefabInstance(ITerrainGridSystem.Construct);
        var plan = new LevelPlan(level, templates, grid);
        // Checked after the asset groups are loaded, because the plan looks up the camera's and
        // player's names in the template repository.
        if (plan.FindFault() is { } fault)
        {
            Refusal = $"\"{level.LevelName}\" can't be played: {fault}.";
            yield break;
        }

        LoadingContext = "Loading UI";
        _interface.AddControls();
        levelManager.Initialise();
        yield return Build(plan);

        // The plan has counted exactly one player, so null here means that his template gave no
        // living instance with a player's name.
        var player = GetPlayer1() ?? throw new InvalidOperationException("The player could not be placed.");
        yield return _scenery.SpawnEnvironmentalUnits(level.Enviroment, player.Transform);
        LoadingContext = "Initializing Unit actor UIs";
        _interface.AddDisplays(player, GetEnemies());
        yield return HandOverCamera(player);
        spawning.Effects.MakeForArmsOf(player);
        floatTexts.Value.MakeAheadFor(player, MakeEnemiesAhead());

        gridConstruct?.Destroy();
        _interface.AddNotifications();
        // Raised when player, enemies, camera and displays are in place, so that a listener can
        // use them.
        events.TriggerEvent(EventType.LevelLoaded);

        // What was made ahead, switched off, is copied to the display now, while the loading screen still shows. An icon asked
        // for here may build its template to check its recipe, which must not change the numbers of what the fight makes.
        using (world.Scenes.NumberApart())
            world.Graphics.Prepare(world.Scenes.Open.SelectMany(scene => scene.Roots));
        yield return null;
    }

    // The waves' enemies are made while the level loads, so that the fight brings them back instead of building them in its
    // frames. Made from templates already loaded, a big level's three dozen take a few milliseconds. Returns how many the waves
    // bring.
    private int MakeEnemiesAhead()
    {
        var spawner = new PrefabSpawner(templates, spawning);
        var enemies = 0;
        foreach (var objective in world.Scenes.FindAll<WaveObjective>())
        {
            foreach (var (template, count) in objective.Roster)
            {
                spawner.MakeAhead(template, count);
                // A roster of 3 of one kind and 5 of another adds 8, and Load passes the sum on to
                // the float texts.
                enemies += count;
            }
        }

        return enemies;
    }

    private IEnumerator LoadSceneDependencies()
    {
        LoadingContext = "Loading animation clips";
        yield return clips.LoadAssetsAsync();
        LoadingContext = "Loading Asset groups";
        yield return templates.LoadAssetsGroupsAsync(
            GameObject, GamePrefabType.Camera, PlayerUnitActor, UnitActor, Resource, Terrain, Objective, InteractionController, Particles,
            Projectile, Visual, Money, Collectable);
        LoadingContext = "Loading Animation asset groups";
        yield return templates.LoadAssetsGroupsAsync(Weapon, Ammo, Skybox, Avatar, AnimationClip, Animator, PlayerController);

        // Loot may be named by a kind that no group holds, as the power-ups of some crates are; those are kept by name.
        var loot = configurations.GetAllConfigWith(Config.LootList).SelectMany(config => config.Find<IReadOnlyList<string>>(Config.LootList) ?? []);
        // Not yielded on, unlike the groups above, so the code that follows must not count on the
        // loot being there.
        templates.LoadAssetsAsync(loot.Where(name => templates.GetPrefabName(name) is null).Distinct()).RunEnumerator();
    }

    private IEnumerator Build(LevelPlan plan)
    {
        var level = plan.Level;
        // The scale must be set before anything is placed, as GridPlacer asks the grid for the
        // cells' positions.
        grid.SetCellScale(plan.CellScale.X, plan.CellScale.Y);
        CreateCamera(plan.Camera);

        // The player's assembly takes the controller's name from the stored level.
        level.PlayerController = plan.PlayerController;

        LoadingContext = "Building level map";
        if (level.Enviroment is { EnvironmentPrefabName: { Length: > 0 } environment, EnviromentPosition: var position })
        {
            LoadingContext = "Spawning environment";
            yield return _scenery.LoadEnvironment(environment, position);
        }

        yield return Wait.EndOfFrame;
        var placer = new GridPlacer(plan, templates, grid, world);
        // The floor comes first, because the Place calls below add the tile heights that it
        // records.
        var tiles = placer.LayFloor();
        placer.Place(level.GameObjects, Vector3.One);
        _unitActors = placer.Place(level.Enemies, plan.ActorScale);
        // The player stands in the Enemies grid among the others and is told apart by a name that
        // starts with "Player".
        _player = _unitActors.Find(actor => LevelPlan.IsPlayer(actor.Name));
        placer.Place(level.Objectives, Vector3.One);
        // Without tiles this falls back on the environment's ground, so the environment must be
        // loaded by now.
        _scenery.CreateNavMesh(tiles);
        if (plan.SkyBox is { } sky)
            templates.GetPrefabInstance(sky);
    }

    private void CreateCamera(string? name)
    {
        // On a low quality device a camera "Main" is swapped for "LowQualityMain" if the
        // repository knows that name; otherwise "Main" itself is used.
        var variant = device.IsLowQuality() ? templates.GetPrefabName($"LowQuality{name}") : null;
        scenes.Current.Camera = (variant ?? name) is { } chosen ? templates.GetGameObject(chosen) : null;

        // Nothing of the level is seen behind the loading screen, so nothing need be drawn.
        scenes.Current.Camera?.Get<Camera>()?.Enabled = false;
    }

    private IEnumerator HandOverCamera(SceneObject player)
    {
        var rig = scenes.Current.Camera ?? throw new InvalidOperationException("The camera could not be made.");
        var camera = rig.Require<Camera>();
        rig.Tag = LayerAndTagsConstants.TagCameraMain;
        // The loading camera stays until the frame has ended; then it goes and the level's camera
        // is enabled in the same step, so there is no frame between them without a camera.
        yield return Wait.EndOfFrame;
        _interface.RemoveLoadingCamera();
        camera.Enabled = true;
        rig.Require<ICamera>().Init(player, camera);
    }
}
