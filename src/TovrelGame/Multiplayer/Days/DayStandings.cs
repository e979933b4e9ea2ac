/*
 * Keeps the latest figures of two days and today's leaders, as the database listeners deliver
 * them. Each Follow method clears the old values and then listens, and each answer is stored
 * before its event is raised, so handlers can read the new value.
 */
using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer.Days;

/// <summary>The statistics of today and yesterday, and today's leaders.</summary>
public sealed class DayStandings(OnlineSession session)
{
    public event Action? StatisticsRead;
    public event Action? LeadersRead;

    /// <summary>
    /// Null from FollowStatistics until the first answer. After that an empty answer no longer
    /// makes it null.
    /// </summary>
    public MatchMetaData? Today { get; private set; }

    public MatchMetaData? Yesterday { get; private set; }

    public IReadOnlyList<PlayerMatch>? Leaderboard { get; private set; }

    public void FollowStatistics(MatchDay today, MatchDay yesterday)
    {
        (Today, Yesterday) = (null, null);
        session.ListenForTheDay(new Query(today.Statistics), ListenerLog.Statistics, OnMatchMetaDataChanged);
        session.ListenForTheDay(new Query(yesterday.Statistics), ListenerLog.Statistics, OnYesterdaysMatchMetaDataChanged);
    }

    public void FollowLeaders(MatchDay today)
    {
        Leaderboard = null;
        session.ListenForTheDay(today.Leaders, ListenerLog.Entries, LeaderboardChanged);
    }

    private void OnMatchMetaDataChanged(Snapshot snapshot)
    {
        Today = Read(snapshot, Today);
        StatisticsRead?.Invoke();
    }

    private void OnYesterdaysMatchMetaDataChanged(Snapshot snapshot)
    {
        // Even an empty first answer gives a record, so DailyPrizes stops waiting for the
        // statistics.
        Yesterday = Read(snapshot, Yesterday);
        StatisticsRead?.Invoke();
    }

    private void LeaderboardChanged(Snapshot snapshot)
    {
        // An empty answer keeps the former leaders, or null if none came. The event is raised
        // regardless, because the controller reports loading as completed on it.
        if (snapshot.HasChildren)
            Leaderboard = snapshot.AsEntries();
        LeadersRead?.Invoke();
    }

    // A deleted node leaves the former figures in place.
    private static MatchMetaData Read(Snapshot snapshot, MatchMetaData? former) =>
        snapshot.HasChildren || former is null ? MatchMetaData.FromDictionary(snapshot.ToDictionary()) : former;
}
