namespace Quendrel.Services.Database;

/// <summary>How stored values compare.</summary>
internal static class Values
{
    /// <summary>Absent values come first, then booleans, numbers, texts and maps.</summary>
    public static int Compare(object? x, object? y) => (x, y) switch
    {
        (bool a, bool b) => a.CompareTo(b),
        (long a, long b) => a.CompareTo(b),
        (string a, string b) => string.CompareOrdinal(a, b),
        _ when AsNumber(x) is { } a && AsNumber(y) is { } b => a != b ? a.CompareTo(b) : AsWhole(x).CompareTo(AsWhole(y)),
        _ => Rank(x).CompareTo(Rank(y)),
    };

    public static bool AreEqual(object? x, object? y) =>
        Equals(x, y)
        || (x is IReadOnlyDictionary<string, object?> a && y is IReadOnlyDictionary<string, object?> b
            && a.Count == b.Count && a.All(field => AreEqual(field.Value, b.GetValueOrDefault(field.Key))));

    private static double? AsNumber(object? value) => value switch { int n => n, long n => n, double n => n, _ => null };

    // Beyond 2^53 several integers round to one double. Taken for its equals they would make the order circular.
    private static Int128 AsWhole(object? value) => value switch { int n => n, long n => n, double n => (Int128)n, _ => 0 };

    private static int Rank(object? value) => value switch { null => 0, bool => 1, int or long or double => 2, string => 3, _ => 4 };
}
