/*
 * Holds the stored files of one player together with the values they should decode to, and makes
 * damaged variants of them. A path such as Inventory leads to the bytes through Bytes and to the
 * expected object through Contents, and Encode turns an object back into bytes with the format for
 * its type. Contents and the files on disk must be changed together, since the tests compare one
 * with the other.
 */
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Repository.Format;

namespace TovrelGame.Tests.Repository;

/// <summary>A player's data folder, written by a serializer that is not ours.</summary>
internal static class SavedGame
{
    /// <summary>
    /// Shared by the chest and the reward: it names both files and is also the Guid inside both
    /// records, so the three places have to agree. It must stay a constant for the two interpolated
    /// paths to be constants as well.
    /// </summary>
    public const string PrizeId = "0a1b2c3d-4e5f-4061-8273-8495a6b7c8d9";
    public const string Inventory = "player.inventoryData";
    public const string Badges = "game.events";
    public const string Statistics = "statistics/player.statistics";
    public const string Achievement = "achievements/Mercenary.achievement";
    public const string Chest = $"chests/{PrizeId}.chest";
    public const string Reward = $"rewards/{PrizeId}.reward";

    /// <summary>
    /// Marked as UTC because the kind is stored along with the ticks; another kind would encode to
    /// different bytes.
    /// </summary>
    private static readonly DateTime Afternoon = new(2024, 3, 9, 14, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Builds the whole table at every access, so a test may change or encode what it gets without
    /// affecting the next comparison. Members not set here are expected to decode to their
    /// defaults.
    /// </summary>
    public static Dictionary<string, object> Contents => new()
    {
        ["GameLobby.levelprogress"] = new LevelProgress
        {
            Name = "GameLobby",
            Objective = new CompositeObjectiveStatus("Composite"),
            Objectives = new()
            {
                ["ObjectiveCarWreckDestroy"] = new InteractiveObjectiveStatus("ObjectiveCarWreckDestroy")
                {
                    IsComplete = true,
                    CompletedOn = Afternoon,
                    LastRewarded = Afternoon.AddSeconds(15),
                },
            },
        },
        ["OfficeLobby.levelprogress"] = new LevelProgress
        {
            Name = "OfficeLobby",
            points = 910,
            levelAttempts = 1,
            Objective =
                new WaveObjectiveStatus { CurrentWaveNumber = 3, WaveStartTimer = "0:01", WaveActive = true, Kills = 1, TotalWaves = 11 },
        },
        ["Tutorial.levelprogress"] = new LevelProgress
        {
            Name = "Tutorial",
            lastCompletedOn = "3/9/2024 2:30:00 PM",
            lastAttemptedOn = "3/9/2024 2:30:00 PM",
            points = 580,
            levelAttempts = 2,
            starsAwarded = 4,
            bestCompletionTime = "01:12",
            Objective =
                new WaveObjectiveStatus { CurrentWaveNumber = 1, IsComplete = true, WaveStartTimer = "0:01", Kills = 6, TotalWaves = 1 },
        },
        [Achievement] = new PlayerAchievement
        {
            Name = "Mercenary",
            Group = "Rank",
            Rank = 1,
            DateAwarded = Afternoon,
            Description = "Complete training for Mercenary Status",
            Id = "rank-1",
        },
        [Chest] = new Chest(Guid.Parse(PrizeId), "RandomMoneyHigh.chest", Afternoon.Date, 1),
        [Reward] = new Reward(Guid.Parse(PrizeId), "5000.money", Afternoon, RewardType.AdRewarded),
        [Badges] = new GameEvents { UIElementVerbEffect = new() { ["Money"] = 5, ["Loadout"] = 1 } },
        [Statistics] = new PlayerStatistics
        {
            WeaponStats = [new WeaponStatistic { PrefabName = "Pistol.weapon", Kills = 9, Shots = 120, Hits = 96, DamageDealt = 1040 }],
            Points = 1040,
        },
        [Inventory] = new PlayerInventoryData
        {
            PlayerCharacterPrefabName = "PlayerMercenary.PlayerUnitActor",
            Inventory = new()
            {
                ["Pistol.weapon"] = [new WeaponInventoryItemMetaData("PistolShell.ammo", 7)],
                ["MeleeFireAxe.weapon"] = [new WeaponInventoryItemMetaData("", -1)],
                ["PistolShell.ammo"] = [new OrdnanceInventoryItemMetaData("PistolShell.ammo", 212)],
                ["Rifle.weapon"] = [new WeaponInventoryItemMetaData("RifleShell.ammo", 4)],
                ["RifleShell.ammo"] = [new OrdnanceInventoryItemMetaData("RifleShell.ammo", 50)],
            },
            ActiveLoadout = ["Rifle.weapon", "MeleeFireAxe.weapon"],
            Money = 4250,
            Gems = 6,
            AvailableLoadoutSlotCount = 2,
            Health = 12.5f,
            Shield = 30,
        },
    };

    /// <summary>
    /// Read from the test's output directory, so the stored files have to be copied there by the
    /// build. Each call returns a new array.
    /// </summary>
    public static byte[] Bytes(string path) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Repository", "SavedGame", path));

    /// <summary>
    /// Picks the format by the object's runtime type. Whatever no arm matches is taken for an
    /// inventory, so an object of a new record type without its own arm ends in an
    /// InvalidCastException.
    /// </summary>
    public static byte[] Encode(object record) => record switch
    {
        LevelProgress progress => ProgressFormats.Progress.Encode(progress),
        PlayerAchievement achievement => StatisticsFormats.Achievement.Encode(achievement),
        PlayerStatistics statistics => StatisticsFormats.Statistics.Encode(statistics),
        Chest chest => PrizeFormats.Chest.Encode(chest),
        Reward reward => PrizeFormats.Reward.Encode(reward),
        GameEvents badges => InventoryFormats.Badges.Encode(badges),
        _ => InventoryFormats.Inventory.Encode((PlayerInventoryData)record),
    };

    /// <summary>Every truncation of a file, then as many copies with a few bytes or a whole number overwritten.</summary>
    public static IEnumerable<byte[]> Damaged(byte[] file)
    {
        // Values that are likely to upset a count, a length or an id: zero, its two neighbours,
        // 1,048,576 and both ends of the int range.
        int[] awkwardNumbers = [0, 1, -1, 1 << 20, int.MaxValue, int.MinValue];
        // Seeded with the file's length, so a file gets the same damage on every run and a failure
        // can be repeated.
        var random = new Random(file.Length);
        // Yields three arrays per step, so a file of 1,000 bytes gives 3,000. They are made
        // lazily, one at a time, and the complete file never appears as a truncation.
        for (var length = 0; length < file.Length; length++)
        {
            yield return file[..length];

            var copy = file.ToArray();
            // One to three changes, as the upper bound of Next is exclusive. They may hit the same
            // byte or write the value that was there, so a copy can still be readable and callers
            // must allow for success.
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                copy[random.Next(copy.Length)] = (byte)random.Next(256);
            yield return copy;

            copy = [.. file];
            // Overwrites four bytes from the current position. Within the last three bytes there
            // is no room, TryWriteBytes returns false and the copy stays as it was: in a file of
            // 100 bytes, 96 is the last position that changes anything.
            BitConverter.TryWriteBytes(copy.AsSpan(length), awkwardNumbers[random.Next(awkwardNumbers.Length)]);
            yield return copy;
        }
    }
}
