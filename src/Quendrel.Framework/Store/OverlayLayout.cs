/*
 * Arranges a canvas for an overlay in two stages. Build has the GUI recipe lay out the cards and
 * the side panel, moves the card grid onto a shelf, attaches this behaviour to the resulting group
 * and hides the canvas. After that, each late frame compares the canvas size with the last one
 * handled, and a change makes it choose the orientation and fit the shelf to its cards. Parts are
 * found by name, so the names given in PutOnShelf must match those looked up later.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

/// <summary>The frame that the store's and the loadout's overlays share: cards on a shelf, beside a character or below it.</summary>
public sealed class OverlayLayout(Canvas canvas, IApplicationCommand<object> back, StackLayout contentGroup) : Behaviour
{
    private const int CellSize = 150;
    private const int Padding = 40;
    private const float SideRatio = 3;
    private const float GridRatio = 7;
    private const float HintHeight = 64;
    private const float Rim = 4;

    // The wallet reaches further down than the title bar that the recipe leaves room for.
    private static readonly Insets BelowTheBars = new(0, 172, 0, 36);

    /// <summary>
    /// Starts at zero size, so the first late frame with a real canvas size does the arranging.
    /// </summary>
    private Vector2 _arrangedFor;

    /// <summary>Fills the canvas and hides it.</summary>
    public static void Build<T>(
        IGuiStrategy gui,
        Canvas canvas,
        IApplicationCommand<object> back,
        IEnumerable<IApplicationCommand<T>> cards,
        SceneObject sidePanel,
        SceneObject? cornerPanel,
        string hint)
    {
        var layout = new MenuLayout(Padding, sidePanel, SideShare: SideRatio, MainShare: GridRatio);
        var group = gui.CreateGeneralGridTitleSceneUi(canvas.SceneObject, [back], cards, ItemCards.ButtonType, CellSize, CellSize, layout, cornerPanel);
        var stack = group.Require<StackLayout>();
        stack.Padding = BelowTheBars;
        sidePanel.Rect.Prefer(0, 0);
        PutOnShelf(group.RequirePart<WidgetRect>("GridPanel"), stack, hint);
        group.Add(new OverlayLayout(canvas, back, stack));
        canvas.SceneObject.SetActive(false);
    }

    protected override void OnEnabled() => canvas.Cancelled += GoBack;

    protected override void OnDisabled() => canvas.Cancelled -= GoBack;

    protected override void OnLateFrame()
    {
        if (canvas.Size == _arrangedFor)
            return;

        _arrangedFor = canvas.Size;
        var isUpright = _arrangedFor.Y > _arrangedFor.X;
        contentGroup.ChangeOrientation(isUpright);
        // The sizes read below depend on the orientation just set, so the layout has to be brought
        // up to date first.
        World.Widgets.LayOut();

        // The shelf is no taller than its cards need, so that the scene behind it stays in view.
        var spare = Math.Max(0, Part("ShelfRoom").Size.Y - Part("GridContentPanel").Size.Y - HintHeight - 2 * Rim);
        // With a room 900 high and cards 500 high, spare is 900 - 500 - 64 - 8 = 328: a wide
        // canvas leaves 164 above and 164 below the shelf, an upright one puts all 328 below.
        var above = isUpright ? 0 : spare / 2;
        Part("Shelf").Stretch(new Insets(0, above, 0, spare - above));
    }

    private static void PutOnShelf(WidgetRect grid, IWidget group, string hint)
    {
        var theme = grid.World.Widgets.Theme;
        // ShelfRoom holds the grid's share of the space, so the shelf inside it can shrink without
        // changing how the group is split.
        var shelf = group.Child("ShelfRoom").Flex(GridRatio, GridRatio).AddPanel("Shelf", theme.Panel.WithAlpha(0.9f), radius: 22);
        shelf.Outline = new Outline(theme.Raised, 2);
        grid.Into(shelf).Stretch(new Insets(Rim, Rim, Rim, HintHeight));
        grid.SceneObject.RequirePart<GridLayout>("GridContentPanel").Padding = new Insets(Padding, 28, Padding, 8);
        shelf.AddLabel("Hint", hint, 22, color: theme.MutedText).Dock(Alignment.Bottom, HintHeight, new Insets(24, 0));
    }

    private WidgetRect Part(string name) => SceneObject.RequirePart<WidgetRect>(name);

    private void GoBack() => back.Execute(null).RunEnumerator();
}
