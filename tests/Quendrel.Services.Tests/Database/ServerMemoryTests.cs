/*
 * Checks against the real server what it forgets as time passes and what must outlast that. Each
 * test moves the backend's clock by hand, then waits with Until for the server to act, and reads
 * the result through a watch or a fresh query. A restart at the end of each shows what the file
 * holds, apart from what the server had in memory.
 */
using Quendrel.Services.Database;
using Quendrel.Services.Database.Hosting;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>What the server lets go of: players who have gone, and days that the game no longer reads.</summary>
public sealed class ServerMemoryTests : IDisposable
{
    private const long Second = 1000;
    private const long Day = 86_400_000;

    private readonly RemoteBackend _backend = new(Trust.Everyone);

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void The_server_removes_a_player_silent_for_longer_than_ten_seconds_and_keeps_one_who_is_not()
    {
        var (ann, bob) = (_backend.Connect("ann"), _backend.Connect("bob"));
        var online = _backend.Watch(bob, new Query(Players, "LastPing") { Last = 99 });
        Ping(ann, "ann");
        // Ann's ping ends up 15,001 ms old and Bob's exactly 10,000 ms, which is not yet longer
        // than ten seconds.
        _backend.Now += 5 * Second + 1;
        Ping(bob, "bob");

        _backend.Now += 10 * Second;
        _backend.Until(() => online[^1].Keys() == "bob");

        // A fresh ping keeps Bob within the limit, so that after the restart just Ann's absence is
        // in question.
        Ping(bob, "bob");
        _backend.Restart();
        Assert.Equal("bob", _backend.Read(_backend.Connect("cy"), new Query(Players)).Keys());
    }

    [Fact]
    public void A_day_before_yesterday_still_answers_from_the_file_as_it_was()
    {
        var ann = _backend.Connect("ann");
        var bob = _backend.Connect("bob");
        _backend.Finish(ann.Set(Matches.Child("m1"), Map(("Id", "m1"), ("CreatedByPlayerId", "ann"))));
        _backend.Finish(ann.Set(Entries.Child("e1"), Map(("PlayerId", "ann"), ("MatchId", "m1"), ("Score", 700))));
        _backend.Finish(bob.Set(Entries.Child("e2"), Map(("PlayerId", "bob"), ("MatchId", "m1"), ("Score", 300))));
        var online = _backend.Watch(bob, new Query(Players));
        Ping(ann, "ann");
        // Ann must be seen first; otherwise the empty snapshot from before her ping would satisfy
        // the later wait at once.
        _backend.Until(() => online[^1].HasChildren);
        var leaders = new Query(Entries, "Score") { Last = 10 };

        // Once the server has let the presence go, it has let the day go too.
        _backend.Now += 3 * Day;
        _backend.Until(() => !online[^1].HasChildren);
        // Children come in rising order of score, 300 before 700, even though Last picks from the
        // upper end.
        Assert.Equal("e2 e1", _backend.Read(bob, leaders).Keys());
        Assert.Equal("e2 e1", _backend.Watch(bob, leaders)[^1].Keys());

        _backend.Restart();
        var stored = _backend.Read(_backend.Connect("cy"), new Query(Entries, "MatchId") { EqualTo = "m1" });
        // The scores were written as int but come back as long, hence the suffixes.
        Assert.Equal([700L, 300L], [stored.Field("e1", "Score"), stored.Field("e2", "Score")]);
    }

    private void Ping(IRealtimeDatabase player, string id) => _backend.Finish(player.Set(Players.Child(id), Map(("LastPing", ServerTime.Stamp))));
}
