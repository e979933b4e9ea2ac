using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

/// <summary>Makes the commands of the store's and the loadout's cards, each with its icon and its line of price or ammunition.</summary>
public sealed class ItemCards(StoreServices services, ICommandFactory commands, ISnapshotFactory snapshots, IGuiStrategy gui)
{
    public const UIButtonType ButtonType = UIButtonType.ScaleableRichIconButton;
    private const int OverlayTextSize = 24;

    /// <summary>The room that a line of a card leaves for the icon at its left, and on its right to stay centred.</summary>
    public static readonly Insets BesideTheIcon = new(36, 0, 13, 0);

    private PlayerInventoryData Saved => services.Saved.GetPlayerInventoryData();

    public IApplicationCommand<IPurchasable> ToBuy(IPurchasable item, bool withDialogs, bool inOverlay)
    {
        var price = Line(item.Currency == Currency.Gems ? "1.gems" : "500.money", item.LocalizedPriceString, inOverlay);
        var message = !item.Consumable && Saved.Inventory.ContainsKey(item.PrefabName) ? PurchaseItemCommand.Owned : "";
        return commands.Create(new PurchaseItemCommand(services, item, Icon(item.PrefabName), price, message, withDialogs));
    }

    /// <summary>A card for each thing that the player owns. An overlay leaves out the stocks of ammunition.</summary>
    public List<IApplicationCommand<IInventoryItem>> ToEquip(IInventory inventory, bool withDialogs, bool inOverlay) =>
    [
        .. from entry in Saved.Inventory
           where !inOverlay || !entry.Value.All(record => record is IIOrdnanaceInventoryItemMetadata)
           let item = services.Items.Restore(entry.Key, entry.Value)
           let message = Saved.ActiveLoadout.Contains(entry.Key) ? EquipItemCommand.Equipped : ""
           select commands.Create(
               new EquipItemCommand(services, inventory, item, Icon(entry.Key), Ammunition(item, inOverlay), message, withDialogs)),
    ];

    private SceneObject Ammunition(IInventoryItem item, bool inOverlay)
    {
        var weapon = item.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings);
        return item.GetMetaData().FirstOrDefault() switch
        {
            IWeaponInventoryItemMetadata loaded when weapon is { IsMelee: false, AmmoPrefab: var round } =>
                Line(round, loaded.OrdnanceCount == Rounds.Unlimited ? null : $"{loaded.OrdnanceCount} / {Stock(round)}", inOverlay),
            IIOrdnanaceInventoryItemMetadata stock => Line(null, stock.Label, inOverlay),
            _ => Line(null, null, inOverlay),
        };
    }

    private int Stock(string? round) =>
        Saved.Inventory.GetValueOrDefault(round ?? "") is [IIOrdnanaceInventoryItemMetadata stock, ..] ? stock.OrdnanceCount : 0;

    private SceneObject Line(string? iconTemplate, string? text, bool inOverlay)
    {
        var line = gui.GetHorizontalPanel(Alignment.Center, true, PivotPresets.MiddleCenter, 13, 0, 0);
        if (!string.IsNullOrEmpty(iconTemplate))
        {
            gui.GetImage(Icon(iconTemplate), ignoreLayout: true, AnchorPresets.MiddleLeft).Rect.Into(line.Rect);
            line.Require<StackLayout>().Padding = BesideTheIcon;
        }

        if (!string.IsNullOrEmpty(text))
        {
            // Broken over two lines, a count of rounds grows up into the card's badge: it shrinks instead.
            var label = gui.GetText(text, TextAlignment.Center, inOverlay ? OverlayTextSize : 0);
            label.Require<Label>().Wraps = false;
            label.Rect.Into(line.Rect);
        }

        return line;
    }

    private Sprite? Icon(string template) => snapshots.CreateSnapshot(template);
}
