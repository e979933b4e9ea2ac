/*
 * Adds two layers to AmmoBoxConfig: RoundsBoxConfig sets what a box holds, and StoreBoxConfig puts
 * a price on it. The pistol and shotgun boxes from crates stop at the first layer, so they carry
 * no PurchasableSettings. The number of rounds is used twice, as the box's Value and as its
 * OrdnanceCount, so a pistol box has 25 for both.
 */
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace TovrelGame.Configuration.Ammunition;

/// <summary>A box of one gun's rounds, which adds them to the stock of that round.</summary>
public abstract class RoundsBoxConfig(string prefabName, string name, string round, string weapon, int rounds, float iconScale)
    : AmmoBoxConfig(prefabName, name, rounds, iconScale, new() { AmmoPrefab = round, CompatibleWeapons = [weapon], OrdnanceCount = rounds });

/// <summary>A box of rounds that the store sells.</summary>
public abstract class StoreBoxConfig : RoundsBoxConfig
{
    protected StoreBoxConfig(string prefabName, string name, string round, string weapon, int rounds, float price, float iconScale)
        : base(prefabName, name, round, weapon, rounds, iconScale)
    {
        // The purchase points back to this same template through prefabName, and shows the name
        // that the box itself bears.
        AddConfig(Config.PurchasableSettings, new PurchasableSettings
        {
            Currency = Currency.Money,
            Price = price,
            Name = name,
            PurchasableItemPrefabName = prefabName,
            Consumable = true,
        });
    }
}

public sealed class PistolAmmoBoxConfig() : StoreBoxConfig(
    "PistolAmmoBox.ammo", "Pistol Ammo Box", "PistolShell.ammo", "Pistol.weapon", rounds: 25, price: 250, iconScale: 10);

public sealed class NinemmAmmoAmmoBoxConfig() : StoreBoxConfig(
    "9mmAmmoBox.ammo", "9mm Ammo Box", "9mmShell.ammo", "TacticalSub.weapon", rounds: 25, price: 300, iconScale: 10);

public sealed class RifleAmmoBoxConfig() : StoreBoxConfig(
    "RifleAmmoBox.ammo", "Rifle Shell Box", "RifleShell.ammo", "Rifle.weapon", rounds: 25, price: 450, iconScale: 8);

public sealed class ShotgunAmmoBoxConfig() : StoreBoxConfig(
    "ShotgunAmmoBox.ammo", "Shotgun Shell Box", "ShotgunShell.ammo", "Shotgun.weapon", rounds: 25, price: 350, iconScale: 8);

/// <summary>
/// With 50 rounds for 500 a shell costs 10, against 350 / 25 = 14 for a plain shotgun shell.
/// </summary>
public sealed class BlazingShotgunAmmoBoxConfig() : StoreBoxConfig(
    "BlazingShotgunAmmoBox.ammo", "Blazing Shell Box", "BlazingShotgunShell.ammo", "BlazingShotgun.weapon",
    rounds: 50, price: 500, iconScale: 8);
