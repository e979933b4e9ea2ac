namespace Quendrel.Framework.Common.Commands;

/// <summary>A scene's policy on commands: which may run, and which one the interface suggests next.</summary>
public interface ICommandSystem
{
    bool IsEnabled<T>(IApplicationCommand<T> commandToCheck);

    IEnumerator NotifyExecuted<T>(IApplicationCommand<T> command);

    void SetDefault(string? verb);

    void SetDefault(ICommand? command) => SetDefault(command?.Verb);

    string? GetDefault();

    bool IsDefault(string? commandVerb) => commandVerb == GetDefault();

    bool IsDefault(ICommand? command) => IsDefault(command?.Verb);
}
