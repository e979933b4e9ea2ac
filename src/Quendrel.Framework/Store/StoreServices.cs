using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Store;

/// <summary>What the command of a store or loadout card works with. Cards make their commands, so the container can't fill them in.</summary>
public sealed record StoreServices(
    IPlayerInventoryRepository Saved,
    IInventoryItemFactoryFacade Items,
    IEventManager Events,
    PurchaseFeedback Feedback,
    Preferences Preferences);
