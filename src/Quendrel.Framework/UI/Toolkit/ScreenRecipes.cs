/*
 * Assembles whole menu screens on a canvas: a main column, a bar of navigation buttons and a
 * content group. Menu puts its bar into the column above the content, while Titled floats its bars
 * over the top and keeps the room free by padding. Both end in ContentGroup, which divides the
 * space between side panel and main content, and both return that group, not the whole screen.
 * Grid makes scrollable content that can be passed to either.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;

namespace Quendrel.Framework.UI.Toolkit;

/// <summary>What fills a screen: its main content, laid out with a side panel as its layout says.</summary>
internal readonly record struct ScreenContent(SceneObject Main, MenuLayout Layout)
{
    public int Padding => Layout.Padding;
}

/// <summary>The two frames that the menu screens share. Callers find their parts by name.</summary>
internal readonly struct ScreenRecipes(GuiFactory gui, IUiRepository ui, ISpriteRepository sprites)
{
    private const int ButtonHeight = 90;
    private const int ArrowSize = 48;
    private const int IconButtonSize = 150;
    private const int TitleBarHeight = 125;
    private const int TitleSize = 80;
    private const int CellSpacing = 12;

    public SceneObject Menu(SceneObject canvas, IEnumerable<IApplicationCommand<object>> navigation, ScreenContent content)
    {
        var main = MainPanel(canvas, content.Padding);
        var menu = gui.GetHorizontalPanel(Alignment.Left, true, PivotPresets.TopLeft, 9, 30, 0);
        // The bar takes 1 share of the spare height against 10 for the content group, about one
        // eleventh.
        menu.Named("MenuPanel").Into(main).Flex(height: 1);
        foreach (var (index, command) in navigation.Index())
        {
            // The first command is made the default; a later one keeps whatever it was already set
            // to.
            command.IsDefault |= index == 0;
            var button = gui.AddButtonTo(command, menu, UIButtonType.MainButton, ButtonHeight);

            // The first is the way back, which Escape and the pad's back button take too. Without an arrow, one that has the
            // bar to itself is taken for the screen's title.
            if (index != 0)
                continue;

            button.Rect.AddImage("Arrow", sprites.GetImage("Back.Sprite")).Pin(Alignment.Left, ArrowSize, ArrowSize, x: 22);
            // Runs with null, the same parameter that the button itself was bound with.
            canvas.Get<Canvas>()?.Cancelled += () => command.Execute(null).RunEnumerator();
        }

        return ContentGroup(main, content, topPadding: 0);
    }

    public SceneObject Titled(
        SceneObject canvas, IEnumerable<IApplicationCommand<object>> navigation, SceneObject? topRight, ScreenContent content)
    {
        // The bars come after the content, which reaches under their lower edge and would take the clicks there.
        var main = MainPanel(canvas, content.Padding);
        // The floating bars take no room in the layout, so the group's top padding of 125 keeps
        // the content below them. GetVerticalPanel halves it to 62 at the bottom.
        var group = ContentGroup(main, content, TitleBarHeight);

        var menu = gui.GetHorizontalPanel(Alignment.TopLeft, false, PivotPresets.TopLeft, 15, 30, 15);
        menu.Named("MenuPanel").Into(main).IgnoreLayout();
        foreach (var command in navigation)
            gui.AddButtonTo(command, menu, UIButtonType.MainIconRichButton, IconButtonSize, IconButtonSize);

        // The canvas's name doubles as the visible title, so renaming the canvas changes the text
        // on screen.
        var title = gui.GetText(canvas.Name, size: TitleSize).Require<Label>().Into(Bar("TitlePanel", Alignment.Top, main));
        (title.Font, title.Shadow) = (ui.GetFont("PrimaryFont"), Shadow.Drop);
        // Without a topRight panel the whole call is skipped, its argument included, so no empty
        // "TopRightPanel" is created.
        topRight?.Rect.Into(Bar("TopRightPanel", Alignment.TopRight, main));
        return group;
    }

    /// <summary>
    /// Returns the window, not the cells. The cells go into it first, because WithScrollbar expects
    /// its list in place.
    /// </summary>
    public SceneObject Grid<T>(IEnumerable<IApplicationCommand<T>> commands, UIButtonType type, int cellHeight, int cellWidth, int padding)
    {
        var window = gui.GetOverlayPanel("GridPanel");
        var cells = gui.GetGridPanel(Alignment.Top, cellHeight, cellWidth, padding, padding, CellSpacing);
        var grid = cells.Named("GridContentPanel").Into(window.Rect);
        foreach (var command in commands)
            gui.AddButtonTo(command, grid.SceneObject, type, ButtonHeight);
        return gui.WithScrollbar(window, grid.SceneObject);
    }

    private WidgetRect MainPanel(SceneObject canvas, int padding) =>
        gui.GetVerticalPanel(Alignment.TopLeft, PivotPresets.TopLeft, padding, 9, 0).Named("Main Panel").Into(canvas.Rect);

    /// <summary>
    /// The side is cast to a pivot, which relies on both enums numbering their positions alike.
    /// </summary>
    private WidgetRect Bar(string name, Alignment side, WidgetRect main) =>
        gui.GetHorizontalPanel(side, true, (PivotPresets)side, 9, 30, 30).Named(name).Into(main).IgnoreLayout();

    private SceneObject ContentGroup(WidgetRect main, ScreenContent content, int topPadding)
    {
        var column = gui.GetVerticalPanel(Alignment.TopLeft, PivotPresets.TopLeft, content.Padding, 0, topPadding);
        var group = column.Named("ContentGroupPanel").Into(main).Flex(10, 10);
        var (side, sideShare, mainShare) = (content.Layout.Side, content.Layout.SideShare, content.Layout.MainShare);
        // A negative share means that the side panel is laid over the main panel instead of taking
        // space in the group. From 0 upwards it shares the group: shares of 1 and 3 give it a
        // quarter of the spare room. A null side panel is skipped in both cases.
        if (sideShare < 0)
            side?.Rect.Into(main).IgnoreLayout().Stretch();
        else
            side?.Rect.Into(group).Flex(sideShare, sideShare);

        // Added after the side panel, which therefore comes first in the column.
        content.Main.Rect.Into(group).Flex(mainShare, mainShare);
        return column;
    }
}
