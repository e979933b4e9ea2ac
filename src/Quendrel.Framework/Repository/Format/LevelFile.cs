using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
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

        // The serializer's own, named so that the classes can be learnt ahead of the first level read.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private static readonly JsonReaderOptions ReaderOptions = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Learns the format's classes, which the first level read would otherwise do: every start reads all levels.</summary>
    public static void Prepare() => Learn(typeof(Level), []);

    public static string ToJson(ILevel level) => JsonSerializer.Serialize(level, level.GetType(), Options);

    /// <summary>Null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not a level.</exception>
    public static Level? Parse(string text)
    {
        text = text.TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(text) || JsonSerializer.Deserialize<Level>(text, Options) is not { } level)
            return null;

        (string Key, string?[]? Texts)[] lists =
        [
            (nameof(level.LevelDescription), level.LevelDescription), (nameof(level.ZoneDescription), level.ZoneDescription),
            (nameof(level.ZoneCompletionDescription), level.ZoneCompletionDescription), (nameof(level.Music), level.Music),
        ];
        return lists.FirstOrDefault(list => list.Texts?.Contains(null) == true) is { Key: { } key }
            ? throw new JsonException("A list of texts holds a null.", $"$.{key}", null, null)
            : level;
    }

    // A class is learnt with the classes of its members, each of which the reader would otherwise learn as it first meets one.
    private static void Learn(Type type, HashSet<Type> learnt)
    {
        if (!learnt.Add(type))
            return;

        var info = Options.GetTypeInfo(type);
        foreach (var member in info.Properties)
            Learn(member.PropertyType, learnt);
        if (info.ElementType is { } element)
            Learn(element, learnt);
        if (info.KeyType is { } key)
            Learn(key, learnt);
    }

    /// <summary>Why <see cref="Parse"/> refused the text, in the player's words: "it ends early", for one.</summary>
    public static string Fault(string text, JsonException refusal)
    {
        if (EndsEarly(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF'))))
            return "it ends early";

        // The path names the member that the reader was in; "$" alone is the whole text.
        var field = refusal.Path is { Length: > 2 } path && path.StartsWith("$.", StringComparison.Ordinal)
            ? path[2..].Split('[')[0]
            : null;
        return field is { Length: > 0 } ? $"its \"{field}\" holds the wrong kind of value" : "it isn't a level";
    }

    // Text that is sound as far as it goes, but leaves an object, an array or a string open, was cut short.
    private static bool EndsEarly(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, new JsonReaderState(ReaderOptions));
        var isWhole = false;
        try
        {
            while (reader.Read())
                isWhole = reader.CurrentDepth == 0 && reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray);
        }
        catch (JsonException)
        {
            return false;
        }

        return !isWhole || bytes.AsSpan((int)reader.BytesConsumed).ContainsAnyExcept(" \t\r\n"u8);
    }
}
