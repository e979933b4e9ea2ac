using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Common.Commands;

/// <summary>A command that runs only while it may, and then tells the command system.</summary>
public abstract class CommandBase<T>(
    string verb,
    Sprite? image = null,
    string? description = null,
    SceneObject? richDescription = null,
    string? message = null,
    T? context = default,
    ICommandSystem? commandSystem = null,
    bool defaultState = true,
    bool allowDissabledClick = false,
    bool isDefault = false) : IApplicationCommand<T>
{
    public Action? CommandUpdated { get; set; }
    public string Verb { get; set; } = verb;
    public string? Message { get; set; } = message;
    public string? Description { get; set; } = description;
    public Sprite? Image { get; set; } = image;
    public IReadOnlyList<Sprite>? MetaData { get; set; }
    public SceneObject? RichDescription { get; set; } = richDescription;
    public T? Context { get; } = context;
    public bool IsEnabled => CommandSystem?.IsEnabled(this) ?? defaultState;
    public bool AllowDissabledExecution => allowDissabledClick;
    public float ExecutionDelay { get; set; }
    public bool IsDefault { get; set; } = isDefault;
    public bool HighlightEnabled { get; set; }
    public ICommandSystem? CommandSystem { get; set; } = commandSystem;

    private bool MayRun => IsEnabled || AllowDissabledExecution;

    public IEnumerator Execute(T? param)
    {
        if (!MayRun)
            yield break;

        ExecuteCommand(param).RunEnumerator();
        yield return NotifyExecuted();
    }

    // A click is reported twice, here and in ExecuteCommandWithParam. Stored run counts and the menu's hints are measured that way.
    IEnumerator ICommand.Execute<TParam>(TParam param)
    {
        if (!MayRun)
            yield break;

        yield return ExecuteCommandWithParam(param);
        yield return NotifyExecuted();
    }

    public virtual void PreviewStart(T? param)
    {
    }

    public virtual void PreviewStop(T? param)
    {
    }

    /// <summary>The command's work. It is stepped to its end at once, so nothing that it yields is waited for.</summary>
    protected abstract IEnumerator ExecuteCommand(T? param);

    protected virtual IEnumerator ExecuteCommandWithParam(object? param)
    {
        ExecuteCommand(Typed(param)).RunEnumerator();
        yield return NotifyExecuted();
    }

    protected IEnumerator NotifyExecuted()
    {
        if (CommandSystem is not null)
            yield return CommandSystem.NotifyExecuted(this);
    }

    protected static T? Typed(object? param) => param is null ? default : (T)param;
}
