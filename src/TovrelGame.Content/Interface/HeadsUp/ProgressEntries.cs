/*
 * Builds three looks for one component: a bare entry, an entry on glass, and a thick bar. The two
 * entries share BuildEntry and differ in colour, padding and backing. All three use the names
 * "IconPanel", "Icon" and "Text", start with an empty bar, and add ProgressUiElement last, when
 * its parts exist.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>The looks of a <see cref="ProgressUiElement"/>.</summary>
internal static class ProgressEntries
{
    private const float IconSize = 50;

    public static void BuildObjective(SceneObject root) => BuildEntry(root, Theme.Gold, padding: 0);

    public static void BuildScore(SceneObject root) => BuildEntry(root.Rect.AsGlass(18).SceneObject, Theme.Blue, padding: 10);

    /// <summary>A thick bar with its text on it, for lists.</summary>
    public static void BuildBar(SceneObject root)
    {
        var bar = root.Rect.Pin(Alignment.Center, 400, 44).Prefer(height: 44).Flex(width: 1);
        bar.AsBar(Color.Hex(0xE8A21C), inset: 4).FillAmount = 0;
        bar.Child("IconPanel").Pin(Alignment.Left, 36, 36, x: 8).AddImage("Icon");
        bar.AddLabel("Text", size: 26).OnOneLine().Outline = HudLook.TextEdge;
        root.Add<ProgressUiElement>();
    }

    private static void BuildEntry(SceneObject root, Color color, float padding)
    {
        // Wider at the sides than above and below: a padding of 10 gives 14 and 8, and 0 gives
        // none.
        var entry = root.Rect.Child("Content").Stretch(new Insets(padding * 1.4f, padding * 0.8f));
        entry.Child("IconPanel").Pin(Alignment.Left, IconSize, IconSize).AddImage("Icon");
        // Starts 62 from the left, which clears the icon by 12.
        var body = entry.Child("Body").Stretch(new Insets(IconSize + 12, 0, 0, 2));
        body.AddTitle("Text", size: 36, alignment: Alignment.Left).Pin(Alignment.TopLeft, 260, 46, y: 3).OnOneLine();
        body.Child("Bar").Dock(Alignment.Bottom, 16).AsBar(color).FillAmount = 0;
        root.Add<ProgressUiElement>();
    }
}
