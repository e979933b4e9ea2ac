/*
 * Keeps all keys in one JSON object, loaded through DataFolder at the first access and held in
 * memory from then on. Set alters that object and marks it as changed. SaveChanges then writes the
 * whole object, or nothing when no value differs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quendrel.Engine.Storage;

/// <summary>Small whole numbers and texts by key. Changes are saved at the end of their frame.</summary>
public sealed class Preferences(DataFolder data)
{
    private const string FileName = "preferences.json";

    private bool _hasChanged;

    private JsonObject Values => field ??= Load();

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key, a text or a fraction such as 2.5 gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public string GetText(string key, string fallback = "") =>
        Values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    internal void SaveChanges()
    {
        if (_hasChanged)
            data.Write(FileName, System.Text.Encoding.UTF8.GetBytes(Values.ToString()));
        _hasChanged = false;
    }

    private void Store(string key, JsonNode? value)
    {
        // Compares before the assignment, as afterwards both sides would be equal; storing the
        // same value again causes no write.
        _hasChanged |= !JsonNode.DeepEquals(Values[key], value);
        Values[key] = value;
    }

    private JsonObject Load()
    {
        if (data.Read(FileName) is not { } bytes)
            return [];

        try
        {
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            // A repeated key throws, and so does valid JSON that is no object, such as [1]; either
            // way the file is set aside and the keys start empty.
            return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("It holds no keys.");
        }
        catch (JsonException exception)
        {
            data.SetAside(FileName, exception.Message);
            return [];
        }
    }
}
