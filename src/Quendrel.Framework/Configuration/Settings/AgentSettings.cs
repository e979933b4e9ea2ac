namespace Quendrel.Framework.Configuration.Settings;

/// <summary>How a computer-controlled character moves and what it notices.</summary>
public sealed record AgentSettings
{
    public float Speed { get; init; }
    public float TurnSpeed { get; init; }
    public float AngularSpeed { get; init; }
    public float SpeedAcceleration { get; init; }
    public float StoppingDistance { get; init; }
    public int AgentTypeID { get; init; }
    public float RunSpeed { get; init; }
    public float WalkSpeed { get; init; }

    /// <summary>Within this distance a wandering agent notices the player.</summary>
    public float AlertRadius { get; init; }

    public float RageRadius { get; init; }

    /// <summary>Used when the item in the agent's first slot has no range of its own.</summary>
    public float DefaultAttackRange { get; init; }

    public float InjuryRetreatThreshold { get; init; }
    public float AnimationRunSpeed { get; init; }
    public float AnimationWalkSpeed { get; init; }
    public float AgentRadius { get; init; }
    public float ReactionTime { get; init; }
    public float BaseOffset { get; init; }

    /// <summary>Within this distance a friendly agent offers its interaction.</summary>
    public float InteractionRadius { get; init; }

    /// <summary>Within this distance a friendly agent speaks to the player.</summary>
    public float NeutralInteractionRadius { get; init; }
}
