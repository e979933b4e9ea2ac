namespace Quendrel.Framework.Common.Actors;

/// <summary>An actor's mood. The members' names are also the keys of its gesture table.</summary>
public enum BehaviouralState
{
    None = 0,
    Unsuspecting = 1,
    Alert = 2,
    Raging = 3,
    MildlyInjured = 4,
    SeriouslyInjured = 5,
    Dieing = 6,
    Attacking = 7,
    Happy = 8,
    Dissapointed = 9,
    Oblivious = 10,
    Victorious = 11,
    Idle = 12,
    TakingDamage = 13,
    IdleNeutral = 14,
    IdleReceptive = 15,
    ByStanding = 16,
}
