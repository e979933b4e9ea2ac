using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Chests;

/// <summary>Leads from the opened chest to its contents. It leaves the first dialog first, so as to outlive it.</summary>
public sealed class ShowChestItems(IEventManager events) : Behaviour
{
    private const float Pause = 1;

    // The open chest stays up through the pause, and the contents take its place in one frame: closing it first would
    // bare the menu behind for as long.
    public void LaunchShowItems(Chest chest)
    {
        Transform.SetParent(null);
        var contents = new ChestItemContentPayload(ChestItemContentPayload.Items, chest);
        CallLater(Pause, () => events.TriggerEvent(EventType.ShowDialog, contents));
    }
}
