/*
 * Stores what a computer-controlled character needs whatever its kind, and offers derived
 * constructors starting values for the rest. The constructor adds the radius, the delay after
 * death and the body itself. Agent and Flesh only build values, so a derived constructor must
 * still add them under their Config keys.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Characters;

/// <summary>The base of every computer-controlled character.</summary>
public abstract class CommonUnitActorConfig : CharacterConfig
{
    protected const string Footstep = "footstep_dirt_walk_run_03.AudioClip";

    protected CommonUnitActorConfig(string prefabName) : base(prefabName)
    {
        AddConfig(Config.Radius, 10f);
        AddConfig(Config.DestroyDeathDelay, 3f);
        AddConfig(Config.RidgidBodySettings, Bodies.Upright(mass: 100));
    }

    /// <summary>
    /// Built anew on each read, so a derived class can adapt its own copy through a with
    /// expression.
    /// </summary>
    protected static AgentSettings Agent => new()
    {
        Speed = 1,
        TurnSpeed = 1,
        StoppingDistance = 0.18f,
        AgentRadius = 1,
        BaseOffset = -0.08f,
        ReactionTime = 1,
        RunSpeed = 1.2f,
        WalkSpeed = 1,
        AnimationRunSpeed = 1.5f,
        AnimationWalkSpeed = 1,
        AlertRadius = 7,
        RageRadius = 3,
        DefaultAttackRange = 5,
        InjuryRetreatThreshold = 20,
    };

    /// <summary>
    /// The target bone is a parameter because the skeletons differ: zombies pass BonePaths.Chest,
    /// gunmen a nested SoldierChest path.
    /// </summary>
    protected static DamagableSettings Flesh(float health, string hitEffect, string target) => new()
    {
        DamagableHealth = health,
        TakeDamageAudio = "bullet_impact_body_flesh_08.AudioClip",
        HitParticle = hitEffect,
        DefaultTarget = target,
    };
}
