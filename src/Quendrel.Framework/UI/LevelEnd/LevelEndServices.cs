using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Icons;
using Quendrel.Framework.Game.Levels.Progress;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.UI.LevelEnd;

/// <summary>What the victory and the defeat both need, and the ways out of a level that both offer.</summary>
public sealed record LevelEndServices(
    IEventManager Events,
    IGuiStrategy Gui,
    ISceneManager Scenes,
    ISpriteRepository Sprites,
    ISnapshotFactory Icons,
    IPrefabConfigurationProvider Configurations,
    ILevelProgressHandler Progress,
    IPlayerInventoryRepository Saved,
    ILevelRepository Levels,
    ICommandSystem Commands)
{
    public const string GemTemplate = "1.gems";

    private const float NavigationDelay = 0.3f;

    public Sprite? HomeIcon => Sprites.GetImage("Menu.Sprite");

    public NavigationCommand GoTo(string text, string scene, Sprite? image = null) =>
        new(text, scene, Scenes, Events, asyncLoad: false, NavigationDelay, image);

    /// <summary>Null when the game has no base camp.</summary>
    public IApplicationCommand<object>? GoToBaseCamp() =>
        Configurations.FindGameSettings()?.LobbyNavigationLevelName is { Length: > 0 } name && Levels.GetLevel(name, null) is { } camp
            ? new LoadLevelCommand("Base Camp", camp, Scenes, Events, Commands, HomeIcon)
            : null;

    /// <summary>A reward's button: it shows the template, and leads to where rewards are kept.</summary>
    public NavigationCommand ShowReward(string template) => GoTo(
        Configurations.GetConfigFor(template).ValueOr(Config.PrefabName, template), SceneNames.MainMenu, Icons.CreateSnapshot(template));
}
