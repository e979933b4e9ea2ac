/*
 * Plays through online mishaps twice, once on the embedded database and once against a server
 * started inside the test process. The base class holds the tests, and its constructor flag
 * decides whether a server exists and so which address Options gives to a game. One calendar is
 * shared by the games and the server, and Pass moves it in step with the game's own time. The
 * rival is no second game but a signed-in database connection, through which Ping and HostMatch
 * write the records that a real player would leave.
 */
using Microsoft.AspNetCore.Builder;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.Database;
using TovrelGame.Multiplayer;
using TovrelGame.Playtest.Online;
using TovrelGame.Server;

namespace TovrelGame.Tests.Multiplayer;

public sealed class EmbeddedOnlineTroubleTests() : OnlineTroubleTests(onServer: false);

public sealed class ServerOnlineTroubleTests() : OnlineTroubleTests(onServer: true);

/// <summary>A player whose opponent goes, whose day ends or whose key is damaged, with a clock that the test sets.</summary>
public abstract class OnlineTroubleTests : IDisposable
{
    private const string Rival = "rival";
    /// <summary>
    /// A quarter is exact in binary, so the turns add up without rounding: 10.5 seconds are 42
    /// turns.
    /// </summary>
    private const float Turn = 0.25f;

    private readonly SetCalendar _calendar = new();
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");
    private readonly DirectoryInfo _serverData = Directory.CreateTempSubdirectory("tovrel-server-");
    private readonly WebApplication? _server;
    private readonly List<TestGame> _games = [];

    protected OnlineTroubleTests(bool onServer)
    {
        // Port 0 lets the system choose a free port, which Options later reads from the server's
        // Urls. Task.Run keeps the start off the test's synchronization context, so that blocking
        // on it can't hold up its own continuations.
        if (onServer)
            _server = Task.Run(() => DatabaseServer.Start("http://127.0.0.1:0", _serverData.FullName, _calendar)).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Worked out at each use, so it moves to the next day along with the calendar.
    /// </summary>
    private MatchDay Today => MatchDay.Of(_calendar.Now.ToUnixTimeMilliseconds());

    public void Dispose()
    {
        // Games go first, as they are still connected to the server, and the folders last, once
        // nobody works in them any more.
        _games.ForEach(game => game.Dispose());
        if (_server is not null)
            Task.Run(async () => await _server.DisposeAsync()).GetAwaiter().GetResult();
        _data.Delete(recursive: true);
        _serverData.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_match_whose_host_has_gone_is_never_joined()
    {
        var game = LobbyWithRivalsMatch("gone", out _);

        // The rival pinged once and then falls silent for longer than the ten seconds after which
        // a player counts as gone.
        Pass(game, 11);
        game.FindMatch();
        // With no live host to join, the game opens a match of its own and gets a simulated
        // opponent after about ten seconds, which enables the play button.
        Pass(game, 10.5f, () => game.LobbyPart("PlayButton").IsActive);

        Assert.NotEqual("gone", game.Online.GetActiveMatch()?.Id);
        var opponent = game.Online.GetActiveMatch()?.Players.Single(entry => entry.PlayerId != game.Online.GetActivePlayer()?.Id);
        Assert.Matches("^Trojan[1-9]$", opponent?.PlayerId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_host_who_leaves_after_the_join_strands_nobody_and_nothing_undecided_is_won(bool playsElsewhere)
    {
        var game = LobbyWithRivalsMatch("left", out var rival);
        game.FindMatch();
        Assert.Equal("left", game.Online.GetActiveMatch()?.Id);
        game.PlayMatch();
        game.SavePoints(300);

        // This ping shows the rival alive but busy in another match, which must count as leaving
        // just as silence does.
        if (playsElsewhere)
            Ping(game, rival, activeMatch: "elsewhere");
        game.Die();

        // Silence takes ten seconds to tell, and another match as long as a ping.
        Pass(game, playsElsewhere ? 6 : 20, () => game.Texts.Contains("Your opponent left before finishing,"));
        Assert.DoesNotContain("Waiting for opponent...", game.Texts);
        Assert.DoesNotContain("Victory!", game.Texts);

        game.EnterLobby();
        // The row has to be there before the texts are checked, or the checks for missing texts
        // would pass on an empty history.
        Pass(game, 6, () => game.LobbyPart("MatchesPanel").Transform.Children.Count == 1);
        Assert.Contains("In progress...", game.Texts);
        Assert.DoesNotContain("You Won", game.Texts);
        Assert.DoesNotContain("Chance To Win", game.Texts);
    }

    [Fact]
    public void At_midnight_the_history_lets_go_of_yesterday()
    {
        var game = NewGame();
        game.EnterLobby();
        game.AddMatch(ownScore: 1500, opponentsScore: 1);
        // The match must first be seen in the history; otherwise the empty panel at the end would
        // prove nothing.
        Pass(game, 6, () => game.Texts.Contains("Chance To Win"));

        _calendar.Now = _calendar.Now.Date.AddDays(1).AddSeconds(1);
        Pass(game, 16, () => game.LobbyPart("MatchesPanel").Transform.Children.Count == 0);

        Assert.Equal(0, game.Online.GetPreviousMatches()?.Count);
        Assert.DoesNotContain("Chance To Win", game.Texts);
    }

    /// <summary>
    /// The key is kept twice. With one copy spoilt the other restores it and the lobby opens as
    /// usual; with both spoilt the player gets a message and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("account.key", false)]
    [InlineData("account.key.copy", false)]
    [InlineData("both", true)]
    public void A_damaged_key_is_mended_or_else_said_plainly(string damaged, bool isRefused)
    {
        // The first game creates the key files and is disposed before they are overwritten, so
        // that it can't write them again.
        using (var first = new TestGame(Options, Adjust))
            first.EnterLobby();

        var services = Path.Combine(_data.FullName, "services");
        foreach (var file in damaged == "both" ? ["account.key", "account.key.copy"] : new[] { damaged })
            File.WriteAllText(Path.Combine(services, file), new string('x', 64));

        var game = NewGame();
        game.Open(SceneNames.Multiplayer);
        // A server sends the day's figures before the rest of the lobby, so a mended key waits for all of it.
        game.Await(() => game.Online.Trouble is not null || !game.LobbyPart("LoadingPanel").IsActive);
        // Trouble may be set before the panels follow, so they get another second.
        game.Run(1);

        Assert.Equal(isRefused, game.Online.Trouble?.Contains("online key was damaged", StringComparison.Ordinal) is true);
        Assert.Equal(isRefused, game.LobbyPart("TroublePanel").IsActive);
        Assert.False(game.LobbyPart("LoadingPanel").IsActive);
        Assert.Equal(isRefused ? 1 : 0, game.Log.TakeErrors().Count);
    }

    /// <summary>
    /// Every game of a test gets the same data folder, so a second one finds the account of the
    /// first.
    /// </summary>
    private StartOptions Options =>
        new() { Online = true, OnlineServer = _server is null ? null : new Uri(_server.Urls.Single()), Data = _data.FullName };

    private WorldSetup Adjust(WorldSetup setup) => setup with { Calendar = _calendar };

    private TestGame NewGame()
    {
        // The list is what Dispose goes through, so tests needn't dispose of their games.
        _games.Add(new TestGame(Options, Adjust));
        return _games[^1];
    }

    // Time on the database's clock and the game's goes by together, a turn at a time.
    private void Pass(TestGame game, float seconds, Func<bool>? until = null)
    {
        // The condition is asked before each turn, so one that already holds costs no time. The
        // calendar moves first, and the game then runs its turn at the new time.
        for (var passed = 0f; passed < seconds && until?.Invoke() is not true; passed += Turn)
        {
            _calendar.Now += TimeSpan.FromSeconds(Turn);
            game.Run(Turn);
        }

        // A server may answer later than the turns went by: the clocks stand still while it does.
        if (until is not null)
            game.Await(until);
    }

    /// <summary>A lobby that has seen a rival, who pinged just now, open a match.</summary>
    private TestGame LobbyWithRivalsMatch(string matchId, out IRealtimeDatabase rival)
    {
        var game = NewGame();
        game.EnterLobby();
        rival = game.SignInRival(Rival);
        // The ping precedes the match, so the host is already online when the match appears.
        Ping(game, rival);
        HostMatch(game, rival, matchId);
        game.Await(() => game.Online.GetAvailableMatches() is { Count: 1 });
        return game;
    }

    private static void Ping(TestGame game, IRealtimeDatabase rival, string activeMatch = "")
    {
        var player = new Player { Id = Rival, SocialId = Rival, Name = "Rival", ActiveMatch = activeMatch };
        game.Await(rival.Set(MatchTree.Players.Child(Rival), player.ToDictionary(HostedDateTimeProvider.Instance)));
    }

    private void HostMatch(TestGame game, IRealtimeDatabase rival, string matchId)
    {
        var (stamps, match) = (HostedDateTimeProvider.Instance, new GameMatch { Id = matchId, CreatedByPlayerId = Rival });
        var entry = new PlayerMatch { Id = $"{matchId}-host", MatchId = matchId, PlayerId = Rival, PlayerName = "Rival" };
        // The match is written again after its entry, so that whoever is told of the second write
        // finds the host's entry already stored.
        game.Await(rival.Set(Today.Matches.Child(matchId), match.ToDictionary(stamps)));
        game.Await(rival.Set(Today.Entries.Child(entry.Id), entry.ToDictionary(stamps)));
        game.Await(rival.Set(Today.Matches.Child(matchId), match.ToDictionary(stamps)));
    }
}
