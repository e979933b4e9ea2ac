namespace TovrelGame.Playtest.Online;

/// <summary>The machine's date and time, or as they were a while ago, so that a game can be given a past as it happened.</summary>
public sealed class RewindableCalendar : TimeProvider
{
    public TimeSpan Back { get; set; }

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() - Back;
}
