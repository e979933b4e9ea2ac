/*
 * Sends hand-written messages over eve's raw socket while ann, an ordinary client, watches the
 * players. The cases are split by whether an id can be read from the message. With one, eve gets
 * an error reply and her connection goes on; without one, it is closed with a reason. Ann's list
 * of results shows in both tests that the message changed nothing.
 */
using Quendrel.Services.Database;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>A request that no honest client sends is answered all the same, and changes nothing.</summary>
public sealed class AnswerTests : IDisposable
{
    private const string Node = """{"node":{"text":"Multiplayer/Players"}}""";

    private readonly RemoteBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Each row keeps id 5 readable and spoils something else, and the expected text names the JSON
    /// path of the fault. A query of {"node":5} gives $.query.node, while a request with no query
    /// at all gives a message without a path.
    /// </summary>
    public static TheoryData<string, string> Faulty => new()
    {
        { Request("5", "\"Read\"", Node), "The request can't be read at $.operation." },
        { Request("5", "0", """{"node":5}"""), "The request can't be read at $.query.node." },
        { Request("5", "0", """{"node":null}"""), "The request can't be read at $.query.node." },
        { Send("""{"id":5,"operation":0}"""), "The request can't be read." },
        { Request("5", "0", """{"node":{"text":"Multiplayer/Players"},"orderBy":"SocialId","equalTo":[1]}"""), "The request can't be read at $.query.equalTo." },
        { Request("5", "0", """{"node":{"text":"Multiplayer/Players"},"orderBy":"LastPing","last":"5"}"""), "The request can't be read at $.query.last." },
        { Request("5", "0", """{"node":{"text":"Multiplayer/Players"},"orderBy":"LastPing","last":1e20}"""), "The request can't be read at $.query.last." },
        { Request("5", "3", Node, ""","children":[1]"""), "The request can't be read at $.children." },
        { Request("5", "3", Node, ""","children":"x" """), "The request can't be read at $.children." },
        { Request("5", "3", Node, ""","children":{"\ud800":{"X":1}}"""), "The request can't be read at $.children." },
    };

    /// <summary>
    /// Rows fail at different depths: the method's name, the number of arguments, the id, or the
    /// JSON itself. Send("") makes an empty argument list, and the row ending in ",1,2" makes three
    /// arguments. An id of "5" as text, 1e30 or 0 counts as no id.
    /// </summary>
    public static TheoryData<string, string> Unanswerable => new()
    {
        { """{"type":1,"target":"Nothing","arguments":[]}""", "The server has no method of that name" },
        { Send(""), "Send takes one argument: a request." },
        { Send($$"""{"id":5,"operation":0,"query":{{Node}}},1,2"""), "Send takes one argument: a request." },
        { Send("5"), "A request must have an id" },
        { Send("null"), "A request must have an id" },
        { Send("[1]"), "A request must have an id" },
        { Request("\"5\"", "0", Node), "A request must have an id" },
        { Request("1e30", "0", Node), "A request must have an id" },
        { Request("0", "0", Node), "A request must have an id" },
        { "not json", "Connection closed with an error." },
    };

    [Theory]
    [MemberData(nameof(Faulty))]
    public async Task A_request_whose_id_can_be_read_gets_an_error_that_says_what_is_wrong_and_the_next_its_answer(string message, string fault)
    {
        var (_, players, eve) = await Meet();

        await eve.Send(message);
        var refused = (await eve.ReadUntilReply(5))[^1];
        // The second request goes over the same connection, so its answer proves that the fault
        // did not end it.
        await eve.Send(Request("6", "0", Node));
        var answered = (await eve.ReadUntilReply(6))[^1];

        Assert.Contains($$"""{"id":5,""", refused);
        Assert.True(refused.Replace("\\u0027", "'").Contains($"\"error\":\"{fault}\""), refused);
        Assert.DoesNotContain("error", answered);
        Assert.Contains("\"children\":{}", answered);
        // One result is the one Watch waited for at the start; a second would mean that the faulty
        // request had changed the players.
        Assert.Single(players);
        eve.Dispose();
    }

    [Theory]
    [MemberData(nameof(Unanswerable))]
    public async Task A_message_that_no_reply_could_answer_closes_the_connection_with_the_reason(string message, string reason)
    {
        var (ann, players, eve) = await Meet();

        await eve.Send(message);
        // No request here has the id -1, so this waits for no reply, and the last message read is
        // the closing one, type 7.
        var last = (await eve.ReadUntilReply(-1))[^1];

        Assert.StartsWith("""{"type":7,"error":""", last);
        Assert.Contains(reason, last.Replace("\\u0027", "'"));
        // Ann's own write shows that the server still serves others. The results must be the empty
        // start and then "ann", with nothing from eve's message between them.
        _backend.Finish(ann.Set(Players.Child("ann"), Map(("Id", "ann"))));
        Assert.Equal(["", "ann"], players.Select(result => result.Keys()));
        eve.Dispose();
    }

    /// <summary>An honest player who watches the players, and a stranger who has been greeted.</summary>
    private async Task<(IRealtimeDatabase Ann, List<Snapshot> Players, HostileSocket Eve)> Meet()
    {
        var ann = _backend.Connect("ann");
        var players = _backend.Watch(ann, new Query(Players));
        var eve = await HostileSocket.SignIn(_backend.Url, "eve");
        // Takes the greeting off the socket first, so that what a test reads later follows its own
        // messages.
        await eve.ReadUntilReply(0);
        return (ann, players, eve);
    }

    private static string Send(string arguments) => $$"""{"type":1,"target":"Send","arguments":[{{arguments}}]}""";

    /// <summary>
    /// The parts are spliced in as raw JSON, so "5" becomes a number and "\"5\"" a string. The rest
    /// must bring its own leading comma.
    /// </summary>
    private static string Request(string id, string operation, string query, string rest = "") =>
        Send($$"""{"id":{{id}},"operation":{{operation}},"query":{{query}}{{rest}}}""");
}
