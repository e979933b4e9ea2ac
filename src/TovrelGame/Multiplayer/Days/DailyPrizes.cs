/*
 * Follows the player's awards of yesterday and, where no awards exist yet, draws them. Follow
 * resets the state, GuardDraw then looks for awards, and only their absence makes it ask for the
 * leaders. The draw waits for the leaders and for the prize fund in DayStandings, and each arrival
 * calls DrawIfDue.
 */
using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer.Days;

/// <summary>Draws yesterday's prizes if no other lobby has, and lets the player claim theirs.</summary>
public sealed class DailyPrizes(OnlineSession session, DayStandings standings, RandomSource random)
{
    private MatchDay? _day;
    /// <summary>
    /// Null until awards of this player have been read, which differs from an empty list.
    /// </summary>
    private IReadOnlyList<PrizeAward>? _ownAwards;
    private IReadOnlyList<PlayerMatch>? _leaders;
    /// <summary>
    /// True only while the last answer showed no awards for the day and this object has not yet
    /// sent a draw.
    /// </summary>
    private bool _needsDraw;

    public event Action? AwardsRead;

    public IReadOnlyList<PrizeAward>? Unclaimed => _ownAwards?.Where(award => string.IsNullOrEmpty(award.PrizeClaim)).ToList();

    public void Follow(MatchDay yesterday)
    {
        (_day, _ownAwards, _leaders, _needsDraw) = (yesterday, null, null, false);
        session.ListenForTheDay(yesterday.AwardsOf(session.PlayerId), ListenerLog.Awards, PrizeAwardsChanged);
    }

    /// <summary>Watches whether any lobby has drawn yesterday's prizes yet. Comes after <see cref="Follow"/>.</summary>
    public void GuardDraw(MatchDay yesterday) =>
        session.ListenForTheDay(new Query(yesterday.Awards), ListenerLog.Entries, ProcessPrizeAwards);

    /// <summary>Draws as soon as the empty awards, the leaders and the fund are all known, in whichever order they came.</summary>
    public void DrawIfDue()
    {
        // Any missing piece ends the call quietly, and the arrival of that piece calls it again.
        if (!_needsDraw || _day is not { } day || _leaders is null || standings.Yesterday is not { } statistics)
            return;

        // Keyed by the award's number: draws of 4, 4 and 1 leave two distinct entries, stored as
        // "1" and "2". The database stamps the time.
        var awards = PrizeDraw.Among(_leaders, statistics.PrizeFund, random)
            .ToDictionary(award => award.Id, object? (award) => award.ToDictionary(HostedDateTimeProvider.Instance));
        if (awards.Count == 0)
            return;

        // Cleared before the write starts, so that another call during the write does not draw a
        // second time.
        _needsDraw = false;
        _ = session.Attempt(() => session.Database.Update(day.Awards, awards));
    }

    /// <summary>
    /// False when no day is followed, when the award is not among the player's own, or when the
    /// write does not succeed. Only the claim field is written.
    /// </summary>
    public async Task<bool> Claim(string prizeId, string destination) =>
        _day is { } day
        && _ownAwards?.Any(award => award.Id == prizeId) is true
        && await session.Attempt(() => session.Database.Set(day.Awards.Child(prizeId).Child(nameof(PrizeAward.PrizeClaim)), destination));

    private void PrizeAwardsChanged(Snapshot snapshot)
    {
        // An empty first answer leaves the list null. Once awards have been read, an empty answer
        // empties the list.
        if (snapshot.HasChildren || _ownAwards is not null)
            _ownAwards = [.. snapshot.Children.Select(child => PrizeAward.FromDictionary(child.Fields) with { Id = child.Key })];
        AwardsRead?.Invoke();
    }

    private void ProcessPrizeAwards(Snapshot snapshot)
    {
        // The leaders are requested only when a draw is needed, so a day that has its awards costs
        // no such query.
        _needsDraw = !snapshot.HasChildren;
        if (_needsDraw && _day is { } yesterday)
            session.ListenForTheDay(yesterday.Leaders, ListenerLog.Entries, ProcessYesterdaysPrizes);
    }

    private void ProcessYesterdaysPrizes(Snapshot snapshot)
    {
        _leaders = snapshot.AsEntries();
        DrawIfDue();
    }
}
