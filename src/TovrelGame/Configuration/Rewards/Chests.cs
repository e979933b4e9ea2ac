/*
 * Builds the reward chests on two separate bases. CommonChestConfig serves the random money
 * chests, and ResourceChestConfig derives from PickupConfig, so its chests also receive the common
 * resource entries. Both take the sound, icon and opening settings from the static members of
 * CommonChestConfig, which keeps the two families alike. Concrete types supply the prefab name,
 * the title and the names of their loot.
 */
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using TovrelGame.Configuration.Pickups;

namespace TovrelGame.Configuration.Rewards;

/// <summary>
/// A chest that opens at once, and a second time for an advert. This base holds the random sums of money, which are only
/// chests; the other chests are resources too.
/// </summary>
public abstract class CommonChestConfig : PrefabConfigurationBase
{
    /// <summary>
    /// Internal, not protected, because ResourceChestConfig does not derive from this class but
    /// needs it too.
    /// </summary>
    internal const string Sound = "collectcoin.AudioClip";

    /// <summary>
    /// Takes a single loot name, which is wrapped in a one-element list below.
    /// </summary>
    protected CommonChestConfig(string prefabName, string title, string loot) : base(prefabName)
    {
        // This entry holds the display title, not the prefab name passed to the base constructor.
        AddConfig(Config.PrefabName, title);
        AddConfig(Config.ScaleModifier, 1.5f);
        AddConfig(Config.AudioName, Sound);
        AddConfig(Config.ColliderSettings, Colliders.Banknotes);
        AddConfig(Config.ChestSettings, Opening([loot]));
        AddConfig(Config.SnapShotSettings, Icon);
    }

    /// <summary>
    /// Creates new settings at each access, so the chests do not share one icon object.
    /// </summary>
    internal static SnapShotSettings Icon =>
        new() { Size = new(1.5f, 1.5f), Position = new(0, 0, 10), Rotation = new(7, 215, 4), Shader = Icons.LitShader };

    /// <summary>
    /// The one place that sets how chests open; a change here reaches both families.
    /// </summary>
    internal static ChestSettings Opening(string[] loot) =>
        new() { ChestOpenType = ChestOpenType.InstantOpen, LootList = loot, IsBonusEnabled = true };

    /// <summary>A sum below <paramref name="max"/>. A configuration is built once, so a chest holds the same sum all run.</summary>
    protected static string GenerateRandomMoney(RandomSource random, int min, int max) => $"{random.Range(min, max)}.money";
}

/// <summary>A chest that is a resource as well, like a pickup.</summary>
public abstract class ResourceChestConfig : PickupConfig
{
    /// <summary>
    /// Passes no scale, so PickupConfig's default of 1.5 applies, the same value CommonChestConfig
    /// sets itself.
    /// </summary>
    protected ResourceChestConfig(string prefabName, string title, params string[] loot)
        : base(prefabName, Colliders.Banknotes, CommonChestConfig.Icon, CommonChestConfig.Sound)
    {
        AddConfig(Config.PrefabName, title);
        AddConfig(Config.ChestSettings, CommonChestConfig.Opening(loot));
    }
}

/// <summary>
/// The sum is drawn while the base constructor's arguments are evaluated. A draw of 137 makes the
/// loot "137.money".
/// </summary>
public sealed class RandomMoneyLowChestConfig(RandomSource random)
    : CommonChestConfig("RandomMoneyLow.chest", "Small Money Chest!", GenerateRandomMoney(random, 100, 200));

/// <summary>
/// Starts at 200, where the low chest's range stops, so the ranges meet without overlapping.
/// </summary>
public sealed class RandomMoneyMediumChestConfig(RandomSource random)
    : CommonChestConfig("RandomMoneyMedium.chest", "Medium Money Chest!", GenerateRandomMoney(random, 200, 400));

/// <summary>
/// Each step up doubles both bounds: 100 to 200, 200 to 400, 400 to 800.
/// </summary>
public sealed class RandomMoneyHighChestConfig(RandomSource random)
    : CommonChestConfig("RandomMoneyHigh.chest", "Big Money Chest!", GenerateRandomMoney(random, 400, 800));

/// <summary>
/// The loot name has no ".chest" suffix, so it differs from the prefab name of the chest itself.
/// </summary>
public sealed class RandomGemsLowChestConfig()
    : ResourceChestConfig("RandomGemsLow.chest", "Small Gems Chest!", "RandomGemsLow");

public sealed class RandomGemsMediumChestConfig()
    : ResourceChestConfig("RandomGemsMedium.chest", "Medium Gems Chest!", "RandomGemsMedium");

public sealed class RandomGemsHighChestConfig()
    : ResourceChestConfig("RandomGemsHigh.chest", "Big Gems Chest!", "RandomGemsHigh");

/// <summary>
/// The params array lets a chest list several loot names without building an array.
/// </summary>
public sealed class WeaponChestConfig()
    : ResourceChestConfig("Weapon.chest", "Weapon Chest!", "Rifle.weapon", "GrenadeLauncher.weapon", "RPG.weapon");

public sealed class EmptyChestConfig()
    : ResourceChestConfig("Empty.chest", "Empty Chest!", "GrenadeLauncher.weapon", "Rifle.weapon", "RPG.weapon");

/// <summary>Not registered.</summary>
public sealed class MoneyChestConfig : ResourceChestConfig
{
    /// <summary>
    /// PickupConfig has already added the shared chest icon under this key; this treasure icon is
    /// added afterwards with its own size, position and scale.
    /// </summary>
    public MoneyChestConfig() : base("Money.chest", "Money Chest!", "goldbars.gems", "500.money", "100.money") =>
        AddConfig(Config.SnapShotSettings, Icons.Treasure() with
        {
            Size = new(1.25f, 1.25f),
            Position = new(0, -0.25f, 20),
            Scale = new Vector3(2.2f),
        });
}
