/*
 * Gives tests a clock that stands still until they set Now.
 */
namespace TovrelGame.Tests.Multiplayer;

internal sealed class SetCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2024, 2, 29, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
