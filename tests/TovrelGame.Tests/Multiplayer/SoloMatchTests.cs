/*
 * Follows one player through the online mode on the embedded database: finding a simulated
 * opponent, playing, the history, the prize and its claim. The constructor leaves every test in
 * the lobby, on a calendar that stands at noon of a leap day. That calendar and the game's time
 * are separate here: Run lets seconds pass in the game, while days and minutes pass only when a
 * test moves the calendar. Most tests act through the screen and then read the stored records to
 * see what was kept.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Services.Database;
using TovrelGame.Multiplayer;
using TovrelGame.Playtest;
using TovrelGame.Playtest.Online;

namespace TovrelGame.Tests.Multiplayer;

/// <summary>One player on the embedded database.</summary>
public sealed class SoloMatchTests : IDisposable
{
    /// <summary>
    /// The day on which the calendar starts. It stays fixed when a test moves on to the next day,
    /// so the old records can still be read.
    /// </summary>
    private static readonly MatchDay LeapDay = new("29-2-2024");

    private readonly SetCalendar _calendar = new();
    private readonly TestGame _game;

    public SoloMatchTests()
    {
        _game = new TestGame(new StartOptions { Online = true }, setup => setup with { Calendar = _calendar });
        _game.EnterLobby();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void A_simulated_opponent_comes_after_ten_seconds(Hands hands)
    {
        _game.Press(_game.LobbyPart("LeaderboardButton"), hands);
        _game.FindMatch(hands);
        // The opponent is due at ten seconds of game time: at 8.5 the button must still be off,
        // and 1.5 more bring it on.
        _game.Run(8.5f);
        Assert.False(_game.LobbyPart("PlayButton").IsActive);
        _game.Run(1.5f);

        // A simulated opponent arrives with its result, while the player's entry is still open, so
        // Finished tells them apart.
        var opponent = Assert.Single(_game.Online.GetActiveMatch()?.Players ?? [], entry => entry.Finished);
        Assert.Matches("^Trojan[1-9]$", opponent.PlayerName);
        Assert.InRange(opponent.Score, 1200, 1499);
        Assert.Contains(opponent.PlayerName, _game.Texts);
        _game.PlayMatch(hands);
    }

    [Fact]
    public void Coming_back_to_an_open_match_reuses_the_entry()
    {
        _game.FindMatch();
        _game.EnterLobby();
        _game.FindMatch();

        // Each player entry has its own record, so a second search that started afresh would leave
        // two here.
        Assert.Single(_game.Read(new Query(LeapDay.Matches)).Children);
        Assert.Single(_game.Read(new Query(LeapDay.Entries)).Children);
    }

    [Fact]
    public void A_match_shows_both_scores_and_is_decided_on_its_own_day_after_midnight()
    {
        var opponent = StartMatch();
        _game.SavePoints(300);
        _game.Run(1.2f);
        Assert.Contains("Your Score: 300", _game.Texts);
        Assert.Contains($"Their Score: {opponent.Score}", _game.Texts);

        // Midnight passes during play, yet the result has to be filed under the day on which the
        // match began.
        _calendar.Now += TimeSpan.FromDays(1);
        _game.Die();
        _game.RunUntil(() => _game.Texts.Contains("You Lost!"), seconds: 2);
        // The match is over by now, so neither these 0 points nor the 5000 in an ordinary level
        // may touch the stored score of 1.
        _game.SavePoints(0);
        _game.OpenLevel("Tutorial");
        _game.Run(1);
        _game.SavePoints(5000);

        Assert.Equal([1, opponent.Score], _game.Read(LeapDay.Leaders).AsEntries().Select(entry => entry.Score));
        Assert.Equal(opponent.PlayerId, _game.Read(new Query(LeapDay.Matches)).Children.Single().Fields?["Winner"]);
        // LastUpdated is a time stamp, so it is set to 0 before the comparison. The one real
        // player makes MatchesPlayed 1, and the highest score is the opponent's.
        Assert.Equal(
            new MatchMetaData { MatchesPlayed = 1, HighestScore = opponent.Score, PrizeFund = 1 },
            MatchMetaData.FromDictionary(_game.Read(new Query(LeapDay.Statistics)).ToDictionary()) with { LastUpdated = 0 });
        Assert.False(_game.Read(new MatchDay("1-3-2024").Leaders).HasChildren);
    }

    [Fact]
    public void The_next_day_a_prize_is_drawn_and_only_an_address_claims_it()
    {
        // The opponent's 1 means a match without points, so the player is the only candidate and
        // the draw has a certain winner.
        _game.AddMatch(ownScore: 900, opponentsScore: 1);
        _game.RunUntil(() => _game.Texts.Contains("$1"), seconds: 2);

        _calendar.Now += TimeSpan.FromDays(1);
        _game.RunUntil(() => _game.Online.GetPrizes() is { Count: > 0 }, seconds: 6);
        Assert.StartsWith("Congratulations! You won $1. You placed 1 out of the top 1.", _game.Online.GetPrizes()?.Single().Message);
        Assert.Null(_game.Online.GetLeaderboard());

        _game.Press(_game.LobbyPart("MessagesButton"));
        _game.Run(1);
        // The field is still empty, so this claim must be refused and the dialog stay open for the
        // next one.
        _game.Press("Claim");
        Assert.Contains("Please enter an email address.", _game.Texts);

        _game.Press(_game.World.Scenes.FindAll<TextField>().Single().SceneObject);
        _game.Devices.Type("ann@example.org");
        // Typed text reaches the field only as the game steps, so it gets two frames before the
        // press.
        _game.Step(2);
        _game.Press("Claim");
        Assert.Null(_game.World.Scenes.Find<ModalDialogContentStrategy>());
        Assert.Equal("ann@example.org", _game.Read(new Query(LeapDay.Awards)).Children.Single().Fields?["PrizeClaim"]);

        _game.EnterLobby();
        // A claimed prize is no longer offered on the next visit.
        Assert.Equal(0, _game.Online.GetPrizes()?.Count);
    }

    /// <summary>
    /// Two matches are added that the player never finished. The one whose opponent scored 700
    /// stays as not decided, while the one that neither played is removed.
    /// </summary>
    [Fact]
    public void A_match_that_nobody_played_leaves_the_history_after_an_hour()
    {
        _game.AddMatch(ownScore: 0, opponentsScore: 700);
        _game.AddMatch(ownScore: 0, opponentsScore: 0);

        // The steps add up, so the checks fall at 59 and 61 minutes, on either side of the hour.
        // Each match has two entries, so four are stored at first and two after the removal, which
        // shows that the database is cleared along with the list.
        foreach (var (minutesOn, matchesLeft) in new[] { (59, 2), (2, 1) })
        {
            _calendar.Now += TimeSpan.FromMinutes(minutesOn);
            _game.Run(11);
            Assert.Equal(matchesLeft, _game.LobbyPart("MatchesPanel").Transform.Children.Count);
            Assert.Equal(2 * matchesLeft, _game.Read(LeapDay.Leaders).Children.Count);
        }

        Assert.Contains("Not decided", _game.Texts);
    }

    [Fact]
    public void A_hostile_name_stays_on_one_line_of_its_row()
    {
        var rival = _game.SignInRival("rival");
        // Both too long and broken over two lines: the row has to cut it to 19 letters and three
        // dots, dropping the line break with the rest.
        var name = $"{new string('W', 480)}\nover the score";
        var entry = new PlayerMatch { Id = "e", MatchId = "m", PlayerId = "rival", PlayerName = name, Score = 900, Finished = true };
        var match = new GameMatch { Id = "m", CreatedByPlayerId = "rival" };
        _game.Await(rival.Set(LeapDay.Matches.Child(match.Id), match.ToDictionary(HostedDateTimeProvider.Instance)));
        _game.Await(rival.Set(LeapDay.Entries.Child(entry.Id), entry.ToDictionary(HostedDateTimeProvider.Instance)));

        _game.Press(_game.LobbyPart("LeaderboardButton"));
        _game.Run(1);

        var shown = _game.LobbyPart("LeadersPanel").Transform.Children.Single().SceneObject.RequirePart<Label>("ResultText");
        Assert.Equal($"{new string('W', 19)}...", shown.Text);
        Assert.False(shown.Overflows);
    }

    [Fact]
    public void An_invitation_is_left_where_the_dialog_says()
    {
        _game.Press(_game.LobbyPart("InviteFriend"));

        // The second line of the dialog's text is the folder.
        var folder = _game.Texts.Single(text => text.StartsWith("Your invitation", StringComparison.Ordinal)).Split('\n')[1];
        Assert.StartsWith("earn real cash! Come and challenge me!\n", File.ReadAllText(Path.Combine(folder, "invitation.txt")));
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Path.Combine(folder, "invitation.png"))));
    }

    [Fact]
    public void With_the_mode_off_no_database_is_opened()
    {
        // A game of its own is needed, since the shared one was started with the online mode on.
        using var offline = new TestGame();
        offline.Open(SceneNames.Multiplayer);
        offline.Run(1);

        Assert.Equal(ConnectionState.Closed, offline.Resolve<IRealtimeDatabase>().State);
        Assert.Contains("The online mode is switched off.", offline.Texts);
    }

    [Fact]
    public void A_damaged_database_is_set_aside_for_a_new_one()
    {
        using var game = new TestGame(new StartOptions { Online = true });
        // The 8192 bytes of 7 are no SQLite file. They are put in place before the lobby opens the
        // database, and the same length under the new name shows that they were moved, not
        // overwritten.
        game.World.Data.TryWriteNow("services/online.sqlite", [.. Enumerable.Repeat((byte)7, 8192)]);

        game.EnterLobby();

        Assert.Equal(8192, game.World.Data.Read("services/online.sqlite.damaged")?.Length);
    }

    private PlayerMatch StartMatch()
    {
        _game.FindMatch();
        _game.Run(10);
        // Ten seconds have brought the opponent, whose entry is the only finished one; Single
        // fails if it is missing.
        var opponent = (_game.Online.GetActiveMatch()?.Players ?? []).Single(entry => entry.Finished);
        _game.PlayMatch();
        _game.Step(5);
        return opponent;
    }
}
