/*
 * Turns the common zombie into a boss. The base constructor takes avatar, flesh and weapon from
 * the subclass and stores them with the spawn, agent and gesture settings that bosses share. The
 * bosses declared here differ in name, avatar and flesh, while BruteBossEnemyConfig starts from
 * the same base and then changes parts of it.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Characters;

/// <summary>A big, slow zombie who doesn't flinch.</summary>
public abstract class CommonBossZombieConfig : CommonZombieConfig
{
    protected const string HeavyAvatar = "ZombieBossBlobbersAvatar.Avatar";

    protected CommonBossZombieConfig(string prefabName, string avatar, DamagableSettings flesh, string weapon = Fists)
        : base(prefabName, Slot(weapon))
    {
        AddConfig(Config.AnimatorAvatarName, avatar);
        AddConfig(Config.SpawnSettings, Entrance(scale: 8, height: 1.5f));
        // The copy keeps the health and hit settings that the subclass chose; only DisplaySettings
        // is replaced, whatever the subclass put there.
        AddConfig(Config.DamagableSettings, flesh with
        {
            DisplaySettings = new() { LocalPosition = new(0, 1.9f, 0), Scale = new Vector3(0.01f) },
        });
        AddConfig(Config.AgentSettings, Agent with
        {
            TurnSpeed = 0.15f,
            StoppingDistance = 2.5f,
            AgentRadius = 0.5f,
            BaseOffset = -0.0025f,
            ReactionTime = 2,
            RunSpeed = 1,
            WalkSpeed = 0.7f,
            AlertRadius = 7.5f,
        });
        AddGestures(ZombieGestures.Hostile);
    }
}

public sealed class WretchBossEnemyConfig() : CommonBossZombieConfig(
    EnemyNames.Wretch,
    "ZombieBossWretchAvatar.Avatar",
    ZombieFlesh(health: 500) with { HitParticle = "FX_HitGreen.Particles", DamageWeightings = HitZones });

public sealed class BlobberBossEnemyConfig() : CommonBossZombieConfig(EnemyNames.Blobber, HeavyAvatar, ZombieFlesh(health: 1000));

public sealed class SlobberBossEnemyConfig() : CommonBossZombieConfig(EnemyNames.Slobber, HeavyAvatar, ZombieFlesh(health: 800));
