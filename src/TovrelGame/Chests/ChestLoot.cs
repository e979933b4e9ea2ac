/*
 * Turns a chest's loot entries into sums of money or gems, in the order of the entries. Parse
 * first finds the currency, then reads the sum before the first dot and multiplies it.
 */
using System.Globalization;
using Quendrel.Framework.Common.Records;

namespace TovrelGame.Chests;

/// <summary>A sum that a chest holds.</summary>
public readonly record struct ChestLoot(Currency Currency, float Amount)
{
    /// <summary>Reads entries such as "150.money" and "3.gems". Other kinds are ignored; one without a sum is logged and skipped.</summary>
    public static List<ChestLoot> Parse(IEnumerable<string> entries, int multiplier, Log log)
    {
        List<ChestLoot> loot = [];
        foreach (var entry in entries)
        {
            if (CurrencyOf(entry) is not { } currency)
                continue;

            if (GetMultipliedAMount(entry, multiplier) is { } amount)
                loot.Add(new ChestLoot(currency, amount));
            else
                log.Warning($"ChestLoot: Skipping \"{entry}\", which doesn't start with a sum");
        }

        return loot;
    }

    /// <summary>
    /// The marker may stand anywhere in the entry, and money is tested first.
    /// </summary>
    private static Currency? CurrencyOf(string entry) =>
        entry.Contains(".money", StringComparison.Ordinal) ? Currency.Money
        : entry.Contains(".gems", StringComparison.Ordinal) ? Currency.Gems
        : null;

    /// <summary>
    /// "150.money" with a multiplier of 2 gives 300, and a multiplier below 1 counts as 1. Only the
    /// text before the first dot is read, so "2.5.gems" counts as 2. Zero, negative and unreadable
    /// sums give null, which Parse logs.
    /// </summary>
    private static float? GetMultipliedAMount(string entry, int multiplier) =>
        float.TryParse(entry.Split('.')[0], CultureInfo.InvariantCulture, out var sum) && float.IsFinite(sum) && sum > 0
            ? sum * Math.Max(multiplier, 1)
            : null;
}
