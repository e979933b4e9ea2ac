using Quendrel.Framework.Common.Interface;

namespace Quendrel.Framework.UI.Dialogs;

public interface IModalDialogContentStrategy
{
    bool AutoClose { get; }

    float AutoCloseTime { get; }

    UIAnimationType Animation { get; }

    Guid Id { get; set; }

    bool CanHandle(object? content);
}

/// <summary>The root of a dialog's template. It is made once to be asked about a payload, and again to show it.</summary>
public abstract class ModalDialogContentStrategy : Behaviour, IModalDialogContentStrategy
{
    public bool AutoClose { get; protected set; }

    public float AutoCloseTime { get; protected set; }

    public UIAnimationType Animation { get; protected set; }

    public Guid Id { get; set; }

    public virtual bool CanHandle(object? content) => true;

    public abstract void SetContent(object? content);

    public abstract void Close();

    public virtual void Submit()
    {
    }

    /// <summary>An opening effect of the dialog's own, played after the host has begun the <see cref="Animation"/>.</summary>
    public virtual void DoAnimation(SceneObject modalDialog)
    {
    }
}
