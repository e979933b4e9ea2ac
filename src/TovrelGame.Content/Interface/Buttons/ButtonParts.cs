/*
 * Adds the named children of a button, for ButtonTemplates to place. The names are a contract, so
 * renaming one here breaks whoever looks it up. AddLock comes after the caption, because it
 * searches for it.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI;

namespace TovrelGame.Content.Interface.Buttons;

/// <summary>The parts of a button, under the names by which its element finds them.</summary>
internal static class ButtonParts
{
    private const float SmallestText = 11;
    private const float LockSize = 30;
    /// <summary>
    /// Used twice: the veil is inset by 4 and the padlock by 4 more, so the lock sits 8 units
    /// inside the button.
    /// </summary>
    private const float LockInset = 4;

    extension(IWidget button)
    {
        public Label AddCaption(float size) => button.AddText("Title", size);

        public Label AddDescription(float size) => button.AddText("Description", size);

        public Label AddMessage(float size) => button.AddText("Message", size);

        public Image AddIcon() => button.AddImage("Icon");

        /// <summary>A count or a word on a tag at the upper right.</summary>
        public void AddCornerMessage()
        {
            // Starts with no width and is fitted to its text, so the tag grows with the message
            // while its height stays 36.
            var tag = button.AddPanel("MessagePanel", Theme.Sunken, float.MaxValue).Pin(Alignment.TopRight, 0, 36, 8, 8);
            tag.Row(padding: new Insets(11, 2), alignment: Alignment.Center).FitContent(width: true, height: false);
            tag.Outline = new Outline(Theme.Green, 2);
            tag.AddMessage(24);
        }

        public void AddLock()
        {
            var veil = button.AddPanel("LockPanel", Theme.Sunken.WithAlpha(0.58f), radius: 10).Stretch(LockInset);
            var padlock = veil.AddSymbol("Padlock", "Lock").Pin(Alignment.TopLeft, LockSize, LockSize, LockInset, -LockInset);
            // PadlockRoom sits on the veil, so it runs while the lock shows and restores the
            // margins when it is hidden. A button without a title gets none.
            if (button.Rect.SceneObject.FindPart<Label>("Title") is { } caption)
                veil.SceneObject.Add(new PadlockRoom(caption, padlock.Rect));

            veil.SceneObject.SetActive(false);
        }

        public void AddTwinkle() => Badges.Twinkle(button.Child("Twinkle").SceneObject);

        private Label AddText(string name, float size) =>
            button.AddHeading(name, "", size).With(label => (label.Paleness, label.MinFontSize) = (Kit.Paleness, SmallestText));
    }
}
