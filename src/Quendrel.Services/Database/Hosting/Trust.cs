namespace Quendrel.Services.Database.Hosting;

/// <summary>What a database takes on a player's word, beyond the shape and size that the tree itself holds to.</summary>
public enum Trust
{
    /// <summary>The online mode's rules: each record is its owner's, and a day's figures and prizes follow its matches.</summary>
    Nobody,

    /// <summary>Any signed-in player writes any record in the tree's places, as among players who share one database.</summary>
    Everyone,
}
