using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using TovrelGame.Configuration.Pickups;

namespace TovrelGame.Configuration.Rewards;

/// <summary>A chest that opens at once, and a second time for an advert.</summary>
public abstract class CommonChestConfig : PickupConfig
{
    protected CommonChestConfig(string prefabName, string title, params string[] loot)
        : base(prefabName, Colliders.Banknotes, Icon, "collectcoin.AudioClip")
    {
        AddConfig(Config.PrefabName, title);
        AddConfig(Config.ChestSettings, new ChestSettings
        {
            ChestOpenType = ChestOpenType.InstantOpen,
            LootList = loot,
            IsBonusEnabled = true,
        });
    }

    private static SnapShotSettings Icon =>
        new() { Size = new(1.5f, 1.5f), Position = new(0, 0, 10), Rotation = new(7, 215, 4), Shader = Icons.LitShader };

    /// <summary>A sum below <paramref name="max"/>. A configuration is built once, so a chest holds the same sum all run.</summary>
    protected static string GenerateRandomMoney(RandomSource random, int min, int max) => $"{random.Range(min, max)}.money";
}

public sealed class RandomMoneyLowChestConfig(RandomSource random)
    : CommonChestConfig("RandomMoneyLow.chest", "Small Money Chest!", GenerateRandomMoney(random, 100, 200));

public sealed class RandomMoneyMediumChestConfig(RandomSource random)
    : CommonChestConfig("RandomMoneyMedium.chest", "Medium Money Chest!", GenerateRandomMoney(random, 200, 400));

public sealed class RandomMoneyHighChestConfig(RandomSource random)
    : CommonChestConfig("RandomMoneyHigh.chest", "Big Money Chest!", GenerateRandomMoney(random, 400, 800));

public sealed class RandomGemsLowChestConfig() : CommonChestConfig("RandomGemsLow.chest", "Small Gems Chest!", "RandomGemsLow");
public sealed class RandomGemsMediumChestConfig() : CommonChestConfig("RandomGemsMedium.chest", "Medium Gems Chest!", "RandomGemsMedium");
public sealed class RandomGemsHighChestConfig() : CommonChestConfig("RandomGemsHigh.chest", "Big Gems Chest!", "RandomGemsHigh");

public sealed class WeaponChestConfig()
    : CommonChestConfig("Weapon.chest", "Weapon Chest!", "Rifle.weapon", "GrenadeLauncher.weapon", "RPG.weapon");

public sealed class EmptyChestConfig()
    : CommonChestConfig("Empty.chest", "Empty Chest!", "GrenadeLauncher.weapon", "Rifle.weapon", "RPG.weapon");

/// <summary>Not registered.</summary>
public sealed class MoneyChestConfig : CommonChestConfig
{
    public MoneyChestConfig() : base("Money.chest", "Money Chest!", "goldbars.gems", "500.money", "100.money") =>
        AddConfig(Config.SnapShotSettings, Icons.Treasure() with
        {
            Size = new(1.25f, 1.25f),
            Position = new(0, -0.25f, 20),
            Scale = new Vector3(2.2f),
        });
}
