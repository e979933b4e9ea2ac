namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>A wielder's tables of poses and clips, which are keyed by the item's template name.</summary>
internal static class ItemTables
{
    /// <summary>The entry for "Pistol.weapon", else for "Default.weapon", else for "Default", else none.</summary>
    public static T? ForItem<T>(this IReadOnlyDictionary<string, T>? table, string itemName)
    {
        if (table is null)
            return default;

        return table.TryGetValue(itemName, out var entry)
            || table.TryGetValue($"Default.{itemName.Split('.').ElementAtOrDefault(1)}", out entry)
            || table.TryGetValue("Default", out entry)
            ? entry
            : default;
    }
}
