using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quendrel.Services.Database.Protocol;

/// <summary>Reads JSON into plain values, so that an integer stays a <see cref="long"/>.</summary>
internal sealed class ValueConverter : JsonConverter<object>
{
    public static object? ToValue(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.Object => ToMap(json),
        _ => throw new JsonException("The tree holds no arrays."),
    };

    public static Dictionary<string, object?> ToMap(JsonElement json) =>
        json.EnumerateObject().ToDictionary(field => field.Name, field => ToValue(field.Value));

    public static void WriteValue(Utf8JsonWriter writer, object? value, JsonSerializerOptions options)
    {
        if (value is not IReadOnlyDictionary<string, object?> map)
        {
            JsonSerializer.Serialize(writer, value, options);
            return;
        }

        writer.WriteStartObject();
        foreach (var (key, child) in map)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, child, options);
        }

        writer.WriteEndObject();
    }

    public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ToValue(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) => WriteValue(writer, value, options);
}

internal sealed class ChildrenConverter : JsonConverter<IReadOnlyDictionary<string, object?>>
{
    public override IReadOnlyDictionary<string, object?> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ValueConverter.ToMap(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, IReadOnlyDictionary<string, object?> value, JsonSerializerOptions options) =>
        ValueConverter.WriteValue(writer, value, options);
}
