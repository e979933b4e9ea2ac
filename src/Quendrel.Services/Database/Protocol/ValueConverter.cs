/*
 * Turns JSON into null, bool, string, long, double and nested dictionaries, and writes them back.
 * Parse and the Read override both end in ReadValue, which hands objects to ReadMap, and ReadMap
 * calls ReadValue again for every child. ToJson and the Write override go the same way through
 * WriteValue, which calls itself for maps. The reader is passed by ref throughout, and each method
 * leaves it on the last token of what it read. The only shared state is the table of field names,
 * which any thread may read and add to.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quendrel.Services.Database.Protocol;

/// <summary>Reads JSON into plain values, so that an integer stays a <see cref="long"/>.</summary>
internal sealed class ValueConverter : JsonConverter<object>
{
    private const int LongestName = 32;
    private const int MostNames = 4096;
    private const int FewChildren = 16;

    // A player hears the same few field names thousands of times a second; each would otherwise be a new string.
    private static readonly ConcurrentDictionary<string, string> Names = new();
    private static readonly ConcurrentDictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> NameLookup =
        Names.GetAlternateLookup<ReadOnlySpan<char>>();

    // Counted apart, since the table's own count takes every one of its locks: once it was full, each new record's key stood every
    // thread that was reading in line behind the others.
    private static int _namesKept;

    /// <summary>
    /// A new reader stands before the first token, so one Read is needed before ReadValue can look
    /// at the token's type.
    /// </summary>
    public static object? Parse(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        reader.Read();
        return ReadValue(ref reader);
    }

    /// <summary>
    /// The writer must be disposed before WrittenSpan is read, since disposing it flushes its last
    /// bytes into the buffer.
    /// </summary>
    public static byte[] ToJson(object? value)
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json))
            WriteValue(writer, value);
        return json.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The arm with TryGetInt64 has to stay before the plain number arm. So 5 becomes a long, while
    /// 5.0, 1e3 and numbers beyond the range of a long become doubles. An array falls through to
    /// ReadMap, which refuses it.
    /// </summary>
    public static object? ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Null => null,
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
        JsonTokenType.Number => reader.GetDouble(),
        _ => ReadMap(ref reader),
    };

    /// <summary>
    /// Expects the reader on the opening brace and leaves it on the closing one. When a name comes
    /// twice, the later value wins, because the map is filled by index in the order read.
    /// </summary>
    public static Dictionary<string, object?> ReadMap(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("An object was expected: the tree holds no arrays.");

        // Gathered first, so that the map is made at its size: a player takes thousands of records a second.
        var read = ArrayPool<KeyValuePair<string, object?>>.Shared.Rent(FewChildren);
        var count = 0;
        try
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = NameOf(ref reader);
                reader.Read();
                // The pool may hand out more than was asked for, so the test is against the
                // array's real length. A full array of 16 is swapped for one of at least 32, and
                // the old one goes back cleared, so that the pool keeps no values alive.
                if (count == read.Length)
                {
                    var larger = ArrayPool<KeyValuePair<string, object?>>.Shared.Rent(2 * count);
                    read.AsSpan(0, count).CopyTo(larger);
                    ArrayPool<KeyValuePair<string, object?>>.Shared.Return(read, clearArray: true);
                    read = larger;
                }

                read[count++] = KeyValuePair.Create(key, ReadValue(ref reader));
            }

            var map = new Dictionary<string, object?>(count);
            foreach (var (key, value) in read.AsSpan(0, count))
                map[key] = value;
            return map;
        }
        finally
        {
            // Returns whichever array is current, also when a child throws halfway; nested maps
            // have rented and returned their own.
            ArrayPool<KeyValuePair<string, object?>>.Shared.Return(read, clearArray: true);
        }
    }

    /// <summary>
    /// Returns one shared string for a short name without making a new one first. A name that is
    /// escaped, split over buffers or longer than 32 bytes can't be taken straight from ValueSpan,
    /// or isn't worth keeping, and is read the usual way.
    /// </summary>
    private static string NameOf(ref Utf8JsonReader reader)
    {
        if (reader.ValueIsEscaped || reader.HasValueSequence || reader.ValueSpan.Length > LongestName)
            return reader.GetString() ?? "";

        // UTF-8 never decodes to more chars than it has bytes, so 32 chars hold any name that
        // passed the test above.
        Span<char> name = stackalloc char[LongestName];
        name = name[..Encoding.UTF8.GetChars(reader.ValueSpan, name)];
        if (NameLookup.TryGetValue(name, out var known))
            return known;

        var text = name.ToString();
        // Names are never removed, so this limit is what keeps unusual keys, such as record
        // identifiers, from growing the table for ever. Names already kept are still found once it
        // is reached.
        if (Volatile.Read(ref _namesKept) >= MostNames)
            return text;

        var kept = Names.GetOrAdd(text, text);
        // When two threads add the same name at once, only the one whose own string was stored
        // counts it, so each name is counted once.
        if (ReferenceEquals(kept, text))
            Interlocked.Increment(ref _namesKept);
        return kept;
    }

    public static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case IReadOnlyDictionary<string, object?> map:
                writer.WriteStartObject();
                // Null children are written too: in a change, null tells the listener that the
                // child left.
                foreach (var (key, child) in map)
                {
                    writer.WritePropertyName(key);
                    WriteValue(writer, child);
                }

                writer.WriteEndObject();
                break;
            default:
                // Doubles come here. A whole one such as 5.0 is written as 5, and is a long when
                // read again.
                JsonSerializer.Serialize(writer, value);
                break;
        }
    }

    /// <summary>
    /// The serializer passes a reader already on the value's first token, so there is no first Read
    /// as in Parse.
    /// </summary>
    public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadValue(ref reader);

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) => WriteValue(writer, value);
}
