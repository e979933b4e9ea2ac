using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Online;

namespace TovrelGame.Multiplayer.Lobby;

/// <summary>What the history says of one match. Only a match that every entry has finished has a result.</summary>
/// <param name="HasChanceToWin">It was won with a score that is among the day's leaders.</param>
public sealed record HistoryLine(string Result, Color? Tint, string Time, long MyScore, long TheirScore, bool HasChanceToWin)
{
    // By then a match that nobody played is cleared away, and one that somebody left will never be finished.
    private static readonly TimeSpan GivenUpAfter = TimeSpan.FromHours(1);

    public static HistoryLine Of(GameMatch match, string? playerId, IEnumerable<PlayerMatch> leaders, TimeProvider calendar)
    {
        var latest = match.Players.Max(entry => (long?)entry.UpdatedOn) ?? match.LastUpdated;
        var time = TimeAgo.GetString(DtoBase.AsDateTime(latest), calendar);
        if (match.Players.Where(entry => entry.PlayerId != playerId).Max(entry => (long?)entry.Score) is not { } theirs)
            return new HistoryLine("In progress...", null, time, 0, 0, HasChanceToWin: false);

        var mine = match.Players.FirstOrDefault(entry => entry.PlayerId == playerId)?.Score ?? 0;
        if (match.Players.Any(entry => entry is not { Finished: true, Score: > 0 }))
        {
            var isGivenUp = calendar.GetUtcNow().UtcDateTime - DtoBase.AsDateTime(latest) > GivenUpAfter;
            return new HistoryLine(isGivenUp ? "Not decided" : "In progress...", null, time, mine, theirs, HasChanceToWin: false);
        }

        var (result, color) = mine.CompareTo(theirs) switch
        {
            < 0 => ("You Lost", Color.Red),
            > 0 => ("You Won", Color.Green),
            _ => ("Draw", default(Color?)),
        };
        var isAmongLeaders = leaders.Any(leader => leader.Score > 0 && leader.Score <= mine);
        return new HistoryLine(result, color, time, mine, theirs, mine > theirs && isAmongLeaders);
    }
}
