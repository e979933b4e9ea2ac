using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

/// <summary>What buying and equipping work with.</summary>
public sealed record StoreServices(
    IPlayerInventoryRepository Saved,
    IInventoryItemFactoryFacade Items,
    IEventManager Events,
    IUserInterfaceStyleFacade Style,
    Preferences Preferences)
{
    public void Explain(InteractionResult result)
    {
        var (title, message) = Style.GetInteractionFeedback(result);
        Events.TriggerEvent(EventType.ShowOverlayDialog, Style.GetDefaultContentMessagePayload(message, title));
    }
}
