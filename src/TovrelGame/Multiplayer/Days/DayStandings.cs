using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer.Days;

/// <summary>The statistics of today and yesterday, and today's leaders.</summary>
public sealed class DayStandings(OnlineSession session)
{
    public event Action? StatisticsRead;
    public event Action? LeadersRead;

    public MatchMetaData? Today { get; private set; }

    public MatchMetaData? Yesterday { get; private set; }

    public IReadOnlyList<PlayerMatch>? Leaderboard { get; private set; }

    public void FollowStatistics(MatchDay today, MatchDay yesterday)
    {
        (Today, Yesterday) = (null, null);
        Follow(today, snapshot => Today = Read(snapshot, Today));
        Follow(yesterday, snapshot => Yesterday = Read(snapshot, Yesterday));
    }

    public void FollowLeaders(MatchDay today)
    {
        Leaderboard = null;
        session.ListenForTheDay(today.Leaders, ListenerLog.Entries, snapshot =>
        {
            if (snapshot.HasChildren)
                Leaderboard = snapshot.AsEntries();
            LeadersRead?.Invoke();
        });
    }

    private static MatchMetaData Read(Snapshot snapshot, MatchMetaData? former) =>
        snapshot.HasChildren || former is null ? MatchMetaData.FromDictionary(snapshot.ToDictionary()) : former;

    private void Follow(MatchDay day, Action<Snapshot> keep) =>
        session.ListenForTheDay(new Query(day.Statistics), ListenerLog.Statistics, snapshot =>
        {
            keep(snapshot);
            StatisticsRead?.Invoke();
        });
}
