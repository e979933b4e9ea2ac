/*
 * Looks up an element's named parts below its root and writes text, colours, pictures and
 * visibility into them. UiElementBase makes a new value for each use and the parts are searched
 * for again each time, so nothing is cached and a missing part is passed over. Show is the shared
 * step for descriptions and messages: empty text hides the label.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Framework.UI.Elements;

/// <summary>The named parts of an interface element. A template may lack any of them.</summary>
internal readonly struct ElementParts(SceneObject root)
{
    private const float MetaDataSize = 20;

    public Label? Title => root.FindPart<Label>("Title", "Text");

    public Image? Icon => root.FindPart<Image>("Image", "Icon");

    public void ShowLock(bool isLocked) => root.FindPart("LockPanel")?.SetActive(isLocked);

    public void ShowDescription(string? text, Font? font, Color color)
    {
        if (string.IsNullOrEmpty(text))
            root.World.Log.Message($"UIElementBase: {root.Name} - Dissabling Description");
        Show(root.FindPart<Label>("Description"), text, font, color);
    }

    public void ShowMessage(string? text, Font? font, Color color)
    {
        if (root.FindPart<Label>("Message") is not { } label)
            return;

        Show(label, text, font, color);
        // Reached only when there is a message label; the panel then follows the text just as the
        // label does.
        root.FindPart("MessagePanel")?.SetActive(!string.IsNullOrEmpty(text));
    }

    public void ShowRichDescription(SceneObject? content)
    {
        if (root.FindPart("RichDescription") is not { } holder)
            return;

        holder.SetActive(content is not null);
        // UpdateButton passes the same content at each redraw, so the parent test keeps it from
        // being placed and rescaled every time.
        if (content is not null && content.Transform.Parent != holder.Transform)
            content.Rect.Into(holder.Rect).Stretch().Transform.LocalScale = Vector3.One;
    }

    public void AddMetaData(IReadOnlyList<Sprite> sprites)
    {
        // Images are added to those already in the row, so a second call with the same sprites
        // shows them twice.
        if (root.FindPart("MetaDataPanel", "MetaData") is not { IsActiveSelf: true } row)
            return;

        foreach (var sprite in sprites)
            row.Rect.AddImage(sprite.Name, sprite).Pin(Alignment.Center, MetaDataSize, MetaDataSize).Fixed(MetaDataSize, MetaDataSize);
    }

    public void ShowParticles(bool areShown)
    {
        foreach (var system in root.GetAllInChildren<ParticleSystem>(includeInactive: true))
            system.SceneObject.SetActive(areShown);
    }

    public void TintSprites(IReadOnlyDictionary<string, Color> colorsByPrefix)
    {
        foreach (var image in root.GetAllInChildren<Image>(includeInactive: true))
        {
            // There is no early exit, so where two prefixes fit, such as Icon and IconGold, the
            // later one in the dictionary's order wins.
            foreach (var (prefix, color) in colorsByPrefix)
            {
                if (image.Sprite?.Name.StartsWith(prefix, StringComparison.Ordinal) == true)
                    image.Color = color;
            }
        }
    }

    private static void Show(Label? label, string? text, Font? font, Color color)
    {
        if (label is null)
            return;

        label.SceneObject.SetActive(!string.IsNullOrEmpty(text));
        (label.Text, label.Font, label.Color) = (text ?? "", font, color);
    }
}
