/*
 * Creates the plain building blocks that screens are composed of. Nearly everything starts from
 * GetOverlayPanel, a stretched object without a parent, to which the other methods add a stack, a
 * grid or pictures; callers then place the result. Composite panels are nested from these same
 * methods, and the order in which children are added sets their order in the stack. WithScrollbar
 * differs in that it turns two existing objects into a scroll view and hands the following of the
 * selection to AutoScroll.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Engine.Widgets.Text;
using Quendrel.Framework.Common.Records;

namespace Quendrel.Framework.UI.Toolkit;

/// <summary>The toolkit's basic pieces: panels, texts, pictures and scroll views.</summary>
public abstract class GuiPanels(World world, IUiRepository ui, ISpriteRepository sprites)
{
    private const string PanelName = "Panel";
    private const float BackgroundRatio = 2;
    private const float ScrollBarWidth = 25;
    private const float PortraitHeight = 240;
    private const float MarkSize = 32;

    private static readonly Color Shade = Color.Black.WithAlpha(0.3f);

    protected IUiRepository Ui => ui;

    protected ISpriteRepository Sprites => sprites;

    /// <summary>
    /// The pivot is set before stretching, so the rectangle is stretched with its final pivot.
    /// </summary>
    public static void StretchAll(WidgetRect rectTransform) => rectTransform.SetPivot(PivotPresets.BottomLeft).Stretch();

    public SceneObject Get(Template objectToInstansiate) => world.Instantiate(objectToInstansiate);

    public SceneObject GetOverlayPanel(string name) => world.CreateObject(name).Rect.Stretch().SceneObject;

    public SceneObject GetPanel(string name) => GetOverlayPanel(name);

    public SceneObject GetPanel(Alignment anchor, PivotPresets pivot, int padding, int spacing, int? paddingTopAndBottom = null) =>
        GetOverlayPanel(PanelName);

    /// <summary>
    /// Without paddingTopAndBottom, padding applies on all four sides.
    /// </summary>
    public SceneObject GetVerticalPanel(
        Alignment anchor, PivotPresets pivot, int padding, int spacing, int? paddingTopAndBottom = null, bool forceExpandWidth = true)
    {
        // The division binds tighter than ??, so the last inset is half the second, rounded down:
        // padding 30 with paddingTopAndBottom 125 gives 30, 125, 30, 62. GetHorizontalPanel
        // doesn't halve.
        var insets = new Insets(padding, paddingTopAndBottom ?? padding, padding, paddingTopAndBottom / 2 ?? padding);
        var stack = GetOverlayPanel(PanelName).Rect.Column(spacing, insets, anchor, fillWidth: false).Part<StackLayout>();
        stack.ExpandsWidth = forceExpandWidth;
        return stack.SceneObject;
    }

    public SceneObject GetHorizontalPanel(
        Alignment anchor,
        bool forceExpandWidth,
        PivotPresets pivot,
        int padding,
        int spacing,
        int? paddingTopAndBottom = null,
        bool forceExpandHeight = false)
    {
        var insets = new Insets(padding, paddingTopAndBottom ?? padding);
        var stack = GetOverlayPanel(PanelName).Rect.SetPivot(pivot).Row(spacing, insets, anchor, fillHeight: false).Part<StackLayout>();
        (stack.ExpandsWidth, stack.ExpandsHeight) = (forceExpandWidth, forceExpandHeight);
        return stack.SceneObject;
    }

    public SceneObject GetGridPanel(
        Alignment alignMent, int cellHeight, int cellWidth, int padding, int paddingTopAndBottom, int cellSpacing) =>
        GetOverlayPanel(PanelName).Rect
            .Grid(cellWidth, cellHeight, cellSpacing, new Insets(padding, paddingTopAndBottom), alignMent).SceneObject;

    /// <summary>
    /// The object is named after its text, and null counts as empty. The alignment is found by
    /// adding textAlignment to Alignment.Left, so the two enums must keep their members in matching
    /// order. A size of 0 keeps the label's own font size.
    /// </summary>
    public SceneObject GetText(string? toString, TextAlignment textAlignment = TextAlignment.Center, float size = 0)
    {
        var label = world.CreateObject(toString ?? "").Rect.Part<Label>();
        (label.Text, label.Alignment, label.AutoSize) = (toString ?? "", Alignment.Left + (int)textAlignment, true);
        if (size != 0)
            label.FontSize = size;
        return label.SceneObject;
    }

    /// <summary>
    /// The 32 by 32 mark is made just when the layout is ignored and the anchor is not beyond
    /// BottomRight. Those presets are cast to Alignment, so their numeric values have to agree;
    /// later presets keep the anchor set at creation.
    /// </summary>
    public SceneObject GetImage(Sprite? sprite, bool ignoreLayout = false, AnchorPresets anchor = AnchorPresets.MiddleCenter)
    {
        var image = world.CreateObject("Picture").Rect.SetAnchor(anchor).Part<Image>();
        (image.Sprite, image.KeepsAspect) = (sprite, true);

        // Out of the layout it is a mark beside a line of text, and must stay inside the edge that it hangs from.
        if (ignoreLayout && anchor <= AnchorPresets.BottomRight)
            image.Pin((Alignment)anchor, MarkSize, MarkSize);
        return (ignoreLayout ? image.IgnoreLayout() : image).SceneObject;
    }

    public SceneObject WithImage(SceneObject panel, string? particleEffectPrefab = null)
    {
        // Left out of the layout, so that the picture doesn't take a place among the panel's
        // contents.
        var background = panel.Rect.AddImage("Background", sprites.GetImage("MainBackground.Sprite")).IgnoreLayout();
        background.Part<SizeFitter>().CoverRatio = BackgroundRatio;
        // Index 0 puts the background behind what the panel already holds; the particles below
        // take index 1, between the background and the contents.
        background.Transform.SiblingIndex = 0;
        if (!string.IsNullOrEmpty(particleEffectPrefab) && ui.GetPrefabInstance(particleEffectPrefab) is { } particles)
            particles.Rect.Into(panel.Rect).Transform.SiblingIndex = 1;
        return panel;
    }

    /// <summary>
    /// Picture and label share the spare width 1 to 5. The label's text may shrink from 36 to 15 to
    /// fit.
    /// </summary>
    public SceneObject GetHorizontalImageAndLabelPanel(Sprite? sprite, string? text)
    {
        var row = GetHorizontalPanel(Alignment.Center, true, PivotPresets.BottomLeft, 30, 30, forceExpandHeight: true).Rect;
        row.AddImage("Picture", sprite).Prefer(65, 65).Flex(width: 1);
        var label = row.Child(PanelName).Column(alignment: Alignment.Left).Flex(width: 5).AddLabel("Label", text ?? "", 36, Alignment.Left);
        (label.MinFontSize, label.Margins) = (15, new Insets(0, 0, 50, 0));
        return row.SceneObject;
    }

    /// <summary>
    /// Stacks a portrait above its caption. Without a sprite the portrait's preferred height drops
    /// from 240 to 0 and its mount is hidden, but its place stays in the column and keeps its
    /// flexible share.
    /// </summary>
    public SceneObject GetVerticalImageAndLabelPanel(Sprite? sprite, string? text)
    {
        var column = GetVerticalPanel(Alignment.Center, PivotPresets.BottomLeft, 0, 15).Rect;
        column.Part<StackLayout>().ExpandsHeight = true;
        var place = column.Child(PanelName).Prefer(height: sprite is null ? 0 : PortraitHeight).Flex(1, 1);
        var mount = place.AddPanel("Mount", place.World.Widgets.Theme.Raised, radius: 18);
        mount.Pin(Alignment.Center, PortraitHeight, PortraitHeight).AddImage("Picture", sprite);
        mount.Part<Mask>().SceneObject.SetActive(sprite is not null);
        var label = column.Child(PanelName).Column().Flex(5, 2).AddLabel("Label", text ?? "", 40);
        (label.MinFontSize, label.Style, label.Margins) = (20, FontStyle.Bold | FontStyle.Italic, new Insets(50, 0, 50, 25));
        return column.SceneObject;
    }

    public SceneObject GetDetailsItemPanel(SceneObject item, IEnumerable<SceneObject> details)
    {
        var row = GetHorizontalPanel(Alignment.Center, true, PivotPresets.BottomLeft, 30, 12, 0, forceExpandHeight: true).Rect;
        var itemPanel = GetHorizontalPanel(Alignment.Center, true, PivotPresets.MiddleCenter, 0, 0, forceExpandHeight: true);
        // The shaded panel enters the row before the item enters it, and before the details column
        // is made, so the item stands first. It prefers 200 by 200, while the details take 4
        // shares of the spare width.
        item.Rect.Into(Shaded(itemPanel, "ItemPanel").Prefer(200, 200).Into(row));

        var column = GetVerticalPanel(Alignment.Left, PivotPresets.MiddleCenter, 5, 0);
        var detailsPanel = Shaded(column, "DetailsPanel").Flex(width: 4).Into(row);
        // Details keep the order of the sequence, which is enumerated once.
        foreach (var detail in details)
            detail.Rect.Into(detailsPanel);
        return row.SceneObject;
    }

    /// <summary>
    /// Makes panel the clipped window and listPanel the content that scrolls in it. The list must
    /// already lie inside the panel, as both Grid and the sliding panels arrange; here it is just
    /// docked to the top and sized to its content. The same panel is returned.
    /// </summary>
    public SceneObject WithScrollbar(SceneObject panel, SceneObject listPanel)
    {
        var view = panel.Rect.Part<Mask>().Part<ScrollView>();
        // The bar is a child of the view but no part of its layout, so it can't push the list
        // aside.
        var bar = ui.RequireInstance("Scrollbar.UIElement").Rect.Into(view).Dock(Alignment.Right, ScrollBarWidth).IgnoreLayout();
        (view.Content, view.Bar, view.FollowsFocus) = (listPanel.Rect.Dock(Alignment.Top, 0).FitContent(), bar.Get<ScrollBar>(), false);
        // Takes over from FollowsFocus, switched off above; with both active, two mechanisms would
        // move the view for one selection.
        panel.Add(new AutoScroll(view));
        return panel;
    }

    /// <summary>
    /// Names and fills the panel, and returns the fill's Image so that callers can go on with
    /// sizing and placing.
    /// </summary>
    private Image Shaded(SceneObject panel, string name) => panel.Named(name).Fill(Shade, world.Widgets.Theme.CornerRadius);
}
