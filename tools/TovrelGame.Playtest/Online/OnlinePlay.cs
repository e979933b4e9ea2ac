using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;
using TovrelGame.Multiplayer.Lobby;

namespace TovrelGame.Playtest.Online;

/// <summary>Works the online lobby and reads the screen.</summary>
public static class OnlinePlay
{
    private const float HeldFrameTime = 1e-4f;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Steps games until a server has answered. Game time all but stands still, so that no timer runs out first.</summary>
    public static void Await(
        IReadOnlyList<GameDriver> games, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var began = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(1))
        {
            if (Stopwatch.GetElapsedTime(began) > Patience)
                throw new TimeoutException(string.Join('\n', [$"No answer: {what}", .. games.SelectMany(game => game.Log.Warnings.Concat(game.Log.Errors))]));
            foreach (var game in games)
                game.Step(frameTime: HeldFrameTime);
        }
    }

    extension(GameDriver game)
    {
        public IMultiplayerGameController Online => game.Resolve<IMultiplayerGameController>();

        /// <summary>The texts that are showing.</summary>
        public List<string> Texts => game.World.Scenes.FindAll<Label>().ConvertAll(label => label.Text);

        public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
            Await([game], condition, what);

        public SceneObject LobbyPart(string name) =>
            (game.World.Scenes.Find<MultiplayerLaunchScreen>() ?? throw new InvalidOperationException("The lobby is not open."))
            .SceneObject.RequirePart<WidgetRect>(name).SceneObject;

        /// <summary>Opens the lobby and waits until it has loaded the day.</summary>
        public void EnterLobby()
        {
            game.Open(SceneNames.Multiplayer);
            game.Await(() => game.LobbyPart("Button").Require<Button>().Interactable && !game.LobbyPart("LoadingPanel").IsActive);
            game.Run(0.5f);
        }

        public void FindMatch(Hands hands = Hands.Mouse)
        {
            var isWaiting = false;
            game.Online.OnWaitingForPlayers += () => isWaiting = true;
            game.Press(game.LobbyPart("Button"), hands);

            // The search button comes back when no match could be started, or stays when the press went astray.
            game.Await(() => isWaiting || game.LobbyPart("Button").IsActive);
            if (!isWaiting)
            {
                throw new InvalidOperationException(string.Join(
                    '\n', ["No match was started.", game.Online.Trouble ?? "The lobby says nothing of why.", .. game.Log.Warnings, .. game.Log.Errors]));
            }
        }

        public void PlayMatch(Hands hands = Hands.Mouse)
        {
            game.Await(() => game.LobbyPart("PlayButton").IsActive);
            game.Press(game.LobbyPart("PlayButton"), hands);
            game.WaitForScene(SceneNames.Level);
        }
    }
}
