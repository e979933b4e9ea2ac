using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quendrel.Services.Database.Protocol;

/// <summary>
/// Children that go to many listeners, and are turned into JSON once for all of them. A large result is gathered late, from a
/// state of the tree that never changes, by whoever sends it rather than by the database, which has others waiting.
/// </summary>
internal sealed class SharedChildren : IReadOnlyDictionary<string, object?>
{
    private const int SmallChild = 64;

    private readonly Lazy<Dictionary<string, object?>> _children;
    private readonly long? _expectedSize;
    private byte[]? _json;

    public SharedChildren(IEnumerable<KeyValuePair<string, object?>> children)
    {
        _children = new Lazy<Dictionary<string, object?>>(new Dictionary<string, object?>(children));
    }

    private SharedChildren(Func<IEnumerable<KeyValuePair<string, object?>>> gather, int count)
    {
        _children = new Lazy<Dictionary<string, object?>>(() => new Dictionary<string, object?>(gather()));
        _expectedSize = (long)count * SmallChild;
    }

    /// <summary>Children gathered when they are first asked for, from any thread. There are about <paramref name="count"/> of them.</summary>
    public static SharedChildren Later(Func<IEnumerable<KeyValuePair<string, object?>>> gather, int count) => new(gather, count);

    public byte[] Json => LazyInitializer.EnsureInitialized(ref _json, () => ValueConverter.ToJson(_children.Value));

    /// <summary>The JSON's length; for children gathered later, a guess that asks nothing of them until they are.</summary>
    public long Size => Volatile.Read(ref _json)?.Length ?? _expectedSize ?? Json.Length;

    /// <summary>The JSON's length if it has been made.</summary>
    public int? MadeSize => Volatile.Read(ref _json)?.Length;

    public int Count => _children.Value.Count;

    public IEnumerable<string> Keys => _children.Value.Keys;

    public IEnumerable<object?> Values => _children.Value.Values;

    public object? this[string key] => _children.Value[key];

    public bool ContainsKey(string key) => _children.Value.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out object? value) => _children.Value.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => _children.Value.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
