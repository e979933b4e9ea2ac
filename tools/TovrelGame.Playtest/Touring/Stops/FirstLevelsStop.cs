/*
 * Plays one game from the camp to a defeat, photographing the talk, menu, weapon wheel, victory
 * and defeat. The three parts share that game and run in order, each opening its own level.
 * Waiting is tied to what happens in the game, such as a content strategy appearing in the scene,
 * and not to fixed times.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.LevelEnd;
using TovrelGame.Playtest.Playing;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>A new player's first minutes: a talk in the camp, the tutorial won, and the next level lost by standing still.</summary>
internal sealed class FirstLevelsStop : IStop
{
    private const float Patience = 180;
    private const float TalkingDistance = 1.5f;

    public string Name => "first-levels";

    public void Visit(Tour tour)
    {
        var game = tour.Start();
        Talk(tour, game);
        WinTutorial(tour, game);

        game.OpenLevel("OfficeLobby");
        // No keys are pressed after the level opens, so the player stands still until the defeat
        // content appears.
        game.RunUntil(() => game.World.Scenes.Find<LevelFailedContentStrategy>() is not null, Patience);
        tour.Photograph("defeat", afterSeconds: 2);
    }

    private static void Talk(Tour tour, GameDriver game)
    {
        game.OpenLevel("GameLobby");
        tour.Photograph("level-GameLobby", afterSeconds: 4);

        var player = new Skirmisher(game);
        // CloseIn steers a little on each check and tells whether the player is near enough, so
        // the condition also does the walking.
        game.RunUntil(() => player.CloseIn(Layers.Enemy, TalkingDistance, "LobbyAvatar"));
        tour.Photograph("talk-offer");
        game.Devices.Tap(Key.E);
        tour.Photograph("talk", afterSeconds: 8);
    }

    private static void WinTutorial(Tour tour, GameDriver game)
    {
        game.OpenLevel("Tutorial");
        tour.Photograph("level-Tutorial-start", afterSeconds: 2);
        game.Devices.Tap(Key.Escape);
        tour.Photograph("game-menu");
        game.Devices.Tap(Key.Escape);
        game.Run(0.5f);

        // The wheel shows while Q is held, so the key is released only after the picture. The two
        // steps let it open before the mouse points into it.
        game.Devices.Press(Key.Q);
        game.Step(2);
        game.Devices.MoveMouse(game.World.Widgets.ScreenSize * new Vector2(0.5f, 0.7f));
        tour.Photograph("wheel", afterSeconds: 0.5f);
        game.Devices.Release(Key.Q);

        var fighter = new Fighter(game);
        var broken = 0;
        // The listener is added before the fight starts, so that the first destroyed object is
        // counted too.
        game.Resolve<IEventManager>().StartListening(EventType.ObjectDestroyed, _ => broken++);
        fighter.FightUntil(() => broken == 2, Patience);
        tour.Photograph("level-Tutorial", afterSeconds: 0.1f);
        fighter.FightUntil(() => game.World.Scenes.Find<LevelCompletedContentStrategy>() is not null, Patience);
        tour.Photograph("victory", afterSeconds: 3);
    }
}
