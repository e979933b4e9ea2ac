namespace Quendrel.Services.Database.Hosting;

/// <summary>What one player's connections hold of the database, within limits that keep one player from crowding out the rest.</summary>
internal sealed class PlayerShare(Action emptied)
{
    private const int MostConnections = 4;
    private const int MostListeners = 64;

    // Counted in children: one for each listener, and the node's size for each order that a listener makes the database keep,
    // sixteen bytes a child. A busy day's node of entries, ordered anew after a restart, must fit.
    private const long MostHeld = 1_000_000;

    private readonly List<DatabaseSession> _sessions = [];
    private int _listeners;
    private long _held;

    /// <summary>Gives the oldest session, which must end, when there are too many.</summary>
    public DatabaseSession? Open(DatabaseSession session)
    {
        _sessions.Add(session);
        return _sessions.Count > MostConnections ? _sessions[0] : null;
    }

    public void Close(DatabaseSession session)
    {
        _sessions.Remove(session);
        ForgetWhenEmpty();
    }

    public void Take(int cost)
    {
        if (_listeners >= MostListeners)
            throw new DatabaseException($"A player may listen to at most {MostListeners} queries at once.");
        if (_held + cost > MostHeld)
            throw new DatabaseException("The player's listeners would hold too much of the database.");

        (_listeners, _held) = (_listeners + 1, _held + cost);
    }

    public void Give(int cost)
    {
        (_listeners, _held) = (_listeners - 1, _held - cost);
        ForgetWhenEmpty();
    }

    private void ForgetWhenEmpty()
    {
        if (_sessions.Count == 0 && _listeners == 0)
            emptied();
    }
}
