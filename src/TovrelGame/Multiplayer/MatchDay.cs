using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer;

/// <summary>The nodes of one day, and the questions that are asked of them.</summary>
public sealed record MatchDay(string Key)
{
    public NodePath Statistics => Node("MatchMetaData");

    public NodePath Matches => Node("Matches");

    public NodePath Entries => Node("PlayerMatches");

    public NodePath Awards => Node("PrizeAwards");

    public Query OpenMatches => new(Matches, nameof(GameMatch.Started)) { EqualTo = false, Last = 5 };

    public Query Leaders => new(Entries, nameof(PlayerMatch.Score)) { Last = 10 };

    /// <summary>The UTC day of one of the database's time stamps, or a day before it.</summary>
    public static MatchDay Of(long timestamp, int daysBefore = 0)
    {
        var date = DtoBase.AsDateTime(timestamp).AddDays(-daysBefore);
        return new MatchDay($"{date.Day}-{date.Month}-{date.Year}");
    }

    public Query MatchWith(string matchId) => new(Matches, nameof(GameMatch.Id)) { EqualTo = matchId };

    public Query EntriesIn(string matchId) => new(Entries, nameof(PlayerMatch.MatchId)) { EqualTo = matchId };

    public Query EntriesOf(string playerId) => new(Entries, nameof(PlayerMatch.PlayerId)) { EqualTo = playerId, Last = 5 };

    public Query AwardsOf(string playerId) => new(Awards, nameof(PrizeAward.PlayerId)) { EqualTo = playerId };

    private NodePath Node(string name) => MatchTree.Root.Child(Key).Child(name);
}
