using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Client;
using TovrelGame.Multiplayer;
using TovrelGame.Multiplayer.Matches;

namespace TovrelGame.Playtest.Online;

/// <summary>
/// Attacks a server with a hostile client of its own, which floods it, listens in a thousand orders from eight connections and
/// dies in the middle of writes, and times an honest player's writes before, during and after.
/// </summary>
internal sealed class FloodVerb : IVerb
{
    private const int Records = 5000;
    private const int Connections = 8;
    private const int ListenersEach = 128;
    private const int FloodWrites = 500;
    private const int TimedWrites = 100;

    public Command Command { get; } = new("flood", "Measures an honest player's writes while a hostile client attacks the server.");

    public void Run(ParseResult arguments, Report report)
    {
        using var server = new ServerProcess();
        var loop = new ReplyLoop();
        loop.Run(async () =>
        {
            using var honest = new DatabaseClient(new RemoteLink(server.Url), new LoadVerb.NoFiles(), TimeProvider.System, loop.Post);
            await honest.GoOnline("honest");
            var day = MatchDay.Of(TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds());
            var node = day.Entries;
            for (var i = 0; i < Records / 2; i++)
                await PlayAgainstSimulated(honest, day, i);

            using var leaders = honest.Listen(new Query(node, "Score") { Last = 10 }, _ => { }, error => throw error);
            await Time(honest, node, report, "alone");
            report.Set("serverMegabytesAlone", server.ResidentMegabytes);

            var credential = RandomNumberGenerator.GetHexString(64, lowercase: true);
            List<Stranger> strangers = [];
            for (var c = 0; c < Connections; c++)
            {
                var stranger = await Stranger.SignIn(server.Url, "eve", credential);
                strangers.Add(stranger);
                for (var j = 0; j < ListenersEach; j++)
                    await stranger.Listen(node.Text, $"F{c}x{j}", j % 2 == 0 ? null : 3);
            }

            var flooding = strangers.Select(stranger => Task.Run(async () =>
            {
                for (var k = 0; k < FloodWrites; k++)
                    await stranger.Write(node.Text, $"eve{k % 50}", $$"""{"Score":{{k}},"Id":"eve"}""");
            })).ToList();
            await Time(honest, node, report, "attacked");
            await Task.WhenAll(flooding.Select(flood => flood.ContinueWith(_ => { }, TaskScheduler.Default)));
            report.Set("serverMegabytesAttacked", server.ResidentMegabytes);

            foreach (var stranger in strangers)
                await stranger.DieWriting(node.Text);
            await Time(honest, node, report, "afterKills");
            report.Set("serverMegabytesAfter", server.ResidentMegabytes);
            strangers.ForEach(stranger => stranger.Dispose());
        });
    }

    // The honest player's entries, and as many of simulated opponents, as the database takes them.
    private static async Task PlayAgainstSimulated(IRealtimeDatabase honest, MatchDay day, int i)
    {
        var (stamps, match) = (HostedDateTimeProvider.Instance, new GameMatch { Id = $"m{i:D5}", CreatedByPlayerId = "honest" });
        await honest.Set(day.Matches.Child(match.Id), match.ToDictionary(stamps));
        var own = new PlayerMatch { Id = $"r{i:D5}", MatchId = match.Id, PlayerId = "honest", Score = i };
        var simulated = SimulatedOpponent.EntryIn(match.Id, new RandomSource(i)) with { Id = $"s{i:D5}" };
        await honest.Update(day.Entries, new Dictionary<string, object?>
        {
            [own.Id] = own.ToDictionary(stamps),
            [simulated.Id] = simulated.ToDictionary(stamps),
        });
        await honest.Set(day.Matches.Child(match.Id), (match with { Started = true }).ToDictionary(stamps));
    }

    private static async Task Time(IRealtimeDatabase honest, NodePath node, Report report, string phase)
    {
        List<double> delays = [];
        for (var i = 0; i < TimedWrites; i++)
        {
            var started = Stopwatch.GetTimestamp();
            await honest.Set(node.Child($"r{i:D5}").Child("Score"), Records + i);
            delays.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        delays.Sort();
        report.Set($"writeP50Ms_{phase}", Math.Round(delays[delays.Count / 2], 1));
        report.Set($"writeP99Ms_{phase}", Math.Round(delays[(int)((delays.Count - 1) * 0.99)], 1));
    }
}
