using Quendrel.Services.Database;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>
/// A crowd's node, asked for over and over by lobbies and by strangers, costs the server what each answer holds. What the server
/// spends is counted over the whole process, so nothing else may run beside it.
/// </summary>
[Collection(nameof(FairnessTests))]
public sealed class CrowdTests : IDisposable
{
    private const int Crowd = 20_000;
    private const int Asked = 20;

    private readonly RemoteBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public async Task The_online_players_cost_what_the_lobby_is_shown_not_the_size_of_the_crowd()
    {
        _backend.Seed(Enumerable.Range(0, Crowd).SelectMany(i => Presence($"crowd-{i:D5}", _backend.Now - Crowd + i)));
        using var stranger = await HostileSocket.SignIn(_backend.Url, "eve");
        await stranger.ReadUntilReply(0);
        var ann = _backend.Connect("ann");
        _backend.Finish(ann.Update(Players, Map(("ann", Map(("Id", "ann"), ("SocialId", "ann"), ("LastPing", ServerTime.Stamp))))));
        await AskForTheOnline(stranger, 1);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var id = 2; id < 2 + Asked; id++)
            await AskForTheOnline(stranger, id);
        var bytesEach = (GC.GetTotalAllocatedBytes(precise: true) - before) / Asked;

        // Sorting the crowd anew would take sixteen bytes for each of its players, many times over.
        Assert.True(bytesEach < Crowd * 16, $"One lobby's question took {bytesEach} bytes.");
        var online = _backend.Read(ann, new Query(Players, "LastPing") { Last = 99 });
        Assert.Equal(["ann", .. Enumerable.Range(Crowd - 98, 98).Select(i => $"crowd-{i:D5}").Reverse()], online.Children.Select(child => child.Key).Reverse());
    }

    [Fact]
    public async Task A_whole_node_is_written_once_for_all_who_read_it()
    {
        const int Smaller = 5000;
        _backend.Seed(Enumerable.Range(0, Smaller).SelectMany(i => Presence($"crowd-{i:D5}", _backend.Now - Smaller + i)));
        var readers = await Task.WhenAll(Enumerable.Range(0, 4).Select(i => HostileSocket.SignIn(_backend.Url, $"reader-{i}")));
        await ReadWhole(readers[0], 1);
        var first = readers[0].LastLength;

        // Each reader is counted alone, and the cheapest is judged: JSON made anew for a reader would show in every one of them,
        // while whatever else the process does now and then (a timer, a socket closing) lands in only one.
        var bytesEach = long.MaxValue;
        foreach (var reader in readers.Skip(1))
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            await ReadWhole(reader, 1);
            bytesEach = Math.Min(bytesEach, GC.GetTotalAllocatedBytes(precise: true) - before);
        }

        // The reader's own receiving, in this process, takes about twice the reply's length, and more when a busy machine hands
        // it over in smaller pieces; JSON made anew for each reader took some fourteen times its length.
        Assert.True(first > Smaller * 50, $"The crowd's node made {first} bytes of JSON.");
        Assert.True(bytesEach < 5 * first, $"A reader of {first} bytes took {bytesEach} bytes more.");
        readers.ToList().ForEach(reader => reader.Dispose());
    }

    [Fact]
    public async Task A_node_too_large_for_a_reply_is_refused_with_the_reason_and_costs_nothing_when_asked_again()
    {
        _backend.Seed(Enumerable.Range(0, Crowd).SelectMany(i => Presence($"crowd-{i:D5}", _backend.Now - Crowd + i)));
        using var reader = await HostileSocket.SignIn(_backend.Url, "reader");
        const string Refusal = "\"error\":\"The result is larger than one reply may carry (1 MB): ask for fewer children.\"";
        Assert.Contains(Refusal, await ReadWhole(reader, 1));

        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var id = 2; id < 2 + Asked; id++)
            Assert.Contains(Refusal, await ReadWhole(reader, id));
        var bytesEach = (GC.GetTotalAllocatedBytes(precise: true) - before) / Asked;

        Assert.True(bytesEach < Crowd * 16, $"A refused read took {bytesEach} bytes.");
        var ann = _backend.Connect("ann");
        Assert.Equal(5, _backend.Read(ann, new Query(Players, "LastPing") { Last = 5 }).Children.Count);
    }

    private static (NodePath, string)[] Presence(string id, long lastPing) =>
    [
        (Players.Child(id).Child("Id"), $"\"{id}\""), (Players.Child(id).Child("SocialId"), $"\"{id}\""), (Players.Child(id).Child("LastPing"), $"{lastPing}"),
    ];

    private static async Task AskForTheOnline(HostileSocket stranger, int id)
    {
        await stranger.Send($$$"""{"type":1,"target":"Send","arguments":[{"id":{{{id}}},"operation":0,"query":{"node":{"text":"{{{Players.Text}}}"},"orderBy":"LastPing","last":99}}]}""");
        await stranger.ReadUntilReply(id);
    }

    private static async Task<string> ReadWhole(HostileSocket reader, int id)
    {
        await reader.Send($$$"""{"type":1,"target":"Send","arguments":[{"id":{{{id}}},"operation":0,"query":{"node":{"text":"{{{Players.Text}}}"} } }]}""");
        return (await reader.ReadUntilReply(id))[^1];
    }
}
