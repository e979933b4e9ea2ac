using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.UI;

namespace TovrelGame.Content.Interface.Dialogs;

/// <summary>A message with a portrait is a talk. It lies low along the foot of the screen, because the camera shows the speaker.</summary>
internal sealed class TalkLook(WidgetRect card) : Behaviour
{
    private const float PortraitSize = 200;
    private const float Margin = 30;
    private const float Indent = PortraitSize + Margin;

    protected override void OnStart()
    {
        if (SceneObject.FindPart<WidgetRect>("Mount") is not { Transform.Parent: { } place } portrait)
            return;

        portrait.Into(card).IgnoreLayout().Pin(Alignment.TopLeft, PortraitSize, PortraitSize, Margin, -Margin);
        place.SceneObject.SetActive(false);
        card.Pin(Alignment.Bottom, DialogFrames.FullWidth, 0, y: Margin).Column(10, new Insets(Margin, Margin - 10, Margin, Margin));
        card.SceneObject.RequirePart<Image>("Scrim").Color = Theme.Scrim.WithAlpha(0.12f);

        var title = card.SceneObject.RequirePart<Label>("Title");
        (title.FontSize, title.Alignment, title.Margins) = (54, Alignment.Left, new Insets(Indent, 0, 0, 0));
        var words = card.SceneObject.RequirePart<Label>("Label");
        (words.FontSize, words.Margins) = (34, new Insets(Indent, 0, 0, 0));
        words.Transform.Parent?.SceneObject.Rect.Fixed(height: 140);

        // A line with no title leaves the portrait hanging into the row of answers, so they stand under the words.
        var answers = card.SceneObject.RequirePart<GridLayout>("CommandPannel");
        answers.Padding = answers.Padding with { Left = Indent };
    }
}
