/*
 * Names the database nodes that the tests use, builds the field maps they write and reads
 * snapshots back in forms that fit one assertion.
 */
using Quendrel.Services.Database;

namespace Quendrel.Services.Tests.Database;

internal static class Nodes
{
    public static readonly NodePath Players = new("Multiplayer/Players");
    public static readonly NodePath Statistics = new("Multiplayer/7-1-2025/MatchMetaData");
    public static readonly NodePath Matches = new("Multiplayer/7-1-2025/Matches");
    public static readonly NodePath Entries = new("Multiplayer/7-1-2025/PlayerMatches");
    public static readonly NodePath Awards = new("Multiplayer/7-1-2025/PrizeAwards");

    /// <summary>A match as the game writes it whole.</summary>
    public static Dictionary<string, object?> Match(string matchId, string host, bool started = false) => Map(
        ("Id", matchId), ("CreatedByPlayerId", host), ("Winner", null), ("WinningScore", 0), ("Started", started),
        ("LastUpdated", ServerTime.Stamp));

    /// <summary>
    /// A key given twice throws, because ToDictionary refuses duplicates.
    /// </summary>
    public static Dictionary<string, object?> Map(params (string Key, object? Value)[] children) => children.ToDictionary();

    /// <summary>
    /// Changes are appended after the map's own fields and the last of each group is taken, so a
    /// change replaces a field of the same name or adds a new one. The result is a new dictionary;
    /// the given map stays as it was.
    /// </summary>
    public static Dictionary<string, object?> With(this Dictionary<string, object?> map, params (string Key, object? Value)[] changes) =>
        new(map.Concat(changes.Select(change => KeyValuePair.Create(change.Key, change.Value))).GroupBy(field => field.Key)
            .Select(field => field.Last()));

    public static string Keys(this Snapshot snapshot) => string.Join(' ', snapshot.Children.Select(child => child.Key));

    /// <summary>
    /// Throws unless exactly one child has the key. A missing field gives null, just like a field
    /// stored as null.
    /// </summary>
    public static object? Field(this Snapshot snapshot, string key, string field) =>
        snapshot.Children.Single(child => child.Key == key).Fields?.GetValueOrDefault(field);
}
