using System.Text.Encodings.Web;
using System.Text.Json;
using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.Repository.Format;

/// <summary>The JSON text of a level.</summary>
public static class LevelFile
{
    public const string Extension = ".level";

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new DecimalPointConverter(), new VectorConverter(), new GridConverter() },
    };

    /// <summary>Learns the format's classes, which the first level read would otherwise do: every start reads all levels.</summary>
    public static void Prepare() => Options.GetTypeInfo(typeof(Level));

    public static string ToJson(ILevel level) => JsonSerializer.Serialize(level, level.GetType(), Options);

    /// <summary>Null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not a level.</exception>
    public static Level? Parse(string text)
    {
        text = text.TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(text) || JsonSerializer.Deserialize<Level>(text, Options) is not { } level)
            return null;

        string?[]?[] lists = [level.LevelDescription, level.ZoneDescription, level.ZoneCompletionDescription, level.Music];
        return lists.Any(list => list?.Contains(null) == true) ? throw new JsonException("A list of texts holds a null.") : level;
    }
}
