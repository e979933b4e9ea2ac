using Quendrel.Services.Database;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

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

        Refused(_eve.Set(Entries.Child("s"), simulated));
        Refused(_ann.Set(Entries.Child("s"), Simulated("m", score: 9_999_999)));
        Refused(_ann.Set(Entries.Child("s"), Simulated("m", score: 1300, finished: false)));
        Allowed(_ann.Set(Entries.Child("s"), simulated));
        Refused(_ann.Set(Entries.Child("s2"), Simulated("m", score: 1400)));
        Refused(_ann.Set(Entries.Child("s").Child("Score"), 1499));
        Refused(_bob.Set(Entries.Child("bob"), Entry("bob", "m")));

        // Joined by a real player, a match is full, and no simulated entry can make it a match of three.
        Allowed(_bob.Set(Entries.Child("bob"), Entry("bob", "rigged")));
        Refused(_eve.Set(Entries.Child("s3"), Simulated("rigged", score: 1200)));
        Refused(_ann.Set(Entries.Child("ann2"), Entry("ann", "rigged")));
        Assert.Equal("ann bob eve s", _backend.Read(_ann, new Query(Entries)).Keys());
    }

    [Fact]
    public void The_days_figures_take_only_what_finished_matches_give()
    {
        Refused(_eve.Set(Statistics, Map(("MatchesPlayed", 1_000_000), ("PrizeFund", 40_000.0))));
        Refused(_eve.Set(Statistics.Child("PrizeFund"), double.MaxValue));
        Refused(_eve.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        Refused(_eve.Set(Statistics.Child("Remark"), "pwned"));

        Allowed(_eve.Set(Entries.Child("eve"), Entry("eve", "rigged").With(("Score", 40), ("Finished", true))));
        Allowed(_eve.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        Refused(_eve.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)));
        Refused(_eve.Set(Statistics.Child("MatchesPlayed"), 0));
        Refused(_eve.Set(Statistics.Child("HighestScore"), 41));
        Allowed(_eve.Set(Statistics, Map(("MatchesPlayed", 1), ("HighestScore", 40), ("PrizeFund", 1), ("LastUpdated", ServerTime.Stamp))));
        Refused(_eve.Remove(Statistics));
    }

    [Fact]
    public void Two_players_who_finish_at_once_are_both_counted_and_a_fund_from_an_older_count_is_refused()
    {
        const int Matches = 15;
        for (var i = 0; i < Matches; i++)
        {
            Allowed(_ann.Set(Entries.Child($"ann{i}"), Entry("ann", $"m{i}").With(("Score", 900), ("Finished", true))));
            Allowed(_bob.Set(Entries.Child($"bob{i}"), Entry("bob", $"m{i}").With(("Score", 800), ("Finished", true))));
        }

        var counts = Enumerable.Range(0, Matches).SelectMany(_ => new[] { _ann, _bob })
            .Select(player => player.Set(Statistics.Child("MatchesPlayed"), ServerIncrement.By(1)))
            .ToList();
        counts.ForEach(Allowed);

        Assert.Equal(30L, _backend.Read(_ann, new Query(Statistics)).ToDictionary()["MatchesPlayed"]);
        Refused(_ann.Set(Statistics.Child("PrizeFund"), 29 * 0.04));
        Allowed(_ann.Set(Statistics.Child("PrizeFund"), 30 * 0.04));
    }

    [Fact]
    public void A_drawn_prize_stays_its_winners()
    {
        Allowed(_ann.Set(Entries.Child("ann"), Entry("ann", "m").With(("Score", 900), ("Finished", true))));
        Allowed(_eve.Set(Entries.Child("eve"), Entry("eve", "e").With(("Score", 1), ("Finished", true))));
        var award = Map(("Id", "1"), ("PlayerId", "ann"), ("WinningMatchId", "m"), ("WinningScore", 900), ("Prize", 0));

        Refused(_eve.Set(Awards.Child("1"), award.With(("PlayerId", "eve"), ("WinningMatchId", "e"), ("WinningScore", 1))));
        Refused(_eve.Set(Awards.Child("1"), award.With(("Prize", 1e308))));
        Refused(_eve.Set(Awards.Child("4"), award));
        Allowed(_eve.Update(Awards, Map(("1", award))));

        Refused(_eve.Update(Awards, Map(("1", award.With(("PlayerId", "eve"))))));
        Refused(_eve.Set(Awards.Child("1").Child("PlayerId"), "eve"));
        Refused(_eve.Set(Awards.Child("1").Child("PrizeClaim"), "eve@example.org"));
        Refused(_eve.Remove(Awards.Child("1")));
        Refused(_ann.Set(Awards.Child("1").Child("Prize"), 5));
        Allowed(_ann.Set(Awards.Child("1").Child("PrizeClaim"), "ann@example.org"));
        Assert.Equal("ann", _backend.Read(_ann, new Query(Awards)).Field("1", "PlayerId"));
    }

    [Fact]
    public void A_damaged_key_is_mended_from_its_copy_and_only_a_key_lost_twice_is_replaced()
    {
        var device = _backend.NewDevice();
        _backend.Connect("kim", device);
        var key = device.Read("account.key") ?? "";

        foreach (var (file, damage) in new[] { ("account.key", key[..20]), ("account.key", new string('z', 64)), ("account.key.copy", "") })
        {
            device.Write(file, damage);
            Assert.Equal(ConnectionState.Connected, _backend.Connect("kim", device).State);
            Assert.Equal(key, device.Read("account.key"));
            Assert.StartsWith(key, device.Read("account.key.copy"), StringComparison.Ordinal);
        }

        device.Write("account.key", key.ToUpperInvariant());
        device.Write("account.key.copy", key[..63]);
        var replaced = _backend.NewClient(device);
        Assert.True(replaced.SignInAnonymously().IsReplacement);
        Assert.NotEqual(key, device.Read("account.key"));
        Assert.Contains(key.ToUpperInvariant(), device.SetAsideTexts);
        Assert.Throws<DatabaseException>(() => _backend.Finish(replaced.GoOnline("kim")));
        Assert.False(_backend.Connect("lee", device).SignInAnonymously().IsReplacement);
    }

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
        var matches = new NodePath($"Multiplayer/{day}/Matches");
        var (read, write) = (_ann.Read(new Query(matches)), _ann.Set(matches.Child("m"), Map(("N", 1))));

        foreach (var operation in new Task[] { read, write })
        {
            if (isDay)
                Allowed(operation);
            else
                Refused(operation);
        }
    }

    private static Dictionary<string, object?> Entry(string playerId, string matchId) =>
        Map(("PlayerId", playerId), ("MatchId", matchId), ("Score", 0), ("Finished", false), ("UpdatedOn", ServerTime.Stamp));

    private static Dictionary<string, object?> Simulated(string matchId, long score, bool finished = true) =>
        Entry("Trojan4", matchId).With(("Score", score), ("Finished", finished));

    private void Host(IRealtimeDatabase host, string playerId, string matchId)
    {
        Allowed(host.Set(Entries.Child(playerId), Entry(playerId, matchId)));
        Allowed(host.Set(Matches.Child(matchId), Map(("Id", matchId), ("CreatedByPlayerId", playerId), ("Started", false))));
    }

    private void Allowed(Task operation) => _backend.Finish(operation);

    private void Refused(Task operation) => Assert.Throws<DatabaseException>(() => _backend.Finish(operation));
}
