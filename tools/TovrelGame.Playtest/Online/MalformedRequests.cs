using System.Security.Cryptography;

namespace TovrelGame.Playtest.Online;

/// <summary>Requests that no honest client sends, each on a connection of its own, and whether the server answered each.</summary>
internal static class MalformedRequests
{
    private const string Players = """{"node":{"text":"Multiplayer/Players"}}""";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>By what is wrong with them. Those whose id can be read must get an error; the rest must be hung up on.</summary>
    public static readonly (string Name, string Message)[] Kinds =
    [
        ("unknown method", """{"type":1,"target":"Nothing","arguments":[]}"""),
        ("no argument", Send("")),
        ("three arguments", Send($$"""{"id":5,"operation":0,"query":{{Players}}},1,2""")),
        ("a number", Send("5")),
        ("an array", Send("[1]")),
        ("id as text", Request("\"5\"", "0", Players)),
        ("id 1e30", Request("1e30", "0", Players)),
        ("id 0", Request("0", "0", Players)),
        ("operation as text", Request("5", "\"Read\"", Players)),
        ("node as a number", Request("5", "0", """{"node":5}""")),
        ("node as null", Request("5", "0", """{"node":null}""")),
        ("no query", Send("""{"id":5,"operation":0}""")),
        ("equalTo an array", Request("5", "0", """{"node":{"text":"Multiplayer/Players"},"orderBy":"SocialId","equalTo":[1]}""")),
        ("last as text", Request("5", "0", """{"node":{"text":"Multiplayer/Players"},"orderBy":"LastPing","last":"5"}""")),
        ("last 1e20", Request("5", "0", """{"node":{"text":"Multiplayer/Players"},"orderBy":"LastPing","last":1e20}""")),
        ("children an array", Request("5", "3", Players, ""","children":[1]""")),
        ("children a text", Request("5", "3", Players, ""","children":"x" """)),
        ("a lone surrogate in a key", Request("5", "3", Players, ""","children":{"\ud800":{"X":1}}""")),
    ];

    /// <summary>Reports how many were answered, by an error or by hanging up, and names the rest.</summary>
    public static async Task Send(Uri server, Report report)
    {
        List<string> unanswered = [];
        var credential = RandomNumberGenerator.GetHexString(64, lowercase: true);
        foreach (var (name, message) in Kinds)
        {
            using var stranger = await Stranger.SignIn(server, "malformed", credential);
            await stranger.AwaitReply(0);
            await stranger.Send(message);
            if (!await IsAnswered(stranger))
                unanswered.Add(name);
        }

        report.Set("malformedAnswered", Kinds.Length - unanswered.Count);
        report.Set("malformedUnanswered", unanswered);
    }

    private static async Task<bool> IsAnswered(Stranger stranger)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            while (await stranger.NextMessage(patience.Token) is { } message)
            {
                if (message.Contains("\"error\"", StringComparison.Ordinal))
                    return true;
            }

            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private static string Send(string arguments) => $$"""{"type":1,"target":"Send","arguments":[{{arguments}}]}""";

    private static string Request(string id, string operation, string query, string rest = "") =>
        Send($$"""{"id":{{id}},"operation":{{operation}},"query":{{query}}{{rest}}}""");
}
