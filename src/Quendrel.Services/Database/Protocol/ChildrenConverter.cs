/*
 * Converts maps of values to and from JSON: reading goes through ValueConverter, and writing
 * reuses JSON already made for shared changes where it can.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quendrel.Services.Database.Protocol;

internal sealed class ChildrenConverter : JsonConverter<IReadOnlyDictionary<string, object?>>
{
    public override IReadOnlyDictionary<string, object?> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ValueConverter.ReadMap(ref reader);

    public override void Write(Utf8JsonWriter writer, IReadOnlyDictionary<string, object?> value, JsonSerializerOptions options)
    {
        // Both types are maps too, so they must be tested before the general case; the raw JSON
        // goes out unchecked and must be one complete value.
        if (value is SharedChildren shared)
            writer.WriteRawValue(shared.Json, skipInputValidation: true);
        else if (value is JoinedChanges joined)
            joined.WriteTo(writer);
        else
            ValueConverter.WriteValue(writer, value);
    }
}
