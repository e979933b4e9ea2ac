/*
 * Runs whole games against a server in a process of its own, which the tests kill and start again
 * to see what the player is told and what the database keeps. Each test gets a fresh server, since
 * the test class is created anew for each. Where two games play each other, OnlinePlay.Await waits
 * on both together, as a game that isn't run neither pings nor receives. Unlike the tests with a
 * set calendar, these run on real time, apart from one client whose clock is put a year ahead.
 */
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.Database;
using TovrelGame.Multiplayer;
using TovrelGame.Multiplayer.Matches;
using TovrelGame.Playtest;
using TovrelGame.Playtest.Online;

namespace TovrelGame.Tests.Multiplayer;

/// <summary>Real games against the real server's process.</summary>
public sealed class ServerMatchTests : IDisposable
{
    private const string Unreachable = "The server can't be reached. Trying again...";

    private readonly ServerProcess _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_lobby_says_when_the_server_is_away_and_gives_the_button_back()
    {
        // The server is gone before the lobby opens, so the first connection fails, not an
        // established one.
        _server.Kill();
        using var game = NewGame();
        game.Open(SceneNames.Multiplayer);
        game.Await(() => game.Texts.Contains(Unreachable));

        _server.Start();
        game.Await(() => !game.LobbyPart("LoadingPanel").IsActive && !game.Texts.Contains(Unreachable));

        _server.Kill();
        game.Await(() => game.Texts.Contains(Unreachable));
        // A press without a server must leave the button and the intro in place, not a lobby stuck
        // in its search.
        game.Press(game.LobbyPart("Button"));
        Assert.True(game.LobbyPart("Button").IsActive && game.LobbyPart("IntroPanel").IsActive);

        _server.Start();
        // The search begun while the server was away ends with this message, and the next one has
        // to succeed.
        game.Await(() => game.Texts.Contains("No match could be started."));
        game.FindMatch();
        Assert.Null(game.Online.Trouble);
    }

    [Fact]
    public void A_match_survives_a_killed_server_and_a_tie_is_lost_by_both()
    {
        using var ann = NewGame();
        using var bob = NewGame();
        TestGame[] both = [ann, bob];
        ann.EnterLobby();
        ann.FindMatch();
        bob.EnterLobby();
        // Bob waits until he sees Ann's match; searching earlier, he could open one of his own.
        bob.Await(() => bob.Online.GetAvailableMatches() is { Count: 1 });
        bob.FindMatch();
        Array.ForEach(both, game => game.PlayMatch());
        OnlinePlay.Await(both, () => both.All(game => game.Online.GetMatchMetaData() is not null));

        ann.SavePoints(300);
        // The day is taken from a ping stored by the server, so it is the server's day even when
        // the test runs close to midnight.
        var day = MatchDay.Of(ann.Online.GetActivePlayer()?.LastPing ?? 0);
        var leaders = day.Leaders;
        Assert.Equal(300, ann.Read(leaders).AsEntries()[^1].Score);
        _server.Kill();
        OnlinePlay.Await(both, () => both.All(game => game.Texts.Contains("No connection to the server")));

        // Bob dies while the server is down, so his result has to be kept and sent after the
        // restart.
        bob.Die();
        bob.Await(() => bob.Texts.Any(text => text.Contains(Unreachable)));
        _server.Start();
        OnlinePlay.Await(both, () => bob.Online.GetActiveMatch() is { Players.Count: 2 } && ann.Online.Trouble is null);
        // Leaders are read in ascending order, and a death without points is stored as 1.
        Assert.Equal([1, 300], bob.Read(leaders).AsEntries().Select(entry => entry.Score));

        // Ann's death replaces her 300 with 1, which makes the tie.
        ann.Die();
        OnlinePlay.Await(both, () => both.All(game => game.Texts.Contains("You Lost!")));
        // One match between two real players counts as 2 here, one for each of them.
        Assert.Equal(2, MatchMetaData.FromDictionary(ann.Read(new Query(day.Statistics)).ToDictionary()).MatchesPlayed);
    }

    [Fact]
    public void A_server_killed_amid_writes_keeps_every_one_that_it_acknowledged()
    {
        // Far more than the server stores while the game looks for the first answers, so that the kill falls amid them.
        const int Writes = 20000;
        using var game = NewGame();
        game.EnterLobby();
        game.FindMatch();
        var (database, stored) = (game.Resolve<IRealtimeDatabase>(), game.Resolve<StoredMatch>());
        // All writes go to this single field, so the value left at the end tells which write was
        // the last to be stored.
        var score = stored.Day.Entries.Child(stored.EntryId).Child(nameof(PlayerMatch.Score));
        var writes = Enumerable.Range(1, Writes).Select(i => (Score: i, Task: database.Set(score, i))).ToList();

        game.Await(() => writes.Count(write => write.Task.IsCompleted) >= Writes / 100);
        _server.Kill();
        // No write may hang: each ends as acknowledged or with a lost connection.
        game.Await(() => writes.All(write => write.Task.IsCompleted));
        _server.Start();
        game.Await(() => game.Online.Trouble is null);

        // Writes to one record are taken in turn, so the one kept is the last acknowledged or a later one.
        var acknowledged = writes.Where(write => write.Task.IsCompletedSuccessfully).Select(write => write.Score).ToList();
        // The upper bound proves that at least one write failed, and so that the kill did fall
        // amid them.
        Assert.InRange(acknowledged.Count, Writes / 100, Writes - 1);
        Assert.All(
            writes.Where(write => write.Task.IsFaulted),
            write => Assert.IsType<ConnectionLostException>(write.Task.Exception?.InnerException));
        var kept = game.Read(new Query(stored.Day.Entries)).Children.Single(child => child.Key == stored.EntryId).Fields?["Score"];
        // A later score than the last acknowledged is allowed, since the server can store a write
        // and die before its answer arrives.
        Assert.InRange(Assert.IsType<long>(kept), acknowledged.Max(), Writes);
    }

    [Fact]
    public void A_fast_clock_neither_hides_nor_removes_other_players()
    {
        using var ann = NewGame();
        using var fast = NewGame(new SetCalendar { Now = DateTimeOffset.UtcNow.AddYears(1) });
        ann.EnterLobby();
        fast.EnterLobby();

        // Both keep pinging, so a slow machine only takes longer to have them online at once.
        fast.Await(() =>
        {
            // Await runs only the fast game, so Ann's is run inside the condition to keep her
            // pinging.
            ann.Run(5, frameTime: 0.25f);
            return fast.Online.GetOnlinePlayers()?.Any(player => player.Id == ann.Online.GetActivePlayer()?.Id) is true;
        });
    }

    /// <summary>
    /// Without a calendar the game keeps the clock that its setup already has.
    /// </summary>
    private TestGame NewGame(TimeProvider? calendar = null) =>
        new(new StartOptions { Online = true, OnlineServer = _server.Url }, setup => setup with { Calendar = calendar ?? setup.Calendar });
}
