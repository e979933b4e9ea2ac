/*
 * Assembles a whole zombie from a template name and an optional weapon. The constructor first adds
 * the skeleton, agent, health, spawn effect, equipment and loot, then the gait, gestures, attack
 * clips and hand grips. Weapon names tie these parts together, since the slot, the clips and the
 * grips use the same strings. The protected helpers build a new value on each use, which derived
 * classes can vary.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Game.Spawning;

namespace TovrelGame.Configuration.Characters;

/// <summary>The common zombie, on which the bosses and the base camp's people are built too.</summary>
public abstract class CommonZombieConfig : CommonUnitActorConfig
{
    protected const string Fists = "MeleePunchEnemy.weapon";

    protected CommonZombieConfig(string prefabName, SlotData? weapon = null) : base(prefabName)
    {
        AddConfig(Config.AnimatorAvatarName, "ZombieUnitActorAvatar.avatar");
        AddConfig(Config.SpawnTransformPath, BonePaths.RightHand);
        AddConfig(Config.SnapShotSettings, Icons.Character);
        AddConfig(Config.ColliderSettings, Colliders.Standing(1));
        AddConfig(Config.AgentSettings, Agent);
        AddConfig(Config.DamagableSettings, ZombieFlesh(health: 100) with { DamageWeightings = HitZones });
        AddConfig(Config.SpawnSettings, Entrance(scale: 3, height: 1));
        // Without a weapon argument the zombie gets the Fists slot, loaded with 2000; a given slot
        // replaces that one entirely.
        AddConfig(Config.InventoryEquipSettings, Armed(weapon ?? Slot(Fists, loaded: 2000)));
        AddConfig<string[]>(Config.LootList, ["100.money", "AmmoPowerup.Collectable"]);

        AddGait(Footstep, new() { [Clips.Walk] = "zombiewalk.AnimationClip", [Clips.Run] = "zombierun.AnimationClip" });
        AddGestures(new(ZombieGestures.Hostile) { [BehaviouralState.TakingDamage] = ZombieGestures.Flinch });

        // The list in the key gives three weapons the same clip, and the one table serves both
        // settings below. A zombie with another weapon needs an entry here and one among the
        // grips.
        var swings = new Table<AnimationSetting[]> { [[Fists, "Cleaver.weapon", "Axe.weapon"]] = Clips.Play("zombieattack.AnimationClip") };
        AddItemClips(Config.WieldedItemSettings, swings);
        AddItemClips(Config.WieldedItemTriggerSettings, swings);
        AddGrips(new()
        {
            [Fists] = FistGrip,
            ["Cleaver.weapon"] = new(new(0.1025f, 0.0388f, -0.0146f), new(4.078f, 144.112f, -94.742f)),
            ["Axe.weapon"] = new(new(0.131f, 0.026f, -0.136f), new(-2.952f, 75.424f, -95.51301f)),
        });
    }

    protected static Grip FistGrip => new(new(0.099f, 0.036f, -0.04f), new(-1.168f, 92.78001f, -96.14201f));

    /// <summary>
    /// The belly's 1 is the yardstick: the head at 2 weighs twice as much, and four times as much
    /// as a hand at 0.5.
    /// </summary>
    protected static Table<float> HitZones => new()
    {
        [[BonePaths.RightHand, BonePaths.LeftHand]] = 0.5f,
        [BonePaths.Head] = 2,
        [BonePaths.Neck] = 1.3f,
        [BonePaths.Belly] = 1,
    };

    protected static DamagableSettings ZombieFlesh(float health) => Flesh(health, "FX_HitBlue.Particles", BonePaths.Chest);

    protected static SpawnSettings Entrance(float scale, float height) => new()
    {
        SpawnEffectPrefab = "FX_EnemySpawn.Particles",
        SpawnEffectScale = scale,
        SpawnEffectOffset = new(0, height, 0),
        SpawnEffectSoundFileName = "enemy_spawn.AudioClip",
    };
}
