namespace Quendrel.Services.Database;

public static class ServerIncrement
{
    private const string Marker = "$increment";

    /// <summary>
    /// Written as a value, this adds to the whole number that the database holds there as it takes the write, so that two players
    /// who count at once both count.
    /// </summary>
    public static IReadOnlyDictionary<string, object?> By(long amount) => new Dictionary<string, object?> { [Marker] = amount };

    internal static long? AmountIn(IReadOnlyDictionary<string, object?> map) =>
        map.Count == 1 && map.TryGetValue(Marker, out var amount) ? amount as long? ?? throw Refusal() : null;

    internal static DatabaseException Refusal() => new("Only a whole number can be counted, by a whole number.");
}
