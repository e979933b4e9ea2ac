namespace Quendrel.Engine.Widgets.Controls;

/// <summary>One slice of a <see cref="RadialMenu"/>.</summary>
public sealed class RadialButton
{
    internal RadialButton(WidgetRect menu, ButtonInfo info, Action<ButtonInfo>? picked)
    {
        (Info, Picked, Rect) = (info, picked, menu.Child("Button"));
        Icon = Rect.AddImage("Icon", info.Icon).Span(0, 0.12f, 1, 1);
        Icon.BlocksPointer = false;
        Label = Rect.AddLabel("Text", info.Text, 28).Span(0, -0.04f, 1, 0.26f);
        Label.Shadow = Shadow.Drop;
    }

    public ButtonInfo Info { get; private set; }

    public WidgetRect Rect { get; }

    public Image Icon { get; }

    public Label Label { get; }

    /// <summary>Where its middle lies on the wheel, in degrees anticlockwise from the right.</summary>
    public float Angle { get; internal set; }

    internal Action<ButtonInfo>? Picked { get; private set; }

    /// <summary>How far it has lit up, from 0 to 1.</summary>
    internal float Glow { get; set; }

    /// <summary>
    /// Dresses a button that its wheel had put away for another item, as if it were new: numbered as new too, in the order in
    /// which its parts were made, for numbers seed things.
    /// </summary>
    internal RadialButton Renew(ButtonInfo info, Action<ButtonInfo>? picked)
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[Rect.SceneObject, Icon.SceneObject, Label.SceneObject])
            part.Renumber();
        (Info, Picked, Glow, Icon.Sprite, Label.Text) = (info, picked, 0, info.Icon, info.Text);
        Rect.SceneObject.SetActive(true);
        return this;
    }
}
