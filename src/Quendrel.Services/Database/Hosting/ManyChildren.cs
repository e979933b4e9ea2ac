using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Quendrel.Services.Database.Hosting;

/// <summary>The children of a node of many records, such as a day's entries, in a hashed tree whose writes copy one path.</summary>
internal sealed class ManyChildren(ImmutableDictionary<string, object?> children) : Branch
{
    // Below half of what arrays hold, so that a node at the edge doesn't change its form at every write.
    private const int FewestMany = MostFew / 2;

    public ManyChildren(IEnumerable<KeyValuePair<string, object?>> children)
        : this(ImmutableDictionary.CreateRange(children))
    {
    }

    public override int Count => children.Count;

    public override IEnumerable<string> Keys => children.Keys;

    public override IEnumerable<object?> Values => children.Values;

    public override bool TryGetValue(string key, [MaybeNullWhen(false)] out object? value) => children.TryGetValue(key, out value);

    public override string KeyOf(string key) => children.TryGetKey(key, out var kept) ? kept : key;

    public override Branch With(string key, object? value)
    {
        var changed = value is null ? children.Remove(key) : children.SetItem(KeyOf(key), value);
        if (ReferenceEquals(changed, children))
            return this;
        return changed.Count <= FewestMany ? Of(changed) : new ManyChildren(changed);
    }

    public override IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => children.GetEnumerator();
}
