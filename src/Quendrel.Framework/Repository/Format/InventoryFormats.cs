using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Inventory;

namespace Quendrel.Framework.Repository.Format;

/// <summary>The stored layouts of the player's inventory and of the interface's badges.</summary>
public static class InventoryFormats
{
    public static readonly RecordFormat<PlayerInventoryData> Inventory = new(Store, RestoreInventory);
    public static readonly RecordFormat<GameEvents> Badges = new(Store, RestoreBadges);

    private static readonly StoredType ItemStateType = StoredType.Common("Inventory.IInventoryItemMetadata");
    private static readonly StoredType WeaponType = StoredType.Item("WeaponInventoryItemMetaData");
    private static readonly StoredType OrdnanceType = StoredType.Item("OrdnanceInventoryItemMetaData");
    private static readonly StoredType WalletType = StoredType.Item("WalletInventoryItemMetaData");
    private static readonly StoredType BadgesType = StoredType.Common("GameEvents");

    private static StoredObject Store(PlayerInventoryData data) => new StoredObject(StoredType.Common("Inventory.PlayerInventoryData"))
        .Property("PlayerCharacterPrefabName", data.PlayerCharacterPrefabName)
        .Property("AvailableCharacterPrefabNames", StoredValue.List(StoredType.String, data.AvailableCharacterPrefabNames, name => name))
        .Property("Inventory", StoredValue.Table(ItemStateType.Array, data.Inventory, StoreItem))
        .Property("ActiveLoadout", StoredValue.Set(data.ActiveLoadout))
        .Property("Money", data.Money)
        .Property("Gems", data.Gems)
        .Property("AvailableLoadoutSlotCount", data.AvailableLoadoutSlotCount)
        .Property("Health", data.Health)
        .Property("Shield", data.Shield);

    private static PlayerInventoryData RestoreInventory(RecordReader stored)
    {
        // A slot is made for each, so a damaged count must not be believed.
        const int maxSlots = 100;
        var slots = stored.Property<int>("AvailableLoadoutSlotCount");
        if (slots is < 0 or > maxSlots)
            throw new InvalidDataException($"No loadout has {slots} slots.");

        // Files exist that give this class another namespace and library.
        if (!stored.ClassName.EndsWith("PlayerInventoryData", StringComparison.Ordinal))
            throw stored.Unexpected();

        return new PlayerInventoryData
        {
            PlayerCharacterPrefabName = stored.Property<string>("PlayerCharacterPrefabName") ?? "",
            AvailableCharacterPrefabNames = stored.Property<RecordReader>("AvailableCharacterPrefabNames")?.AsList<string>().ToList(),
            Inventory = stored.Property<RecordReader>("Inventory")?.AsTable(RestoreItem) ?? [],
            ActiveLoadout = stored.Property<RecordReader>("ActiveLoadout")?.AsSet() ?? [],
            Money = stored.Property<float>("Money"),
            Gems = stored.Property<float>("Gems"),
            AvailableLoadoutSlotCount = slots,
            Health = stored.Property<float>("Health"),
            Shield = stored.Property<float>("Shield"),
        };
    }

    private static StoredValue StoreItem(IInventoryItemMetadata[] states) => new StoredArray(ItemStateType, states.Select(StoreState));

    private static IInventoryItemMetadata[] RestoreItem(RecordReader pair) =>
        [.. pair.Elements<RecordReader>("value").Select(RestoreState)];

    private static StoredValue StoreState(IInventoryItemMetadata state) => state switch
    {
        WeaponInventoryItemMetaData weapon =>
            new StoredObject(WeaponType).Property("OrdnanceCount", weapon.OrdnanceCount).Property("PrefabName", weapon.PrefabName),
        OrdnanceInventoryItemMetaData stock =>
            new StoredObject(OrdnanceType).Field("OrdnancePrefabName", stock.PrefabName).Property("OrdnanceCount", stock.OrdnanceCount),
        WalletInventoryItemMetaData wallet =>
            new StoredObject(WalletType).Field("Balance", new(StoredType.Generic("System.Nullable", StoredType.Int32), wallet.Balance)),
        _ => throw new ArgumentException($"A {state.GetType().Name} has no stored form.", nameof(state)),
    };

    private static IInventoryItemMetadata RestoreState(RecordReader stored)
    {
        if (stored.Is(WeaponType))
            return new WeaponInventoryItemMetaData(stored.Property<string>("PrefabName"), stored.Property<int>("OrdnanceCount"));
        if (stored.Is(OrdnanceType))
            return new OrdnanceInventoryItemMetaData(stored.Field<string>("OrdnancePrefabName"), stored.Property<int>("OrdnanceCount"));
        return new WalletInventoryItemMetaData(stored.Expect(WalletType).Field<int?>("Balance"));
    }

    private static StoredObject Store(GameEvents badges) => new StoredObject(BadgesType)
        .Property("UIElementVerbEffect", StoredValue.Table(StoredType.Int32, badges.UIElementVerbEffect, weight => weight))
        .Property("UIElementVerbHighlight", StoredValue.Table(StoredType.Int32, badges.UIElementVerbHighlight, weight => weight));

    private static GameEvents RestoreBadges(RecordReader stored) => new()
    {
        UIElementVerbEffect = RestoreWeights(stored.Expect(BadgesType), "UIElementVerbEffect"),
        UIElementVerbHighlight = RestoreWeights(stored, "UIElementVerbHighlight"),
    };

    private static Dictionary<string, int>? RestoreWeights(RecordReader stored, string property) =>
        stored.Property<RecordReader>(property)?.AsTable(pair => pair.Field<int>("value"));
}
