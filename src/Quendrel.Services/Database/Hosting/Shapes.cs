namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// The keys of records, kept once for every record that has the same ones: a day holds tens of thousands of records of a few
/// kinds, and a key read from a write is a new text each time.
/// </summary>
internal static class Shapes
{
    private const int Slots = 1024;

    // A slot holds the last shape that fell in it. Many hosts may share it from their own threads: a reader takes a whole array
    // or none, and checks it before use, so neither a lock nor a count is needed.
    private static readonly string[]?[] Known = new string[]?[Slots];

    public static string[] Shared(string[] keys)
    {
        var hash = new HashCode();
        foreach (var key in keys)
            hash.Add(key);
        ref var slot = ref Known[(uint)hash.ToHashCode() % Slots];
        if (Volatile.Read(ref slot) is { } known && known.AsSpan().SequenceEqual(keys))
            return known;

        Volatile.Write(ref slot, keys);
        return keys;
    }
}
