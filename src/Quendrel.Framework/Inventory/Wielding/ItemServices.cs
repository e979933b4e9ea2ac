using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>The scene's services that every item object works with.</summary>
public sealed record ItemServices(
    IGamePrefabRepository Prefabs,
    IPooledGamePrefabRepository Pool,
    IPrefabConfigurationProvider Configurations,
    ICatalogueAnimationClipRepository Clips,
    IEventManager Events);
