using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quendrel.Services.Database.Protocol;

/// <summary>
/// Changes to one listener that were joined while they waited, kept as the shared parts that they came in. Where two parts name
/// one child the later wins, in a lookup as in the JSON, whose reader keeps the last of a repeated name. Once there are many parts
/// they are merged into one, so that a client who is slow to read is owed the latest of each child, not every step of it.
/// </summary>
internal sealed class JoinedChanges(SharedChildren first) : IReadOnlyDictionary<string, object?>
{
    private const int MostParts = 16;

    private readonly List<SharedChildren> _parts = [first];
    private Dictionary<string, object?>? _merged;
    private long _size = first.Size;

    public int Count => Merged.Count;

    public IEnumerable<string> Keys => Merged.Keys;

    public IEnumerable<object?> Values => Merged.Values;

    private Dictionary<string, object?> Merged =>
        _merged ??= _parts.SelectMany(part => part).GroupBy(child => child.Key).ToDictionary(same => same.Key, same => same.Last().Value);

    public object? this[string key] => Merged[key];

    /// <summary>Gives how much the JSON grew, which is less than the part's own, or below nothing, when the parts are merged.</summary>
    public long Add(SharedChildren later)
    {
        var before = _size;
        _parts.Add(later);
        _merged = null;
        _size += later.Size;
        if (_parts.Count > MostParts)
        {
            var merged = new SharedChildren(Merged);
            (_parts[0], _merged, _size) = (merged, null, merged.Size);
            _parts.RemoveRange(1, _parts.Count - 1);
        }

        return _size - before;
    }

    /// <summary>Writes the parts' members one after another, each part's JSON made once for all its listeners.</summary>
    public void WriteTo(Utf8JsonWriter writer)
    {
        var members = _parts.Where(part => part.Count > 0).Select(part => part.Json).ToList();
        if (members.Count == 0)
        {
            writer.WriteStartObject();
            writer.WriteEndObject();
            return;
        }

        var json = new byte[1 + members.Sum(part => part.Length - 1)];
        var at = 0;
        foreach (var part in members)
        {
            json[at] = (byte)(at == 0 ? '{' : ',');
            part.AsSpan(1, part.Length - 2).CopyTo(json.AsSpan(at + 1));
            at += part.Length - 1;
        }

        json[0] = (byte)'{';
        json[^1] = (byte)'}';
        writer.WriteRawValue(json, skipInputValidation: true);
    }

    public bool ContainsKey(string key) => Merged.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out object? value) => Merged.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => Merged.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
