using System.Diagnostics.CodeAnalysis;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// A node's children by key, which never change once made: a write makes a new branch that shares what it leaves alone. A record's
/// few fields lie in two short arrays, and a node of many records in a hashed tree.
/// </summary>
internal abstract class Branch : IReadOnlyDictionary<string, object?>
{
    /// <summary>The most children that are kept in arrays, which is as many as a record may have fields.</summary>
    protected const int MostFew = 16;

    public static Branch Empty { get; } = new FewChildren([], []);

    public abstract int Count { get; }

    public abstract IEnumerable<string> Keys { get; }

    public abstract IEnumerable<object?> Values { get; }

    public object? this[string key] => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key);

    /// <summary>A branch of these children, with those that are null left out.</summary>
    public static Branch Of(IEnumerable<KeyValuePair<string, object?>> children)
    {
        List<KeyValuePair<string, object?>> kept = [.. children.Where(child => child.Value is not null)];
        if (kept.Count > MostFew)
            return new ManyChildren(kept);

        kept.Sort((x, y) => string.CompareOrdinal(x.Key, y.Key));
        return new FewChildren(Shapes.Shared([.. kept.Select(child => child.Key)]), [.. kept.Select(child => child.Value)]);
    }

    /// <summary>The branch with the child set, or removed when <paramref name="value"/> is null; this one when that changes nothing.</summary>
    public abstract Branch With(string key, object? value);

    public abstract bool TryGetValue(string key, [MaybeNullWhen(false)] out object? value);

    /// <summary>
    /// The branch's own text of the key, where it has the child. A key that comes with a write is a new text each time, and a day's
    /// indices keep the keys of all its records.
    /// </summary>
    public abstract string KeyOf(string key);

    public bool ContainsKey(string key) => TryGetValue(key, out _);

    public abstract IEnumerator<KeyValuePair<string, object?>> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
