/*
 * Looks templates up in the world's asset catalogue at the moment of each request and instantiates
 * them, keeping no cache of its own. Instances are made from what Load returns, a task already
 * finished or failed, so the work is done by the time a method returns, and a missing template
 * surfaces when the task is awaited. The GetPrefabInstance methods stop at the bare instance,
 * while GetGameObject and InstantiateExplosive pass it on to the assembler.
 */
using Quendrel.Engine.Assets;
using Quendrel.Framework.Common;

namespace Quendrel.Framework.Templates;

/// <summary>Makes objects straight from the catalogue, by exact name, with nothing loaded first. An unknown name fails the task.</summary>
public interface ICatalogueGamePrefabRepository
{
    Task<IReadOnlyList<SceneObject>> GetGameObjectsOfType(GamePrefabType prefabType);
    Task<IReadOnlyList<SceneObject>> GetPrefabInstancesOfType(GamePrefabType prefabType);
    Task<IReadOnlyList<string>> GetPrefabNamesOfType(GamePrefabType prefabType);
    Task<string> GetPrefabName(string name);
    Task<SceneObject> GetPrefabInstance(string name);
    Task<SceneObject> GetPrefabInstance(string name, Vector3 position, Quaternion rotation, Transform? transform = null);
    Task<SceneObject> InstantiateExplosive(string name, Vector3 position, Quaternion rotation);
    Task<SceneObject> GetGameObject(string itemName);
    Task<SceneObject> GetGameObject(string itemName, Vector3 position, Quaternion rotation, bool asCollectable);
    Task<SceneObject> GetGameObject(string itemName, Vector3 position, Quaternion rotation, Transform? transform);
}

public sealed class CatalogueGamePrefabRepository(World world, IAssembler assembler) : ICatalogueGamePrefabRepository
{
    /// <summary>
    /// WhenAll keeps the order of the names, and one failed load fails the whole batch. The names
    /// come from a search by label but are loaded by address, so a labelled template must be
    /// findable under its own Name.
    /// </summary>
    public async Task<IReadOnlyList<SceneObject>> GetGameObjectsOfType(GamePrefabType prefabType) =>
        await Task.WhenAll((await GetPrefabNamesOfType(prefabType)).Select(GetGameObject));

    public async Task<IReadOnlyList<SceneObject>> GetPrefabInstancesOfType(GamePrefabType prefabType) =>
        await Task.WhenAll((await GetPrefabNamesOfType(prefabType)).Select(name => GetPrefabInstance(name)));

    /// <summary>
    /// The label selects here, not the template's name. The assembler later goes by the kind in the
    /// name, so the two have to agree for an object to get the components of its kind.
    /// </summary>
    public Task<IReadOnlyList<string>> GetPrefabNamesOfType(GamePrefabType prefabType) =>
        Task.FromResult<IReadOnlyList<string>>([.. world.Assets.FindLabelled<Template>(prefabType.ToString()).Select(found => found.Name)]);

    public async Task<string> GetPrefabName(string name) => (await Load(name)).Name;

    public async Task<SceneObject> GetPrefabInstance(string name) => world.Instantiate(await Load(name));

    public async Task<SceneObject> GetPrefabInstance(string name, Vector3 position, Quaternion rotation, Transform? transform = null) =>
        world.Instantiate(await Load(name), position, rotation, transform);

    public async Task<SceneObject> InstantiateExplosive(string name, Vector3 position, Quaternion rotation) =>
        assembler.As(await GetPrefabInstance(name, position, rotation), GamePrefabType.Explosive);

    public async Task<SceneObject> GetGameObject(string itemName) => Assemble(itemName, await GetPrefabInstance(itemName));

    public async Task<SceneObject> GetGameObject(string itemName, Vector3 position, Quaternion rotation, bool asCollectable)
    {
        // Assembly by kind comes first, and the pickup step then works on the assembled object.
        var instance = assembler.AsKindOf(await GetPrefabInstance(itemName, position, rotation), itemName);
        return asCollectable || itemName.IsOfKind(GamePrefabType.Collectable) ? assembler.AsCollectable(instance) : instance;
    }

    public async Task<SceneObject> GetGameObject(string itemName, Vector3 position, Quaternion rotation, Transform? transform) =>
        Assemble(itemName, await GetPrefabInstance(itemName, position, rotation, transform));

    /// <summary>
    /// A name of the Collectable kind gets the pickup step in place of assembly by kind.
    /// </summary>
    private SceneObject Assemble(string itemName, SceneObject instance) =>
        itemName.IsOfKind(GamePrefabType.Collectable) ? assembler.AsCollectable(instance) : assembler.AsKindOf(instance, itemName);

    /// <summary>
    /// Gives a failed task for an unknown address, never a null template, so callers can
    /// instantiate without a check.
    /// </summary>
    private Task<Template> Load(string address) => world.Assets.Find<Template>(address) is { } template
        ? Task.FromResult(template)
        : Task.FromException<Template>(new KeyNotFoundException($"The catalogue holds no template {address}."));
}
