/*
 * Defines how the inventory and the badge weights are written to their records and restored from
 * them. Each of the two RecordFormat fields pairs a streaming method with a restoring one.
 * Streaming names a shape, which lists a class's members, and then writes the bare values in the
 * same order; nested lists, tables, sets and item states go through Later, with a callback that
 * writes them under an id. Restoring looks the members up by name instead. The names and types in
 * the shapes therefore have to agree with both sides, or stored records can't be restored.
 */
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Inventory;

namespace Quendrel.Framework.Repository.Format;

/// <summary>The stored layouts of the player's inventory and of the interface's badges.</summary>
public static class InventoryFormats
{
    public static readonly RecordFormat<PlayerInventoryData> Inventory = new(Stream, RestoreInventory);
    public static readonly RecordFormat<GameEvents> Badges = new(StreamBadges, RestoreBadges);

    /// <summary>
    /// Static fields are set from top to bottom, so these types must stay above the tables and
    /// shapes built from them. The two formats may come first, as they only refer to methods.
    /// </summary>
    private static readonly StoredType ItemStateType = StoredType.Common("Inventory.IInventoryItemMetadata");
    private static readonly StoredType WeaponType = StoredType.Item("WeaponInventoryItemMetaData");
    private static readonly StoredType OrdnanceType = StoredType.Item("OrdnanceInventoryItemMetaData");
    private static readonly StoredType WalletType = StoredType.Item("WalletInventoryItemMetaData");
    private static readonly StoredType BadgesType = StoredType.Common("GameEvents");

    private static readonly StoredType NullableInt32 = StoredType.Generic("System.Nullable", StoredType.Int32);
    /// <summary>
    /// A dictionary from strings to arrays of item states, together with the type of its key and
    /// value pairs.
    /// </summary>
    private static readonly (StoredType Table, StoredType Pair) ItemTable = ItemStateType.Array.Table;

    // The classes of what an inventory is written as, each with its members' names and stored types.
    private static readonly StoredObject InventoryShape = new StoredObject(StoredType.Common("Inventory.PlayerInventoryData"))
        .Property("PlayerCharacterPrefabName", StoredValue.Null(StoredType.String))
        .Property("AvailableCharacterPrefabNames", StoredValue.Null(StoredType.String.List))
        .Property("Inventory", StoredValue.Null(ItemTable.Table))
        .Property("ActiveLoadout", StoredValue.Null(StoredType.StringSet))
        .Property("Money", StoredValue.Null(StoredType.Single))
        .Property("Gems", StoredValue.Null(StoredType.Single))
        .Property("AvailableLoadoutSlotCount", StoredValue.Null(StoredType.Int32))
        .Property("Health", StoredValue.Null(StoredType.Single))
        .Property("Shield", StoredValue.Null(StoredType.Single));

    /// <summary>
    /// These are the private fields of the .NET list class: the array, the number of entries in use
    /// and the change counter.
    /// </summary>
    private static readonly StoredObject ListShape = new StoredObject(StoredType.String.List)
        .Field("_items", StoredValue.Null(StoredType.String.Array))
        .Field("_size", StoredValue.Null(StoredType.Int32))
        .Field("_version", StoredValue.Null(StoredType.Int32));

    /// <summary>
    /// HashSize and KeyValuePairs are the names under which a .NET dictionary serialises itself,
    /// and Capacity and Elements are those of a hash set, so they have to be spelt exactly like
    /// this.
    /// </summary>
    private static readonly StoredObject TableShape = StoredValue.HashedShape(ItemTable.Table, "HashSize", "KeyValuePairs", ItemTable.Pair.Array);
    private static readonly StoredObject SetShape = StoredValue.HashedShape(StoredType.StringSet, "Capacity", "Elements", StoredType.String.Array);

    private static readonly StoredObject PairShape = new StoredObject(ItemTable.Pair)
        .Field("key", StoredValue.Null(StoredType.String))
        .Field("value", StoredValue.Null(ItemStateType.Array));

    /// <summary>
    /// The count comes before the name here but after it in the ordnance shape, and StreamState
    /// follows each order. Swapping two members means swapping the two calls there as well.
    /// </summary>
    private static readonly StoredObject WeaponShape = new StoredObject(WeaponType)
        .Property("OrdnanceCount", StoredValue.Null(StoredType.Int32))
        .Property("PrefabName", StoredValue.Null(StoredType.String));

    /// <summary>
    /// The name is stored as a field and the count as a property. RestoreState has to ask for each
    /// in the same way.
    /// </summary>
    private static readonly StoredObject OrdnanceShape = new StoredObject(OrdnanceType)
        .Field("OrdnancePrefabName", StoredValue.Null(StoredType.String))
        .Property("OrdnanceCount", StoredValue.Null(StoredType.Int32));

    /// <summary>
    /// The balance is nullable, so a wallet without one stays apart from a wallet that holds zero.
    /// </summary>
    private static readonly StoredObject WalletShape = new StoredObject(WalletType).Field("Balance", StoredValue.Null(NullableInt32));

    private static readonly (StoredType Table, StoredType Pair) WeightTable = StoredType.Int32.Table;

    private static readonly StoredObject BadgesShape = new StoredObject(BadgesType)
        .Property("UIElementVerbEffect", StoredValue.Null(WeightTable.Table))
        .Property("UIElementVerbHighlight", StoredValue.Null(WeightTable.Table));

    private static readonly StoredObject WeightsShape =
        StoredValue.HashedShape(WeightTable.Table, "HashSize", "KeyValuePairs", WeightTable.Pair.Array);

    private static readonly StoredObject WeightShape = new StoredObject(WeightTable.Pair)
        .Field("key", StoredValue.Null(StoredType.String))
        .Field("value", StoredValue.Null(StoredType.Int32));

    // Saved after every pickup, so it is streamed, as the stored objects of its tree would have been written.
    private static void Stream(RecordWriter writer, PlayerInventoryData data, int id)
    {
        // The values carry no names, so these calls have to stay in the order of InventoryShape. A
        // new property needs an entry in the shape, a call at the same place here and a read in
        // RestoreInventory.
        writer.Object(InventoryShape, id);
        writer.Text(data.PlayerCharacterPrefabName);
        // A null list is written as null and comes back as null, whereas a null inventory comes
        // back as an empty table.
        if (data.AvailableCharacterPrefabNames is null)
            writer.Null();
        else
            writer.Later(data.AvailableCharacterPrefabNames, static (writer, list, id) => StreamList(writer, (List<string>)list, id));
        // The callbacks are static and capture nothing, so the object is handed to Later and cast
        // back to its class inside.
        if (data.Inventory is null)
            writer.Null();
        else
            writer.Later(data.Inventory, static (writer, table, id) => StreamTable(writer, (Dictionary<string, IInventoryItemMetadata[]>)table, id));
        writer.Later(data.ActiveLoadout, static (writer, set, id) => StreamSet(writer, (HashSet<string>)set, id));
        writer.Number(data.Money);
        writer.Number(data.Gems);
        writer.Number(data.AvailableLoadoutSlotCount);
        writer.Number(data.Health);
        writer.Number(data.Shield);
    }

    private static void StreamList(RecordWriter writer, List<string> list, int id)
    {
        writer.Object(ListShape, id);
        // The list's array is an object with an id apart from the list's own, hence the second
        // callback. Its length is the number of names, without the list's spare capacity.
        writer.Later(list, static (writer, list, id) =>
        {
            var names = (List<string>)list;
            writer.Array(StoredType.String, names.Count, id);
            foreach (var name in names)
                writer.Text(name);
        });
        // The first count fills _size and the second _version, so a list of three names ends in 3
        // and 3.
        writer.Number(list.Count);
        writer.Number(list.Count);
    }

    private static void StreamTable(RecordWriter writer, Dictionary<string, IInventoryItemMetadata[]> table, int id)
    {
        writer.Hashed(TableShape, id, table.Count);
        writer.Later(table, static (writer, table, id) =>
        {
            var items = (Dictionary<string, IInventoryItemMetadata[]>)table;
            writer.Array(ItemTable.Pair, items.Count, id);
            foreach (var (name, states) in items)
            {
                // A pair is written straight into the array and takes no id, while its states are
                // an array of their own and go through Later.
                writer.Inline(PairShape);
                writer.Text(name);
                writer.Later(states, static (writer, states, id) => StreamStates(writer, (IInventoryItemMetadata[])states, id));
            }
        });
    }

    private static void StreamStates(RecordWriter writer, IInventoryItemMetadata[] states, int id)
    {
        writer.Array(ItemStateType, states.Length, id);
        foreach (var state in states)
        {
            // Refused here because StreamState has no branch for other classes and would write
            // nothing for them. A new kind of item needs a stored type, a shape, a case there and
            // a branch in RestoreState, besides its place in this check.
            if (state is not (WeaponInventoryItemMetaData or OrdnanceInventoryItemMetaData or WalletInventoryItemMetaData))
                throw new ArgumentException($"A {state.GetType().Name} has no stored form.", nameof(states));
            writer.Later(state, static (writer, state, id) => StreamState(writer, (IInventoryItemMetadata)state, id));
        }
    }

    private static void StreamState(RecordWriter writer, IInventoryItemMetadata state, int id)
    {
        switch (state)
        {
            case WeaponInventoryItemMetaData weapon:
                writer.Object(WeaponShape, id);
                writer.Number(weapon.OrdnanceCount);
                writer.Text(weapon.PrefabName);
                break;
            case OrdnanceInventoryItemMetaData stock:
                writer.Object(OrdnanceShape, id);
                // The shape calls this member OrdnancePrefabName, and RestoreState reads it back
                // by that name.
                writer.Text(stock.PrefabName);
                writer.Number(stock.OrdnanceCount);
                break;
            case WalletInventoryItemMetaData wallet:
                writer.Object(WalletShape, id);
                writer.Boxed(wallet.Balance);
                break;
        }
    }

    private static void StreamSet(RecordWriter writer, HashSet<string> set, int id)
    {
        // As with a table, the count opens the set and the elements follow as an array with an id
        // of its own.
        writer.Hashed(SetShape, id, set.Count);
        writer.Later(set, static (writer, set, id) =>
        {
            var names = (HashSet<string>)set;
            writer.Array(StoredType.String, names.Count, id);
            foreach (var name in names)
                writer.Text(name);
        });
    }

    private static PlayerInventoryData RestoreInventory(RecordReader stored)
    {
        // A slot is made for each, so a damaged count must not be believed.
        const int maxSlots = 100;
        // Checked before the rest is restored. Both 0 and 100 pass, while -1 and 101 end in an
        // InvalidDataException.
        var slots = stored.Property<int>("AvailableLoadoutSlotCount");
        if (slots is < 0 or > maxSlots)
            throw new InvalidDataException($"No loadout has {slots} slots.");

        // Files exist that give this class another namespace and library.
        if (!stored.ClassName.EndsWith("PlayerInventoryData", StringComparison.Ordinal))
            throw stored.Unexpected();

        // Members are found by name, so the order here is free. A null character name becomes an
        // empty string, and a null table or set an empty one; of these members only the list of
        // available characters can still be null afterwards.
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

    /// <summary>
    /// Called for each pair of the inventory table. It reads only the pair's value and turns that
    /// array's elements into states, in their stored order.
    /// </summary>
    private static IInventoryItemMetadata[] RestoreItem(RecordReader pair) =>
        [.. pair.Elements<RecordReader>("value").Select(RestoreState)];

    private static IInventoryItemMetadata RestoreState(RecordReader stored)
    {
        // The class stored with each state decides what is made of it. Whatever is neither a
        // weapon nor ordnance has to pass as a wallet through Expect before its balance is read.
        if (stored.Is(WeaponType))
            return new WeaponInventoryItemMetaData(stored.Property<string>("PrefabName"), stored.Property<int>("OrdnanceCount"));
        if (stored.Is(OrdnanceType))
            return new OrdnanceInventoryItemMetaData(stored.Field<string>("OrdnancePrefabName"), stored.Property<int>("OrdnanceCount"));
        return new WalletInventoryItemMetaData(stored.Expect(WalletType).Field<int?>("Balance"));
    }

    // A fight's money pickups change it, and it is saved each second that they do, so it is streamed as the inventory is.
    private static void StreamBadges(RecordWriter writer, GameEvents badges, int id)
    {
        // The two tables follow in the order of BadgesShape, effect before highlight.
        writer.Object(BadgesShape, id);
        StreamWeights(writer, badges.UIElementVerbEffect);
        StreamWeights(writer, badges.UIElementVerbHighlight);
    }

    private static void StreamWeights(RecordWriter writer, Dictionary<string, int>? weights)
    {
        // Null is kept apart from an empty table: it is written as null, and RestoreWeights gives
        // null back.
        if (weights is null)
        {
            writer.Null();
            return;
        }

        writer.Later(weights, static (writer, table, id) =>
        {
            // Written under the table's id, while the nested callback writes the pairs under
            // another. Two verbs give a count of 2 and an array of two pairs, each a text and then
            // a number, as WeightShape lists them.
            writer.Hashed(WeightsShape, id, ((Dictionary<string, int>)table).Count);
            writer.Later(table, static (writer, table, id) =>
            {
                var weights = (Dictionary<string, int>)table;
                writer.Array(WeightTable.Pair, weights.Count, id);
                foreach (var (verb, weight) in weights)
                {
                    writer.Inline(WeightShape);
                    writer.Text(verb);
                    writer.Number(weight);
                }
            });
        });
    }

    /// <summary>
    /// Only the first read goes through Expect. That covers both, because an object initialiser
    /// runs from top to bottom and the second reads from the same record.
    /// </summary>
    private static GameEvents RestoreBadges(RecordReader stored) => new()
    {
        UIElementVerbEffect = RestoreWeights(stored.Expect(BadgesType), "UIElementVerbEffect"),
        UIElementVerbHighlight = RestoreWeights(stored, "UIElementVerbHighlight"),
    };

    private static Dictionary<string, int>? RestoreWeights(RecordReader stored, string property) =>
        stored.Property<RecordReader>(property)?.AsTable(pair => pair.Field<int>("value"));
}
