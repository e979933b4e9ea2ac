using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Content.Interface.Buttons;

/// <summary>A template for each kind of button. Screens choose their sizes, so the parts are placed in fractions.</summary>
internal static class ButtonTemplates
{
    // How much of a tile's height its caption takes, the rest going to the icon.
    private const float CaptionShare = 0.33f;
    private const float WrappedCaptionShare = 0.42f;

    public static void Register(AssetCatalogue catalogue)
    {
        Add<MainButton>(UIButtonType.MainButton, 310, 90, button => button.AddCaption(52).Stretch(new Insets(18, 8)));
        Add<MainButton>(UIButtonType.MainRichButton, 250, 150, Offer);
        Add<LargePictureButton>(UIButtonType.LargePictureButton, 250, 150, Picture);
        Add<LargePictureButton>(UIButtonType.LargeRichPictureButton, 250, 150, RichPicture);
        Add<IconButton>(UIButtonType.InventoryButton, 100, 100, Slot);
        Add<MainIconButton>(UIButtonType.TabButton, 210, 56, button => button.AddCaption(24).Stretch(new Insets(14, 6)));
        Add<MainButton>(UIButtonType.MainIconButtonWithName, 150, 150, button => Tile(button, 30));
        // Long names wrap to three lines here rather than shrink out of sight.
        Add<MainIconButton>(UIButtonType.MainIconButton, 150, 150, button => Tile(button, 20, WrappedCaptionShare).Wraps = true);
        Add<TextElement>(UIButtonType.BigIconLeftButton, 250, 50, Counter);
        Add<MainButton>(UIButtonType.MainIconRichButton, 150, 150, RichTile);
        Add<TextElement>(UIButtonType.ScaleableRichIconButton, 200, 200, ItemCard);
        Add<IconButton>(UIButtonType.IconButton, 232, 100, Choice);

        void Add<TElement>(UIButtonType type, float width, float height, Action<WidgetRect> addParts) where TElement : UiElementBase =>
            catalogue.AddInterface($"{type}.UIElement", root =>
            {
                var button = root.Rect.Pin(Alignment.Center, width, height).Prefer(width, height).AsKey().Rect;
                addParts(button);
                button.AddLock();
                root.Add<TElement>();
            });
    }

    private static Label Tile(WidgetRect button, float captionSize, float captionShare = CaptionShare)
    {
        var caption = button.AddCaption(captionSize).Span(0, 0, 1, captionShare, new Insets(8, 0, 8, 6));
        button.AddIcon().Span(0, captionShare, 1, 1, new Insets(8, 8, 8, 0));
        return caption;
    }

    private static void RichTile(WidgetRect button)
    {
        Tile(button, 34);
        button.AddCornerMessage();
        button.AddTwinkle();
    }

    private static void Offer(WidgetRect button)
    {
        button.AddCaption(40).Span(0, 0.62f, 1, 1, new Insets(24, 12, 24, 0));
        button.AddIcon().Span(0.08f, 0.1f, 0.44f, 0.62f);
        button.AddDescription(34).Span(0.46f, 0.14f, 0.94f, 0.58f).Paleness = 1;
        button.AddCornerMessage();
        button.AddTwinkle();
    }

    private static void Picture(WidgetRect button)
    {
        // The picture is square, and is cropped to fill its window.
        var window = button.Child("Window").Span(0, 0.27f, 1, 1, new Insets(6, 6, 6, 2));
        window.Part<Mask>().AddIcon().Span(0, -1, 1, 2);
        button.AddWell("Plate", 9).Span(0, 0, 1, 0.27f, new Insets(6, 0, 6, 6)).AddCaption(32).Stretch(new Insets(8, 1));
    }

    private static void RichPicture(WidgetRect button)
    {
        Picture(button);
        button.Child("MetaData").Span(0, 0.27f, 0.2f, 1, new Insets(12, 9)).Column(alignment: Alignment.TopLeft, fillWidth: false);
        button.AddDescription(20).Span(0, 0.28f, 1, 0.45f, new Insets(10, 0));
        button.AddCornerMessage();
    }

    private static void Slot(WidgetRect button)
    {
        button.AddIcon().Stretch(8);
        button.AddDescription(22).Span(0, 0, 1, 0.3f, 6).Alignment = Alignment.Right;
    }

    // The wallet's icons are shown at twice this size, and stand out of the pill.
    private static void Counter(WidgetRect button)
    {
        button.Fixed(height: 46).AsCard(radius: float.MaxValue);
        button.AddCaption(38).Stretch(new Insets(68, 2, 22, 2)).Alignment = Alignment.Right;
        button.AddIcon().Pin(Alignment.Left, 32, 32, x: 32).Rect.Pivot = new Vector2(0.5f);
    }

    private static void ItemCard(WidgetRect button)
    {
        // The text sizes are for the largest card, a chest's prize; the height of each line sets them on the others.
        button.AddCaption(72).Span(0, 0.79f, 1, 0.97f, new Insets(10, 0)).Paleness = 0.85f;
        button.AddIcon().Span(0.07f, 0.25f, 0.93f, 0.79f);
        button.AddDescription(90).Span(0, 0.03f, 1, 0.24f, new Insets(8, 0));

        // What goes here brings a margin of its own, for which a card has no room.
        button.Child("RichDescription").Span(0, 0.04f, 1, 0.24f, new Insets(8, -13));
        var ribbon = button.AddPanel("MessagePanel", Theme.Sunken.WithAlpha(0.85f), float.MaxValue).Span(0.14f, 0.25f, 0.86f, 0.41f);
        ribbon.AddMessage(48).Stretch(new Insets(8, 1));
        button.AddTwinkle();
    }

    private static void Choice(WidgetRect button)
    {
        var icon = button.AddIcon();
        var words = button.Child("Words");
        var layout = new ChoiceLayout(icon, words, words.AddCaption(28), words.AddDescription(28).With(label => label.Paleness = 1));
        button.SceneObject.Add(layout);
        button.AddCornerMessage();
        button.AddTwinkle();

        var animated = button.Child("IconRenderer").SceneObject;
        animated.Add<SpriteRenderer>();
        animated.SetActive(false);
    }
}
