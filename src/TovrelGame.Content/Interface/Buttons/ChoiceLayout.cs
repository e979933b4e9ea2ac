using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Interface.Buttons;

/// <summary>
/// Puts a button's icon beside its words, or above them when the button is square. A description takes the place of the title,
/// since such a command's verb is only its identity.
/// </summary>
internal sealed class ChoiceLayout(Image icon, WidgetRect words, Label title, Label description) : Behaviour
{
    private const float WideFrom = 1.6f;
    private const float Margin = 10;

    // A dialog fixes the size of the words before the first frame, so until then they leave room for an icon.
    protected override void OnWake() => Arrange(hasIcon: true);

    protected override void OnLateFrame()
    {
        title.SceneObject.SetActive(!description.SceneObject.IsActiveSelf);
        Arrange(hasIcon: icon.Sprite is not null);
    }

    private void Arrange(bool hasIcon)
    {
        var size = SceneObject.Rect.Size;
        var isWide = size.X > WideFrom * size.Y;
        var share = !hasIcon ? 0 : isWide ? 0.3f : 0.62f;
        title.Wraps = description.Wraps = !isWide;
        if (isWide)
        {
            icon.Span(0, 0, share, 1, new Insets(14, Margin, 0, Margin));
            words.Span(share, 0, 1, 1, new Insets(Margin, Margin, 18, Margin));
        }
        else
        {
            icon.Span(0, 1 - share, 1, 1, new Insets(Margin, Margin, Margin, 0));
            words.Span(0, 0, 1, 1 - share, new Insets(Margin, 2, Margin, 8));
        }
    }
}
