using Quendrel.Framework.Common.Online;

namespace TovrelGame.Multiplayer.Days;

/// <summary>The player's matches of today. It clears away those that were started and never played.</summary>
public sealed class MatchHistory(OnlineSession session, Presence presence, Clock clock)
{
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    private float _nextRefresh;

    public event Action? Updated;

    public IReadOnlyList<PlayerMatch>? OwnEntries { get; private set; }

    public IReadOnlyList<GameMatch>? Matches { get; private set; }

    public void Follow(MatchDay today)
    {
        OwnEntries = null;
        session.ListenForTheDay(today.EntriesOf(session.PlayerId), ListenerLog.Entries, snapshot => OwnEntries = snapshot.AsEntries());
    }

    public void Refresh()
    {
        if (clock.Time < _nextRefresh || presence is not { Today: { } today, ActivePlayer: { } player })
            return;

        _nextRefresh = MathF.Floor(clock.Time) + Presence.PingSeconds;
        _ = session.Attempt(() => Rebuild(today, DtoBase.AsDateTime(player.LastPing)));
    }

    private async Task Rebuild(MatchDay day, DateTime now)
    {
        List<GameMatch> listed = [];
        foreach (var matchId in OwnEntries?.Select(entry => entry.MatchId) ?? [])
        {
            foreach (var child in (await session.Database.Read(day.MatchWith(matchId))).Children)
            {
                if (GameMatch.FromDictionary(child.Fields) is not { Started: true } match)
                    continue;

                var entries = (await session.Database.Read(day.EntriesIn(matchId))).AsEntries();
                if (entries.Any(entry => entry.Score > 0) || now - DtoBase.AsDateTime(match.LastUpdated) <= AbandonedAfter)
                    listed.Add(match with { Players = entries });
                else
                    await Remove(day, matchId);
            }
        }

        // A refresh that began before midnight must not bring yesterday back.
        if (day != presence.Today)
            return;

        var hadMatches = Matches is { Count: > 0 };
        Matches = [.. listed.OrderByDescending(match => match.LastUpdated)];
        if (Matches.Count > 0 || hadMatches)
            Updated?.Invoke();
    }

    private async Task Remove(MatchDay day, string matchId)
    {
        await session.Database.Remove(day.Matches.Child(matchId));
        foreach (var entry in (await session.Database.Read(day.EntriesIn(matchId))).Children)
            await session.Database.Remove(day.Entries.Child(entry.Key));
    }
}
