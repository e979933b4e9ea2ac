/*
 * Brings a player from the lobby into a match. Follow keeps the day's open matches current; Launch
 * joins the first that Joinable accepts or has HostMatch write a new one, and both ways end in
 * JoinMatch, which listens to the match's entries. A second entry, from a real player or from the
 * simulated one that Tick adds, reaches PlayerMatchesChangedForMatch, which has Start write the
 * match as started and raise Ready. Tick has to be called regularly, or a lone host gets no
 * simulated opponent.
 */
using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;
using TovrelGame.Multiplayer.Days;

namespace TovrelGame.Multiplayer.Matches;

/// <summary>Joins an open match of the day or hosts one, and supplies an opponent when nobody comes.</summary>
public sealed class Matchmaker(
    OnlineSession session, Presence presence, MatchHistory history, StoredMatch stored, Clock clock, RandomSource random)
{
    /// <summary>
    /// Twice 5 makes 10 seconds, the same span after which Presence counts a player as silent.
    /// </summary>
    private const int OpponentWaitSeconds = 2 * Presence.PingSeconds;

    private MatchDay? _day;
    private bool _awaitsOpponent;
    /// <summary>
    /// Tells CreateRandomPlayerOpponentBot whether a refused write matters: once a second entry has
    /// been seen, it doesn't.
    /// </summary>
    private bool _hasOpponent;
    /// <summary>
    /// Counted from Launch, not from the joining, and from the whole second: a launch at 12.7 gives
    /// 22, a wait of 9.3 seconds.
    /// </summary>
    private float _simulateOpponentAt;

    public event Action? Began;
    public event Action? FoundMatch;
    public event Action? WaitingForPlayers;
    public event Action? Ready;

    public IReadOnlyList<GameMatch>? AvailableMatches { get; private set; }

    public void Follow(MatchDay today)
    {
        // Drops the previous day's matches at once. Until the first reply Joinable takes null for
        // an empty list, so Launch hosts.
        AvailableMatches = null;
        session.ListenForTheDay(today.OpenMatches, ListenerLog.Matches, OnMatchesChanged);
    }

    public async Task<bool> Launch()
    {
        (_awaitsOpponent, _simulateOpponentAt) = (false, MathF.Floor(clock.Time) + OpponentWaitSeconds);
        // Without a player and a day read from the database there is nothing to join, so Began
        // isn't raised and Failure stays as it was.
        if (presence is not { ActivePlayer: { } player, Today: { } today })
            return false;

        (_day, session.Failure, _hasOpponent) = (today, null, false);
        Began?.Invoke();
        // True means that the match was joined and its entries are listened to, not that it has
        // started; Ready tells that.
        return await session.Attempt(
            async () =>
            {
                if (await Joinable(today, player) is { } open)
                    await JoinMatch(today, open, player);
                else
                    await HostMatch(today, player);
            },
            "No match could be started.");
    }

    public void Tick()
    {
        if (_awaitsOpponent && clock.Time >= _simulateOpponentAt && _day is { } day && session.ActiveMatch is { } match)
            CreateRandomPlayerOpponentBot(day, match);
    }

    private void OnMatchesChanged(Snapshot snapshot) =>
        AvailableMatches = [.. snapshot.Children.Select(child => GameMatch.FromDictionary(child.Fields) with { Id = child.Key })];

    // A match is open to a newcomer while its host waits in it alone, and is still there to play it.
    private async Task<GameMatch?> Joinable(MatchDay day, Player player)
    {
        foreach (var match in AvailableMatches ?? [])
        {
            // Read afresh for each match, one after another, since the list of matches doesn't
            // show who has entered.
            var entries = (await session.Database.Read(day.EntriesIn(match.Id))).AsEntries();
            var host = match.CreatedByPlayerId;
            // The player's own match needs no look at their presence, so that read is made for
            // other hosts only.
            if (entries is [{ PlayerId: var only }] && only == host && (host == player.Id || await presence.IsStillIn(host, match.Id)))
                return match;
        }

        return null;
    }

    private async Task HostMatch(MatchDay day, Player player)
    {
        var match = new GameMatch { Id = session.Database.NewKey(), CreatedByPlayerId = player.Id };
        await Write(day, match);
        await JoinMatch(day, match, player);
    }

    private async Task JoinMatch(MatchDay day, GameMatch match, Player player)
    {
        // Set before the first write, so that a ping sent meanwhile already names this match to
        // players who check on its host.
        session.ActiveMatch = match;
        FoundMatch?.Invoke();

        // Coming back to a match reuses the player's entry there. A new key would add a second
        // entry, which would pass for an opponent.
        var entryId = history.OwnEntries?.FirstOrDefault(own => own.MatchId == match.Id)?.Id ?? session.Database.NewKey();
        var entry = new PlayerMatch { Id = entryId, MatchId = match.Id, PlayerId = player.Id, PlayerName = player.Name };
        await Write(day, entry with { PlayerRank = presence.Rank });
        await Write(day, match);
        stored.Store(day, match.Id, entryId);

        // Only the host may add a simulated opponent: a newcomer has the host for one.
        _awaitsOpponent = match.CreatedByPlayerId == player.Id;
        // Comes after the flag is set, because a reply that already holds two entries clears it.
        session.Listen(day.EntriesIn(match.Id), ListenerLog.Entries, PlayerMatchesChangedForMatch);
        WaitingForPlayers?.Invoke();
    }

    private void PlayerMatchesChangedForMatch(Snapshot snapshot)
    {
        var entries = snapshot.AsEntries();
        // Listeners from earlier launches last until the scene ends, so entries of a match that is
        // no longer the active one are passed over.
        if (entries.Count < 2 || _day is not { } day || session.ActiveMatch is not { } match || entries[0].MatchId != match.Id)
            return;

        (_awaitsOpponent, _hasOpponent) = (false, true);
        _ = session.Attempt(() => Start(day, match with { Started = true, Players = entries }), "The match could not be started.");
    }

    private async Task Start(MatchDay day, GameMatch match)
    {
        // May be repeated after a lost connection: it sets the same match under the same key.
        await session.Persist(() => Write(day, match));
        session.ActiveMatch = match;
        Ready?.Invoke();
    }

    private void CreateRandomPlayerOpponentBot(MatchDay day, GameMatch match)
    {
        // Cleared before the write begins, so that the next Tick doesn't add another opponent.
        _awaitsOpponent = false;
        // Made outside the repeated operation, so each retry writes the same entry under the same
        // identifier.
        var entry = SimulatedOpponent.EntryIn(match.Id, random);
        _ = session.Attempt(
            async () =>
            {
                // Caught inside Attempt, so that a refusal after a real opponent's arrival leaves
                // no Failure for the player to see; any other goes on to Attempt.
                try
                {
                    await session.Persist(() => Write(day, entry));
                }
                catch (DatabaseException) when (_hasOpponent)
                {
                    // A real opponent came at the same moment, and took the place.
                }
            },
            "No opponent could be found.");
    }

    private Task Write(MatchDay day, GameMatch match) =>
        session.Database.Set(day.Matches.Child(match.Id), match.ToDictionary(HostedDateTimeProvider.Instance));

    private Task Write(MatchDay day, PlayerMatch entry) =>
        session.Database.Set(day.Entries.Child(entry.Id), entry.ToDictionary(HostedDateTimeProvider.Instance));
}
