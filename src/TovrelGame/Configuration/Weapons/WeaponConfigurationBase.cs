/*
 * Stores the entries that guns and melee weapons share, and offers two helpers that derive further
 * entries from them. The constructor runs first and fills Config.WeaponSettings and
 * Config.WieldAudioClipName; SellFor and PlayWieldSoundWhenCollected then read those back, so
 * subclasses call them from their constructor bodies.
 */
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using TovrelGame.Configuration.Pickups;

namespace TovrelGame.Configuration.Weapons;

/// <summary>What guns and melee weapons have in common.</summary>
public abstract class WeaponConfigurationBase : CommonResourceConfig
{
    protected WeaponConfigurationBase(string prefabName, float range, string wieldSound, WeaponSettings weapon) : base(prefabName)
    {
        AddConfig(Config.Range, range);
        AddConfig(Config.SpawnVisualTimer, 0.6f);
        AddConfig(Config.ScaleModifier, 1.5f);
        AddConfig(Config.ColliderSettings, Colliders.Weapon);
        AddConfig(Config.SnapShotSettings, Icons.Item());
        AddConfig(Config.WieldAudioClipName, wieldSound);
        AddConfig(Config.WeaponSettings, weapon);
    }

    /// <summary>
    /// Builds a new value on each read. A "with" that sets FirePositions replaces the whole list
    /// and adds nothing to it.
    /// </summary>
    protected static WeaponSettings AnyWeapon =>
        new() { AnimationFire = "", BulletSpawnDistance = 0.2f, FirePositions = [new(0, 0, 0.3f)] };

    /// <summary>
    /// For the pistol, SellFor(1200) stores the price in Money, the name "Pistol" from its
    /// WeaponSettings and the prefab "Pistol.weapon".
    /// </summary>
    protected void SellFor(float price) => AddConfig(Config.PurchasableSettings, new PurchasableSettings
    {
        Currency = Currency.Money,
        Price = price,
        Name = GetConfigurationValue<WeaponSettings>(Config.WeaponSettings).WeaponName,
        PurchasableItemPrefabName = PrefabName,
    });

    protected void PlayWieldSoundWhenCollected() => AddConfig(Config.CollectableSettings, new CollectableSettings
    {
        CollectSoundEffect = GetConfigurationValue<string>(Config.WieldAudioClipName),
    });
}
