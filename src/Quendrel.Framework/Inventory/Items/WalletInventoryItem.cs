/*
 * Carries an amount of currency as an item that merges with other wallets. The content is an
 * immutable record that a pickup or the item factory may also refer to, so a change of amount
 * swaps in a new record.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory.Commands;

namespace Quendrel.Framework.Inventory.Items;

public sealed record WalletContentInventoryItem(int Balance, Currency Currency) : IWalletContentInventoryItem;

/// <summary>An amount of money or gems on its way to the player's saved balance.</summary>
public sealed class WalletInventoryItem(string prefabName, IPrefabConfiguration? itemConfig, IWalletContentInventoryItem content)
    : InventoryItem(prefabName, itemConfig)
{
    public IWalletContentInventoryItem WalletContent { get; internal set; } = content;

    public override IEnumerable<IInventoryItemMetadata> GetMetaData() => [new WalletInventoryItemMetaData(WalletContent.Balance)];

    /// <summary>
    /// There is no use command, unlike for a plain item.
    /// </summary>
    public override IReadOnlyList<IApplicationCommand<IInventorySlot>> GetCommands(SceneObject wielder) => [new ItemDropCommand(wielder)];

    /// <summary>
    /// Goes by the kind of the name, so differently named money templates can merge, where the base
    /// class wants equal names.
    /// </summary>
    public override bool CanTake(IInventoryItem inventoryItem) => inventoryItem.PrefabName.IsOfKind(GamePrefabType.Money);

    public override bool Add(IInventoryItem payload)
    {
        if (payload is not WalletInventoryItem other)
            return false;

        // A balance of 12 joined by 30 becomes 42 in Money; the other wallet keeps its own
        // content.
        WalletContent = new WalletContentInventoryItem(WalletContent.Balance + other.WalletContent.Balance, Currency.Money);
        return true;
    }
}
