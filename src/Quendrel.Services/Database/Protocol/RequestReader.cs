using System.Text.Json;

namespace Quendrel.Services.Database.Protocol;

/// <summary>
/// A request as the server reads it: its identifier first, since without one no reply can say what it answers, then the rest,
/// whose faults the reply names.
/// </summary>
public static class RequestReader
{
    private const string IdName = "id";

    /// <summary>The identifier that a reply would repeat, or null when the request has none: the first reply's is taken.</summary>
    public static long? IdOf(JsonElement message) =>
        message.ValueKind == JsonValueKind.Object
        && message.TryGetProperty(IdName, out var id)
        && id.ValueKind == JsonValueKind.Number
        && id.TryGetInt64(out var number)
        && number > Reply.Greeting
            ? number
            : null;

    /// <summary>The request, or null and what is wrong with it.</summary>
    public static Request? Read(JsonElement message, out string? fault)
    {
        fault = null;
        try
        {
            return message.Deserialize<Request>(Wire.Payload);
        }
        catch (JsonException exception)
        {
            // The path names the part that is missing, of the wrong kind, out of range, or a text that is no text.
            fault = exception.Path is { Length: > 1 } path ? $"The request can't be read at {path}." : "The request can't be read.";
        }

        return null;
    }
}
