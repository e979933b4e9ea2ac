/*
 * Turns a moment into a rough English phrase by its distance from the given calendar's present.
 */
namespace Quendrel.Framework.Common;

public static class TimeAgo
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const int DaysInMonth = 30;
    private const int DaysInYear = 365;

    public static string GetString(DateTime dateTime, TimeProvider calendar)
    {
        // Both sides are in UTC before the subtraction; ToUniversalTime takes a time of
        // unspecified kind as local.
        var ago = calendar.GetUtcNow().UtcDateTime - dateTime.ToUniversalTime();
        // The first bound that fits wins, so the arms must stay in rising order. At 100 days, 100
        // / 30 gives "3 months ago"; at 360 days the last arm takes over, and 360 / 365 is 0,
        // hence "one year ago".
        return Math.Abs(ago.TotalSeconds) switch
        {
            < Minute => "less than a minute ago",
            < 2 * Minute => "a minute ago",
            < 45 * Minute => $"{ago.Minutes} minutes ago",
            < 90 * Minute => "an hour ago",
            < Day => $"{ago.Hours} hours ago",
            < 2 * Day => "yesterday",
            < DaysInMonth * Day => $"{ago.Days} days ago",
            < 12 * DaysInMonth * Day => ago.Days / DaysInMonth is var months and >= 2 ? $"{months} months ago" : "a month ago",
            _ => ago.Days / DaysInYear is var years and >= 2 ? $"{years} years ago" : "one year ago",
        };
    }
}
