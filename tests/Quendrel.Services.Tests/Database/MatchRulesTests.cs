/*
 * Tests the rules that decide who may write what, against both forms of the database. Three
 * connected players share one backend, and each test plays matches through the helpers at the end,
 * then tries forbidden writes beside permitted ones. Allowed and Refused wait for each write, so
 * every step sees the outcome of those before it. Time stands still unless a test moves the
 * backend's clock, in milliseconds, and the shared nodes belong to 7-1-2025.
 */
using Quendrel.Services.Database;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>
/// No Trust.Everyone is passed here, unlike in the contract tests, so the match rules are in force.
/// </summary>
public sealed class EmbeddedMatchRulesTests() : MatchRulesTests(new EmbeddedBackend());

public sealed class RemoteMatchRulesTests() : MatchRulesTests(new RemoteBackend());

/// <summary>A hostile client against honest ones: what it may not do to a match, a day's figures or a prize.</summary>
public abstract class MatchRulesTests : IDisposable
{
    private readonly Backend _backend;
    private readonly IRealtimeDatabase _ann;
    private readonly IRealtimeDatabase _bob;
    private readonly IRealtimeDatabase _eve;

    protected MatchRulesTests(Backend backend)
    {
        _backend = backend;
        (_ann, _bob, _eve) = (backend.Connect("ann"), backend.Connect("bob"), backend.Connect("eve"));
    }

    public void Dispose()
    {
        _backend.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Only_a_waiting_host_adds_one_simulated_opponent_with_a_believable_score()
    {
        Host(_ann, "ann", "m");
        Host(_eve, "eve", "rigged");
        var simulated = Simulated("m", score: 1300);

        // The very same entry is allowed for ann three lines on, so only eve's not being the host
        // of m can be the reason. The next two fail by their score and by being unfinished.
        Refused(_eve.Set(Entries.Child("s"), simulated));
        Refused(_ann.Set(Entries.Child("s"), Simulated("m", score: 9_999_999)));
        Refused(_ann.Set(Entries.Child("s"), Simulated("m", score: 1300, finished: false)));
        Allowed(_ann.Set(Entries.Child("s"), simulated));
        // The first simulated entry has filled the match. A second one, a changed score and a real
        // player coming late are now all refused, even when the host asks.
        Refused(_ann.Set(Entries.Child("s2"), Simulated("m", score: 1400)));
        Refused(_ann.Set(Entries.Child("s").Child("Score"), 1499));
        Refused(_bob.Set(Entries.Child("bob"), Entry("bob", "m")));

        // Joined by a real player, a match is full, and no simulated entry can make it a match of three.
        Join(_bob, "bob", "rigged", host: "eve");
        Refused(_eve.Set(Entries.Child("s3"), Simulated("rigged", score: 1200)));
        Refused(_ann.Set(Entries.Child("ann2"), Entry("ann", "rigged")));
        Assert.Equal("ann-m bob-rigged eve-rigged s", _backend.Read(_ann, new Query(Entries)).Keys());
    }

    [Fact]
    public void A_match_is_written_by_its_players_only_as_the_game_writes_it()
    {
        Host(_ann, "ann", "m");
        // Started is true here, while the match as hosted is not started; the same value is tried
        // by several players below.
        var (match, started) = (Matches.Child("m"), Match("m", "ann", started: true));

        // A stranger takes nothing over, and a player can't start a match alone or make one in another's name.
        Refused(_eve.Set(match, Match("m", "eve", started: true).With(("Winner", "eve"))));
        Refused(_eve.Set(match, started));
        Refused(_eve.Remove(match));
        // Ann is the host, but there is no opponent yet. After bob joins, the same value is
        // accepted from him.
        Refused(_ann.Set(match, started));
        Refused(_eve.Set(Matches.Child("e"), Match("e", "ann")));
        Join(_bob, "bob", "m", host: "ann");
        // Moves the clock so that a LastUpdated of one second ago, tried below, is a time already
        // past.
        _backend.Now += 1000;
        Refused(_bob.Set(match, Match("m", "bob", started: true)));
        Refused(_bob.Set(match, Match("m2", "ann", started: true)));
        Refused(_bob.Set(match, started.With(("LastUpdated", _backend.Now - 1000))));
        Refused(_bob.Set(match, started.With(("Remark", "pwned"))));
        // Starting a match takes the whole record; the single field is refused although its value
        // would be right.
        Refused(_bob.Set(match.Child("Started"), true));
        Allowed(_bob.Set(match, started));
        // Both players write the start, so a second identical one must pass.
        Allowed(_ann.Set(match, started));

        Finish(_ann, "ann", "m", 900);
        Finish(_bob, "bob", "m", 700);
        // The decision must name the higher scorer with that player's score, and come from a
        // player of the match. The loser may write it, as bob does for ann.
        Refused(_bob.Update(match, Decision("bob", 700)));
        Refused(_bob.Update(match, Decision("eve", 900)));
        Refused(_eve.Update(match, Decision("ann", 900)));
        Allowed(_bob.Update(match, Decision("ann", 900)));
        Refused(_ann.Remove(match));
        Assert.Equal("ann", _backend.Read(_eve, new Query(Matches)).Field("m", "Winner"));
    }

    [Fact]
    public void A_player_holds_few_open_matches_and_only_an_abandoned_match_is_cleared_away_by_its_players()
    {
        // Count runs the attempts one after another, each finished before the next, so the first
        // ones take the places and the rest are refused.
        var opened = Enumerable.Range(0, 20).Count(i => Succeeds(_eve.Set(Matches.Child($"e{i}"), Match($"e{i}", "eve"))));
        Assert.Equal(3, opened);

        Host(_ann, "ann", "unplayed");
        Join(_bob, "bob", "unplayed", host: "ann");
        Allowed(_ann.Set(Matches.Child("unplayed"), Match("unplayed", "ann", started: true)));
        // A score of 0 makes the helper leave ann's own entry unfinished. The simulated entry is
        // finished with 1200, and the match can't be removed even after the hour.
        PlayAgainstSimulated(_ann, "ann", "played", score: 0);
        // 3,599,000 ms is one second short of an hour. The 2,000 ms added later carry the matches
        // one second past it.
        _backend.Now += 3_599_000;
        Refused(_ann.Remove(Matches.Child("unplayed")));
        Refused(_eve.Set(Matches.Child("later"), Match("later", "eve")));

        // Open matches left for an hour are given up, though only a started match that nobody played is cleared away.
        _backend.Now += 2000;
        Allowed(_eve.Set(Matches.Child("later"), Match("later", "eve")));
        Refused(_eve.Remove(Matches.Child("e0")));
        Refused(_eve.Remove(Matches.Child("unplayed")));
        Refused(_ann.Remove(Matches.Child("played")));
        Allowed(_ann.Remove(Matches.Child("unplayed")));
        Allowed(_ann.Remove(Entries.Child("bob-unplayed")));
        // Ann has already removed this match, so bob's removal finds nothing and must still
        // succeed.
        Allowed(_bob.Remove(Matches.Child("unplayed")));
    }

    [Fact]
    public void A_day_takes_only_its_own_matches_and_a_match_under_way_at_midnight_ends_on_its_day()
    {
        // Both days lie before the current one, and even the day just past takes no new match,
        // entry or count.
        var (yesterday, longAgo) = (new NodePath("Multiplayer/6-1-2025"), new NodePath("Multiplayer/1-1-2025"));
        foreach (var day in new[] { yesterday, longAgo })
        {
            Refused(_eve.Set(day.Child("Matches").Child("e"), Match("e", "eve")));
            Refused(_eve.Set(day.Child("PlayerMatches").Child("e"), Entry("eve", "e").With(("Score", 900_000), ("Finished", true))));
            Refused(_eve.Set(day.Child("MatchMetaData").Child("MatchesPlayed"), ServerIncrement.By(1)));
        }

        // An entry needs a match of its own day.
        Host(_eve, "eve", "e");
        Refused(_eve.Set(Entries.Child("ghost"), Entry("eve", "never")));

        // Ann starts waiting for an opponent five seconds before midnight; the simulated one comes five seconds after it.
        _backend.Now = 1_736_294_395_000;
        Host(_ann, "ann", "late");
        // It is now five seconds past midnight on 8-1-2025, yet the whole rest of the match is
        // still written under 7-1-2025.
        _backend.Now += 10_000;
        Allowed(_ann.Set(Entries.Child("s"), Simulated("late", score: 1400)));
        Allowed(_ann.Set(Matches.Child("late"), Match("late", "ann", started: true)));
        Allowed(_ann.Set(Entries.Child("ann-late").Child("Score"), 300));
        Finish(_ann, "ann", "late", 1500);
        Allowed(_ann.Update(Matches.Child("late"), Decision("ann", 1500)));
        Allowed(_ann.Update(Statistics, Map(("HighestScore", 1500), ("PrizeFund", 1), ("LastUpdated", ServerTime.Stamp))));

        // Once every device has pinged on the new day, the old one takes no new match, and a long past one nothing.
        _backend.Now += 60_000;
        Refused(_bob.Set(Matches.Child("b"), Match("b", "bob")));
        Allowed(_bob.Set(new NodePath("Multiplayer/8-1-2025/Matches/b"), Match("b", "bob")));
        // Only ann's finish was counted. The simulated opponent's finished entry adds nothing.
        Assert.Equal(1L, _backend.Read(_ann, new Query(Statistics)).ToDictionary()["MatchesPlayed"]);
    }

    [Fact]
    public void The_days_figures_take_only_what_finished_matches_give()
    {
        // No match has been played yet, so there is nothing that any of these figures could rest
        // on.
        Refused(_eve.Set(Statistics, Map(("MatchesPlayed", 1_000_000), ("PrizeFund", 40_000.0))));
        Refused(_eve.Set(Statistics.Child("PrizeFund"), double.MaxValue));
        Refused(_eve.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        Refused(_eve.Set(Statistics.Child("Remark"), "pwned"));

        Host(_eve, "eve", "rigged");
        Finish(_eve, "eve", "rigged", 40);
        // Finish has already counted eve's one entry, so a further step would exceed what was
        // finished. Lowering the count to 0 is refused as well.
        Refused(_eve.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        Refused(_eve.Set(Statistics.Child("MatchesPlayed"), 0));
        Refused(_eve.Set(Statistics.Child("HighestScore"), 41));
        // The figures may be written whole when they agree with the entries: one finished, with 40
        // as the best score.
        Allowed(_eve.Set(Statistics, Map(("MatchesPlayed", 1), ("HighestScore", 40), ("PrizeFund", 1), ("LastUpdated", ServerTime.Stamp))));
        Refused(_eve.Remove(Statistics));
    }

    [Fact]
    public void Two_players_who_finish_at_once_are_both_counted_and_a_fund_from_an_older_count_is_refused()
    {
        const int Played = 15;
        for (var i = 0; i < Played; i++)
        {
            Host(_ann, "ann", $"m{i}");
            Join(_bob, "bob", $"m{i}", host: "ann");
            Allowed(_ann.Set(Matches.Child($"m{i}"), Match($"m{i}", "ann", started: true)));
            // The entries are finished directly and not through Finish, which would count them at
            // once. So thirty finished entries are still uncounted when the loop ends.
            Allowed(_ann.Update(Entries.Child($"ann-m{i}"), Map(("Score", 900), ("Finished", true))));
            Allowed(_bob.Update(Entries.Child($"bob-m{i}"), Map(("Score", 800), ("Finished", true))));
        }

        // ToList starts all thirty increments before any is waited for, ann and bob in turn. Were
        // each a read followed by a write, some would overwrite others and the sum would fall
        // short of 30.
        var counts = Enumerable.Range(0, Played).SelectMany(_ => new[] { _ann, _bob })
            .Select(player => player.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)))
            .ToList();
        counts.ForEach(Allowed);

        Assert.Equal(30L, _backend.Read(_ann, new Query(Statistics)).ToDictionary()["MatchesPlayed"]);
        // A fund reckoned from 29 entries is 1.16, while the 30 counted give 1.20.
        Refused(_ann.Set(Statistics.Child("PrizeFund"), 29 * 0.04));
        Allowed(_ann.Set(Statistics.Child("PrizeFund"), 30 * 0.04));
    }

    [Fact]
    public void A_match_cleared_away_takes_its_finished_entries_out_of_the_days_count()
    {
        Host(_ann, "ann", "unplayed");
        Join(_bob, "bob", "unplayed", host: "ann");
        Allowed(_ann.Set(Matches.Child("unplayed"), Match("unplayed", "ann", started: true)));
        // Only Finished is set, so both scores stay 0. Such a match still counts as unplayed and
        // can be cleared away after an hour.
        Allowed(_ann.Update(Entries.Child("ann-unplayed"), Map(("Finished", true))));
        Allowed(_bob.Update(Entries.Child("bob-unplayed"), Map(("Finished", true))));
        Refused(_ann.Remove(Matches.Child("unplayed")));
        _backend.Now += 3_601_000;
        Allowed(_ann.Remove(Matches.Child("unplayed")));

        PlayAgainstSimulated(_ann, "ann", "played", score: 50);
        // Three entries have been finished, but two went with the cleared match. If they still
        // counted, there would be room for this second increment.
        Refused(_ann.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        Assert.Equal(1L, _backend.Read(_ann, new Query(Statistics)).ToDictionary()["MatchesPlayed"]);
    }

    [Fact]
    public void Writes_refused_or_taken_on_another_day_leave_a_days_figures_as_its_own_matches_made_them()
    {
        PlayAgainstSimulated(_ann, "ann", "m", score: 900);
        // The match m is full and the match never doesn't exist, so these entries fail. The two
        // refusals after the loop show that they left neither a finish nor a score of 950 behind.
        foreach (var matchId in new[] { "m", "never", "never" })
            Refused(_eve.Set(Entries.Child($"eve-{matchId}"), Entry("eve", matchId).With(("Score", 950), ("Finished", true))));
        Refused(_eve.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        Refused(_eve.Set(Statistics.Child("HighestScore"), 950));

        // Bob plays on the new day, just after midnight.
        _backend.Now = 1_736_294_405_000;
        var today = new NodePath("Multiplayer/8-1-2025");
        var (matches, entries, statistics) = (today.Child("Matches"), today.Child("PlayerMatches"), today.Child("MatchMetaData"));
        Allowed(_bob.Set(matches.Child("b"), Match("b", "bob")));
        Allowed(_bob.Set(entries.Child("bob-b"), Entry("bob", "b")));
        Allowed(_bob.Set(entries.Child("s-b"), Simulated("b", score: 1200)));
        Allowed(_bob.Set(matches.Child("b"), Match("b", "bob", started: true)));
        Allowed(_bob.Update(entries.Child("bob-b"), Map(("Score", 950), ("Finished", true))));
        Allowed(_bob.Set(statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));

        // Bob's single finish is counted already, and the simulated entry gives no room for
        // another.
        Refused(_bob.Set(statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        // The best score must be the day's real one, 950. The simulated 1200 doesn't enter into
        // it.
        Refused(_bob.Set(statistics.Child("HighestScore"), 900));
        Allowed(_bob.Set(statistics.Child("HighestScore"), 950));
        // Bob's match belongs to the next day, so the old day keeps ann's one finish, already
        // counted, and her 900 as its best score.
        Refused(_ann.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        Refused(_ann.Set(Statistics.Child("HighestScore"), 950));
        Allowed(_ann.Set(Statistics.Child("HighestScore"), 900));
    }

    [Fact]
    public void Yesterdays_prizes_go_to_distinct_entries_among_its_ten_highest_and_stay_their_winners()
    {
        // Each match also brings a simulated entry of 1200. The ten highest are therefore six of
        // 1200 and ann's 104, 103, 102 and 101, which leaves out her 100 from m0 and eve's 1.
        for (var i = 0; i < 5; i++)
            PlayAgainstSimulated(_ann, "ann", $"m{i}", score: 100 + i);
        PlayAgainstSimulated(_eve, "eve", "e", score: 1);
        // One day on, the shared awards node belongs to yesterday. The awards of the new day and
        // of a long past one are refused.
        _backend.Now += 86_400_000;
        Refused(_eve.Set(new NodePath("Multiplayer/8-1-2025/PrizeAwards/1"), Award("ann", "m4", 104)));
        Refused(_eve.Set(new NodePath("Multiplayer/1-1-2025/PrizeAwards/1"), Award("ann", "m4", 104)));

        // Of twelve entries, ann's lowest and eve's are not among the ten highest.
        Refused(_eve.Set(Awards.Child("1"), Award("ann", "m0", 100)));
        Refused(_eve.Set(Awards.Child("1"), Award("eve", "e", 1)));
        Refused(_eve.Set(Awards.Child("1"), Award("ann", "m4", 104).With(("Prize", 1e308))));
        Refused(_eve.Set(Awards.Child("4"), Award("ann", "m4", 104)));
        // One entry can't win twice, neither within a single update nor, as the attempt at place 3
        // shows, once it has won.
        Refused(_eve.Update(Awards, Map(("1", Award("ann", "m4", 104)), ("2", Award("ann", "m4", 104)))));
        // Anyone may hand out the prizes, here eve for ann. The entry m2 takes second place
        // although m3 scored more, since being among the ten highest is enough.
        Allowed(_eve.Update(Awards, Map(("1", Award("ann", "m4", 104)), ("2", Award("ann", "m2", 102)))));
        Refused(_eve.Set(Awards.Child("3"), Award("ann", "m2", 102)));

        Refused(_eve.Update(Awards, Map(("1", Award("eve", "e", 1)))));
        Refused(_eve.Set(Awards.Child("1").Child("PlayerId"), "eve"));
        Refused(_eve.Set(Awards.Child("1").Child("PrizeClaim"), "eve@example.org"));
        Refused(_eve.Remove(Awards.Child("1")));
        // Of a given award the winner may change only the claim, not the prize; other players may
        // change neither.
        Refused(_ann.Set(Awards.Child("1").Child("Prize"), 5));
        Allowed(_ann.Set(Awards.Child("1").Child("PrizeClaim"), "ann@example.org"));
        Assert.Equal("1 2", _backend.Read(_ann, new Query(Awards)).Keys());

        // Two days after the matches the awards are closed, even to a winner who hasn't claimed
        // yet.
        _backend.Now += 86_400_000;
        Refused(_ann.Set(Awards.Child("2").Child("PrizeClaim"), "ann@example.org"));
    }

    [Fact]
    public void A_damaged_key_is_mended_from_its_copy_and_only_a_key_lost_twice_is_replaced()
    {
        var device = _backend.NewDevice();
        // Connecting as kim leaves a key and its copy on the device, and ties the name to that
        // key.
        _backend.Connect("kim", device);
        var key = device.Read("account.key") ?? "";

        // The key is cut short, then replaced by text of 64 characters that isn't a key, then the
        // copy is emptied. One good file is left each time, and connecting must restore the other
        // from it.
        foreach (var (file, damage) in new[] { ("account.key", key[..20]), ("account.key", new string('z', 64)), ("account.key.copy", "") })
        {
            device.Write(file, damage);
            Assert.Equal(ConnectionState.Connected, _backend.Connect("kim", device).State);
            Assert.Equal(key, device.Read("account.key"));
            Assert.StartsWith(key, device.Read("account.key.copy"), StringComparison.Ordinal);
        }

        // Now neither file holds the key as it was: one has its letters in upper case, the other
        // ends after 63 characters. Only then may a new key be made, with the old text set aside.
        device.Write("account.key", key.ToUpperInvariant());
        device.Write("account.key.copy", key[..63]);
        var replaced = _backend.NewClient(device);
        Assert.True(replaced.SignInAnonymously().IsReplacement);
        Assert.NotEqual(key, device.Read("account.key"));
        Assert.Contains(key.ToUpperInvariant(), device.SetAsideTexts);
        // The name kim belongs to the lost key, so the new one can't go online under it. It can as
        // lee, and by then it no longer counts as a replacement.
        Assert.Throws<DatabaseException>(() => _backend.Finish(replaced.GoOnline("kim")));
        Assert.False(_backend.Connect("lee", device).SignInAnonymously().IsReplacement);
    }

    /// <summary>
    /// Besides impossible dates, other spellings of a day are refused, such as a leading zero or a
    /// trailing space, so that one day can't be stored under two paths.
    /// </summary>
    [Theory]
    [InlineData("29-2-2024", true)]
    [InlineData("31-12-2024", true)]
    [InlineData("29-2-2025", false)]
    [InlineData("31-4-2025", false)]
    [InlineData("1-13-2025", false)]
    [InlineData("0-1-2025", false)]
    [InlineData("07-1-2025", false)]
    [InlineData("7-1-0025", false)]
    [InlineData("99-99-9999", false)]
    [InlineData("7-1-20250", false)]
    [InlineData("7-1-2025 ", false)]
    public void Only_a_date_is_a_day(string day, bool isDay)
    {
        var read = _ann.Read(new Query(new NodePath($"Multiplayer/{day}/Matches")));

        if (isDay)
            Allowed(read);
        else
            Refused(read);
    }

    /// <summary>
    /// An entry as it is on joining, with no score and unfinished. Tests change single fields with
    /// With, so that a refusal has one cause.
    /// </summary>
    private static Dictionary<string, object?> Entry(string playerId, string matchId) =>
        Map(("PlayerId", playerId), ("MatchId", matchId), ("Score", 0), ("Finished", false), ("UpdatedOn", ServerTime.Stamp));

    private static Dictionary<string, object?> Simulated(string matchId, long score, bool finished = true) =>
        Entry("Trojan4", matchId).With(("Score", score), ("Finished", finished));

    private static Dictionary<string, object?> Decision(string winner, long score) =>
        Map(("Winner", winner), ("WinningScore", score), ("LastUpdated", ServerTime.Stamp));

    /// <summary>
    /// The Id is "1" whatever place the award is written to; the award for place 2 is accepted with
    /// it.
    /// </summary>
    private static Dictionary<string, object?> Award(string playerId, string matchId, long score) => Map(
        ("Id", "1"), ("PlayerId", playerId), ("WinningMatchId", matchId), ("WinningScore", score), ("Prize", 0),
        ("UpdatedOn", ServerTime.Stamp));

    // As the game hosts and joins: the host's match comes first, and each player writes the match after its entry.
    private void Host(IRealtimeDatabase host, string playerId, string matchId)
    {
        Allowed(host.Set(Matches.Child(matchId), Match(matchId, playerId)));
        // The host joins his own match like any other player, which writes the match a second time
        // after his entry.
        Join(host, playerId, matchId, playerId);
    }

    /// <summary>
    /// The host is passed apart from the player because the whole match is written back, and it
    /// must keep the host it had.
    /// </summary>
    private void Join(IRealtimeDatabase player, string playerId, string matchId, string host)
    {
        Allowed(player.Set(Entries.Child(EntryKey(playerId, matchId)), Entry(playerId, matchId)));
        Allowed(player.Set(Matches.Child(matchId), Match(matchId, host)));
    }

    /// <summary>
    /// Finishes the entry and then counts it, in that order, because the count may not run ahead of
    /// the finished entries.
    /// </summary>
    private void Finish(IRealtimeDatabase player, string playerId, string matchId, long score)
    {
        var result = Map(("Score", score), ("Finished", true), ("UpdatedOn", ServerTime.Stamp));
        Allowed(player.Update(Entries.Child(EntryKey(playerId, matchId)), result));
        Allowed(player.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
    }

    private void PlayAgainstSimulated(IRealtimeDatabase host, string playerId, string matchId, long score)
    {
        Host(host, playerId, matchId);
        // The match's name is part of the key, so that several matches on one day don't write to
        // the same simulated entry.
        Allowed(host.Set(Entries.Child($"s-{matchId}"), Simulated(matchId, score: 1200)));
        Allowed(host.Set(Matches.Child(matchId), Match(matchId, playerId, started: true)));
        if (score > 0)
            Finish(host, playerId, matchId, score);
    }

    private static string EntryKey(string playerId, string matchId) => $"{playerId}-{matchId}";

    /// <summary>
    /// Waits without throwing, for attempts of which some are expected to fail.
    /// </summary>
    private bool Succeeds(Task operation)
    {
        _backend.Until(() => operation.IsCompleted);
        return operation.IsCompletedSuccessfully;
    }

    private void Allowed(Task operation) => _backend.Finish(operation);

    /// <summary>
    /// Assert.Throws wants exactly a DatabaseException, so a failure of another kind doesn't pass
    /// for a refusal.
    /// </summary>
    private void Refused(Task operation) => Assert.Throws<DatabaseException>(() => _backend.Finish(operation));
}
