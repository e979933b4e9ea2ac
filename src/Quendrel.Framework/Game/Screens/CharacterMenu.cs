/*
 * Builds a menu around a model of the player's character and refits it whenever the canvas changes
 * size. Initialize sets up the stage, then Load fetches clips and templates, creates the stand and
 * lets the derived class lay out the canvas through LayOut. Tick does nothing until Load has
 * stored the finished menu, and afterwards compares canvas sizes to decide when to turn the layout
 * and pose the model.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens;

/// <summary>A menu scene that shows the player's character beside its content or, in an upright window, above it.</summary>
public abstract class CharacterMenu(MenuStage stage, IGuiStrategy gui, AssemblyServices assemblies) : ILoadable, IInitializable, ITickable
{
    private const float StandWidth = 340;
    private const float StandHeight = 540;
    private const float NearlySquare = 1.35f;

    private readonly GameSettings _settings = assemblies.Configurations.FindGameSettings() ?? new GameSettings();
    /// <summary>
    /// Stays null until LayOut has returned, so Tick cannot meet a half-built menu.
    /// </summary>
    private (Canvas Canvas, ModelStand Stand, StackLayout ContentGroup)? _menu;
    /// <summary>
    /// Starts at zero, so the first real canvas size counts as a change and gets fitted.
    /// </summary>
    private Vector2 _fittedSize;

    public string LoadingContext { get; private set; } = "";

    protected IGuiStrategy Gui => gui;

    public void Initialize()
    {
        LoadingContext = "Initializing UI";
        stage.SetUp();
    }

    public IEnumerator Load()
    {
        LoadingContext = "Loading animation clips";
        yield return assemblies.Clips.LoadAssetsAsync();

        LoadingContext = "Loading assets";
        // The stand below is built from the saved character's name, so its templates are loaded
        // first.
        yield return assemblies.Templates.LoadAssetsGroupsAsync(
            GamePrefabType.PlayerUnitActor,
            GamePrefabType.Platform,
            GamePrefabType.Weapon,
            GamePrefabType.Animator,
            GamePrefabType.Avatar,
            GamePrefabType.Visual);

        LoadingContext = "Building menu";
        var character = assemblies.Saved.GetPlayerInventoryData().PlayerCharacterPrefabName;
        // Must exist before LayOut, which receives it and may read the inventory on its model.
        var stand = new ModelStand(character, _settings, gui, assemblies);
        stand.Model.WithInventoryUI(assemblies, CanvasMode.World);
        var canvas = stage.AddCanvas();
        _menu = (canvas, stand, LayOut(canvas, stand).Require<StackLayout>());
        yield return null;
    }

    public void Tick()
    {
        if (_menu is not var (canvas, stand, group) || canvas.Size == _fittedSize)
            return;

        _fittedSize = canvas.Size;
        // An exactly square canvas counts as upright here, and PoseFor likewise gives it the
        // nearly square pose instead of the wide one.
        var isUpright = _fittedSize.Y >= _fittedSize.X;
        group.ChangeOrientation(isUpright);
        stand.Panel.Rect.Prefer(StandWidth, isUpright ? StandHeight : 0);
        stand.Fit(PoseFor(_fittedSize.Y / _fittedSize.X));
    }

    /// <summary>Fills the canvas, and returns the group that holds the stand's panel and the content.</summary>
    protected abstract SceneObject LayOut(Canvas canvas, ModelStand stand);

    /// <summary>
    /// Picks the pose by height over width. 1920 by 1080 gives about 0.56 and the wide pose at
    /// doubled scales; 1024 by 1280 gives 1.25 and the reduced scales; 1080 by 1920 gives about
    /// 1.78 and the settings unchanged.
    /// </summary>
    private StandPose PoseFor(float heightByWidth) => heightByWidth switch
    {
        < 1 => new(
            _settings.ModelWideScreenScale * 2,
            _settings.ModelWideScreenPosition,
            _settings.ModelPlatformWideScreenScale * 2,
            _settings.ModelPlatformWideScreenPosition),
        < NearlySquare => new(
            _settings.ModelScale * 0.7f,
            _settings.ModelWideScreenPosition,
            _settings.ModelPlatformScale * 0.8f,
            _settings.ModelPlatformPosition),
        _ => new(_settings.ModelScale, _settings.ModelPosition, _settings.ModelPlatformScale, _settings.ModelPlatformPosition),
    };
}
