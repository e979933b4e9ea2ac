using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Store;

/// <summary>The command of a card in the store or the loadout, whose message shows the state of its item.</summary>
public abstract class StoreCommand<T>(
    StoreServices services, string verb, T item, Sprite? image, SceneObject? richDescription, string message, bool withDialogs)
    : CommandBase<T>(verb, image, richDescription: richDescription, message: message, context: item)
{
    protected StoreServices Services => services;

    protected T Item { get; } = item;

    /// <summary>Redraws the card, and tells the main menu's hints whether a purchase waits to be equipped.</summary>
    protected void Succeed(string newMessage, string? unequippedPurchase)
    {
        Message = newMessage;
        CommandUpdated?.Invoke();
        services.Preferences.Set(nameof(GlobalSetting.LastPurchasedItem), unequippedPurchase ?? "");
        services.Preferences.Set(nameof(GlobalSetting.NotEquippedCount), unequippedPurchase is null ? 0 : 1);
    }

    protected void Refuse() => services.Events.TriggerEvent(EventType.OperationFailed, new UiElementEventPayload(Verb, Command: this));

    protected void Refuse(InteractionResult reason)
    {
        Refuse();
        if (withDialogs)
            services.Feedback.Explain(reason);
    }
}
