using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>
/// The scene's services that the assemblies work with. Each is made when an assembly first asks for it: the repository of
/// templates assembles with these, and a service made early would hear the scene's news in another order.
/// </summary>
public sealed class AssemblyServices(
    Lazy<IPrefabConfigurationProvider> configurations,
    Lazy<IGamePrefabRepository> templates,
    Lazy<IEventManager> events,
    Lazy<ISceneManager> scenes,
    Lazy<ILevelRepository> levels,
    Lazy<IPlayerInventoryRepository> saved,
    Lazy<ICatalogueAnimationClipRepository> clips,
    Lazy<IInventoryItemFactoryFacade> items,
    Lazy<IUiRepository> ui,
    Lazy<ISnapshotFactory> snapshots,
    Lazy<EnemyPool> enemies,
    Lazy<IPhysicsMaterialRepository>? materials = null)
{
    public IPrefabConfigurationProvider Configurations => configurations.Value;

    public IGamePrefabRepository Templates => templates.Value;

    public IEventManager Events => events.Value;

    public ISceneManager Scenes => scenes.Value;

    public ILevelRepository Levels => levels.Value;

    public IPlayerInventoryRepository Saved => saved.Value;

    public ICatalogueAnimationClipRepository Clips => clips.Value;

    public IInventoryItemFactoryFacade Items => items.Value;

    public IUiRepository Ui => ui.Value;

    public ISnapshotFactory Snapshots => snapshots.Value;

    public EnemyPool Enemies => enemies.Value;

    /// <summary>The physics materials, in a scene that has them.</summary>
    public IPhysicsMaterialRepository? Materials => materials?.Value;
}
