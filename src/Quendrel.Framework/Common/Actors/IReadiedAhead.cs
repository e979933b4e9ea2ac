namespace Quendrel.Framework.Common.Actors;

/// <summary>
/// A part of an enemy that builds something in its first life, such as the dress of a health bar at the first hurt, and
/// builds it instead while the level loads when the enemy is made ahead of need. It is then kept as a dead one's would be.
/// </summary>
public interface IReadiedAhead
{
    void ReadyAhead();
}
