using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Templates;
using Quendrel.Framework.Repository.Assets;

namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>The scene's services that every item object works with.</summary>
public sealed record ItemServices(
    IGamePrefabRepository Prefabs,
    IPooledGamePrefabRepository Pool,
    IPrefabConfigurationProvider Configurations,
    ICatalogueAnimationClipRepository Clips,
    IEventManager Events);
