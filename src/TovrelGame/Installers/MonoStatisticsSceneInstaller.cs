/*
 * Equips the statistics scene with a loader that is initialised and ticked, the weapon records,
 * and a single button, which leads to the main menu and is therefore the default.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.Game.Screens.Statistics;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoStatisticsSceneInstaller(ISceneManager scenes, IEventManager events)
    : SceneInstaller(SceneNames.Statistics, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindLoader<StatisticsUiManager>(bindings, Roles.Init | Roles.Tick).As<IStatisticsUiManager>();
        bindings.Single<WeaponRecords>();
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
    }
}
