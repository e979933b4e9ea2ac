using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Inventory.Wielding;

public sealed class WalletInventoryGameObject(ItemServices services) : InventoryGameObject(services)
{
    /// <summary>What this pickup is worth, when that is not simply its template's value.</summary>
    public IWalletContentInventoryItem? WalletContent { get; set; }

    public override SceneObject? Drop(IInventorySlot slot, Vector3 position, Quaternion rotation)
    {
        var pickup = base.Drop(slot, position, rotation);
        pickup?.Get<WalletInventoryGameObject>()?.WalletContent = (slot.Item as WalletInventoryItem)?.WalletContent;
        return pickup;
    }
}
