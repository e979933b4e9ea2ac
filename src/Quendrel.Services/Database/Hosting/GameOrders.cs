namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// The orders that the game asks of each kind of node. The database keeps them from the first query on, whether anyone listens or
/// not, so that a lobby's query costs what it returns rather than the size of the node.
/// </summary>
internal static class GameOrders
{
    private const string Root = "Multiplayer";
    private const string Players = "Players";
    private const string Matches = "Matches";
    private const string Entries = "PlayerMatches";

    public static bool Has(NodePath node, string orderBy) => (node.Keys(), orderBy) switch
    {
        ([Root, Players], "SocialId" or "LastPing") => true,
        ([Root, _, Matches], "Started" or "Id") => true,
        ([Root, _, Entries], "PlayerId" or "MatchId" or "Score") => true,
        _ => false,
    };
}
