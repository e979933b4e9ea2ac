namespace Quendrel.Framework.Common.Commands;

public interface ICommandFactory
{
    /// <summary>Puts the command under the scene's command system and hands it back.</summary>
    IApplicationCommand<T> Create<T>(IApplicationCommand<T> command);
}

public sealed class CommandFactory(ICommandSystem commandSystem) : ICommandFactory
{
    public IApplicationCommand<T> Create<T>(IApplicationCommand<T> command)
    {
        command.CommandSystem = commandSystem;
        return command;
    }
}
