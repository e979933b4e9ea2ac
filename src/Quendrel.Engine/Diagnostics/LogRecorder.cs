using System.Collections.Concurrent;
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Quendrel.Engine.Diagnostics;

/// <summary>Keeps warnings and errors in memory, for whoever runs a world and must judge the run.</summary>
public sealed class LogRecorder : ILogEventSink
{
    private readonly ConcurrentQueue<string> _warnings = new();
    private readonly ConcurrentQueue<string> _errors = new();

    public IReadOnlyCollection<string> Warnings => _warnings;
    public IReadOnlyCollection<string> Errors => _errors;

    public ILogger CreateLogger() => new LoggerConfiguration().MinimumLevel.Warning().WriteTo.Sink(this).CreateLogger();

    /// <summary>Hands over the errors so far and forgets them.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (_errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    public void Emit(LogEvent logEvent) => (logEvent.Level >= LogEventLevel.Error ? _errors : _warnings)
        .Enqueue($"{logEvent.RenderMessage(CultureInfo.InvariantCulture)}\n{logEvent.Exception}".TrimEnd());
}
