/*
 * Equips the multiplayer lobby with its screen, rows, prize and invitation parts, and one button
 * back to the main menu. The match controller comes from the same shared bindings as in a level,
 * but here it also follows matchmaking and prizes.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Multiplayer.Lobby;

namespace TovrelGame.Installers;

public sealed class MonoMultiplayerSceneInstaller(ISceneManager scenes, IEventManager events)
    : SceneInstaller(SceneNames.Multiplayer, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        bindings.AddMatchController();
        BindLoader<MultiplayerUiManager>(bindings, Roles.Init | Roles.Tick).As<IMultiplayerUiManager>();
        bindings.Single<LobbyRows>();
        bindings.Single<PrizeClaimDialog>();
        bindings.Single<Invitation>();
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
    }
}
