/*
 * Converts the floats, vectors and grids of level JSON, and refuses numbers that aren't finite and
 * grids that aren't rectangular. LevelFile registers the three converters in its options. The
 * vector and grid converters hand their parts back to the serializer with those same options, so
 * each axis of a vector also goes through the float converter. When such an inner read fails,
 * NestedRead raises the error again, and LevelFile.Fault later takes the member's name from its
 * path.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quendrel.Framework.Repository.Format;

/// <summary>Level files write a whole float as 1.0, not 1.</summary>
internal sealed class DecimalPointConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Finite(reader.GetSingle());

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        // Written raw, since the writer's own number call would drop the point: 1 gives "1", which
        // becomes "1.0", while "0.5" and "1E+20" stay as they are. The invariant culture keeps a
        // decimal comma out of the JSON.
        var text = Finite(value).ToString(CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0");
    }

    /// <summary>
    /// Needed on reading too, because GetSingle turns a number such as 1e39 into infinity instead
    /// of failing.
    /// </summary>
    private static float Finite(float value) => float.IsFinite(value) ? value : throw new JsonException("A number is out of range.");
}

internal sealed class VectorConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            // An axis that the text leaves out reads as 0.
            var axes = JsonSerializer.Deserialize<Axes>(ref reader, options);
            return new Vector3(axes.x, axes.y, axes.z);
        }
        catch (JsonException refusal)
        {
            throw NestedRead.Unplaced(refusal);
        }
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Axes(value.X, value.Y, value.Z), options);

    /// <summary>
    /// These parameter names are the member names in the file, so renaming one changes the format.
    /// </summary>
    private readonly record struct Axes(float x, float y, float z);
}

/// <summary>A grid is an array of rows, all of one length.</summary>
internal sealed class GridConverter : JsonConverter<string?[,]>
{
    public override string?[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string?[]?[] rows;
        try
        {
            rows = JsonSerializer.Deserialize<string?[]?[]>(ref reader, options) ?? [];
        }
        catch (JsonException refusal)
        {
            throw NestedRead.Unplaced(refusal);
        }

        // The first row sets the width, and no rows give a 0 by 0 grid. A null row is refused even
        // at width 0, because its length is null and not 0.
        var width = rows.FirstOrDefault()?.Length ?? 0;
        if (rows.Any(row => row?.Length != width))
            throw new JsonException("The rows of a grid differ in length.");

        var grid = new string?[rows.Length, width];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < width; column++)
                grid[row, column] = rows[row]?[column];
        }

        return grid;
    }

    public override void Write(Utf8JsonWriter writer, string?[,] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var row = 0; row < value.GetLength(0); row++)
        {
            writer.WriteStartArray();
            for (var column = 0; column < value.GetLength(1); column++)
                writer.WriteStringValue(value[row, column]);
            writer.WriteEndArray();
        }

        writer.WriteEndArray();
    }
}

internal static class NestedRead
{
    /// <summary>
    /// A read inside a converter names its path from its own start, as "$[0][0]". Raised afresh, the error is given the
    /// level's path, as "$.Map", which tells the player which member is wrong.
    /// </summary>
    public static JsonException Unplaced(JsonException refusal) => new(refusal.Message, refusal);
}
