using Quendrel.Engine.Assets;

namespace Quendrel.Framework.Templates;

/// <summary>Makes a scene's fixed machinery: the dialog host, the terrain grid and their like.</summary>
public interface IGameConstructsRepository
{
    SceneObject? GetPrefabInstance(string name);
}

public sealed class GameConstructsRepository(World world) : IGameConstructsRepository
{
    public const string Folder = "Prefabs/GameConstructs/";

    public SceneObject? GetPrefabInstance(string name) =>
        world.Assets.FindResource<Template>(Folder, name) is { } template ? world.Instantiate(template) : null;
}
