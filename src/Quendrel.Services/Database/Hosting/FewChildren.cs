using System.Diagnostics.CodeAnalysis;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// A few children in order of their keys, in two arrays that are copied on write: a record costs little more than its fields. A
/// value that changes copies the values alone, and records of the same fields share one array of keys.
/// </summary>
internal sealed class FewChildren(string[] keys, object?[] values) : Branch
{
    public override int Count => keys.Length;

    public override IEnumerable<string> Keys => keys;

    public override IEnumerable<object?> Values => values;

    public override bool TryGetValue(string key, [MaybeNullWhen(false)] out object? value)
    {
        var index = IndexOf(key);
        value = index >= 0 ? values[index] : null;
        return index >= 0;
    }

    public override string KeyOf(string key) => IndexOf(key) is var index and >= 0 ? keys[index] : key;

    public override Branch With(string key, object? value)
    {
        var index = IndexOf(key);
        if (index >= 0 && value is null)
            return new FewChildren(Shapes.Shared(Without(keys, index)), Without(values, index));
        if (index >= 0 && Equals(values[index], value))
            return this;
        if (index >= 0)
        {
            var changed = (object?[])values.Clone();
            changed[index] = value;
            return new FewChildren(keys, changed);
        }

        if (value is null)
            return this;
        if (keys.Length == MostFew)
            return new ManyChildren(this.Append(KeyValuePair.Create(key, (object?)value)));
        return new FewChildren(Shapes.Shared(Inserted(keys, ~index, key)), Inserted(values, ~index, value));
    }

    public override IEnumerator<KeyValuePair<string, object?>> GetEnumerator()
    {
        for (var i = 0; i < keys.Length; i++)
            yield return KeyValuePair.Create(keys[i], values[i]);
    }

    private int IndexOf(string key) => Array.BinarySearch(keys, key, StringComparer.Ordinal);

    private static T[] Inserted<T>(T[] items, int index, T item) => [.. items.AsSpan(0, index), item, .. items.AsSpan(index)];

    private static T[] Without<T>(T[] items, int index) => [.. items.AsSpan(0, index), .. items.AsSpan(index + 1)];
}
