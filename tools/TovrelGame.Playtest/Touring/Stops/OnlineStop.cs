/*
 * Tours the online lobby and one match in a first game, then starts a second whose server can't be
 * reached to show the lobby's trouble notice. The first game's steps build on each other: added
 * matches fill the history and standings, and the lobby must be clear of dialogs before a match is
 * sought. Most waits look for a lobby part to become active, as answers arrive in their own time.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Multiplayer;
using TovrelGame.Playtest.Online;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>The online lobby with each of its panels and dialogs, and a match against the simulated opponent.</summary>
internal sealed class OnlineStop : IStop
{
    /// <summary>
    /// Covers each outcome: win, loss, draw, win, loss.
    /// </summary>
    private static readonly (int Own, int Opponents)[] TodaysScores = [(2150, 1310), (860, 1422), (1275, 1275), (1710, 1204), (430, 1391)];

    public string Name => "online";

    public void Visit(Tour tour)
    {
        // AddMatch can place a match on an earlier day, which needs a calendar that can be turned
        // back.
        var game = tour.Start(new StartOptions { Online = true }, calendar: new RewindableCalendar());
        game.WaitForScene(SceneNames.MainMenu);
        game.DismissNotifications();
        tour.Photograph("menu-online");
        game.EnterLobby();
        tour.Photograph("lobby-intro");
        ShowStandings(tour, game);
        ShowMatch(tour, game);

        // Nothing is expected to listen on this local port, so connecting fails without leaving
        // the machine.
        game = tour.Start(new StartOptions { Online = true, OnlineServer = new Uri("http://127.0.0.1:1") });
        game.Open(SceneNames.Multiplayer);
        game.Await(() => game.Online.Trouble is not null);
        tour.Photograph("lobby-no-server");
    }

    private static void ShowStandings(Tour tour, GameDriver game)
    {
        // Yesterday's match goes in first, so the matches are added in the order of their dates.
        game.AddMatch(1900, 1040, daysAgo: 1);
        foreach (var (own, opponents) in TodaysScores)
            game.AddMatch(own, opponents);

        game.RunUntil(() => game.LobbyPart("MatchHistoryPanel").IsActive);
        tour.Photograph("lobby-history");
        foreach (var (button, picture) in new[] { ("LeaderboardButton", "leaders"), ("MessagesButton", "claim") })
        {
            game.Press(game.LobbyPart(button));
            tour.Photograph($"lobby-{picture}", afterSeconds: 5);
        }

        game.Press("Later");
        game.Press(game.LobbyPart("InviteFriend"));
        tour.Photograph("lobby-invitation");
        // Closes the invitation, and the half second lets it go before the search for a match
        // begins.
        game.Devices.Tap(Key.Escape);
        game.Run(0.5f);
    }

    private static void ShowMatch(Tour tour, GameDriver game)
    {
        game.FindMatch();
        tour.Photograph("lobby-waiting");
        game.RunUntil(() => game.LobbyPart("PlayButton").IsActive);
        tour.Photograph("lobby-ready");

        game.PlayMatch();
        var contender = new Contender(game, fightSeconds: 45);
        // Stops one second short of the 45 second fight, so the scores are caught while it is
        // still on.
        contender.Play(44);
        tour.Photograph("match-scores", afterSeconds: 0.1f);
        // Plays on in quarter seconds until the match is finished, for at most 1200 turns or 300
        // seconds, so a stuck match can't hold up the tour.
        for (var turn = 0; turn < 1200 && !contender.HasFinished; turn++)
            contender.Play(0.25f);
        tour.Photograph("match-result", afterSeconds: 3);
    }
}
