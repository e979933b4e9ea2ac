using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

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
        session.ListenForTheDay(today.EntriesOf(session.PlayerId), ListenerLog.Entries, PlayerMatchesChanged);
    }

    /// <summary>Rebuilds the history, at most once a ping, as of the player's last ping.</summary>
    public Task UpdateHistoricalMatches()
    {
        if (clock.Time < _nextRefresh || presence is not { Today: { } today, ActivePlayer: { } player })
            return Task.CompletedTask;

        _nextRefresh = MathF.Floor(clock.Time) + Presence.PingSeconds;
        return session.Attempt(() => Rebuild(today, DtoBase.AsDateTime(player.LastPing)));
    }

    private void PlayerMatchesChanged(Snapshot snapshot) => OwnEntries = snapshot.AsEntries();

    private async Task Rebuild(MatchDay day, DateTime now)
    {
        var listed = await GetGameMatches(day, OwnEntries?.Select(entry => entry.MatchId) ?? [], now);

        // A refresh that began before midnight must not bring yesterday back.
        if (day != presence.Today)
            return;

        var hadMatches = Matches is { Count: > 0 };
        Matches = [.. listed.OrderByDescending(match => match.LastUpdated)];
        if (Matches.Count > 0 || hadMatches)
            Updated?.Invoke();
    }

    /// <summary>The started matches among these, each with its entries. One that nobody scored in for an hour is removed.</summary>
    private async Task<GameMatch[]> GetGameMatches(MatchDay day, IEnumerable<string> matchIds, DateTime now)
    {
        List<GameMatch> listed = [];
        foreach (var matchId in matchIds)
        {
            foreach (var child in (await session.Database.Read(day.MatchWith(matchId))).Children)
            {
                if (await GetMatchOrCleanup(day, child) is not { } match)
                    continue;

                if (match.Players.Any(entry => entry.Score > 0) || now - DtoBase.AsDateTime(match.LastUpdated) <= AbandonedAfter)
                    listed.Add(match);
                else
                    await Remove(day, matchId);
            }
        }

        return [.. listed];
    }

    /// <summary>A started match with its entries, or none for an open one, which is neither listed nor removed.</summary>
    private async Task<GameMatch?> GetMatchOrCleanup(MatchDay day, Child child) =>
        GameMatch.FromDictionary(child.Fields) is { Started: true } match
            ? match with { Players = await GetPlayerMatches(day, match) }
            : null;

    private async Task<PlayerMatch[]> GetPlayerMatches(MatchDay day, GameMatch match) =>
        [.. (await session.Database.Read(day.EntriesIn(match.Id))).AsEntries()];

    private async Task Remove(MatchDay day, string matchId)
    {
        await session.Database.Remove(day.Matches.Child(matchId));
        foreach (var entry in (await session.Database.Read(day.EntriesIn(matchId))).Children)
            await session.Database.Remove(day.Entries.Child(entry.Key));
    }
}
