/*
 * Checks the record formats against two sets of stored files: the saved game whose values
 * SavedGame lists, and the files in the Written folder, whose values Rich and RichRecord rebuild.
 * Bytes are decoded and compared member by member with the expected objects, then SavedGame.Encode
 * or a format's own Encode turns the objects back into bytes to compare with the file. Other tests
 * feed in damaged, oversized or mismatched bytes, for which InvalidDataException is the one
 * accepted failure. Byte equality depends on which strings are the same object, so the shared and
 * copied strings in the builders are part of the expectation.
 */
using System.Formats.Nrbf;
using System.Text;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Repository.Format;
using TovrelGame.Playtest;

namespace TovrelGame.Tests.Repository;

public sealed class RecordFormatTests
{
    /// <summary>
    /// Each key serves twice: as the path of a stored file and as the index of its expected value,
    /// so a new entry in SavedGame.Contents needs a file to match and then runs through all the
    /// tests that use this list.
    /// </summary>
    public static TheoryData<string> Files => [.. SavedGame.Contents.Keys];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_stored_file_reads_to_its_values_and_survives_being_written_again(string path)
    {
        var record = RecordKinds.Decode(path, SavedGame.Bytes(path));

        Assert.Equivalent(SavedGame.Contents[path], record, strict: true);
        // Contents builds new objects at each access, so the second decoding is held against
        // untouched values and not against the record that was just encoded.
        Assert.Equivalent(SavedGame.Contents[path], RecordKinds.Decode(path, SavedGame.Encode(record)), strict: true);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void What_we_write_is_what_the_other_serializer_wrote(string path)
    {
        var theirs = SavedGame.Bytes(path);
        // Our bytes come from what the decoder kept of theirs, so anything lost in reading shows
        // up as a difference here. For the achievement and the statistics the bytes can't match,
        // as omitted members shift all that follows; there only class names and member names are
        // compared, minus the entries of theirs that mention Holder or Ranks.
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
            // The counter is read after the damaged copy has been made, so only decoding, encoding
            // and a possible exception are charged to this copy. Any exception other than
            // InvalidDataException escapes the catch and fails the test.
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                // Whatever is accepted gets saved again sooner or later.
                SavedGame.Encode(RecordKinds.Decode(path, damaged));
            }
            catch (InvalidDataException)
            {
            }

            // The limit is 4 << 20, or 4,194,304 bytes, for each copy on its own and not for the
            // whole loop.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    [Fact]
    public void A_few_bytes_that_claim_two_billion_elements_are_refused()
    {
        // A list, because the edit changes the length: two bytes go out and five come in, which
        // leaves the file three bytes longer.
        var file = SavedGame.Bytes(SavedGame.Statistics).ToList();
        byte[] arrayOfFour = [7, 4, 0, 0, 0, 0, 1, 0, 0, 0, 4, 0, 0, 0], threeNulls = [13, 3];
        var nulls = file.ToArray().AsSpan().IndexOf(threeNulls);
        file.RemoveRange(nulls, 2);
        // The count of three nulls grows to 1,999,999,999, which needs four bytes where one was
        // enough before. With the one element that isn't null, the array then adds up to the
        // 2,000,000,000 claimed below, just as 1 + 3 made 4, so the two numbers don't contradict
        // each other.
        file.InsertRange(nulls, [14, .. BitConverter.GetBytes(1_999_999_999)]);
        var bytes = file.ToArray();
        // The header is searched for again in the edited bytes. Its length is the last four of the
        // fourteen bytes, hence the offset of 10.
        BitConverter.TryWriteBytes(bytes.AsSpan(bytes.AsSpan().IndexOf(arrayOfFour) + 10), 2_000_000_000);

        // The message is checked too, since another kind of damage would raise the same exception
        // type without the length ever being looked at.
        Assert.Contains("too long", Assert.Throws<InvalidDataException>(() => StatisticsFormats.Statistics.Decode(bytes)).Message);
    }

    [Fact]
    public void A_record_of_another_class_is_refused_but_an_inventory_may_come_from_any_namespace()
    {
        foreach (var path in SavedGame.Contents.Keys)
        {
            // The chest file stands in for the wrong class everywhere except at the chest's own
            // path, where it would be right and the reward is used instead.
            var other = SavedGame.Bytes(path == SavedGame.Chest ? SavedGame.Reward : SavedGame.Chest);
            Assert.Throws<InvalidDataException>(() => RecordKinds.Decode(path, other));
        }

        // Latin1 maps each byte to one character and back, so the binary parts pass through the
        // string unharmed. Both names have 23 characters, which keeps the length stored in front
        // of the class name correct; a replacement of another length would break the file.
        var renamed = Encoding.Latin1.GetString(SavedGame.Bytes(SavedGame.Inventory))
            .Replace("Common.Inventory.Player", "Former.Namespace.Player");
        Assert.Equal(4250, InventoryFormats.Inventory.Decode(Encoding.Latin1.GetBytes(renamed)).Money);
    }

    [Fact]
    public void Empty_collections_and_the_rarely_used_members_survive()
    {
        // Covers a name outside ASCII, a wallet with and without an amount, and a key whose list
        // is empty. The last must come back as an empty list and not vanish.
        var rare = new PlayerInventoryData
        {
            AvailableCharacterPrefabNames = ["Zoë"],
            Inventory = new() { ["purse"] = [new WalletInventoryItemMetaData(12), new WalletInventoryItemMetaData()], ["pack"] = [] },
        };

        foreach (var data in new[] { rare, new PlayerInventoryData() })
            Assert.Equivalent(data, InventoryFormats.Inventory.Decode(InventoryFormats.Inventory.Encode(data)), strict: true);
    }

    // The file was written from a tree of stored objects, the way that every record is still written but those saved during a
    // fight, which stream their members.
    [Fact]
    public void A_rich_inventory_is_written_byte_for_byte_as_from_a_tree_of_stored_objects()
    {
        var before = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Repository", "Written", "rich.inventoryData"));

        // Rich is called anew for each assertion, so encoding can't influence the values that the
        // decoded file is compared with.
        Assert.Equal(before, InventoryFormats.Inventory.Encode(Rich()));
        Assert.Equivalent(Rich(), InventoryFormats.Inventory.Decode(before), strict: true);
    }

    // These files were written from trees of stored objects too.
    public static TheoryData<string> RichRecords => [.. RichRecord.Keys];

    [Theory]
    [MemberData(nameof(RichRecords))]
    public void A_rich_record_is_written_byte_for_byte_as_from_a_tree_of_stored_objects(string file)
    {
        var before = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Repository", "Written", file));

        // The bytes are compared before the values: equal values alone would not show that a
        // repeated string was written out twice instead of being referred to.
        Assert.Equal(before, SavedGame.Encode(RichRecord[file]));
        Assert.Equivalent(RichRecord[file], RecordKinds.Decode(file, before), strict: true);
    }

    /// <summary>
    /// Rebuilt at every access, so no two assertions share objects. A key is both the file's name
    /// in the Written folder and the path that RecordKinds.Decode receives, and adding an entry
    /// therefore calls for a file of that name.
    /// </summary>
    private static Dictionary<string, object> RichRecord
    {
        get
        {
            var noon = new DateTime(2024, 3, 9, 12, 0, 0, DateTimeKind.Utc);
            // A new object with the text of the literal "Crate" but not the interned literal
            // itself. Within one record its uses as key and as constructor argument are one
            // object, and so are its uses as key in both tables of badges.events.
            var crate = new string("Crate".AsSpan());
            var attempted = "3/9/2024 12:00:00 PM";
            var countdown = "0:05";
            return new()
            {
                // An objective's name is its key's string; the last completion is the last attempt's.
                ["objectives.levelprogress"] = new LevelProgress
                {
                    Name = "OfficeLobby",
                    lastCompletedOn = attempted,
                    lastAttemptedOn = attempted,
                    points = -40,
                    levelAttempts = int.MaxValue,
                    starsAwarded = 3,
                    bestCompletionTime = "01:12",
                    Objective = new CompositeObjectiveStatus("Composite") { IsFailed = true },
                    Objectives = new()
                    {
                        [crate] = new InteractiveObjectiveStatus(crate)
                        {
                            IsComplete = true,
                            CompletedOn = noon,
                            ObjectiveCompletionType = ObjectiveType.Interact,
                            LastRewarded = DateTime.SpecifyKind(noon.AddSeconds(15), DateTimeKind.Unspecified),
                        },
                        ["Crate2"] = new InteractiveObjectiveStatus(crate) { IsFailed = true, CompletedOn = DateTime.MaxValue },
                        ["Zoë"] = new InteractiveObjectiveStatus(),
                        ["waves"] = new WaveObjectiveStatus { Id = "waves", Kills = 2, TotalWaves = 5 },
                        ["part"] = new CompositeObjectiveStatus("part") { IsComplete = true },
                    },
                },

                // The first entry of a table declares its class with the class of its status.
                ["waves.levelprogress"] = new LevelProgress
                {
                    Name = "Rooftop",
                    bestCompletionTime = null,
                    Objective = new WaveObjectiveStatus
                    {
                        CurrentWaveNumber = 4,
                        IsActive = true,
                        WaveStartTimer = countdown,
                        Timer = countdown,
                        WaveStartActive = true,
                        Kills = 17,
                        TotalWaves = 11,
                        Id = "Rooftop",
                    },
                    Objectives = new()
                    {
                        ["part"] = new CompositeObjectiveStatus(),
                        ["waves"] = new WaveObjectiveStatus { IsFailed = true, Timer = "" },
                        ["again"] = new WaveObjectiveStatus { Timer = countdown },
                    },
                },
                ["task.levelprogress"] = new LevelProgress
                {
                    Name = "",
                    Objective = new InteractiveObjectiveStatus("Crate") { LastRewarded = noon },
                    Objectives = [],
                },
                ["bare.levelprogress"] = new LevelProgress { bestCompletionTime = null },
                ["badges.events"] = new GameEvents
                {
                    UIElementVerbEffect = new() { [crate] = 5, ["Loadout"] = -1, ["Zoë"] = int.MinValue, ["Money"] = 0 },
                    UIElementVerbHighlight = new() { [crate] = 2, ["Shop"] = 1 },
                },
                ["empty.events"] = new GameEvents { UIElementVerbEffect = [] },
            };
        }
    }

    private static PlayerInventoryData Rich()
    {
        // The same string twice is written once and referred to after; an equal copy is written again.
        var copied = new string("Pistol.weapon".AsSpan());
        // The literal "Pistol.weapon" is interned, so the inventory key and the first loadout
        // entry are one object, while copied is a second object that recurs in several places. The
        // key copied + "2" is a third string, and its suffix keeps it from replacing the first
        // entry.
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

    /// <summary>
    /// Describes each class record of a file as its full type name followed by its member names,
    /// leaving values out, so that two files can be compared by structure where their bytes differ.
    /// </summary>
    private static IEnumerable<string> Classes(byte[] file)
    {
        // The root that Decode returns is ignored, because the out parameter holds the nested
        // records as well.
        NrbfDecoder.Decode(new MemoryStream(file), out var records);
        return records.Values.OfType<ClassRecord>()
            .Select(stored => $"{stored.TypeName.AssemblyQualifiedName}: {string.Join(' ', stored.MemberNames)}");
    }
}
