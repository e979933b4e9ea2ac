namespace TovrelGame.Playtest.Campaign;

/// <summary>A date and time that pass with the frames, so that a chest's wait takes as many of them on any machine.</summary>
public sealed class PlayCalendar : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2025, 6, 2, 9, 0, 0, TimeSpan.Zero);

    public TimeSpan Played { get; private set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start + Played;

    public void PassFrame() => Pass(TimeSpan.FromSeconds(GameDriver.FrameTime));

    public void Pass(TimeSpan time) => Played += time;
}
