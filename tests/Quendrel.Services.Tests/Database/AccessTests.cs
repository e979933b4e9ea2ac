/*
 * Checks what one player may do to another's data, with ann and eve as two clients of the same
 * backend. Every write passes through Allowed or Refused, which run the posted callbacks until the
 * task ends and then either let its exception out or demand one. The clock moves only when a test
 * adds milliseconds to Now, so time limits can be met to the millisecond.
 */
using System.Text;
using Quendrel.Services.Database;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

public sealed class AccessTests : IDisposable
{
    private readonly RemoteBackend _backend = new();
    /// <summary>
    /// Kept apart from the client because it holds ann's account.key: a test reads the credential
    /// from it and connects with it a second time.
    /// </summary>
    private readonly MemoryFiles _annsDevice;
    private readonly IRealtimeDatabase _ann;
    private readonly IRealtimeDatabase _eve;

    public AccessTests()
    {
        _annsDevice = _backend.NewDevice();
        (_ann, _eve) = (_backend.Connect("ann", _annsDevice), _backend.Connect("eve"));
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_identifier_stays_with_the_credential_that_first_used_it_which_is_not_stored()
    {
        _backend.StopServer();
        var credential = Encoding.UTF8.GetBytes(_annsDevice.Read("account.key") ?? "");
        Assert.All(_backend.Files, file => Assert.Equal(-1, file.AsSpan().IndexOf(credential)));
        _backend.StartServer();

        // Without a device Connect makes a new one, which lacks ann's credential, so her
        // identifier alone is refused. The same identifier with her own device is accepted below.
        Assert.Throws<DatabaseException>(() => _backend.Connect("ann"));
        Assert.Throws<DatabaseException>(() => _backend.Connect("Trojan3"));
        Assert.Equal(ConnectionState.Connected, _backend.Connect("ann", _annsDevice).State);
    }

    [Fact]
    public void A_player_record_is_its_owners_until_it_has_been_silent_for_ten_seconds()
    {
        var record = Players.Child("ann");
        Allowed(_ann.Set(record, Map(("Name", "Ann"), ("LastPing", ServerTime.Stamp))));
        // The stamp has just set LastPing to the server's time, so even one millisecond ahead is
        // refused, and so is a huge number sent as text. Either would put off the moment when the
        // record counts as silent.
        Refused(_ann.Set(record.Child("LastPing"), _backend.Now + 1));
        Refused(_ann.Set(record.Child("LastPing"), $"{long.MaxValue}"));

        // At exactly 10,000 ms of silence the record is still protected, and at 10,001 it is not.
        // Even then a stranger may only remove it whole: changing the name inside it stays
        // refused.
        _backend.Now += 10_000;
        Refused(_eve.Remove(record));
        _backend.Now += 1;
        Refused(_eve.Set(record.Child("Name"), "Fool"));
        Allowed(_eve.Remove(record));
    }

    [Fact]
    public void Nobody_can_change_forge_or_take_over_anothers_entry()
    {
        var (scored, unplayed) = (Entries.Child("scored"), Entries.Child("unplayed"));
        Allowed(_ann.Set(Matches.Child("m"), Match("m", "ann")));
        Allowed(_ann.Set(scored, Map(("PlayerId", "ann"), ("MatchId", "m"), ("Score", 900), ("UpdatedOn", ServerTime.Stamp))));
        Allowed(_ann.Set(unplayed, Map(("PlayerId", "ann"), ("MatchId", "m"), ("Score", 0), ("UpdatedOn", ServerTime.Stamp))));

        Refused(_eve.Set(scored.Child("Score"), 1));
        Refused(_eve.Set(scored.Child("PlayerId"), "eve"));
        Refused(_eve.Set(scored, Map(("PlayerId", "Trojan1"))));
        Refused(_eve.Set(Entries.Child("forged"), Map(("PlayerId", "ann"), ("Score", 1))));
        Refused(_eve.Remove(unplayed));

        // One millisecond past an hour, the entry with score 0 may be removed by a stranger, while
        // the one with score 900 may not.
        _backend.Now += 3_600_001;
        Refused(_eve.Remove(scored));
        Allowed(_eve.Remove(unplayed));
        Assert.Equal(900L, _backend.Read(_eve, new Query(Entries)).Field("scored", "Score"));
    }

    [Fact]
    public void Only_the_winner_can_write_or_see_a_claim()
    {
        const string Address = "ann@example.org";
        var (award, all) = (Awards.Child("1"), new Query(Awards));
        // Both listen before there is any award, so the last result of each list shows how the
        // same claim reaches the winner and a stranger.
        var (seenByAnn, seenByEve) = (_backend.Watch(_ann, all), _backend.Watch(_eve, all));
        Allowed(_ann.Set(Matches.Child("m"), Match("m", "ann")));
        Allowed(_ann.Set(Entries.Child("won"), Map(("PlayerId", "ann"), ("MatchId", "m"), ("Score", 900), ("Finished", true))));
        _backend.Now += 86_400_000;
        Allowed(_eve.Set(award, Map(("PlayerId", "ann"), ("WinningMatchId", "m"), ("WinningScore", 900))));
        Refused(_eve.Set(award.Child("PrizeClaim"), "eve@example.org"));
        Allowed(_ann.Set(award.Child("PrizeClaim"), Address));

        Refused(_eve.Set(award.Child("PlayerId"), "eve"));
        Refused(_eve.Remove(award));
        // Eve may not read the single award or the day's node, but a query over all awards is
        // answered, with the claim replaced by "claimed".
        Refused(_eve.Read(new Query(award)));
        Refused(_eve.Read(new Query(new NodePath("Multiplayer/7-1-2025"))));
        // A filter on the real address must find nothing for eve, or she could confirm a guess by
        // whether a child comes back.
        Assert.False(_backend.Read(_eve, new Query(Awards, "PrizeClaim") { EqualTo = Address }).HasChildren);
        Assert.Equal("claimed", _backend.Read(_eve, all).Field("1", "PrizeClaim"));
        Assert.Equal("claimed", seenByEve[^1].Field("1", "PrizeClaim"));
        Assert.Equal(Address, seenByAnn[^1].Field("1", "PrizeClaim"));
    }

    private void Allowed(Task operation) => _backend.Finish(operation);

    /// <summary>
    /// Assert.Throws accepts only the exact type, so an operation that fails with a subclass or a
    /// timeout does not count as refused.
    /// </summary>
    private void Refused(Task operation) => Assert.Throws<DatabaseException>(() => _backend.Finish(operation));
}
