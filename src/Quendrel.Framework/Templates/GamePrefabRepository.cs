/*
 * Keeps the templates that a scene has loaded and makes objects from them by name. The load
 * coroutines fill two dictionaries through Keep, one exact and one that ignores case; lookups load
 * nothing themselves, so a name that isn't there gives null. GetPrefabInstance makes a bare
 * instance, and the GetGameObject methods pass it on to the assembler. The methods that return a
 * sequence of objects are lazy: objects appear as the sequence is read, and reading it twice makes
 * two sets.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;
using Quendrel.Framework.Common;

namespace Quendrel.Framework.Templates;

public sealed class GamePrefabRepository(World world, IAssembler assembler) : IGamePrefabRepository
{
    private const float PreWarmSeconds = 3;
    private static readonly Vector3 OutOfSight = new(0, 1_000_000, 0);

    /// <summary>
    /// Keeps load order, which decides the match in InstantiateExplosive when several names share
    /// an ending.
    /// </summary>
    private readonly OrderedDictionary<string, Template> _templates = [];
    private readonly Dictionary<string, Template> _templatesInAnyCase = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<Template> GetAllPrefabs() => _templates.Values;

    /// <summary>
    /// Two kinds with 2 and 0 loaded templates take 2 + 1 + 0 + 1 + 1 = 5 steps. The names are read
    /// live from the dictionary between steps, so loading new templates or clearing the cache must
    /// wait until this has finished.
    /// </summary>
    public IEnumerator PreWarmAssetGroups(IEnumerable<GamePrefabType> assetGroups)
    {
        foreach (var kind in assetGroups)
        {
            foreach (var instance in GetPrefabInstancesOfType(kind))
            {
                // Silenced before the coroutine yields, so that the warm-up copy isn't heard
                // during the seconds it stays alive.
                foreach (var source in instance.GetAllInChildren<SoundSource>())
                    source.Enabled = false;
                instance.Transform.Position = OutOfSight;
                instance.Destroy(PreWarmSeconds);
                yield return null;
            }

            yield return null;
        }

        yield return null;
    }

    /// <summary>
    /// Takes all its labels in one step, unlike LoadAssetsAsync, which yields after each address.
    /// </summary>
    public IEnumerator LoadAssetsGroupsAsync(IEnumerable<string> assets)
    {
        foreach (var template in assets.SelectMany(world.Assets.FindLabelled<Template>))
            Keep(template);
        yield return null;
    }

    public IEnumerator LoadAssetAsync(string asset) => LoadAssetsAsync([asset]);

    public IEnumerator LoadAssetsAsync(IEnumerable<string> assets)
    {
        foreach (var address in assets)
        {
            // An unknown address is passed over without a log entry here and shows up later as a
            // failed lookup.
            if (world.Assets.Find<Template>(address) is { } template)
                Keep(template);
            yield return null;
        }
    }

    public IEnumerable<SceneObject> GetGameObjectsOfType(GamePrefabType prefabType) =>
        GetPrefabNamesOfType(prefabType).Select(name => GetGameObject(name)).OfType<SceneObject>();

    public IEnumerable<SceneObject> GetPrefabInstancesOfType(GamePrefabType prefabType) =>
        GetPrefabNamesOfType(prefabType).Select(name => GetPrefabInstance(name)).OfType<SceneObject>();

    public IEnumerable<string> GetPrefabNamesOfType(GamePrefabType prefabType) => _templates.Keys.Where(name => name.IsOfKind(prefabType));

    public string? GetPrefabName(string name) => _templatesInAnyCase.GetValueOrDefault(name)?.Name;

    public SceneObject? GetPrefabInstance(string name, GameInstanceType instanceType) =>
        _templates.TryGetValue(name, out var template) ? world.Instantiate(template) : null;

    public SceneObject? GetPrefabInstance(string name)
    {
        if (_templatesInAnyCase.TryGetValue(name, out var template))
            return world.Instantiate(template);

        world.Log.Error($"Failed to locate and load prefab with name: {name}");
        return null;
    }

    public SceneObject? GetPrefabInstance(string name, Vector3 position, Quaternion rotation)
    {
        if (_templatesInAnyCase.TryGetValue(name, out var template))
            return world.Instantiate(template, position, rotation);

        world.Log.Warning($"Failed to locate prefab: {name}");
        return null;
    }

    public SceneObject? GetPrefabInstance(string name, Vector3 position, Quaternion rotation, Transform? transform)
    {
        if (_templatesInAnyCase.TryGetValue(name, out var template))
            return world.Instantiate(template, position, rotation, transform);

        world.Log.Message($"Failed to locate and load prefab with name: {name}");
        return null;
    }

    public SceneObject? InstantiateExplosive(string? name, Vector3 position, Quaternion rotation)
    {
        var ending = name ?? "";
        // With RedBarrel loaded before BlueBarrel, the text barrel picks RedBarrel.
        var fullName = _templates.Keys.FirstOrDefault(loaded => loaded.EndsWith(ending, StringComparison.OrdinalIgnoreCase));
        // When no ending matches, the text itself is looked up; that misses too, which logs the
        // warning and gives null.
        return GetPrefabInstance(fullName ?? ending, position, rotation) is { } charge ? assembler.As(charge, GamePrefabType.Explosive) : null;
    }

    public SceneObject? GetGameObject(string itemName) => CreateGameObjectWithComponents(itemName, GetPrefabInstance(itemName));

    public SceneObject? GetGameObject(string itemName, Vector3 position, Quaternion rotation, bool asCollectable)
    {
        var instance = CreateGameObjectWithComponents(itemName, GetPrefabInstance(itemName, position, rotation));
        return asCollectable && instance is not null ? assembler.AsCollectable(instance) : instance;
    }

    public SceneObject? GetGameObject(string itemName, Vector3 position, Quaternion rotation, Transform? transform) =>
        CreateGameObjectWithComponents(itemName, GetPrefabInstance(itemName, position, rotation, transform));

    /// <summary>
    /// Passes null through, so a missed lookup reaches the caller of GetGameObject as null and the
    /// assembler isn't called.
    /// </summary>
    public SceneObject? CreateGameObjectWithComponents(string itemName, SceneObject? prefab) => prefab is null ? null : assembler.AsKindOf(prefab, itemName);

    public void Destroy(SceneObject gameObject, float time) => gameObject.Destroy(time);

    /// <summary>
    /// Objects already made are left alone, but lookups miss until their templates are loaded
    /// again.
    /// </summary>
    public void ClearCache()
    {
        world.Log.Message("Clearing Prefab Repository Cache");
        _templates.Clear();
        _templatesInAnyCase.Clear();
    }

    private void Keep(Template template)
    {
        // The first template of a name wins. If Crate and then crate are loaded, the exact
        // dictionary holds both and the other holds just Crate.
        _templates.TryAdd(template.Name, template);
        _templatesInAnyCase.TryAdd(template.Name, template);
    }
}
