/*
 * Logs 1000 events into in-memory files and checks that the trimmed log stays between half of
 * MaxLength and MaxLength, begins at the start of a record and still holds the newest event,
 * EVENT_999.
 */
using Quendrel.Services.Analytics;

namespace Quendrel.Services.Tests.Analytics;

public sealed class LocalAnalyticsTests
{
    [Fact]
    public void A_full_log_drops_its_oldest_lines_whole()
    {
        var files = new MemoryFiles();
        var analytics = new LocalAnalytics(files, TimeProvider.System) { CollectionEnabled = true };

        for (var i = 0; i < 1000; i++)
            analytics.LogEvent($"EVENT_{i}", new Dictionary<string, string> { ["SCENE_NAME"] = "Level" });

        var log = files.Read(LocalAnalytics.FileName) ?? "";
        Assert.InRange(log.Length, LocalAnalytics.MaxLength / 2, LocalAnalytics.MaxLength);
        Assert.StartsWith("{\"time\"", log);
        Assert.Contains("EVENT_999", log);
    }
}
