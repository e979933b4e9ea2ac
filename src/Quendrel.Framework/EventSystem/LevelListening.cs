namespace Quendrel.Framework.EventSystem;

public static class LevelListening
{
    private static readonly EventType[] Endings =
        [EventType.LevelQuitting, EventType.PlayerDeath, EventType.LevelFailed, EventType.LevelComplete];

    /// <summary>Listens until the level is won, lost or left, which is some seconds before its scene ends.</summary>
    public static void ListenUntilLevelEnds(this IEventManager events, params (EventType Type, Action<IEventPayload?> Listener)[] listeners)
    {
        foreach (var (type, listener) in listeners)
            events.StartListening(type, listener);
        events.WhenLevelFirstEnds(() =>
        {
            foreach (var (type, listener) in listeners)
                events.StopListening(type, listener);
        });
    }

    /// <summary>A level can end more than once, as when the winner dies or the loser quits: the action runs each time.</summary>
    public static void WhenLevelEnds(this IEventManager events, Action action)
    {
        foreach (var ending in Endings)
            events.StartListening(ending, _ => action());
    }

    public static void WhenLevelFirstEnds(this IEventManager events, Action action)
    {
        var hasEnded = false;
        events.WhenLevelEnds(() =>
        {
            if (hasEnded)
                return;

            hasEnded = true;
            action();
        });
    }
}
