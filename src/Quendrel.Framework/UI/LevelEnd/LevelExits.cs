using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.UI.LevelEnd;

/// <summary>The ways out of a level that the victory and the defeat offer, and the buttons of the rewards that they pay.</summary>
public sealed class LevelExits(
    IEventManager events,
    ISceneManager scenes,
    ISpriteRepository sprites,
    ISnapshotFactory icons,
    IPrefabConfigurationProvider configurations,
    ILevelRepository levels,
    ICommandSystem commands)
{
    public const string GemTemplate = "1.gems";

    private const float NavigationDelay = 0.3f;

    public Sprite? HomeIcon => sprites.GetImage("Menu.Sprite");

    public NavigationCommand GoTo(string text, string scene, Sprite? image = null) =>
        new(text, scene, scenes, events, asyncLoad: false, NavigationDelay, image);

    /// <summary>Null when the game has no base camp.</summary>
    public IApplicationCommand<object>? GoToBaseCamp() =>
        configurations.FindGameSettings()?.LobbyNavigationLevelName is { Length: > 0 } name && levels.GetLevel(name, null) is { } camp
            ? new LoadLevelCommand("Base Camp", camp, scenes, events, commands, HomeIcon)
            : null;

    /// <summary>A reward's button: it shows the template, and leads to where rewards are kept.</summary>
    public NavigationCommand ShowReward(string template) => GoTo(
        configurations.GetConfigFor(template).ValueOr(Config.PrefabName, template), SceneNames.MainMenu, icons.CreateSnapshot(template));
}
