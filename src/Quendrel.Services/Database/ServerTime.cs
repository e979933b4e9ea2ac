namespace Quendrel.Services.Database;

public static class ServerTime
{
    private const string Marker = "$serverTime";

    /// <summary>Written as a value, this becomes the database's own time in milliseconds since 1970.</summary>
    public static IReadOnlyDictionary<string, object?> Stamp { get; } = new Dictionary<string, object?> { [Marker] = true };

    internal static bool IsStamp(IReadOnlyDictionary<string, object?> map) => map.Count == 1 && map.ContainsKey(Marker);
}
