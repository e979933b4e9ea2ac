using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Chests;

/// <summary>Leads from the opened chest to its contents. It leaves the first dialog before closing it, so as to outlive it.</summary>
public sealed class ShowChestItems(IEventManager events) : Behaviour
{
    private const float Pause = 1;

    public void LaunchShowItems(Chest chest)
    {
        Transform.SetParent(null);
        events.TriggerEvent(EventType.CloseDialog, new ChestContentPayload(ChestContentPayload.Open, null));
        var contents = new ChestItemContentPayload(ChestItemContentPayload.Items, chest);
        CallLater(Pause, () => events.TriggerEvent(EventType.ShowDialog, contents));
    }
}
