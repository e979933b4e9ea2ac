/*
 * Lays out the main menu on a single canvas, using the loading sequence of MainMenuBase.
 * Initialize there calls AddCanvases, and Load later calls LoadMenuItems, which fills that canvas
 * with money, menu and chest panels. Rich menus also get a character stand, which Tick fits to the
 * screen again whenever the canvas size changes.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens.MainMenus;

/// <summary>The flat main menu, with the character on the canvas and a button for each chest slot. The game ships with the other.</summary>
public sealed class MainMenu(
    World world,
    MenuStage stage,
    RewardsAndRanks rewards,
    IGamePrefabRepository templates,
    ICatalogueAnimationClipRepository clips,
    IPrefabConfigurationProvider configurations,
    IPlayerInventoryRepository saved,
    IPlayerStatisticsRepository statistics,
    MainMenuPanels panels,
    IGuiStrategy gui,
    AssemblyServices assemblies) : MainMenuBase(world, stage, rewards, templates, clips, configurations, saved, statistics), ITickable
{
    private const float NearlySquare = 1.35f;
    private const float VeryTall = 2;

    private Canvas? _canvas;
    /// <summary>
    /// Stays null in the simple menu, where Tick then has nothing to fit.
    /// </summary>
    private ModelStand? _stand;
    /// <summary>
    /// Zero at first, so the first Tick with a stand and a sized canvas fits the model.
    /// </summary>
    private Vector2 _fittedSize;

    public void Tick()
    {
        if (_stand is not null && _canvas is { Size: var size } && size != _fittedSize)
            SetPlayerScale(_stand, size);
    }

    protected override void AddCanvases()
    {
        _canvas = AddCanvas("MainCanvas");
        Stage.AddBackground();
    }

    protected override IEnumerator LoadMenuItems()
    {
        // The canvas comes from Initialize, so loading before that fails here with a clear
        // message.
        var main = panels.CreateMainPanel(_canvas ?? throw new InvalidOperationException("The menu has not been initialised."));
        panels.CreateMoneyPanel(main, height: 100);
        if (Settings.IsRichMenu)
        {
            _stand = new ModelStand(CharacterName, Settings, gui, assemblies);
            _stand.Panel.Rect.Into(main).Prefer(height: 500);
            panels.CreateMenuPanel(main);
        }
        else
        {
            panels.CreateSimpleMenuPanel(main);
        }

        var bar = panels.CreateChestPanel(main);
        foreach (var chest in panels.ChestList)
            panels.AddChestButton(panels.ChestCommand(chest), bar, 150, 200);

        // Yields a nested routine that ends at once where the settings are not for mobile.
        yield return CreateRewardsCanvas();
    }

    private void SetPlayerScale(ModelStand stand, Vector2 screen)
    {
        // Remembered so that Tick fits the model once for each new size, not every frame.
        _fittedSize = screen;
        stand.Fit(PoseFor(screen.Y / screen.X));
    }

    /// <summary>
    /// Picks the pose by height over width. Below 1 the wide-screen settings apply as they are, and
    /// from 1 to under 1.35 the upright scales are reduced but the wide-screen positions kept. From
    /// 1.35 up to and including 2 the upright settings are used unchanged; beyond 2 the model grows
    /// with the ratio.
    /// </summary>
    private StandPose PoseFor(float heightByWidth) => heightByWidth switch
    {
        < 1 => new(
            Settings.ModelWideScreenScale,
            Settings.ModelWideScreenPosition,
            Settings.ModelPlatformWideScreenScale,
            Settings.ModelPlatformWideScreenPosition),
        < NearlySquare => new(
            Settings.ModelScale * 0.7f,
            Settings.ModelWideScreenPosition,
            Settings.ModelPlatformScale * 0.8f,
            Settings.ModelPlatformWideScreenPosition),
        _ => Upright(heightByWidth > VeryTall ? heightByWidth / 1.5f : 1),
    };

    /// <summary>
    /// Scales model and platform by the same factor, so their proportions hold, and leaves the
    /// positions alone. A ratio of 2.1 gives a growth of 2.1 / 1.5 = 1.4.
    /// </summary>
    private StandPose Upright(float growth) =>
        new(Settings.ModelScale * growth, Settings.ModelPosition, Settings.ModelPlatformScale * growth, Settings.ModelPlatformPosition);
}
