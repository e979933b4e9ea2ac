/*
 * Files two resource templates under the folders that their repositories name: a plugin that adds
 * `AnalyticsPlugin`, and a construct that `FrameRateReadout.Build` fills.
 */
using Quendrel.Engine.Assets;
using Quendrel.Framework.Templates;
using TovrelGame.Startup;

namespace TovrelGame.Content.Scenes;

/// <summary>What the bootstrap adds to every scene.</summary>
public static class SceneAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddResourceTemplate(GamePluginsRepository.Folder, "Analytics.GamePlugin", root => root.Add<AnalyticsPlugin>());
        catalogue.AddResourceTemplate(GameConstructsRepository.Folder, "Debugger.GameConstruct", FrameRateReadout.Build);
    }
}
