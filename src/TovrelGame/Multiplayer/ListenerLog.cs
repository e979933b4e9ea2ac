/*
 * Pairs the words logged when a listener fails with those logged when it gets a reply. The shared
 * instances differ by the data that is listened to, and one is handed to the session's Listen
 * along with the query.
 */
namespace TovrelGame.Multiplayer;

/// <summary>What the log says when a listener is given an error, and when it is given a result.</summary>
public sealed record ListenerLog(string Error, string? Reply = null)
{
    public static ListenerLog Players { get; } = new("Error processing players changes: ", "processing players changes");
    public static ListenerLog OwnPlayer { get; } = new(" Error on player changes: ", "processing player changes");
    public static ListenerLog Matches { get; } = new(" Error on match changes: ", "processing  matches changes");
    public static ListenerLog Entries { get; } = new(" Error on player matches changes: ", "processing player matches changes:");
    public static ListenerLog Result { get; } = new(" Error on player match changes: ", "processing player matches changes");
    /// <summary>
    /// Reply is left null here, so there are no words for a result.
    /// </summary>
    public static ListenerLog Statistics { get; } = new(" Error on match metadata: ");
    public static ListenerLog Awards { get; } = new(" Error on Prize Awards Changed: ", "processing Prize Awards Changed:");
}
