using Quendrel.Framework.Common;

namespace Quendrel.Framework.Templates;

/// <summary>
/// A scene's source of objects by template name. A template must be loaded before it is asked for. The <c>GetPrefabInstance</c> family
/// gives bare instances; the <c>GetGameObject</c> family also assembles them by the kind in the name.
/// </summary>
public interface IGamePrefabRepository
{
    /// <summary>Makes every loaded template of the kinds once, out of sight, so that its first real use doesn't stall a frame.</summary>
    IEnumerator PreWarmAssetGroups(IEnumerable<GamePrefabType> assetGroups);

    /// <summary>Loads every template that carries one of the labels, which are the names of the kinds.</summary>
    IEnumerator LoadAssetsGroupsAsync(IEnumerable<string> assets);

    IEnumerator LoadAssetsGroupsAsync(params GamePrefabType[] kinds) => LoadAssetsGroupsAsync(kinds.Select(kind => kind.ToString()));

    IEnumerator LoadAssetAsync(string asset);

    IEnumerator LoadAssetsAsync(IEnumerable<string> assets);

    IEnumerable<SceneObject> GetGameObjectsOfType(GamePrefabType prefabType);

    IEnumerable<SceneObject> GetPrefabInstancesOfType(GamePrefabType prefabType);

    IEnumerable<string> GetPrefabNamesOfType(GamePrefabType prefabType);

    /// <summary>The name as its template spells it, or null when no such template is loaded.</summary>
    string? GetPrefabName(string name);

    /// <summary>The one lookup that needs the exact spelling and logs no miss.</summary>
    SceneObject? GetPrefabInstance(string name, GameInstanceType instanceType);

    SceneObject? GetPrefabInstance(string name, Vector3 position, Quaternion rotation);

    /// <summary>Assembles the first template whose name ends with the text as an explosive.</summary>
    SceneObject? InstantiateExplosive(string? name, Vector3 position, Quaternion rotation);

    SceneObject? GetPrefabInstance(string name);

    SceneObject? GetGameObject(string itemName);

    SceneObject? GetGameObject(string itemName, Vector3 position, Quaternion rotation, bool asCollectable);

    SceneObject? GetGameObject(string itemName, Vector3 position, Quaternion rotation, Transform? transform);

    void Destroy(SceneObject gameObject, float time);

    void ClearCache();
}

public enum GameInstanceType
{
    Game = 0,
    MapBuilder = 1,
}
