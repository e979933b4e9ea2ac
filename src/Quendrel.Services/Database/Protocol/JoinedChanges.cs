using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quendrel.Services.Database.Protocol;

/// <summary>
/// Changes to one listener that were joined while they waited, kept as the shared parts that they came in. Where two parts name
/// one child the later wins, in a lookup as in the JSON, whose reader keeps the last of a repeated name. Many parts are merged into
/// one, so that a client who is slow to read is sent the latest of each child, not every step of it.
/// </summary>
internal sealed class JoinedChanges : IReadOnlyDictionary<string, object?>
{
    // A round of a crowd's pings is some tens of parts, each a child that came and one that left, and is copied faster than merged.
    private const int MostParts = 64;

    private readonly List<SharedChildren> _parts;
    private Dictionary<string, object?>? _merged;

    public JoinedChanges(List<SharedChildren> parts)
    {
        _parts = parts;
        if (parts.Count > MostParts)
            _parts = [new SharedChildren(Merged)];
    }

    /// <summary>The parts as one, with the latest of each child.</summary>
    public static SharedChildren Merge(List<SharedChildren> parts) => parts is [var only] ? only : new SharedChildren(new JoinedChanges(parts).Merged);

    public int Count => Merged.Count;

    public IEnumerable<string> Keys => Merged.Keys;

    public IEnumerable<object?> Values => Merged.Values;

    private Dictionary<string, object?> Merged =>
        _merged ??= _parts.SelectMany(part => part).GroupBy(child => child.Key).ToDictionary(same => same.Key, same => same.Last().Value);

    public object? this[string key] => Merged[key];

    /// <summary>Writes the parts' members one after another, each part's JSON made once for all its listeners.</summary>
    public void WriteTo(Utf8JsonWriter writer)
    {
        // Every listener of a crowd is sent a join of the same parts several times a second, so the join is made in a lent buffer,
        // which the writer copies.
        var length = 1;
        foreach (var part in _parts)
        {
            if (part.Count > 0)
                length += part.Json.Length - 1;
        }

        if (length == 1)
        {
            writer.WriteStartObject();
            writer.WriteEndObject();
            return;
        }

        var json = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var at = 0;
            foreach (var part in _parts)
            {
                if (part.Count == 0)
                    continue;

                var members = part.Json;
                json[at] = (byte)',';
                members.AsSpan(1, members.Length - 2).CopyTo(json.AsSpan(at + 1));
                at += members.Length - 1;
            }

            json[0] = (byte)'{';
            json[length - 1] = (byte)'}';
            writer.WriteRawValue(json.AsSpan(0, length), skipInputValidation: true);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(json);
        }
    }

    public bool ContainsKey(string key) => Merged.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out object? value) => Merged.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => Merged.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
