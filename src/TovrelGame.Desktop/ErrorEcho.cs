using System.Globalization;
using Serilog.Core;
using Serilog.Events;

namespace TovrelGame.Desktop;

/// <summary>Repeats logged errors on the terminal, a line each; the stack traces stay in the log file.</summary>
internal sealed class ErrorEcho : ILogEventSink
{
    private string? _previous;

    public static void Print(string text) => Console.Error.WriteLine($"{DesktopGame.Title}: {text.ReplaceLineEndings(" ")}");

    public void Emit(LogEvent logEvent)
    {
        // An error in a frame callback comes again every frame.
        var text = logEvent.RenderMessage(CultureInfo.InvariantCulture);
        if (Interlocked.Exchange(ref _previous, text) != text)
            Print(text);
    }
}
