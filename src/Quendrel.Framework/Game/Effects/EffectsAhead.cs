using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Effects;

/// <summary>
/// Makes the effects that a fighter brings to a fight ahead of need, while the level loads, so that the fight hands them out instead
/// of building them: those of an enemy's arrival, its death, its blow on the player and the collection of its loot once, and those
/// of a weapon as often as it can be used while one is shown and waits to be handed out again.
/// </summary>
public sealed class EffectsAhead(IPooledGamePrefabRepository pool, IPrefabConfigurationProvider configurations)
{
    private const float SecondsInUse = EffectSpawner.SecondsShown + PooledGamePrefabRepository.SecondsToRecycle;

    // The player's arms are made for first, so that the enemies made after them know what their blows spill.
    private string? _playerHit;

    /// <summary>Those of one enemy of the template, made ahead with it.</summary>
    public void MakeFor(string enemyName)
    {
        var enemy = configurations.GetConfigFor(enemyName);
        pool.MakeAhead(enemy.Find<SpawnSettings>(Config.SpawnSettings)?.SpawnEffectPrefab);
        pool.MakeAhead(_playerHit);
        pool.MakeAhead(enemy.Find<DamagableSettings>(Config.DamagableSettings)?.DestroyedParticleEffect);
        foreach (var loot in enemy.Find<IReadOnlyList<string>>(Config.LootList) ?? [])
            pool.MakeAhead(configurations.GetConfigFor(loot).Find<CollectableSettings>(Config.CollectableSettings)?.CollectSpecialEffectPrefabName);

        foreach (var slot in enemy.Find<InventoryEquipSettings>(Config.InventoryEquipSettings)?.Slots ?? [])
        {
            if (slot.PrefabName is { } name && configurations.GetConfigFor(name).Find<WeaponSettings>(Config.WeaponSettings) is { } weapon)
                MakeFor(weapon);
        }
    }

    /// <summary>Those of the weapons that the player brings to the level; one picked up in the fight makes its own as it is used.</summary>
    public void MakeForArmsOf(SceneObject player)
    {
        _playerHit = configurations.GetConfigFor(player).Find<DamagableSettings>(Config.DamagableSettings)?.HitParticle;
        foreach (var slot in player.Get<IInventory>()?.InventorySlots ?? [])
        {
            if (slot.Item?.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings) is { } weapon)
                MakeFor(weapon);
        }
    }

    // A weapon paced by its clip has no rate to go by: one of each is made, and the pool grows if it is used faster.
    private void MakeFor(WeaponSettings weapon)
    {
        var uses = weapon.FireRateSeconds > 0 ? (int)MathF.Ceiling(SecondsInUse / weapon.FireRateSeconds) : 1;
        for (var i = 0; i < uses; i++)
        {
            pool.MakeAhead(weapon.ParitclesMuzzleName);
            pool.MakeAhead(weapon.ParticlesShellEjectionName);
            pool.MakeAhead(weapon.MeleeEffect);
            pool.MakeAhead(weapon.BigGestureEffect);
        }
    }
}
