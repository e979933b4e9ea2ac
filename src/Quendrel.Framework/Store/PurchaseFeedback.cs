using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

/// <summary>Tells the player, in a dialog, why the store or the loadout refused.</summary>
public sealed class PurchaseFeedback(IEventManager events, IUserInterfaceStyleFacade style)
{
    public void Explain(InteractionResult result)
    {
        var (title, message) = style.GetInteractionFeedback(result);
        events.TriggerEvent(EventType.ShowOverlayDialog, style.GetDefaultContentMessagePayload(message, title));
    }
}
