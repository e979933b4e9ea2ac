/*
 * Prepares the surroundings of a level in three steps that LevelMapGenerator calls.
 * LoadEnvironment instantiates the environment and reworks its parts, CreateNavMesh bakes the
 * ground once the tiles are laid, and SpawnEnvironmentalUnits adds bystanders around the player's
 * pose. Parts are found by the names of their parent objects, so the constants here must match the
 * names used in the environments. A missing parent is no error: its step finds nothing to change.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Levels.Building;

/// <summary>Makes a level's environment a place to play in. An environment sorts its parts under three objects with these names.</summary>
public sealed class LevelScenery(
    IGamePrefabRepository templates, IPrefabConfigurationProvider configurations, ITerrainGridSystem grid, World world)
{
    /// <summary>Holds what can be walked on.</summary>
    public const string TerrainParent = "TerrainParent";

    /// <summary>Holds what must be walked round.</summary>
    public const string Obstacles = "Obstacles";

    /// <summary>Holds what is only seen.</summary>
    public const string Decor = "Environment";

    private const string DefaultEnvironment = "Default.Enviroment";
    private const float DefaultDepth = 0.2f;

    public IEnumerator LoadEnvironment(string name, Vector3 position)
    {
        yield return templates.LoadAssetAsync(name);
        // A position of exactly zero counts as not given, and the environment then goes to the
        // grid's centre at depth 0.2.
        var place = position == Vector3.Zero ? new Vector3(grid.gridCenter, DefaultDepth) : position;
        if (templates.GetPrefabInstance(name, place, Quaternion.Identity) is not { } environment)
            yield break;

        yield return Wait.FixedStep;
        foreach (var obstacle in MeshesUnder(Obstacles))
            obstacle.SceneObject.GetOrAdd<NavigationObstacle>();
        foreach (var decor in MeshesUnder(Decor))
            decor.CastsShadows = false;
        // Looks through the active objects of the scenes, not just those of the new environment.
        foreach (var boundary in world.Scenes.ActiveObjects().Where(candidate => candidate.Layer == (int)Layers.LevelBoundaries))
            boundary.Destroy();
        SetDefaultShader(environment);
    }

    /// <summary>Bakes the level's floor tiles or, when it has none, the environment's own ground.</summary>
    public void CreateNavMesh(SceneObject? tiles)
    {
        // The tiles are handed in because GridPlacer names their parent TerrainParent too, and a
        // search by name could find the environment's instead.
        if ((tiles ?? world.Scenes.FindNamed(TerrainParent)) is not { } terrain)
            return;

        terrain.Layer = (int)Layers.Floor;
        foreach (var piece in terrain.Transform.Children)
            piece.SceneObject.Layer = (int)Layers.Floor;
        SetDefaultShader(terrain);
        // Baking comes before Combine, so it works on the separate pieces.
        terrain.Add<NavigationSurface>().Bake();
        StaticBatch.Combine(terrain);
    }

    public IEnumerator SpawnEnvironmentalUnits(Enviroment? environment, Transform around)
    {
        // A level without an environment, or whose environment has no spawn settings, gets the
        // bystanders of the default one; if that has none either, nothing is spawned.
        if ((BystandersOf(environment?.EnvironmentPrefabName) ?? BystandersOf(DefaultEnvironment)) is not { } settings)
            yield break;

        var spawner = world.CreateObject("EnvironmentPrefabSpawner");
        spawner.Transform.SetPose(around.Position, around.Rotation);
        yield return spawner.Add<EnviromentPrefabSpawner>().SpawnPrefabs(settings);
    }

    private SpawnSettings? BystandersOf(string? environment) =>
        string.IsNullOrEmpty(environment) ? null : configurations.GetConfigFor(environment).Find<SpawnSettings>(Config.SpawnSettings);

    private List<MeshRenderer> MeshesUnder(string parent) => world.Scenes.FindNamed(parent)?.GetAllInChildren<MeshRenderer>() ?? [];

    private void SetDefaultShader(SceneObject root) =>
        ShaderSwitch.SetDefaultShader(root.GetAllInChildren<Renderer>().Select(renderer => renderer.SceneObject), configurations);
}
