/*
 * Lays out sample screens from the game's own GUI strategy, so that a change to a button or frame
 * can be seen at once. Visit runs a table of builders, giving each a new dialog host and canvas,
 * and photographs the result. The game is shared, so what one builder changes, such as the coins,
 * is still there for the next. Idle, Cards, IconOf and Symbol supply content that looks real but
 * does nothing when pressed.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Store;
using Quendrel.Framework.UI;
using TovrelGame.Content.Sprites;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>Every kind of button, free and locked, and the toolkit's frames with sample content.</summary>
internal sealed class ToolkitStop : IStop
{
    /// <summary>
    /// Names without an extension: they serve as button texts, and ".weapon" is added where an icon
    /// is wanted.
    /// </summary>
    private static readonly string[] Wares = ["Pistol", "Rifle", "Shotgun", "Sniper", "RPG", "GrenadeLauncher", "Axe", "Energy"];

    public string Name => "toolkit";

    public void Visit(Tour tour)
    {
        var game = tour.Start();
        // The name becomes part of the picture's name, so it must differ from the others.
        foreach (var (name, build) in new (string, Action<GameDriver, IGuiStrategy, SceneObject>)[]
            { ("buttons", Buttons), ("titled", Titled), ("menu", Menu), ("drawers", Drawers) })
        {
            game.OpenDialogHost();
            build(game, game.Resolve<IGuiStrategy>(), game.AddScreen("Toolkit"));
            tour.Photograph($"toolkit-{name}", afterSeconds: 0.8f);
        }
    }

    private static void Buttons(GameDriver game, IGuiStrategy gui, SceneObject canvas)
    {
        canvas.Require<Canvas>().Zoom = 1;
        var grid = canvas.Rect.Child("Grid").Grid(340, 205, spacing: 4, alignment: Alignment.Center);
        // Going through the enum means that a new button type appears here without further work.
        // Each type fills two neighbouring cells, enabled and then disabled.
        foreach (var type in Enum.GetValues<UIButtonType>())
        {
            foreach (var isEnabled in new[] { true, false })
            {
                // Fills the image, text and count together, so that each type shows whichever of
                // them it has room for.
                var command = new DelegateCommand<object>("Loadout", _ => { }, Symbol(game, "Video"), "Take", null, "X3", null, isEnabled)
                {
                    MetaData = [.. Enumerable.Repeat(Symbol(game, "Star"), 4)],
                };
                gui.GetButton(command, null, type, withParticles: isEnabled).Rect.Into(grid.Child("Cell"));
            }
        }
    }

    private static void Titled(GameDriver game, IGuiStrategy gui, SceneObject canvas)
    {
        var wallet = gui.GetVerticalPanel(Alignment.TopRight, PivotPresets.TopRight, 9, 30, 0, forceExpandWidth: false);
        // The balance is set before the wallet's buttons are made, with five digits to test their
        // width.
        game.Resolve<IPlayerInventoryRepository>().UpdateCoins(12480);
        gui.AddButtonTo(Idle("Gems"), wallet, UIButtonType.BigIconLeftButton, 30, 200);
        gui.AddButtonTo(Idle("Money"), wallet, UIButtonType.BigIconLeftButton, 30, 250);

        var back = Idle(CommandVerbs.BackFromStore, Symbol(game, "Back"));
        // The same command is both the default and the button in the title, so both ways back lead
        // to one object.
        game.Resolve<ICommandSystem>().SetDefault(back);
        // The shares are relative: 3 and 7 give the side three tenths of the width and the main
        // part seven.
        var layout = new MenuLayout(Padding: 40, Side: null, SideShare: 3, MainShare: 7);
        gui.CreateGeneralGridTitleSceneUi(canvas, [back], Cards(game, gui), UIButtonType.ScaleableRichIconButton, 150, 150, layout, wallet);
    }

    private static void Menu(GameDriver game, IGuiStrategy gui, SceneObject canvas) => gui.CreateGeneralGridMenuSceneUi(
        canvas, [Idle("Main Menu"), Idle("Loadout")], Cards(game, gui), UIButtonType.ScaleableRichIconButton, 200, 200, MenuLayout.Plain);

    private static void Drawers(GameDriver game, IGuiStrategy gui, SceneObject canvas)
    {
        // Select is lazy, so the panels are made only when the sliding control goes through them,
        // and going through them again would make new ones.
        var panels = new[] { "Weapons", "PlayerUnitActor" }.Select(name =>
        {
            var panel = gui.GetGridPanel(Alignment.Top, 150, 150, 0, 0, 12);
            panel.Name = name;
            // The wares are listed twice, giving 16 buttons, to fill more of the panel.
            foreach (var ware in Wares.Concat(Wares))
                gui.AddButtonTo(Idle(ware, IconOf(game, $"{ware}.weapon")), panel, UIButtonType.MainIconButton, 150);
            return panel;
        });
        gui.GetSlidingPanelItemsControl(400, panels, AnchorPresets.VertStretchLeft).Rect.Into(canvas.Rect);
        // The control gets a frame in the scene before the event asks for the panel named
        // "Weapons", which is why the panels are named above.
        game.Step();
        game.Resolve<IEventManager>().TriggerEvent(EventType.OpenUIElement, new UiElementEventPayload("Weapons"));
    }

    /// <summary>
    /// Makes 30 cards, each only when the sequence is read. Prices rise by 750, from 750 on the
    /// first card to 22500 on the last.
    /// </summary>
    private static IEnumerable<IApplicationCommand<object>> Cards(GameDriver game, IGuiStrategy gui) => Enumerable.Range(0, 30).Select(i =>
    {
        var price = gui.GetHorizontalPanel(Alignment.Center, true, PivotPresets.MiddleCenter, 13, 0).Rect;
        price.SceneObject.Require<StackLayout>().Padding = ItemCards.BesideTheIcon;
        // The icon takes no part in the row's layout. The padding set above keeps the price text
        // clear of it.
        gui.GetImage(IconOf(game, "500.money"), ignoreLayout: true, AnchorPresets.MiddleLeft).Rect.Into(price);
        gui.GetText($"{(i + 1) * 750}", size: 24).Rect.Into(price);
        // Wraps around the eight wares, so card 8 shows the first one again.
        var ware = Wares[i % Wares.Length];
        // Every fifth card from the first is marked as owned, six of the 30, so both looks appear
        // side by side.
        var message = i % 5 == 0 ? "Owned" : null;
        return new DelegateCommand<object>(ware, _ => { }, IconOf(game, $"{ware}.weapon"), null, price.SceneObject, message);
    });

    private static DelegateCommand<object> Idle(string verb, Sprite? image = null) => new(verb, _ => { }, image);

    /// <summary>
    /// Renders a picture of the named template, unlike Symbol, which fetches a finished sprite from
    /// the assets.
    /// </summary>
    private static Sprite? IconOf(GameDriver game, string template) => game.Resolve<ISnapshotFactory>().CreateSnapshot(template);

    private static Sprite Symbol(GameDriver game, string name) => game.World.Assets.SpriteOf(name);
}
