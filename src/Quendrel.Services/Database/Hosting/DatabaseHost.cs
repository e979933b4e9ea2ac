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
    private const int MostWholeNodesKept = 16;

    private readonly SqliteStore _store;
    private readonly TimeProvider _clock;
    private readonly Trust _trust;
    private readonly LiveQueries _liveQueries = new();
    private readonly Dictionary<string, PlayerShare> _shares = [];
    private readonly DaysInMemory _days = new();
    private readonly DayIndexes _dayIndexes = new();
    private readonly long _openedAt;
    private readonly Dictionary<NodePath, (object? Node, SharedChildren Children)> _wholeNodes = [];
    private Tree _tree;

    /// <param name="note">Hears of trouble with the file that the host has mended or works around.</param>
    /// <exception cref="SqliteException">The file is damaged, in use or out of reach.</exception>
    public DatabaseHost(string file, TimeProvider clock, Trust trust = Trust.Nobody, Action<string>? note = null)
    {
        (_clock, _trust) = (clock, trust);
        _openedAt = Now;
        _store = new SqliteStore(file, note ?? (_ => { }));
        try
        {
            _tree = _store.Load(DaysInMemory.PlayersNode);
            foreach (var day in DaysInMemory.Current(_openedAt))
                Recall(DaysInMemory.Node(day).Keys());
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

    /// <summary>
    /// Puts the file back when it has gone, removes the players who have gone silent, and lets go of the days that nobody reads.
    /// </summary>
    /// <exception cref="DatabaseException">The file is gone and can't be written anew.</exception>
    public void Tidy()
    {
        var now = Now;
        foreach (var day in _days.ToForget(now))
            _tree = _tree.With(DaysInMemory.Node(day).Keys(), null);
        _dayIndexes.Keep(_tree);
        _store.KeepInPlace();

        // A player can't have been heard from while the server was away.
        var players = _tree.ChildrenAt(DaysInMemory.PlayersNode.Keys());
        HashSet<NodePath> silent =
            [.. players.Where(player => AccessRules.IsSilent(Math.Max(AccessRules.LastPingOf(player.Value), _openedAt), now))
                .Select(player => DaysInMemory.PlayersNode.Child(player.Key))];
        if (silent.Count > 0)
            Commit(_tree, silent.Aggregate(_tree, (tree, record) => tree.With(record.Keys(), null)), silent, now);
    }

    /// <summary>The query's current result.</summary>
    internal SharedChildren Read(string playerId, Query query)
    {
        var viewer = ViewerOf(playerId, query);
        Recall(query.Node.Keys());
        RefuseWhenTooLarge(query);
        return Result(query, viewer, _liveQueries.IndexFor(query, viewer, _tree));
    }

    /// <summary>Keeps the query live for the session, and gives its current result and what the player is charged for it.</summary>
    internal (LiveQuery Query, int Cost, SharedChildren Result) Listen(string playerId, Query query, DatabaseSession session, long id)
    {
        var viewer = ViewerOf(playerId, query);
        Recall(query.Node.Keys());
        RefuseWhenTooLarge(query);

        // A query whose order nobody keeps yet makes the server keep a copy of the node in that order.
        var cost = query.Last is not null && _liveQueries.IndexFor(query, viewer, _tree) is null ? 1 + _tree.ChildrenAt(query.Node.Keys()).Count : 1;
        ShareOf(playerId).Take(cost);
        var live = _liveQueries.Add(query, viewer, _tree);
        live.Follow(session, id);
        _days.Listen(query.Node.Keys(), 1);
        return (live, cost, Result(live.Key.Query, viewer, live.Index ?? _liveQueries.IndexFor(query, viewer, _tree)));
    }

    internal void StopListening(string playerId, LiveQuery query, DatabaseSession session, long id, int cost)
    {
        query.Listeners.RemoveAll(listener => listener.Session == session && listener.Id == id);
        _days.Listen(query.Key.Query.Node.Keys(), -1);
        if (query.Listeners.Count == 0)
            _liveQueries.Remove(query);
        ShareOf(playerId).Give(cost);
    }

    internal void Close(string playerId, DatabaseSession session) => ShareOf(playerId).Close(session);

    internal void Update(string playerId, NodePath node, IReadOnlyDictionary<string, object?> children)
    {
        if (children.Count > MostChildrenWritten)
            throw new DatabaseException("The write is too large.");

        foreach (var key in children.Keys)
            Recall(node.Child(key).Keys());

        var (now, before, next) = (Now, _tree, _tree);
        HashSet<NodePath> records = [];
        foreach (var (key, value) in children)
        {
            var path = node.Child(key).Keys();
            records.Add(AccessRules.RecordOf(node.Child(key)));
            next = next.With(path, Tree.Normalize(value, next.At(path), now));
        }

        foreach (var record in records)
            AccessRules.CheckWrite(playerId, record, before, next, records, now, _trust, _dayIndexes);
        Commit(before, next, records, now);
    }

    private void Commit(Tree before, Tree next, HashSet<NodePath> records, long now)
    {
        _store.Save(before, next, records);
        _tree = next;
        _dayIndexes.Follow(before, next, records);

        // A query may be of the records of a node, or of the fields of one record.
        foreach (var siblings in records.GroupBy(record => record.Parent))
            Publish(siblings.Key, siblings.Select(record => record.Key), before, now);
        foreach (var record in records)
            Publish(record, before.ChildrenAt(record.Keys()).Keys.Union(next.ChildrenAt(record.Keys()).Keys), before, now);
        _liveQueries.Sweep(_tree);
    }

    /// <summary>
    /// A whole node is turned into JSON once for each state of it, however many ask: a crowd's node is large, and is asked for over
    /// and over.
    /// </summary>
    private SharedChildren Result(Query query, string? viewer, OrderIndex? index)
    {
        if (index is not null || viewer is not null || query is not { EqualTo: null, Last: null })
            return LiveQuery.Evaluate(query, viewer, _tree, index);

        var node = _tree.At(query.Node.Keys());
        if (!_wholeNodes.TryGetValue(query.Node, out var known) || !ReferenceEquals(known.Node, node))
        {
            if (_wholeNodes.Count >= MostWholeNodesKept)
                _wholeNodes.Clear();
            known = _wholeNodes[query.Node] = (node, LiveQuery.Evaluate(query, viewer, _tree, index));
        }

        return known.Children;
    }

    /// <summary>
    /// A whole node that was too large to send is refused at once for as long as it stays about as large, so that asking for it over
    /// and over costs nothing. Its size is known once a reply has made its JSON.
    /// </summary>
    private void RefuseWhenTooLarge(Query query)
    {
        if (query is not { EqualTo: null, Last: null } || !_wholeNodes.TryGetValue(query.Node, out var known)
            || known.Children.MadeSize is not { } size || known.Children.Count == 0)
        {
            return;
        }

        var children = (_tree.At(query.Node.Keys()) as IReadOnlyCollection<KeyValuePair<string, object?>>)?.Count ?? 0;
        if ((long)size * children / known.Children.Count > Wire.LargestResult)
            throw new DatabaseException(Wire.TooLarge);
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

    /// <summary>Fetches the day that the node lies in from the file, unless memory holds it.</summary>
    private void Recall(ReadOnlySpan<string> keys)
    {
        if (_days.Missing(keys) is { } day)
        {
            var node = DaysInMemory.Node(day).Keys();
            _tree = _tree.With(node, _store.Load(DaysInMemory.Node(day)).At(node));
            _days.Loaded(day);
        }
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
            [.. writtenKeys.Select(key => (next as Branch)?.KeyOf(key) ?? key)
                .Select(key => (new Child(key, old.GetValueOrDefault(key)), new Child(key, next.GetValueOrDefault(key))))];
        _liveQueries.Publish(node, written, _tree.At(node.Keys()), now);
    }
}
