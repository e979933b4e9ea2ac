using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Game.Levels.Progress;

/// <summary>
/// Counts the damage that the player deals and takes, and books shots, hits and kills to the weapon in hand. A shot is a pellet or a
/// blow, and it hits once at most, so that accuracy never passes 100 %.
/// </summary>
internal sealed class CombatTally(ILevelMapGenerator level, Log log)
{
    private readonly OrderedDictionary<string, WeaponStatistic> _weaponStats = [];

    // What has hit since the last shot: a pellet hits once anyway, but one swing can catch a whole crowd.
    private readonly HashSet<SceneObject> _landed = [];
    private float _damageDealt;

    public float DamageTaken { get; private set; }

    /// <summary>Negative when the player has taken more than dealt.</summary>
    public int Points => (int)(_damageDealt - DamageTaken);

    public WeaponStatistic[] Weapons => [.. _weaponStats.Values];

    public void Listen(IEventManager events) => events.ListenUntilLevelEnds(
        (EventType.ObjectHit, OnObjectHit),
        (EventType.ObjectDestroyed, OnKill),
        (EventType.UnitActorDeath, OnKill),
        (EventType.WeaponFired, OnWeaponFired));

    private void OnObjectHit(IEventPayload? payload)
    {
        log.Message("LevelProgressHandler: Object Hit Event received");
        if (payload is not CollisionEventPayload hit)
            return;

        log.Message("LevelProgressHandler: Getting object hitting config");
        if (hit.ObjectHit.Name.IsOfKind(GamePrefabType.PlayerUnitActor))
        {
            log.Message("LevelProgressHandler: Set damage");
            DamageTaken += hit.CollisionDamage;
        }
        else if (hit.ObjectHitting.Tag == level.GetPlayer1()?.Tag)
        {
            log.Message("LevelProgressHandler: Updating stats");
            _damageDealt += hit.CollisionDamage;
            var weapon = WieldedWeapon();
            if (_landed.Add(hit.ObjectHitting))
                weapon?.Hits += 1;
            weapon?.DamageDealt += (int)MathF.Round(hit.CollisionDamage);
        }
    }

    private void OnWeaponFired(IEventPayload? payload)
    {
        if (payload is not GameObjectEventPayload { PayloadContext: SceneObject shooter } shot || shooter != level.GetPlayer1())
            return;

        _landed.Clear();
        WieldedWeapon()?.Shots += shot.Config.Find<WeaponSettings>(Config.WeaponSettings)?.ProjectilesPerShot ?? 1;
    }

    private void OnKill(IEventPayload? payload)
    {
        if ((payload as GameObjectEventPayload)?.GameObject != level.GetPlayer1())
            WieldedWeapon()?.Kills += 1;
    }

    private WeaponStatistic? WieldedWeapon()
    {
        if (level.GetPlayer1()?.Get<IInventory>()?.ActiveInventorySlot?.Item?.PrefabName is not { } name)
            return null;

        return _weaponStats.GetValueOrDefault(name) ?? (_weaponStats[name] = new WeaponStatistic { PrefabName = name });
    }
}
