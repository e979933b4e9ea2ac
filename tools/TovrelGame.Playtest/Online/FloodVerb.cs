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
/// Attacks a server with a hostile client of its own, which floods it, listens in a thousand orders from eight connections, dies in
/// the middle of writes, rigs the day's results, fills it with a crowd, reads a crowd's node whole from many identities and sends
/// requests that make no sense, and times an honest player's writes all the while.
/// </summary>
internal sealed class FloodVerb : IVerb
{
    private const int Records = 5000;
    private const int Connections = 8;
    private const int ListenersEach = 128;
    private const int FloodWrites = 500;
    private const int TimedWrites = 100;
    private static readonly TimeSpan PresencePatience = TimeSpan.FromMinutes(1);

    private readonly Option<int> _crowd =
        new("--crowd") { HelpName = "N", Description = "How many players fill the server before its reads are attacked.", DefaultValueFactory = _ => 20_000 };

    public FloodVerb() => Command = new Command("flood", "Measures an honest player's writes while a hostile client attacks the server.") { _crowd };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        using var server = new ServerProcess();
        var loop = new ReplyLoop();
        loop.Run(async () =>
        {
            using var honest = new DatabaseClient(new RemoteLink(server.Url), new LoadVerb.NoFiles(), TimeProvider.System, loop.Post);
            await honest.GoOnline("honest");
            await Flood(server, honest, report);
            await new Crowd(server.Url, honest, loop).Attack(arguments.GetValue(_crowd), report);
            await MalformedRequests.Send(server.Url, report);
            report.Set("serverMegabytesEnd", server.ResidentMegabytes);
        });
    }

    private static async Task Flood(ServerProcess server, DatabaseClient honest, Report report)
    {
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
        await Rig(server, honest, day, credential, report);
    }

    // Results for the honest player's matches, in today's, yesterday's and a long past day's entries, his matches taken over and
    // counts that no match gave: each is judged by the day's rules and refused, and none may make the next write wait.
    private static async Task Rig(ServerProcess server, DatabaseClient honest, MatchDay day, string credential, Report report)
    {
        var now = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
        NodePath[] entries = [day.Entries, MatchDay.Of(now, daysBefore: 1).Entries, MatchDay.Of(now, daysBefore: 40).Entries];
        List<Stranger> strangers = [];
        for (var c = 0; c < Connections; c++)
            strangers.Add(await Stranger.SignIn(server.Url, "eve", credential));

        var rigging = strangers.Select(stranger => Task.Run(async () =>
        {
            for (var k = 0; k < FloodWrites; k++)
            {
                var match = $"m{k % (Records / 2):D5}";
                await ((k % 5) switch
                {
                    < 3 => stranger.Write(entries[k % 5].Text, $"eve{k % 50}",
                        $$$"""{"PlayerId":"eve","MatchId":"{{{match}}}","Score":{{{900_000 + k}}},"Finished":true}"""),
                    3 => stranger.Write(day.Matches.Text, match,
                        $$$"""{"Id":"{{{match}}}","CreatedByPlayerId":"eve","Started":true,"Winner":"eve","LastUpdated":{"$serverTime":true}}"""),
                    _ => stranger.Write(day.Statistics.Text, "MatchesPlayed", """{"$increment":1}"""),
                });
            }
        })).ToList();
        await Time(honest, day.Entries, report, "rigged");
        await Task.WhenAll(rigging.Select(rig => rig.ContinueWith(_ => { }, TaskScheduler.Default)));
        strangers.ForEach(stranger => stranger.Dispose());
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

        SetDelays(report, phase, delays);
    }

    /// <summary>
    /// An honest player's presence, written as the game does but every <paramref name="pause"/>, its acknowledgements timed. A server
    /// that falls ever further behind is given a minute.
    /// </summary>
    public static async Task TimePresence(IRealtimeDatabase honest, Report report, string phase, int writes, TimeSpan pause)
    {
        List<double> delays = [];
        var player = new Player { Id = "honest", SocialId = "honest", Name = "honest" };
        var began = Stopwatch.GetTimestamp();
        for (var i = 0; i < writes && Stopwatch.GetElapsedTime(began) < PresencePatience; i++)
        {
            var started = Stopwatch.GetTimestamp();
            await honest.Update(MatchTree.Players, new Dictionary<string, object?> { ["honest"] = player.ToDictionary(HostedDateTimeProvider.Instance) });
            var delay = Stopwatch.GetElapsedTime(started);
            delays.Add(delay.TotalMilliseconds);
            if (delay < pause)
                await Task.Delay(pause - delay);
        }

        SetDelays(report, phase, delays);
        report.Set($"writes_{phase}", delays.Count);
    }

    private static void SetDelays(Report report, string phase, List<double> delays)
    {
        delays.Sort();
        report.Set($"writeP50Ms_{phase}", Math.Round(delays[delays.Count / 2], 1));
        report.Set($"writeP99Ms_{phase}", Math.Round(delays[(int)((delays.Count - 1) * 0.99)], 1));
    }
}
