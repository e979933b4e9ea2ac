/*
 * Holds one set of facts that runs against an embedded and a remote database, so that both forms
 * behave alike. Each fact writes as ann through the shared connection and waits for the write with
 * the backend's Finish. What must last is checked after a restart, through a new connection as
 * bob, so that nothing the writer remembers can stand in for what was stored. Listeners are
 * checked through the lists that Watch returns, whose last element is the newest result.
 */
using Quendrel.Services.Database;
using Quendrel.Services.Database.Hosting;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>
/// The facts are inherited, so each runs once per backend. Trust.Everyone lets them write records
/// of shapes that no match has.
/// </summary>
public sealed class EmbeddedContractTests() : DatabaseContract(new EmbeddedBackend(Trust.Everyone));

public sealed class RemoteContractTests() : DatabaseContract(new RemoteBackend(Trust.Everyone));

/// <summary>What the game relies on, whichever form the database takes. Who may write what is left to the rules' own tests.</summary>
public abstract class DatabaseContract(Backend backend) : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test starts with its own backend and
    /// with ann already connected.
    /// </summary>
    private readonly IRealtimeDatabase _database = backend.Connect("ann");

    public void Dispose()
    {
        backend.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Values_keep_their_kinds_across_a_restart()
    {
        // The quote, semicolon, dashes and percent sign would change an SQL statement or a LIKE
        // pattern if the key were pasted into one.
        const string Key = "'; DROP TABLE leaves; -- %";
        var record = Map(("Big", long.MaxValue), ("Small", 7), ("Real", 1.08), ("Flag", false), ("Text", "Zoë \"1\""), ("None", null));
        Write(Matches.Child(Key), record);
        Write(Matches.Child(Key).Child("At"), ServerTime.Stamp);

        backend.Restart();

        var child = Assert.Single(backend.Read(backend.Connect("bob"), new Query(Matches)).Children);
        Assert.Equal(Key, child.Key);
        // The field written as null is absent, the int 7 comes back as a long, and the server's
        // stamp has become the backend's own time.
        Assert.Equal(
            Map(("At", backend.Now), ("Big", long.MaxValue), ("Flag", false), ("Real", 1.08), ("Small", 7L), ("Text", "Zoë \"1\"")),
            child.Fields?.ToDictionary());
    }

    [Fact]
    public void A_write_replaces_what_it_names_and_nothing_beside_it()
    {
        // The key a0 sorts right behind every path under "a/", because '0' follows '/' in ASCII. A
        // replacement of a that reached one step too far, or matched by prefix, would take a0 with
        // it.
        backend.Finish(_database.Update(
            Matches, Map(("a", Map(("X", 1), ("Y", 2))), ("a0", Map(("X", 1))), ("b", Map(("X", 1), ("Y", 2))))));
        // An update works child by child: X goes, Z comes and Y stays. The Set on a below replaces
        // the whole record instead, so its X and Y are lost.
        backend.Finish(_database.Update(Matches.Child("b"), Map(("X", null), ("Z", 3))));
        Write(Matches.Child("a"), Map(("Z", 9)));
        Write(Matches.Child("c"), Map(("X", 1)));
        // X is the only field of c, so c itself must vanish with it.
        backend.Finish(_database.Remove(Matches.Child("c").Child("X")));

        backend.Restart();

        var stored = backend.Read(backend.Connect("bob"), new Query(Matches));
        Assert.Equal("a a0 b", stored.Keys());
        Assert.Equal(
            [Map(("Z", 9L)), Map(("X", 1L)), Map(("Y", 2L), ("Z", 3L))],
            stored.Children.Select(child => child.Fields?.ToDictionary()));
    }

    [Fact]
    public void Queries_order_by_a_field_with_ties_by_key()
    {
        // Kinds sort as missing, true, numbers, then text. Thus e comes first although its Id is
        // stored, 9 precedes 9.5, and a precedes f at 100 by key.
        foreach (var (key, score) in Map(("a", 100), ("b", 9.5), ("c", "x"), ("d", 9), ("e", null), ("f", 100), ("g", true)))
            Write(Matches.Child(key), Map(("Score", score), ("Id", key)));
        var byScore = new Query(Matches, "Score");

        Assert.Equal("e g d b a f c", backend.Read(_database, byScore).Keys());
        Assert.Equal("f c", backend.Read(_database, byScore with { Last = 2 }).Keys());
        Assert.Equal("a f", backend.Read(_database, byScore with { EqualTo = 100 }).Keys());
        Assert.Equal("f", backend.Read(_database, byScore with { EqualTo = 100, Last = 1 }).Keys());
        // False must match neither the missing score of e nor the true of g.
        Assert.Equal("", backend.Read(_database, byScore with { EqualTo = false }).Keys());
    }

    [Fact]
    public void Huge_numbers_keep_their_exact_order()
    {
        // At 2^60 neighbouring doubles lie over a hundred apart, so all four scores round to the
        // same double. A comparison through double would see ties and answer "a b c d".
        const long Huge = 1L << 60;
        var results = backend.Watch(_database, new Query(Matches, "Score"));

        foreach (var (key, score) in Map(("a", Huge + 2), ("b", (double)Huge), ("c", Huge - 1), ("d", Huge + 1)))
            Write(Matches.Child(key).Child("Score"), score);

        Assert.Equal("c b d a", results[^1].Keys());
    }

    [Fact]
    public void A_listener_fires_later_with_the_content_and_then_before_each_write_that_changes_it_completes()
    {
        List<string> heard = [];
        var listener = _database.Listen(new Query(Matches, "Score") { Last = 2 }, result => heard.Add(result.Keys()), error => throw error);
        // The callback must not run inside Listen, so nothing is heard yet.
        Assert.Empty(heard);

        // The bar marks a completed write, so a result must stand before it. With the last two
        // kept, c at 1 changes nothing, nor does b at 7 again; c at 9 pushes out a, and removing b
        // brings a back.
        foreach (var (key, score) in new (string, int?)[] { ("a", 5), ("b", 7), ("c", 1), ("b", 7), ("c", 9), ("b", null) })
        {
            Write(Matches.Child(key).Child("Score"), score);
            heard.Add("|");
        }

        listener.Dispose();
        Write(Matches.Child("d").Child("Score"), 99);
        Assert.Equal(["", "a", "|", "a b", "|", "|", "|", "b c", "|", "a c", "|"], heard);
    }

    [Fact]
    public void Listeners_agree_with_the_tree_after_any_writes()
    {
        // EqualTo is given as a long because Expected compares only longs and would otherwise
        // ignore the limit.
        Query[] queries =
        [
            new(Matches), new(Matches, "N") { Last = 3 }, new(Matches, "N") { EqualTo = 2L, Last = 2 }, new(Matches, "M") { Last = 1 },
            new(Matches, "M") { EqualTo = 1L }, new(Matches) { Last = 2 }, new(Matches, "N"),
        ];
        var watched = Array.ConvertAll(queries, query => backend.Watch(_database, query));
        var statistics = backend.Watch(_database, new Query(Statistics));
        // A plain model of the matches, kept in step with each write. Fields that are null are
        // left out of it, as the database leaves them out.
        Dictionary<string, Dictionary<string, long>> tree = [];
        // The fixed seed repeats the same writes on each run, so a failure can be reproduced.
        var random = new Random(1);

        Write(Statistics.Child("PrizeFund"), 1);
        for (var i = 0; i < 150; i++)
        {
            if (random.Next(5) == 0)
                Write(Statistics.Child("LastUpdated"), Number());
            else if (random.Next(2) == 0)
            {
                // Several records at once, each written whole.
                var records = Enumerable.Range(0, random.Next(1, 4)).Select(_ => $"m{random.Next(6)}").Distinct()
                    .ToDictionary(key => key, object? (_) => random.Next(4) == 0 ? null : Map(("N", Number()), ("M", Number())));
                backend.Finish(_database.Update(Matches, records));
                foreach (var (key, record) in records)
                    tree[key] = (record as Dictionary<string, object?> ?? []).Where(field => field.Value is int)
                        .ToDictionary(field => field.Key, field => (long)(field.Value as int? ?? 0));
            }
            else
            {
                var (key, field, number) = ($"m{random.Next(6)}", random.Next(2) == 0 ? "N" : "M", Number());
                Write(Matches.Child(key).Child(field), number);
                var record = tree.GetValueOrDefault(key) ?? [];
                // A record that loses its last field stays here empty, and Expected skips it.
                tree[key] = number is { } value ? new(record) { [field] = value } : record.Where(kept => kept.Key != field).ToDictionary();
            }

            foreach (var (query, results) in queries.Zip(watched))
                Assert.Equal(Expected(query), Describe(results[^1]));
            Assert.Equal(Describe(backend.Read(_database, new Query(Statistics))), Describe(statistics[^1]));
        }

        // Draws null once in four times, otherwise 1 to 3, so that ties and removals are frequent.
        int? Number() => random.Next(4) is var drawn and > 0 ? drawn : null;

        // Works the answer out from the model by sorting afresh. A missing field counts as -1,
        // below any drawn number, and without an order all records tie and fall back to the key.
        string Expected(Query query)
        {
            var admitted = tree.Where(record => record.Value.Count > 0)
                .Select(record => (record.Key, Fields: record.Value, By: query.OrderBy is { } by ? record.Value.GetValueOrDefault(by, -1) : -1))
                .Where(record => query.EqualTo is not long value || record.By == value)
                .OrderBy(record => record.By).ThenBy(record => record.Key, StringComparer.Ordinal).ToList();
            return string.Join(' ', admitted.TakeLast(query.Last ?? admitted.Count).Select(record =>
                $"{record.Key}={record.Fields.GetValueOrDefault("N", 0)}/{record.Fields.GetValueOrDefault("M", 0)}"));
        }

        // Writes a child as key=N/M with 0 for a missing field. A statistic has no fields, so its
        // own value takes the place of N.
        static string Describe(Snapshot result) => string.Join(' ', result.Children.Select(child =>
            $"{child.Key}={child.Fields?.GetValueOrDefault("N") ?? (child.Fields is null ? child.Value : 0L)}/{child.Fields?.GetValueOrDefault("M") ?? 0L}"));
    }

    [Fact]
    public void Generated_keys_sort_by_time_even_within_a_millisecond()
    {
        // The clock moves only at each seventh key, so seven keys in a row share one time and need
        // more than the time to stay in order.
        var keys = Enumerable.Range(0, 300).Select(i =>
        {
            backend.Now += i % 7 == 0 ? 1000 : 0;
            return _database.NewKey();
        }).ToList();

        Assert.Equal(keys.Distinct().Order(StringComparer.Ordinal), keys);
    }

    [Fact]
    public void A_bad_write_is_refused_whole()
    {
        var good = Map(("X", 1));
        (NodePath Node, string Key, object? Value)[] bad =
        [
            (Matches, "", good),
            (Matches, "a/X", 1),
            (Matches, "a", Map(("X/Y", 1))),
            (Matches, "a", Map(("X", new string('x', 600)))),
            (Matches, "a", Map(("X", good))),
            (Matches, "a", Map([.. Enumerable.Range(0, 40).Select(i => ($"F{i}", (object?)i))])),
            (Matches, "a", 5),
            (new NodePath("Elsewhere/7-1-2025/Matches"), "a", good),
            (new NodePath("Multiplayer//Matches"), "a", good),
            (new NodePath("Multiplayer"), "Players", null),
        ];

        // Each bad entry travels with a good one named first, which must not be stored either; the
        // empty read at the end shows that for the matches.
        foreach (var (node, key, value) in bad)
            Assert.Throws<DatabaseException>(() => backend.Finish(_database.Update(node, Map(("first", good), (key, value)))));
        // The path itself refuses a slash in a key, before any database is asked.
        Assert.Throws<DatabaseException>(() => Matches.Child("a/b"));
        Assert.False(backend.Read(_database, new Query(Matches)).HasChildren);
    }

    private void Write(NodePath node, object? value) => backend.Finish(_database.Set(node, value));
}
