/*
 * Equips the map builder scene with its loader, the terrain grid that levels also use, and four
 * dialogs. It binds no buttons. The dialogs' order matters, because the first to accept a payload
 * gets it.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.MapBuilder;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoMapBuilderInstaller(ISceneManager scenes, IEventManager events)
    : SceneInstaller(SceneNames.MapBuilder, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindLoader<MapToolBuild2>(bindings, Roles.Init).As<IMapToolBuilder>();
        bindings.Single<TerrainGridSystemFacade>().As<ITerrainGridSystem>();

        bindings.AddContentStrategies(
            "LoadingDialogContentStrategy", "LevelSettingsContentStrategy", "LoadLevelContentStrategy", "LevelNameDialogContentStrategy");
    }
}
