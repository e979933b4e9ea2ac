using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Actors;

/// <summary>The scene's services that every interactive actor works with.</summary>
public sealed record ActorServices(
    IEventManager Events,
    IPrefabConfigurationProvider Configurations,
    IUserInterfaceStyleFacade Styles,
    IPlayerInventoryRepository Saved);
