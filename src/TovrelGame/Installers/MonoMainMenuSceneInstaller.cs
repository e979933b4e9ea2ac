/*
 * Fills the main menu scene with its loader, panels, social driver, chest dialogs and navigation
 * buttons. The buttons show in the order of binding, and Multiplayer is among them only if it is
 * on offer when the bindings are made.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.Game.Screens.MainMenus;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.GameServices;
using TovrelGame.Configuration;

namespace TovrelGame.Installers;

public sealed class MonoMainMenuSceneInstaller(
    ISceneManager scenes, IEventManager events, IEnumerable<IPrefabConfiguration> configurations, IGameServices gameServices, World world)
    : SceneInstaller(SceneNames.MainMenu, scenes, events)
{
    /// <summary>
    /// Needs the configuration switch, and then either a signed-in user or a development world.
    /// Switched on but not signed in gives false outside development. Single throws unless exactly
    /// one GameConfig is bound.
    /// </summary>
    private bool OffersMultiplayer =>
        configurations.OfType<GameConfig>().Single().MultiplayerEnabled && (gameServices.LocalUser.Authenticated || world.IsDevelopment);

    protected override void InstallSceneBindings(Bindings bindings)
    {
        bindings.Single<MainMenuNotificationService>(Roles.Init | Roles.Tick).AsAll();
        BindLoader<ThreeDimentionalMainMenu>(bindings, Roles.Init | Roles.Tick).As<IMainMenu>();
        bindings.Single<MainMenuPanels>();
        bindings.Single<RewardsAndRanks>();
        bindings.Single<MenuSet>();
        BindButton(bindings, CommandVerbs.Loadout, SceneNames.Loadout);
        BindButton(bindings, CommandVerbs.Campaign, SceneNames.Zones, isDefault: true);
        // Tested once, during installation, so a later sign-in adds no button until the scene is
        // installed again.
        if (OffersMultiplayer)
            BindButton(bindings, "Multiplayer", SceneNames.Multiplayer);
        BindButton(bindings, CommandVerbs.Shop, SceneNames.Store);
        bindings.Single<SocialDriver>(Roles.Init).As<ISocialDriver>();
        bindings.AddContentStrategies("ChestOpenContentStrategy", "ChestItemContentStrategy");
    }
}
