/*
 * Fixes the order in which a main menu is set up and leaves its contents to derived classes.
 * Initialize clears the stage, calls AddCanvases, dresses the scene and publishes balances and
 * statistics. Load then brings in clips and templates before it runs LoadMenuItems, so derived
 * menus can build models there. A derived menu may also offer the rewards canvas, which is handed
 * this object as its callback.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Ads;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Store;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Screens.MainMenus;

/// <summary>What the two main menus share: how the scene is dressed and loaded, and the pay for an advert.</summary>
public abstract class MainMenuBase(
    World world,
    MenuStage stage,
    RewardsAndRanks rewards,
    IGamePrefabRepository templates,
    ICatalogueAnimationClipRepository clips,
    IPrefabConfigurationProvider configurations,
    IPlayerInventoryRepository saved,
    IPlayerStatisticsRepository statistics) : IMainMenu, IInitializable, ICallback
{
    public string LoadingContext { get; private set; } = "";

    protected World World => world;

    protected MenuStage Stage => stage;

    protected RewardsAndRanks Rewards => rewards;

    /// <summary>
    /// Looked up once at construction; where no settings are found, the defaults of GameSettings
    /// serve.
    /// </summary>
    protected GameSettings Settings { get; } = configurations.FindGameSettings() ?? new GameSettings();

    /// <summary>
    /// Reads the saved inventory at each call, so it follows a change of character.
    /// </summary>
    protected string CharacterName => saved.GetPlayerInventoryData().PlayerCharacterPrefabName;

    /// <summary>
    /// A derived menu overrides this to load other kinds; the character's own kinds are loaded
    /// separately in Load.
    /// </summary>
    protected virtual GamePrefabType[] TemplateKinds =>
        [GamePrefabType.Platform, GamePrefabType.Weapon, GamePrefabType.Visual, GamePrefabType.Chest];

    public void Initialize()
    {
        stage.Clear(".uicanvas", ".skybox", ".audioclip");
        // After the clearing, which would otherwise come upon the new canvases, and before Load,
        // whose menu items need them.
        AddCanvases();
        stage.Dress();

        saved.AnnounceBalances();
        statistics.UpdateStatistics(null);
        InitialiseGlobals();
    }

    public IEnumerator Load()
    {
        // Null settings become an empty list, so the spread and the count below need no check.
        var prewarmed = Settings.PrewarmAssets ?? [];

        LoadingContext = "Loading animation clips";
        yield return clips.LoadAssetsAsync();
        yield return Wait.EndOfFrame;

        LoadingContext = "Loading asset groups";
        yield return templates.LoadAssetsGroupsAsync(TemplateKinds);
        yield return Wait.EndOfFrame;

        LoadingContext = "Loading animation asset groups";
        // The kinds to prewarm are loaded here too, ahead of the PreWarmAssetGroups call that
        // follows.
        yield return templates.LoadAssetsGroupsAsync(
            [GamePrefabType.PlayerUnitActor, GamePrefabType.Animator, GamePrefabType.Avatar, .. prewarmed]);
        yield return Wait.EndOfFrame;

        if (prewarmed.Count > 0)
        {
            LoadingContext = "Loading visual effects";
            yield return templates.PreWarmAssetGroups(prewarmed);
        }

        yield return Wait.EndOfFrame;
        yield return LoadMenuItems();
        yield return null;
    }

    /// <summary>
    /// The rewards canvas receives this object in CreateRewardsCanvas, and this call back grants
    /// the reward.
    /// </summary>
    public void Handle() => rewards.GrantCurrentReward();

    protected abstract void AddCanvases();

    protected abstract IEnumerator LoadMenuItems();

    /// <summary>
    /// Also sets the loading text, so a derived menu can report each canvas as it is added.
    /// </summary>
    protected Canvas AddCanvas(string name, string loadingText = "Initialising UI")
    {
        LoadingContext = loadingText;
        return stage.AddCanvas().With(canvas => canvas.SceneObject.Name = name);
    }

    protected IEnumerator CreateRewardsCanvas()
    {
        if (Settings.IsMobile)
            yield return rewards.CreateRewardsCanvas(this);
    }

    /// <summary>
    /// Starts the count again from zero each time a main menu is initialised.
    /// </summary>
    private void InitialiseGlobals() => world.Preferences.Set(nameof(GlobalSetting.NotEquippedCount), 0);
}
