using Quendrel.Engine.Widgets.Interaction;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>A control that is clicked, by the pointer or by submitting.</summary>
public class Button : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>A pointer went down on it.</summary>
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, even when the button is hidden while held.</summary>
    public event Action? Released;

    void IClickListener.OnClicked()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    internal override void Submit()
    {
        Flash();
        Listeners.Tell<IClickListener>(SceneObject, static listener => listener.OnClicked());
    }

    private protected override void PressedAt(Vector2 pixel) => Pressed?.Invoke();

    private protected override void PressEnded() => Released?.Invoke();
}
