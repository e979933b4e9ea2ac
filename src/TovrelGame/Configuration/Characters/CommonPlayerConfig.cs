/*
 * Stores the body, health, gait and gestures that the player characters share, with shield and
 * running clip left to the subclass. CommonGrips and CommonHolds are starting tables to which a
 * subclass can add its own rows before passing them to AddGrips and AddHolds. The constructor
 * calls neither, so a subclass has to do so for its items to be held properly.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using static TovrelGame.Configuration.Characters.Clips;

namespace TovrelGame.Configuration.Characters;

/// <summary>What the three player characters share.</summary>
public abstract class CommonPlayerConfig : CharacterConfig
{
    private const float NeverRemoved = -1;

    protected CommonPlayerConfig(string prefabName, float shield, string runClip) : base(prefabName)
    {
        AddConfig(Config.DropAnimationName, "Drop");
        AddConfig(Config.DropAnimationDelay, 2.3f);
        AddConfig(Config.DestroyDeathDelay, NeverRemoved);
        AddConfig(Config.Speed, 1f);
        AddConfig(Config.TurnSpeed, 200f);
        // The assignment replaces the constraints from Upright and doesn't add to them, so
        // Rotation is repeated; without it the body could tip over. PositionY also holds its
        // height, whatever gravity does.
        AddConfig(Config.RidgidBodySettings, Bodies.Upright(mass: 3) with
        {
            RigidBodyConstraints = BodyConstraints.Rotation | BodyConstraints.PositionY,
        });
        AddConfig(Config.CharacterControllerSettings, new CharacterControllerSettings
        {
            CharControllerSlopeLimit = 45,
            CharControllerSkinWidth = 0.003f,
            CharControllerMinMoveDistance = 0.001f,
        });
        AddConfig(Config.DamagableSettings, new DamagableSettings
        {
            DamagableHealth = 15,
            Shield = shield,
            TakeDamageAudio = "bullet_impact_body_thump_07.AudioClip",
            HitParticle = "FX_HitRed.Particles",
        });
        AddGait("footstep_concrete_run_15.AudioClip", new() { [Clips.Run] = runClip });
        AddGestures(new()
        {
            [BehaviouralState.Unsuspecting] = Play(
                "HumanoidRaiseRightArm.AnimationClip", "humanoid_victory.AnimationClip", "HumanoidPointLeftHand.AnimationClip",
                "HumanoidLookBehind.AnimationClip", "HumanoidIdleKickLegs.AnimationClip"),
        });
    }

    protected static Grip LongGunGrip => new(new(0, 0.12f, 0.02f), new(-85, 40, 30));

    protected static Grip SmallGrip => new(new(-0.03f, 0.1f, 0.05f), new(-65, 195, -95));

    /// <summary>
    /// Builds a new table at each read, so one character's extra rows don't reach another's.
    /// </summary>
    protected static Table<Grip> CommonGrips => new()
    {
        [["RPG.weapon", "GrenadeLauncher.weapon", "Sniper.weapon", "Energy.weapon", "EnergyTwo.weapon"]] = LongGunGrip,
        ["Metal.resource"] = new(new(7.9f, 8.9f, 4.337055f), new(149.182f, 102.69f, -10.6f)),
        ["SmallHealthPack.resource"] = SmallGrip,
    };

    /// <summary>
    /// Rifle and Shotgun have a pose here but no row in CommonGrips, so their grips are left to the
    /// subclass.
    /// </summary>
    protected static Table<AnimationSetting[]> CommonHolds => new()
    {
        [["Default.weapon", "Default.resource", "Nitrogen.resource"]] = Play(Carry),
        [["Rifle.weapon", "RPG.weapon", "GrenadeLauncher.weapon", "Sniper.weapon", "Shotgun.weapon"]] = Play(RifleAim),
        [["BigHealthPack.resource", "RDX.explosive"]] = Play(Aim),
        ["SmallHealthPack.resource"] = Play(Idle),
        [["MeleePunch.weapon", "MeleeFireAxe.weapon"]] = Play(MeleeIdle),
    };

    /// <summary>Stores how each item is held. It is used in the same pose, except for melee weapons and guns without a row.</summary>
    protected void AddHolds(Table<AnimationSetting[]> holds)
    {
        AddItemClips(Config.WieldedItemSettings, holds);
        // Copies the poses and then sets three rows, whether or not holds has them. A rifle held
        // in RifleAim is also used in RifleAim, while Default.weapon, held in Carry, is raised to
        // RifleAim when used.
        AddItemClips(Config.WieldedItemTriggerSettings, new(holds)
        {
            ["Default.weapon"] = Play(RifleAim),
            ["MeleePunch.weapon"] = Play("meleepunch.AnimationClip"),
            ["MeleeFireAxe.weapon"] = Attack(
                "FireAxeAttackOver.AnimationClip", "FireAxeAttackCombo.AnimationClip", "FireAxeAttackSide.AnimationClip",
                "FireAxeJumpAttack.AnimationClip", "FireAxeSpinAttack.AnimationClip"),
        });
    }
}
