/*
 * Gives characters one animator and default set of clips, and offers subclasses helpers that turn
 * short tables into the framework's settings. Slot and Armed describe a starting weapon, while the
 * Add methods store clips, gestures, gait and grips. Item tables are keyed by prefab name, so an
 * item must be spelt alike in its clips and its grips.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Inventory;

namespace TovrelGame.Configuration.Characters;

/// <summary>The base of everyone who walks: the shared animator, and the vocabulary in which characters are tuned.</summary>
public abstract class CharacterConfig : PrefabConfigurationBase
{
    private const string UpperBody = "UpperBodyAvatar";
    /// <summary>
    /// Stands in for a loaded count when Slot is given none, as for fists.
    /// </summary>
    private const int UnlimitedAmmo = -1;

    protected CharacterConfig(string prefabName) : base(prefabName)
    {
        AddConfig(Config.AnimatorControllerName, "Animator.Animator");
        AddConfig(Config.DefaultActorAnimationSettings, new DefaultActorAnimationSettings
        {
            Idle = Clips.Idle,
            Walk = Clips.Walk,
            Run = Clips.Run,
            Aim = Clips.Aim,
            Shoot = AnimationConstants.HumanShoot,
            Gesture = AnimationConstants.HumanoidGesture,
        });
    }

    protected static SlotData Slot(string weapon, string ammo = "", int loaded = UnlimitedAmmo) =>
        new() { PrefabName = weapon, MetaData = [new WeaponInventoryItemMetaData(ammo, loaded)] };

    protected static InventoryEquipSettings Armed(SlotData weapon) => new() { Slots = [weapon] };

    /// <summary>Stores the clips that go with each item, under one of the three keys for wielding, using and resting.</summary>
    protected void AddItemClips(Config key, Table<AnimationSetting[]> byItem) => AddConfig(key, new WieldedItemSettings
    {
        AnimationOverride = byItem.ToDictionary(row => row.Key, IReadOnlyList<AnimationSetting> (row) => row.Value),
        EnableWieldAnimation = true,
        AvatarMask = UpperBody,
    });

    /// <summary>
    /// States are stored by name, so Raging becomes the key "Raging", and renaming an enum member
    /// changes the key. The lambda states its return type because a dictionary of arrays wouldn't
    /// convert to one of read-only lists. Without initial, the state is the enum's zero value.
    /// </summary>
    protected void AddGestures(Dictionary<BehaviouralState, AnimationSetting[]> byState, BehaviouralState initial = default) =>
        AddConfig(Config.AnimationGestureSettings, new AnimationGestureSettings
        {
            AnimationOverride = byState.ToDictionary(row => row.Key.ToString(), IReadOnlyList<AnimationSetting> (row) => row.Value),
            AvatarMask = UpperBody,
            DefaultState = initial,
        });

    /// <summary>
    /// Each row maps the clip to be replaced to the one that plays instead; clips without a row
    /// keep the defaults from the constructor.
    /// </summary>
    protected void AddGait(string footstep, Table<string> replacedClips) => AddConfig(Config.MovementSettings, new MovementSettings
    {
        AnimationOverride = replacedClips,
        EnableWieldAnimation = true,
        FootstepTerrainSoundOverrides = new Table<string> { ["Default"] = footstep },
    });

    /// <summary>
    /// Splits each grip into two dictionaries with the same keys, so an item can't get a position
    /// without a rotation.
    /// </summary>
    protected void AddGrips(Table<Grip> byItem)
    {
        AddConfig(Config.SpawnPosition, byItem.ToDictionary(row => row.Key, row => row.Value.Position));
        AddConfig(Config.SpawnRotation, byItem.ToDictionary(row => row.Key, row => row.Value.Rotation));
    }

    /// <summary>Where an item sits in the hand, and how it is turned, in degrees.</summary>
    protected readonly record struct Grip(Vector3 Position, Vector3 Rotation);
}
