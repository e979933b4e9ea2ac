using Quendrel.Engine.Widgets;
using Quendrel.Framework.Ads;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Templates;
using Quendrel.Framework.Repository.Assets;
using Quendrel.Framework.Store;

namespace Quendrel.Framework.Game.Screens.MainMenus;

public sealed record MainMenuServices(
    MenuStage Stage,
    MainMenuPanels Panels,
    RewardsAndRanks Rewards,
    IGamePrefabRepository Templates,
    ICatalogueAnimationClipRepository Clips,
    IPrefabConfigurationProvider Configurations,
    IPlayerInventoryRepository Saved,
    IPlayerStatisticsRepository Statistics,
    Container Container,
    World World);

/// <summary>What the two main menus share: how the scene is dressed and loaded, and the pay for an advert.</summary>
public abstract class MainMenuBase(MainMenuServices services) : IMainMenu, IInitializable, ICallback
{
    public string LoadingContext { get; private set; } = "";

    protected MainMenuServices Services => services;

    protected GameSettings Settings { get; } = services.Configurations.FindGameSettings() ?? new GameSettings();

    protected string CharacterName => services.Saved.GetPlayerInventoryData().PlayerCharacterPrefabName;

    protected virtual GamePrefabType[] TemplateKinds =>
        [GamePrefabType.Platform, GamePrefabType.Weapon, GamePrefabType.Visual, GamePrefabType.Chest];

    public void Initialize()
    {
        services.Stage.Clear(".uicanvas", ".skybox", ".audioclip");
        AddCanvases();
        services.Stage.Dress();

        services.Saved.AnnounceBalances();
        services.Statistics.UpdateStatistics(null);
        InitialiseGlobals();
    }

    public IEnumerator Load()
    {
        var prewarmed = Settings.PrewarmAssets ?? [];

        LoadingContext = "Loading animation clips";
        yield return services.Clips.LoadAssetsAsync();
        yield return Wait.EndOfFrame;

        LoadingContext = "Loading asset groups";
        yield return services.Templates.LoadAssetsGroupsAsync(TemplateKinds);
        yield return Wait.EndOfFrame;

        LoadingContext = "Loading animation asset groups";
        yield return services.Templates.LoadAssetsGroupsAsync(
            [GamePrefabType.PlayerUnitActor, GamePrefabType.Animator, GamePrefabType.Avatar, .. prewarmed]);
        yield return Wait.EndOfFrame;

        if (prewarmed.Count > 0)
        {
            LoadingContext = "Loading visual effects";
            yield return services.Templates.PreWarmAssetGroups(prewarmed);
        }

        yield return Wait.EndOfFrame;
        yield return LoadMenuItems();
        yield return null;
    }

    public void Handle() => services.Rewards.GrantCurrentReward();

    protected abstract void AddCanvases();

    protected abstract IEnumerator LoadMenuItems();

    protected Canvas AddCanvas(string name, string loadingText = "Initialising UI")
    {
        LoadingContext = loadingText;
        return services.Stage.AddCanvas().With(canvas => canvas.SceneObject.Name = name);
    }

    protected IEnumerator CreateRewardsCanvas()
    {
        if (Settings.IsMobile)
            yield return services.Rewards.CreateRewardsCanvas(this);
    }

    private void InitialiseGlobals() => services.World.Preferences.Set(nameof(GlobalSetting.NotEquippedCount), 0);
}
