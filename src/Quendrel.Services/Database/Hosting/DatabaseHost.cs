using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>The database itself, the same inside the game and behind the server. It takes one call at a time.</summary>
public sealed class DatabaseHost : IDisposable
{
    private const int ShortestCredential = 32;
    private const int MostChildrenWritten = 16;

    private readonly SqliteStore _store;
    private readonly TimeProvider _clock;
    private readonly Trust _trust;
    private readonly LiveQueries _liveQueries = new();
    private readonly Dictionary<string, PlayerShare> _shares = [];
    private Tree _tree;

    /// <exception cref="SqliteException">The file is damaged, in use or out of reach.</exception>
    public DatabaseHost(string file, TimeProvider clock, Trust trust = Trust.Nobody)
    {
        (_clock, _trust) = (clock, trust);
        _store = new SqliteStore(file);
        try
        {
            _tree = _store.Load();
        }
        catch
        {
            _store.Dispose();
            throw;
        }
    }

    internal long Now => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Sends the greeting and gives the player's session, or null when the greeting was a refusal. A player's oldest connection
    /// is closed when one too many is opened.
    /// </summary>
    public DatabaseSession? Open(SignIn signIn, Action<Reply> send, Action? close = null)
    {
        var session = new DatabaseSession(this, signIn.PlayerId, send, close);
        if (!session.Answer(Reply.Greeting, () => Admit(signIn)))
            return null;

        if (ShareOf(signIn.PlayerId).Open(session) is { } replaced)
            replaced.Dispose();
        return session;
    }

    public void Dispose() => _store.Dispose();

    /// <summary>The query's current result.</summary>
    internal SharedChildren Read(string playerId, Query query)
    {
        var viewer = ViewerOf(playerId, query);
        return LiveQuery.Evaluate(query, viewer, _tree, _liveQueries.IndexFor(query, viewer));
    }

    /// <summary>Keeps the query live for the session, and gives its current result and what the player is charged for it.</summary>
    internal (LiveQuery Query, int Cost, SharedChildren Result) Listen(string playerId, Query query, DatabaseSession session, long id)
    {
        var viewer = ViewerOf(playerId, query);

        // A query whose order nobody keeps yet makes the server keep a copy of the node in that order.
        var cost = query.Last is not null && _liveQueries.IndexFor(query, viewer) is null ? 1 + _tree.ChildrenAt(query.Node.Keys()).Count : 1;
        ShareOf(playerId).Take(cost);
        var live = _liveQueries.Add(query, viewer, _tree);
        live.Listeners.Add((session, id));
        return (live, cost, LiveQuery.Evaluate(live.Key.Query, viewer, _tree, live.Index));
    }

    internal void StopListening(string playerId, LiveQuery query, DatabaseSession session, long id, int cost)
    {
        query.Listeners.Remove((session, id));
        if (query.Listeners.Count == 0)
            _liveQueries.Remove(query);
        ShareOf(playerId).Give(cost);
    }

    internal void Close(string playerId, DatabaseSession session) => ShareOf(playerId).Close(session);

    internal void Update(string playerId, NodePath node, IReadOnlyDictionary<string, object?> children)
    {
        if (children.Count > MostChildrenWritten)
            throw new DatabaseException("The write is too large.");

        var (now, before, next) = (Now, _tree, _tree);
        HashSet<NodePath> records = [];
        foreach (var (key, value) in children)
        {
            var path = node.Child(key).Keys();
            records.Add(AccessRules.RecordOf(node.Child(key)));
            next = next.With(path, Tree.Normalize(value, next.At(path), now));
        }

        foreach (var record in records)
            AccessRules.CheckWrite(playerId, record, before, next, now, _trust);

        _store.Save(next, records);
        _tree = next;

        // A query may be of the records of a node, or of the fields of one record.
        foreach (var siblings in records.GroupBy(record => record.Parent))
            Publish(siblings.Key, siblings.Select(record => record.Key), before, now);
        foreach (var record in records)
            Publish(record, before.ChildrenAt(record.Keys()).Keys.Union(next.ChildrenAt(record.Keys()).Keys), before, now);
    }

    private void Admit(SignIn signIn)
    {
        if (signIn.Credential.Length < ShortestCredential || AccessRules.IsSimulated(NodePath.Checked(signIn.PlayerId)))
            throw new DatabaseException("That is no valid sign-in.");

        // A credential is a long random number, not a password, so a plain hash keeps it safe.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(signIn.Credential));
        if (!CryptographicOperations.FixedTimeEquals(hash, _store.Reserve(signIn.PlayerId, hash)))
            throw new DatabaseException("This player is signed in with another device's account.");
    }

    private static string? ViewerOf(string playerId, Query query)
    {
        var node = query.Node.Keys();
        if (!AccessRules.MayRead(node))
            throw new DatabaseException("Nothing may be read there.");

        return AccessRules.HoldsSecrets(node) ? playerId : null;
    }

    private PlayerShare ShareOf(string playerId)
    {
        if (!_shares.TryGetValue(playerId, out var share))
            _shares[playerId] = share = new PlayerShare(() => _shares.Remove(playerId));
        return share;
    }

    private void Publish(NodePath node, IEnumerable<string> writtenKeys, Tree before, long now)
    {
        var (old, next) = (before.ChildrenAt(node.Keys()), _tree.ChildrenAt(node.Keys()));
        (Child, Child)[] written =
            [.. writtenKeys.Select(key => (new Child(key, old.GetValueOrDefault(key)), new Child(key, next.GetValueOrDefault(key))))];
        _liveQueries.Publish(node, written, now);
    }
}
