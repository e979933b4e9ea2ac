/*
 * Equips the shop scene with its loader and two buttons. Main Menu is bound ahead of Loadout, so
 * it shows first, and it is the default. The loader is initialised and ticked.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class StoreSceneInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Store, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
        BindButton(bindings, CommandVerbs.Loadout, SceneNames.Loadout);
        BindLoader<StoreUiManager>(bindings, Roles.Init | Roles.Tick).As<IStoreUiManager>();
    }
}
