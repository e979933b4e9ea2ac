using System.Runtime.CompilerServices;
using Serilog;
using Serilog.Events;

namespace Quendrel.Engine.Diagnostics;

/// <summary>The world's log. An interpolated message below the log level is never formatted.</summary>
public sealed class Log(ILogger logger)
{
    private const string Verbatim = "{Text:l}";

    public bool ShowsMessages => logger.IsEnabled(LogEventLevel.Information);

    public void Message(string text) => logger.Information(Verbatim, text);

    public void Message([InterpolatedStringHandlerArgument("")] ref MessageText text)
    {
        if (ShowsMessages)
            Message(text.Finish());
    }

    public void Warning(string text, Exception? cause = null) => logger.Warning(cause, Verbatim, text);

    public void Error(string text, Exception? cause = null) => logger.Error(cause, Verbatim, text);

    /// <summary>Reports an exception that ended one of <paramref name="source"/>'s callbacks.</summary>
    public void Failure(object? source, Exception cause) => Error($"{source?.GetType().Name ?? nameof(World)}: {cause.Message}", cause);

    /// <summary>Runs a callback whose failure must end nothing but itself.</summary>
    public void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Failure(target, exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Failure(callback.Target, exception);
        }
    }
}
