using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.LevelEnd;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>A new player's first minutes: a talk in the camp, the tutorial won, and the next level lost by standing still.</summary>
internal sealed class FirstLevelsStop : IStop
{
    private const float TalkingDistance = 1.5f;

    public string Name => "first-levels";

    public void Visit(Tour tour)
    {
        var game = tour.Start();
        Talk(tour, game);
        WinTutorial(tour, game);

        game.OpenLevel("OfficeLobby");
        game.RunUntil(() => game.World.Scenes.Find<LevelFailedContentStrategy>() is not null, seconds: 180);
        tour.Photograph("defeat", afterSeconds: 2);
    }

    private static void Talk(Tour tour, GameDriver game)
    {
        game.OpenLevel("GameLobby");
        tour.Photograph("level-GameLobby", afterSeconds: 4);

        var player = new Skirmisher(game);
        game.RunUntil(() => player.CloseIn(Layers.Enemy, TalkingDistance, "LobbyAvatar"));
        tour.Photograph("talk-offer");
        game.Devices.Tap(Key.E);
        tour.Photograph("talk", afterSeconds: 8);
    }

    private static void WinTutorial(Tour tour, GameDriver game)
    {
        game.OpenLevel("Tutorial");
        tour.Photograph("level-Tutorial-start", afterSeconds: 2);

        game.Devices.Press(Key.Q);
        game.Step(2);
        game.Devices.MoveMouse(game.World.Widgets.ScreenSize * new Vector2(0.5f, 0.7f));
        tour.Photograph("wheel", afterSeconds: 0.5f);
        game.Devices.Release(Key.Q);

        var player = new Skirmisher(game);
        var broken = 0;
        game.Resolve<IEventManager>().StartListening(EventType.ObjectDestroyed, _ => broken++);
        HuntUntil(() => broken == 2);
        tour.Photograph("level-Tutorial", afterSeconds: 0.1f);
        HuntUntil(() => game.World.Scenes.Find<LevelCompletedContentStrategy>() is not null);
        tour.Photograph("victory", afterSeconds: 3);

        void HuntUntil(Func<bool> isDone) => game.RunUntil(seconds: 180, condition: () =>
        {
            player.Harry(Layers.Damageable, "TutorialCrate");
            return isDone();
        });
    }
}
