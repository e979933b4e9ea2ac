using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.SignalR;

namespace Quendrel.Services.Database.Protocol;

/// <summary>What the two ends of a remote connection agree on.</summary>
public static class Wire
{
    public const string Route = "database";

    /// <summary>Takes a <see cref="SignIn"/> and streams the connection's every <see cref="Reply"/>, in order and in batches.</summary>
    public const string OpenMethod = "Open";

    /// <summary>Takes a <see cref="Request"/>.</summary>
    public const string SendMethod = "Send";

    /// <summary>The most JSON that one whole result may make; a larger one is refused with <see cref="TooLarge"/>.</summary>
    public const int LargestResult = 1 << 20;

    public const string TooLarge = "The result is larger than one reply may carry (1 MB): ask for fewer children.";

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(3);

    /// <summary>An end that is silent for this long is taken to be gone.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(12);

    /// <summary>How requests and replies are written. Fixed once made, so that both ends and every connection share it.</summary>
    public static JsonSerializerOptions Payload { get; } = Fixed(new JsonSerializerOptions(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.Strict,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    });

    public static void Configure(JsonHubProtocolOptions protocol) => protocol.PayloadSerializerOptions = Payload;

    private static JsonSerializerOptions Fixed(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
