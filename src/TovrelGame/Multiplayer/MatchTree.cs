/*
 * Gives the paths and queries for player records, which are kept beside the days under one root,
 * and turns replies into match entries.
 */
using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer;

/// <summary>Where the online mode keeps what does not belong to a day.</summary>
public static class MatchTree
{
    public static NodePath Root => new("Multiplayer");

    public static NodePath Players => Root.Child("Players");

    /// <summary>
    /// Ordered by last ping, so these are the 99 players seen latest.
    /// </summary>
    public static Query RecentPlayers => new(Players, nameof(Player.LastPing)) { Last = 99 };

    public static Query PlayerWith(string socialId) => new(Players, nameof(Player.SocialId)) { EqualTo = socialId, Last = 5 };

    public static List<PlayerMatch> AsEntries(this Snapshot snapshot) =>
        [.. snapshot.Children.Select(child => PlayerMatch.FromDictionary(child.Fields))];
}
