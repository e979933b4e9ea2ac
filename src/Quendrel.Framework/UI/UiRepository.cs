using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.UI;

/// <summary>A scene's source of interface templates, materials and cameras.</summary>
public interface IUiRepository
{
    SceneObject? GetPrefabInstance(string prefabName);

    Material? GetMaterial(string name);
}

public sealed class UiRepository(World world) : IUiRepository
{
    public const string Folder = "Prefabs/UI/";

    public SceneObject? GetPrefabInstance(string prefabName)
    {
        if (world.Assets.FindResource<Template>(Folder, prefabName) is { } template)
            return world.Instantiate(template);

        world.Log.Warning($"Prefab not found: {prefabName}");
        return null;
    }

    public Material? GetMaterial(string name) => world.Assets.FindResource<Material>("Materials", name);
}
