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
    private const float HintHeight = 56;

    // The wallet reaches further down than the title bar that the recipe leaves room for.
    private static readonly Insets BelowTheBars = new(0, 172, 0, 36);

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
        var group = gui.CreateGeneralGridTitleSceneUi(
            canvas.SceneObject, [back], cards, ItemCards.ButtonType, CellSize, CellSize, Padding,
            sidePanel, cornerPanel, SideRatio, GridRatio);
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
        var isUpright = canvas.Size.Y > canvas.Size.X;
        (contentGroup.IsVertical, contentGroup.ExpandsHeight) = (isUpright, !isUpright);
    }

    private static void PutOnShelf(WidgetRect grid, IWidget group, string hint)
    {
        var theme = grid.World.Widgets.Theme;
        var shelf = group.AddPanel("Shelf", theme.Panel.WithAlpha(0.9f), radius: 22).Flex(GridRatio, GridRatio);
        shelf.Outline = new Outline(theme.Raised, 2);
        grid.Into(shelf).Stretch(new Insets(4, 4, 4, HintHeight));
        grid.SceneObject.RequirePart<GridLayout>("GridContentPanel").Padding = new Insets(Padding, 28, Padding, 8);
        shelf.AddLabel("Hint", hint, 22, color: theme.MutedText).Dock(Alignment.Bottom, HintHeight, new Insets(24, 0));
    }

    private void GoBack() => back.Execute(null).RunEnumerator();
}
