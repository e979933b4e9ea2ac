using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Templates;
using Quendrel.Framework.Repository.Assets;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Store;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens;

/// <summary>The loadout as a scene of its own, with the player's character beside the cards or above them.</summary>
public sealed class LoadoutUiManager(
    IEnumerable<INavigationCommand> navigation,
    MenuStage stage,
    IGuiStrategy gui,
    IGamePrefabRepository templates,
    ICatalogueAnimationClipRepository clips,
    IPrefabConfigurationProvider configurations,
    ItemCards cards,
    StoreServices services,
    Container container) : ILoadoutUiManager, IInitializable, ITickable
{
    private const int CellSize = 200;
    private const float StandWidth = 340;
    private const float StandHeight = 540;
    private const float NearlySquare = 1.35f;

    private readonly GameSettings _settings = configurations.FindGameSettings() ?? new GameSettings();
    private (Canvas Canvas, ModelStand Stand, StackLayout ContentGroup)? _menu;
    private Vector2 _fittedSize;

    public string LoadingContext { get; private set; } = "";

    public void Initialize()
    {
        LoadingContext = "Initializing UI";
        stage.AddBackground();
        stage.Dress();
    }

    public IEnumerator Load()
    {
        LoadingContext = "Loading animation clips";
        yield return clips.LoadAssetsAsync();

        LoadingContext = "Loading assets";
        yield return templates.LoadAssetsGroupsAsync(
            GamePrefabType.PlayerUnitActor,
            GamePrefabType.Platform,
            GamePrefabType.Weapon,
            GamePrefabType.Animator,
            GamePrefabType.Avatar,
            GamePrefabType.Visual);

        LoadingContext = "Building menu";
        BuildMenu();
        yield return null;
    }

    public void Tick()
    {
        if (_menu is not var (canvas, stand, group) || canvas.Size == _fittedSize)
            return;

        _fittedSize = canvas.Size;
        var isUpright = _fittedSize.Y >= _fittedSize.X;
        (group.IsVertical, group.ExpandsHeight) = (isUpright, !isUpright);
        stand.Panel.Rect.Prefer(StandWidth, isUpright ? StandHeight : 0);
        stand.Fit(PoseFor(_fittedSize.Y / _fittedSize.X));
    }

    private void BuildMenu()
    {
        var saved = services.Saved.GetPlayerInventoryData();
        var stand = new ModelStand(saved.PlayerCharacterPrefabName, _settings, container);
        stand.Model.WithInventoryUI(container, CanvasMode.World);

        var canvas = stage.AddCanvas();
        var owned = cards.ToEquip(stand.Model.Require<IInventory>(), withDialogs: true, inOverlay: false);
        var group = gui.CreateGeneralGridMenuSceneUi(
            canvas.SceneObject, navigation, owned, ItemCards.ButtonType, CellSize, CellSize, 30, stand.Panel, 1, 10);
        _menu = (canvas, stand, group.Require<StackLayout>());
        if (owned.Count > 0)
            return;

        services.Events.TriggerEvent(EventType.UiElementEffectAdded, new UiElementEventPayload(SceneNames.Store));
        services.Explain(InteractionResult.EmptyInventory);
    }

    private StandPose PoseFor(float heightByWidth) => heightByWidth switch
    {
        < 1 => new(
            _settings.ModelWideScreenScale * 2,
            _settings.ModelWideScreenPosition,
            _settings.ModelPlatformWideScreenScale * 2,
            _settings.ModelPlatformWideScreenPosition),
        < NearlySquare => new(
            _settings.ModelScale * 0.7f, _settings.ModelWideScreenPosition, _settings.ModelPlatformScale * 0.8f, _settings.ModelPlatformPosition),
        _ => new(_settings.ModelScale, _settings.ModelPosition, _settings.ModelPlatformScale, _settings.ModelPlatformPosition),
    };
}
