/*
 * Picks the decoder for a record file by its ending. IsRecord should be asked first, as Decode
 * throws a KeyNotFoundException for an ending outside the table.
 */
using Quendrel.Framework.Repository.Format;

namespace TovrelGame.Playtest;

/// <summary>The game's record files, by their endings.</summary>
public static class RecordKinds
{
    /// <summary>
    /// Keys include the dot and are matched by exact case, so "game.events" finds ".events" but
    /// "game.EVENTS" finds nothing.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], object>> Decoders = new()
    {
        [".levelprogress"] = ProgressFormats.Progress.Decode,
        [".achievement"] = StatisticsFormats.Achievement.Decode,
        [".statistics"] = StatisticsFormats.Statistics.Decode,
        [".chest"] = PrizeFormats.Chest.Decode,
        [".reward"] = PrizeFormats.Reward.Decode,
        [".events"] = InventoryFormats.Badges.Decode,
        [".inventoryData"] = InventoryFormats.Inventory.Decode,
    };

    public static bool IsRecord(string path) => Decoders.ContainsKey(Path.GetExtension(path));

    public static object Decode(string path, byte[] bytes) => Decoders[Path.GetExtension(path)](bytes);
}
