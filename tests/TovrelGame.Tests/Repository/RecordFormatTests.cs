using System.Formats.Nrbf;
using System.Text;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Repository.Format;
using TovrelGame.Playtest;

namespace TovrelGame.Tests.Repository;

public sealed class RecordFormatTests
{
    public static TheoryData<string> Files => [.. SavedGame.Contents.Keys];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_stored_file_reads_to_its_values_and_survives_being_written_again(string path)
    {
        var record = RecordKinds.Decode(path, SavedGame.Bytes(path));

        Assert.Equivalent(SavedGame.Contents[path], record, strict: true);
        Assert.Equivalent(SavedGame.Contents[path], RecordKinds.Decode(path, SavedGame.Encode(record)), strict: true);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void What_we_write_is_what_the_other_serializer_wrote(string path)
    {
        var theirs = SavedGame.Bytes(path);
        var ours = SavedGame.Encode(RecordKinds.Decode(path, theirs));

        // We write neither an achievement's goal nor a list's spare capacity.
        if (path is SavedGame.Achievement or SavedGame.Statistics)
            Assert.Equal(Classes(theirs).Where(name => !name.Contains("Holder") && !name.Contains("Ranks")), Classes(ours));
        else
            Assert.Equal(theirs, ours);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_is_read_or_refused_without_runaway_allocation(string path)
    {
        foreach (var damaged in SavedGame.Damaged(SavedGame.Bytes(path)))
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                // Whatever is accepted gets saved again sooner or later.
                SavedGame.Encode(RecordKinds.Decode(path, damaged));
            }
            catch (InvalidDataException)
            {
            }

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    [Fact]
    public void A_few_bytes_that_claim_two_billion_elements_are_refused()
    {
        var file = SavedGame.Bytes(SavedGame.Statistics).ToList();
        byte[] arrayOfFour = [7, 4, 0, 0, 0, 0, 1, 0, 0, 0, 4, 0, 0, 0], threeNulls = [13, 3];
        var nulls = file.ToArray().AsSpan().IndexOf(threeNulls);
        file.RemoveRange(nulls, 2);
        file.InsertRange(nulls, [14, .. BitConverter.GetBytes(1_999_999_999)]);
        var bytes = file.ToArray();
        BitConverter.TryWriteBytes(bytes.AsSpan(bytes.AsSpan().IndexOf(arrayOfFour) + 10), 2_000_000_000);

        Assert.Contains("too long", Assert.Throws<InvalidDataException>(() => StatisticsFormats.Statistics.Decode(bytes)).Message);
    }

    [Fact]
    public void A_record_of_another_class_is_refused_but_an_inventory_may_come_from_any_namespace()
    {
        foreach (var path in SavedGame.Contents.Keys)
        {
            var other = SavedGame.Bytes(path == SavedGame.Chest ? SavedGame.Reward : SavedGame.Chest);
            Assert.Throws<InvalidDataException>(() => RecordKinds.Decode(path, other));
        }

        var renamed = Encoding.Latin1.GetString(SavedGame.Bytes(SavedGame.Inventory))
            .Replace("Common.Inventory.Player", "Former.Namespace.Player");
        Assert.Equal(4250, InventoryFormats.Inventory.Decode(Encoding.Latin1.GetBytes(renamed)).Money);
    }

    [Fact]
    public void Empty_collections_and_the_rarely_used_members_survive()
    {
        var rare = new PlayerInventoryData
        {
            AvailableCharacterPrefabNames = ["Zoë"],
            Inventory = new() { ["purse"] = [new WalletInventoryItemMetaData(12), new WalletInventoryItemMetaData()], ["pack"] = [] },
        };

        foreach (var data in new[] { rare, new PlayerInventoryData() })
            Assert.Equivalent(data, InventoryFormats.Inventory.Decode(InventoryFormats.Inventory.Encode(data)), strict: true);
    }

    // The file was written from a tree of stored objects, the way that every record is still written but the inventory,
    // which streams its members because it is saved after every pickup.
    [Fact]
    public void A_rich_inventory_is_written_byte_for_byte_as_from_a_tree_of_stored_objects()
    {
        var before = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Repository", "Written", "rich.inventoryData"));

        Assert.Equal(before, InventoryFormats.Inventory.Encode(Rich()));
        Assert.Equivalent(Rich(), InventoryFormats.Inventory.Decode(before), strict: true);
    }

    private static PlayerInventoryData Rich()
    {
        // The same string twice is written once and referred to after; an equal copy is written again.
        var copied = new string("Pistol.weapon".AsSpan());
        return new PlayerInventoryData
        {
            PlayerCharacterPrefabName = "PlayerMercenary.PlayerUnitActor",
            AvailableCharacterPrefabNames = ["PlayerMercenary.PlayerUnitActor", "Zoë", copied],
            Inventory = new()
            {
                ["Pistol.weapon"] = [new WeaponInventoryItemMetaData("PistolShell.ammo", 7)],
                [copied + "2"] = [new WeaponInventoryItemMetaData("", -1), new WeaponInventoryItemMetaData(null, 0)],
                ["PistolShell.ammo"] = [new OrdnanceInventoryItemMetaData("PistolShell.ammo", 212)],
                ["purse"] = [new WalletInventoryItemMetaData(12), new WalletInventoryItemMetaData(), new OrdnanceInventoryItemMetaData(copied, 1)],
                ["pack"] = [],
                ["RifleShell.ammo"] = [new OrdnanceInventoryItemMetaData("RifleShell.ammo", 50), new WeaponInventoryItemMetaData(copied, 3)],
            },
            ActiveLoadout = ["Pistol.weapon", copied, "purse"],
            Money = 4250.5f,
            Gems = -3,
            AvailableLoadoutSlotCount = 4,
            Health = 0.25f,
            Shield = float.MaxValue,
        };
    }

    private static IEnumerable<string> Classes(byte[] file)
    {
        NrbfDecoder.Decode(new MemoryStream(file), out var records);
        return records.Values.OfType<ClassRecord>()
            .Select(stored => $"{stored.TypeName.AssemblyQualifiedName}: {string.Join(' ', stored.MemberNames)}");
    }
}
