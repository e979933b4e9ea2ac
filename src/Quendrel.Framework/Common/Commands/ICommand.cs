using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Common.Commands;

/// <summary>Something the player can do, with all that its button shows.</summary>
public interface ICommand
{
    /// <summary>Raised when the message, the enabled state or the default status has changed.</summary>
    Action? CommandUpdated { get; set; }

    /// <summary>The button's text, and the command's identity.</summary>
    string Verb { get; }

    string? Message { get; }
    string? Description { get; }
    Sprite? Image { get; set; }

    /// <summary>Small pictures beside the main one, such as a level's stars.</summary>
    IReadOnlyList<Sprite>? MetaData { get; }

    SceneObject? RichDescription { get; }
    bool IsEnabled { get; }
    bool AllowDissabledExecution { get; }

    /// <summary>Seconds that a button waits between the click and the run.</summary>
    float ExecutionDelay { get; set; }

    bool IsDefault { get; set; }
    bool HighlightEnabled { get; set; }
    ICommandSystem? CommandSystem { get; set; }

    /// <summary>The run that a click starts. Its work is in nested routines, so it needs the engine to step it.</summary>
    IEnumerator Execute<TParam>(TParam param);
}

/// <summary>A command with a typed parameter.</summary>
public interface IApplicationCommand<T> : ICommand
{
    T? Context { get; }

    /// <summary>The run that code starts. The work is done in its first step, so it may be stepped to its end at once.</summary>
    IEnumerator Execute(T? param);

    void PreviewStart(T? param);

    void PreviewStop(T? param);
}
