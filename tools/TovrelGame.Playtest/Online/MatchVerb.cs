using System.CommandLine;

namespace TovrelGame.Playtest.Online;

/// <summary>Two games meet on a server, play the match level against each other and compare what they were shown.</summary>
internal sealed class MatchVerb : IVerb
{
    private const float Turn = 0.25f;
    private const float LongestMatch = 600;
    private const string Victory = "Victory!";
    private const string Defeat = "You Lost!";

    private readonly Option<string> _server =
        new("--server") { HelpName = "URL", Description = "A server to use, in place of starting one." };

    public MatchVerb() => Command = new Command("match", "Plays an online match between two games.") { _server };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        var given = arguments.GetValue(_server);
        using var server = given is null ? new ServerProcess() : null;
        var options = new StartOptions { Online = true, OnlineServer = server?.Url ?? new Uri(given ?? "") };
        using var host = new GameDriver(options with { Seed = 1 }, setup => setup with { Logger = report.Logger });
        using var guest = new GameDriver(options with { Seed = 2 }, setup => setup with { Logger = report.Logger });

        Meet(host, guest);
        Contender[] contenders = [new(host, fightSeconds: 60), new(guest, fightSeconds: 35)];
        for (var played = 0f; !contenders.All(contender => contender.HasFinished); played += Turn)
        {
            if (played > LongestMatch)
                throw new TimeoutException($"The match has not ended after {LongestMatch} s.");
            Array.ForEach(contenders, contender => contender.Play(Turn));
        }

        OnlinePlay.Await([host, guest], () => ResultOf(host) is not null && ResultOf(guest) is not null);
        host.Run(2);
        guest.Run(2);
        Judge([host, guest], contenders, report);
    }

    private static void Meet(GameDriver host, GameDriver guest)
    {
        host.EnterLobby();
        guest.EnterLobby();
        host.FindMatch();
        OnlinePlay.Await([host, guest], () => guest.Online.GetAvailableMatches() is { Count: > 0 });
        guest.FindMatch();
        if (host.Online.GetActiveMatch()?.Id != guest.Online.GetActiveMatch()?.Id)
            throw new InvalidOperationException("The two games joined different matches: others are waiting on this server.");

        host.PlayMatch();
        guest.PlayMatch();
    }

    private static string? ResultOf(GameDriver game) => game.Texts.Find(text => text is Victory or Defeat);

    private static void Judge(GameDriver[] games, Contender[] contenders, Report report)
    {
        var scores = Array.ConvertAll(contenders, contender => Math.Max(contender.NumberAfter("Your score: ") ?? 0, 1));
        var results = Array.ConvertAll(games, ResultOf);
        report.Set("scores", scores);
        report.Set("results", results);
        report.Set("opponentsLiveScoresSeen", contenders.Select(contender => contender.OpponentsScoreSeen));

        foreach (var (own, other) in new[] { (0, 1), (1, 0) })
        {
            if (contenders[own].OpponentsScoreSeen == 0)
                report.Fail($"Game {own + 1} never saw its opponent's running score.");
            if (contenders[own].NumberAfter("Opponents score: ") != scores[other])
                report.Fail($"Game {own + 1} was shown another score than its opponent's.");
            if (results[own] != (scores[own] > scores[other] ? Victory : Defeat))
                report.Fail($"Game {own + 1} was shown the wrong result.");
        }
    }
}
