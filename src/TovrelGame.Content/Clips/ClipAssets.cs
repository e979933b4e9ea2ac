/*
 * Fills the asset catalogue with what animates the actors: the controller, its upper-body mask,
 * the avatars and the clips. Register is the single way in and runs one helper for each group.
 * Motions and gaits are authored elsewhere; here each gets its name, length, blend point or
 * events. Clips are handed over as factories that do the baking, so registering itself bakes
 * nothing. Event times are shares of the clip, not seconds, and must follow the keys of the motion
 * they belong to.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using TovrelGame.Content.Characters.Rig;
using TovrelGame.Content.Clips.Authoring;

namespace TovrelGame.Content.Clips;

/// <summary>The clips, and the controller, avatars and mask that play them.</summary>
public static class ClipAssets
{
    /// <summary>Bosses run on the zombies' clip without the agent speed that multiplies it for those.</summary>
    internal const float BossTravelScale = 1.2f;

    /// <summary>
    /// Appended to both the catalogue name and the clip's own name, so "HumanoidWalk" is registered
    /// as "HumanoidWalk.AnimationClip". The helpers add it; callers pass the bare name.
    /// </summary>
    private const string Kind = ".AnimationClip";

    public static void Register(AssetCatalogue catalogue)
    {
        RegisterAnimators(catalogue);
        RegisterGaits(catalogue);
        RegisterHolds(catalogue);
        RegisterBlows(catalogue);
        RegisterGestures(catalogue);
    }

    // An actor copies its controller and its avatar from the animators of these templates, which never run themselves.
    private static void RegisterAnimators(AssetCatalogue catalogue)
    {
        catalogue.AddResource("AvatarMasks", ActorController.UpperBody.Name, () => ActorController.UpperBody);
        // The controller goes through the catalogue's shared entry under its own name, and is
        // built by a factory that gets the catalogue to draw on.
        catalogue.AddTemplate(ActorController.Name, root => root.Add(new Animator
        {
            Enabled = false,
            Controller = catalogue.Shared(ActorController.Name, () => ActorController.Create(catalogue)),
        }));

        Add(Skeleton.Standard.ToAvatar("UnitActorAvatar.Avatar"));
        Add(Skeleton.Soldier.ToAvatar("SoldierUnitActorAvatar.Avatar"));
        Add(Skeleton.Standard.ToAvatar("ZombieUnitActorAvatar.avatar"));
        // The two boss avatars use the same skeleton as the standard one and differ by the travel
        // scale. Gaits.Stomp divides its root speed by that constant, so the two must keep using
        // the same one.
        Add(Skeleton.Standard.ToAvatar("ZombieBossWretchAvatar.Avatar") with { TravelScale = BossTravelScale });
        Add(Skeleton.Standard.ToAvatar("ZombieBossBlobbersAvatar.Avatar") with { TravelScale = BossTravelScale });

        void Add(Avatar avatar) => catalogue.AddTemplate(avatar.Name, root => root.Add(new Animator { Enabled = false }).Avatar = avatar);
    }

    // The blend points are the actors' configured animation speeds. The player's is the stick's larger axis, 0.7 on a diagonal.
    private static void RegisterGaits(AssetCatalogue catalogue)
    {
        Add("HumanoidWalk", Gaits.Walk, blendPoint: 0.5f);
        Add("HumanoidRun", Gaits.Jog, blendPoint: 1);
        Add("HumanoidRun2", Gaits.Sprint, blendPoint: 0.65f);
        // Has the blend point of HumanoidRun2 because it is the same sprint, with equal length and
        // speeds, and only the upper body differs.
        Add("HumanoidRunStableRightHand", Gaits.CarryingSprint, blendPoint: 0.65f);
        Add("zombiewalk", Gaits.Shamble, blendPoint: 1);
        Add("zombierun", Gaits.Lurch, blendPoint: 1.5f);
        Add("MutantWalking", Gaits.Stomp, blendPoint: 1);

        // The gait is read at registration, but its frames are computed only when the factory
        // runs.
        void Add(string name, Gait gait, float blendPoint) => catalogue.Add(name + Kind, () => gait.Bake(name + Kind, blendPoint));
    }

    private static void RegisterHolds(AssetCatalogue catalogue)
    {
        Add("HumanoidIdle", 3.2f, Holds.Idling(Stance.AtEase));
        Add("HumanoidAim", 3, Holds.Idling(Holds.HoldingOut));
        Add("ResourceHold", 3, Holds.Idling(Holds.Carrying));
        Add("HumanoidPistolIdle", 3, Holds.Idling(Holds.PistolOneHanded));
        Add("HumanoidPistolAim", 2.6f, Holds.Idling(Holds.PistolTwoHanded));
        Add("HumanoidRifleAimIdle", 2.6f, Holds.Idling(Holds.RifleRaised));
        Add("HumanoidWaistGun", 2.6f, Holds.Idling(Holds.RifleAtHip));
        Add("HumanoidRifleIdle", 3, Holds.Idling(Holds.RifleLowered));
        Add("HumanoidRifleIdleLook", 6.5f, Holds.KeepingWatch(Holds.RifleLowered));
        Add("HumanoidMeleeIdle", 2.2f, Holds.Idling(Holds.AxeReady));

        // These clips repeat, so a motion passed here should give the same stance at time 1 as at
        // time 0, or the loop will jump. The seconds only stretch the motion, whose own times run
        // from 0 to 1.
        void Add(string name, float seconds, Motion motion) =>
            catalogue.Add(name + Kind, () => ClipBaker.Loop(name + Kind, seconds, motion));
    }

    private static void RegisterBlows(AssetCatalogue catalogue)
    {
        catalogue.AddOnce("HumanoidShoot", 0.4f, Holds.Kicking(Holds.HoldingOut));
        // Impact is 0.33, so in 1.8 seconds the event comes after 0.594 seconds. Changing the
        // length moves the event and the blow together.
        catalogue.AddOnce("FireAxeAttackOver", 1.8f, AxeBlows.Overhead, Slash(AxeBlows.Impact));
        // One event for each blow: the slice at 0.33 and the chop at 0.6, which is 1.38 seconds
        // into the clip.
        catalogue.AddOnce("FireAxeAttackCombo", 2.3f, AxeBlows.Combination, Slash(AxeBlows.Impact), Slash(0.6f));
        catalogue.AddOnce("FireAxeAttackSide", 1.8f, AxeBlows.Sideways, Slash(AxeBlows.Impact));
        // Comes just after the landing, since the feet touch down at 0.335 and 0.345 in
        // AxeBlows.Leaping.
        catalogue.AddOnce("FireAxeJumpAttack", 2.1f, AxeBlows.Leaping, Slam(0.365f));
        // The first event falls next to the key at 0.21, where the figure is about half way round;
        // the second comes once the turn is complete.
        catalogue.AddOnce("FireAxeSpinAttack", 2.1f, AxeBlows.Whirling, Slash(0.2f), Slash(AxeBlows.Impact));
        catalogue.AddOnce("meleepunch", 1, HandBlows.Punch, Slash(HandBlows.Impact));
        catalogue.AddOnce("zombieattack", 1.1f, HandBlows.Claw, Slash(HandBlows.Impact));
        catalogue.AddOnce("MutantSwiping", 1.5f, HandBlows.Swipe, Slash(HandBlows.Impact));
        catalogue.AddOnce("MutantJumpAttack", 2.6f, HandBlows.LeapingSlam, Slam(0.435f));

        // The two helpers differ only in the event's name, and the leaping attacks are the ones
        // that use the big one.
        static ClipEvent Slash(float at) => new("Gesture", at);

        static ClipEvent Slam(float at) => new("BigGesture", at);
    }

    /// <summary>
    /// None of these passes an event, so the bakery receives an empty array.
    /// </summary>
    private static void RegisterGestures(AssetCatalogue catalogue)
    {
        catalogue.AddOnce("Death", 1.15f, HumanGestures.Death);
        catalogue.AddOnce("HumanoidGesture", 1.4f, HumanGestures.Shrug);
        catalogue.AddOnce("HumanoidRaiseRightArm", 2, HumanGestures.RaiseRightArm);
        catalogue.AddOnce("HumanoidPointLeftHand", 2, HumanGestures.PointLeftHand);
        catalogue.AddOnce("HumanoidLookBehind", 2.6f, HumanGestures.LookBehind);
        catalogue.AddOnce("HumanoidIdleKickLegs", 2.8f, HumanGestures.KickLegs);
        catalogue.AddOnce("humanoid_victory", 2.2f, HumanGestures.Victory);
        catalogue.AddOnce("ZombieHit", 0.4f, ZombieGestures.Flinch);
        catalogue.AddOnce("zombie_scream", 1.5f, ZombieGestures.Scream);
        catalogue.AddOnce("zombie_agonise", 2.8f, ZombieGestures.Agonise);
        catalogue.AddOnce("zombine_celebrate_thriller", 3.8f, ZombieGestures.Dance);
        catalogue.AddOnce("MutantRoaring", 2, ZombieGestures.Roar);
        catalogue.AddOnce("MutantFlexingMuscles", 2.4f, ZombieGestures.Flex);
    }

    /// <summary>
    /// For clips that play through once; looping ones go through the helper in RegisterHolds or
    /// through Gait.Bake.
    /// </summary>
    private static void AddOnce(this AssetCatalogue catalogue, string name, float seconds, Motion motion, params ClipEvent[] events) =>
        catalogue.Add(name + Kind, () => ClipBaker.Once(name + Kind, seconds, motion, events));
}
