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
    private readonly Dictionary<(Query, string?), LiveQuery> _liveQueries = [];
    private Tree _tree;

    /// <exception cref="SqliteException">The file is damaged, in use or out of reach.</exception>
    public DatabaseHost(string file, TimeProvider clock)
    {
        _clock = clock;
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

    /// <summary>Sends the greeting and gives the player's session, or null when the greeting was a refusal.</summary>
    public DatabaseSession? Open(SignIn signIn, Action<Reply> send)
    {
        var session = new DatabaseSession(this, signIn.PlayerId, send);
        return session.Answer(Reply.Greeting, () => Admit(signIn)) ? session : null;
    }

    public void Dispose() => _store.Dispose();

    /// <summary>The query with its current result. It is kept up to date only while it has listeners.</summary>
    internal LiveQuery Evaluate(string playerId, Query query)
    {
        var node = query.Node.Keys();
        if (!AccessRules.MayRead(node))
            throw new DatabaseException("Nothing may be read there.");

        var viewer = AccessRules.HoldsSecrets(node) ? playerId : null;
        return _liveQueries.GetValueOrDefault((query, viewer)) ?? new LiveQuery(query, viewer, _tree);
    }

    internal void AddListener(LiveQuery query, DatabaseSession session, long id)
    {
        _liveQueries[query.Key] = query;
        query.Listeners.Add((session, id));
    }

    internal void RemoveListener(LiveQuery query, DatabaseSession session, long id)
    {
        query.Listeners.Remove((session, id));
        if (query.Listeners.Count == 0)
            _liveQueries.Remove(query.Key);
    }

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
            AccessRules.CheckWrite(playerId, record, before, next, now);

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

    private void Publish(NodePath node, IEnumerable<string> writtenKeys, Tree before, long now)
    {
        var (old, next) = (before.ChildrenAt(node.Keys()), _tree.ChildrenAt(node.Keys()));
        (Child, Child)[] written =
            [.. writtenKeys.Select(key => (new Child(key, old.GetValueOrDefault(key)), new Child(key, next.GetValueOrDefault(key))))];
        foreach (var live in _liveQueries.Values)
        {
            if (live.Key.Query.Node != node || live.Apply(written) is not { Count: > 0 } changes)
                continue;

            foreach (var (session, id) in live.Listeners)
                session.Send(new Reply(id, now) { Children = changes });
        }
    }
}
