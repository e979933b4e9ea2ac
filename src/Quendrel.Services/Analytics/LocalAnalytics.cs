using System.Text.Json;

namespace Quendrel.Services.Analytics;

/// <summary>Keeps the latest events in a file, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(IServiceFiles files, TimeProvider time) : IAnalytics
{
    public const string FileName = "analytics.log";
    public const int MaxLength = 32 * 1024;

    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (!CollectionEnabled)
            return;

        var log = files.Read(FileName) + JsonSerializer.Serialize(new { time = time.GetUtcNow(), name, parameters }) + '\n';
        if (log.Length > MaxLength)
            log = log[(log.IndexOf('\n', log.Length - MaxLength) + 1)..];
        files.Write(FileName, log);
    }
}
