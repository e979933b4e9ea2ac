using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Common.Commands;

/// <summary>A command whose work is a given action.</summary>
public sealed class DelegateCommand<T>(
    string verb,
    Action<T?> action,
    Sprite? image = null,
    string? description = null,
    SceneObject? richDescription = null,
    string? message = null,
    T? context = default,
    bool defaultState = true,
    bool allowDissabledClick = false)
    : CommandBase<T>(verb, image, description, richDescription, message, context, null, defaultState, allowDissabledClick)
{
    protected override IEnumerator ExecuteCommand(T? param)
    {
        action(param);
        yield return null;
    }

    // The command system hears of a click first, so that what the action opens already finds the new default command.
    protected override IEnumerator ExecuteCommandWithParam(object? param)
    {
        if (CommandSystem is not null)
            yield return NotifyExecuted();

        yield return ExecuteCommand(Typed(param));
    }
}
