/*
 * Configures armed human enemies in two layers. GunmanConfig adds the collider, health, movement,
 * item clips and grips that its variants share, and takes the hit effect and the pistol grip as
 * arguments because these belong to the model. The sealed classes then add the skeleton, the hand
 * path and their animations. Since the base constructor has finished by then, a variant can also
 * amend an entry that GunmanConfig stored.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using static TovrelGame.Configuration.Characters.Clips;

namespace TovrelGame.Configuration.Characters;

/// <summary>An enemy who keeps his distance and shoots.</summary>
public abstract class GunmanConfig : CommonUnitActorConfig
{
    protected GunmanConfig(string prefabName, string hitEffect, Grip pistol) : base(prefabName)
    {
        AddConfig(Config.ColliderSettings, Colliders.Standing(0.98f));
        AddConfig(Config.DamagableSettings, Flesh(health: 100, hitEffect, BonePaths.Nested + BonePaths.SoldierChest));
        // Stops 4 away, within the DefaultAttackRange of 5 kept from Agent, so he can attack
        // without closing in. Values not named here, such as RunSpeed, also stay as Agent sets
        // them.
        AddConfig(Config.AgentSettings, Agent with
        {
            StoppingDistance = 4,
            BaseOffset = 0,
            AnimationRunSpeed = 1,
            AnimationWalkSpeed = 0.5f,
        });
        AddItemClips(Config.WieldedItemSettings, new()
        {
            [["Default", "Nitrogen.resource"]] = Play(Carry),
            ["Rifle.weapon"] = Play(RifleIdle),
            ["Pistol.weapon"] = Play(PistolIdle),
            [["BigHealthPack.resource", "RDX.explosive"]] = Play(Aim),
            ["SmallHealthPack.resource"] = Play(Idle),
        });
        // Offsets are relative to the hand of the skeleton in use, so a grip tuned for one model
        // need not suit another.
        AddGrips(new()
        {
            ["Default"] = new(new(9.3f, 4.5f, -4.3f), new(10.3f, 101.8f, -120.3f)),
            ["Pistol.weapon"] = pistol,
            [["Rifle.weapon", "RPG.weapon", "Shotgun.weapon", "GrenadeLauncher.weapon"]] = new(new(9, 5.14f, -1), new(4, 83, -96.41801f)),
            ["Sniper.weapon"] = new(new(-4.6f, 6, -2.6f), new(4, 83, -96.41801f)),
            ["Metal.resource"] = new(new(7.9f, 8.9f, 4.337055f), new(149.182f, 102.69f, -10.6f)),
            ["SmallHealthPack.resource"] = new(new(71.8f, 21, -11), new(52.96f, 172.956f, -111.248f)),
        });
    }
}

public sealed class HumanEnemyConfig : GunmanConfig
{
    public HumanEnemyConfig()
        : base(EnemyNames.Human, "PS_BulletHit_Fabric.Particles", new(new(-0.043f, 0.064f, 0.089f), new(-123.794f, 15.69699f, 78.962f)))
    {
        AddConfig(Config.AnimatorAvatarName, "SoldierUnitActorAvatar.Avatar");
        AddConfig(Config.SpawnTransformPath, BonePaths.Nested + BonePaths.SoldierHand);
        // The slot names a projectile directly, whereas the mercenary's slots name ammo and are
        // backed by inventory items.
        AddConfig(Config.InventoryEquipSettings, Armed(Slot("Pistol.weapon", "BulletSmallFire.projectile", loaded: 300)));
        AddGait(Footstep, new() { [Walk] = Walk, [Run] = Run });
        // Starts from the four states in Hostile and adds two, so he groans, screams and snarls
        // like a zombie and also dances in both added states.
        AddGestures(new(ZombieGestures.Hostile)
        {
            [BehaviouralState.Dissapointed] = ZombieGestures.Dance,
            [BehaviouralState.Victorious] = ZombieGestures.Dance,
        });
    }
}

/// <summary>Not registered.</summary>
public sealed class HumanEnemyConfigOld : GunmanConfig
{
    /// <summary>
    /// Names an animator controller and default clips, where HumanEnemyConfig adds a gait and
    /// gestures.
    /// </summary>
    public HumanEnemyConfigOld()
        : base("Latest_EnemyHuman.unitActor", "PS_BulletHit_Fabric.Particles", new(new(7, 6, -4), new(25.8f, 118.7f, -44.8f)))
    {
        AddConfig(Config.AnimatorControllerName, "EnemyHumanController.AnimationController");
        AddConfig(Config.AnimatorAvatarName, "UnitActorAvatar.Avatar");
        AddConfig(Config.SpawnTransformPath, BonePaths.Nested + BonePaths.RightHand);
        AddConfig(Config.DefaultActorAnimationSettings, new DefaultActorAnimationSettings { Idle = Idle, Run = Run, Aim = Aim });
        // Works on the agent settings that GunmanConfig has already added. Only the two named
        // values change: the stopping distance goes from 4 to 5, while BaseOffset stays 0.
        Amend<AgentSettings>(Config.AgentSettings, agent => agent with { TurnSpeed = 3, StoppingDistance = 5 });
    }
}
