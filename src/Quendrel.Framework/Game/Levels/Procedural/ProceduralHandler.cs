using Quendrel.Engine.Grids.FloorPlans;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Levels.Procedural;

/// <summary>Builds the generator beside it from the level's seed, and sorts its items into floor and obstacles by name.</summary>
public sealed class ProceduralHandler(ISceneManager scenes, AssemblyServices assemblies) : Component, ISpawnListener
{
    public Transform? TerrainParent { get; set; }

    public Transform? ObstaclesParent { get; set; }

    public void SetMetadata(SceneObject item, Socket socket)
    {
        if (Is("door"))
            return;

        if (Is("floor"))
            item.Transform.SetParent(TerrainParent);
        else if (Is("wall") || Is("prop"))
            item.Transform.SetParent(ObstaclesParent);
        else if (Is("gameobject"))
            TryAssemble(item);

        bool Is(string word) => item.Name.Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    protected override void OnWake()
    {
        var generator = SceneObject.Require<FloorPlanGenerator>();
        if (scenes.SceneContext?.CurrentLevel?.Enviroment is { } environment)
            generator.Seed = unchecked((uint)environment.ProceduralSeed);
        generator.Build();
    }

    // The place is also built for its icon, in a scene that lacks a level's services.
    private void TryAssemble(SceneObject item)
    {
        try
        {
            item.AsGameObject(assemblies);
        }
        catch (Exception failure)
        {
            Log.Message($"ProceduralHandler: {item.Name} stays scenery. {failure.Message}");
        }
    }
}
