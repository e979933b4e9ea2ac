/*
 * Compares a run with the stored record in whole seconds and returns the shorter time as text.
 */
using System.Globalization;

namespace Quendrel.Framework.Game.Levels.Progress;

/// <summary>A level's best time as it is stored: "mm:ss", with "00:00" for none.</summary>
public static class CompletionTime
{
    public const string None = "00:00";

    public static string Best(string? stored, float seconds)
    {
        // At least 1, because 0 means no record: a run of 0.3 seconds counts as 1.
        var run = Math.Max((int)MathF.Round(seconds), 1);
        // A stored "01:30" and a run of 75.4 seconds compare as 90 and 75, giving "01:15".
        var best = SecondsOf(stored) is > 0 and var record ? Math.Min(record, run) : run;
        return string.Create(CultureInfo.InvariantCulture, $"{best / 60:00}:{best % 60:00}");
    }

    /// <summary>
    /// Text that isn't two numbers around a colon reads as 0, hence as no record.
    /// </summary>
    private static int SecondsOf(string? text) =>
        text?.Split(':') is [var minutes, var seconds] && Number(minutes) is { } m && Number(seconds) is { } s ? m * 60 + s : 0;

    private static ushort? Number(string text) => ushort.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
