/*
 * Lists the scene definitions, pairing a scene's name with the action that fills it and, for most,
 * the installers it needs. `Bootstrapped` covers the common case: the `Game` object plus the
 * shared installer and the scene's own. The start scene has its own builder, and the snapshot
 * scene is left empty.
 */
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.MapBuilder;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Installers;

namespace TovrelGame.Content.Scenes;

/// <summary>Every scene of the game. Apart from the first, a scene holds only its bootstrap: its loader builds the rest.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Start, StartScene.Build),
        Bootstrapped<IntroSceneInstaller>(SceneNames.Intro),
        Bootstrapped<LoadingSceneInstaller>(SceneNames.Loading),
        Bootstrapped<MonoMainMenuSceneInstaller>(SceneNames.MainMenu),
        Bootstrapped<LoadoutSceneInstaller>(SceneNames.Loadout),
        Bootstrapped<StoreSceneInstaller>(SceneNames.Store),
        Bootstrapped<MonoZonesSceneInstaller>(SceneNames.Zones),
        Bootstrapped<MonoZoneSceneInstaller>(SceneNames.Zone),
        Bootstrapped<MonoLevelInstaller>(SceneNames.Level),
        Bootstrapped<MonoMultiplayerSceneInstaller>(SceneNames.Multiplayer),
        Bootstrapped<MonoStatisticsSceneInstaller>(SceneNames.Statistics),
        Bootstrapped<MonoMapBuilderInstaller>(SceneNames.MapBuilder, scene => scene.CreateObject(nameof(MapBuilder)).Add<MapBuilder>()),
        new(SceneNames.Snapshot, _ => { }),
    ];

    /// <summary>
    /// Adding delegates chains them in order, and adding to null gives just the second. The map
    /// builder's object therefore exists before `Game` is added, while other scenes only run
    /// `AddBootstrap`.
    /// </summary>
    private static SceneDefinition Bootstrapped<TInstaller>(string name, Action<Scene>? first = null) where TInstaller : SceneInstaller =>
        new(name, first + AddBootstrap, typeof(CommonSceneInstaller), typeof(TInstaller));

    private static void AddBootstrap(Scene scene) => scene.CreateObject(nameof(Game)).Add<Game>();
}
