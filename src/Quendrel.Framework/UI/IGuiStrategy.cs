using Quendrel.Framework.Common.Commands;

namespace Quendrel.Framework.UI;

public interface IGuiStrategy
{
    /// <summary>A button that runs the command with the parameter; null when the type has no template.</summary>
    SceneObject? GetButton<T>(
        IApplicationCommand<T> item, T? commandParameter, UIButtonType buttonType, bool withSound, bool withParticles);
}
