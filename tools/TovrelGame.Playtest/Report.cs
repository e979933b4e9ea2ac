/*
 * Collects a run's figures and failures and writes them as one line of JSON. It is also the sink
 * of its own Serilog logger, so an error logged there passes through Emit to Fail, and a single
 * failure makes Passed false.
 */
using System.Text.Json;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace TovrelGame.Playtest;

/// <summary>What a run found, printed as its last line. An error in the game's log fails the run.</summary>
internal sealed class Report : ILogEventSink
{
    private const int FailuresShown = 20;
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    private readonly OrderedDictionary<string, object?> _figures = [];
    private readonly List<string> _failures = [];
    private int _errorsLogged;

    public Report() => Logger = new LoggerConfiguration().MinimumLevel.Error().WriteTo.Sink(this).CreateLogger();

    /// <summary>The logger to give to the worlds of this run.</summary>
    public ILogger Logger { get; }

    public bool Passed => _failures.Count == 0;

    public int ErrorsLogged => _errorsLogged;

    public void Set(string name, object? figure) => _figures[name] = figure;

    public void Fail(string reason, Exception? cause = null)
    {
        lock (_failures)
        {
            // A repeated reason is kept and printed once, while ErrorsLogged counts each event:
            // ten equal errors give one failure.
            if (_failures.Contains(reason))
                return;
            _failures.Add(reason);
        }

        Console.Error.WriteLine(cause is null ? reason : $"{reason}\n{cause}");
    }

    public string ToJson()
    {
        // A copy, so that "ok" and "failures" don't end up among the figures. Passed looks at all
        // failures, though only 20 are written.
        var line = new OrderedDictionary<string, object?>(_figures) { ["failures"] = _failures.Take(FailuresShown) };
        line.Insert(0, "ok", Passed);
        return JsonSerializer.Serialize(line, Format);
    }

    void ILogEventSink.Emit(LogEvent logEvent)
    {
        Interlocked.Increment(ref _errorsLogged);
        Fail(logEvent.RenderMessage(), logEvent.Exception);
    }
}
