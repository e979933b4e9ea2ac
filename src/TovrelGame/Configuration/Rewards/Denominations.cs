/*
 * Defines the fixed sums of money and gems that rewards and loot refer to by name.
 * DenominationConfig derives the prefab name from value and currency, then adds the effects, icon
 * and title that the concrete type supplies. Coins and Notes are two ready-made sets of effects
 * that differ only in their particles. Because names are derived, changing a value also changes
 * the name that objectives and chests must use.
 */
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using TovrelGame.Configuration.Pickups;

namespace TovrelGame.Configuration.Rewards;

/// <summary>A sum of money or gems, named after its amount: "500.money", "3.gems".</summary>
public abstract class DenominationConfig : CommonResourceConfig
{
    /// <summary>
    /// Digits are written without separators, so 10_000 becomes "10000.money". Any currency other
    /// than Gems gets the ".money" suffix.
    /// </summary>
    protected DenominationConfig(
        int value, Currency currency, CollectableSettings? effects, SnapShotSettings? icon = null, string? title = null)
        : base(currency == Currency.Gems ? $"{value}.gems" : $"{value}.money")
    {
        // CommonResourceConfig has already added a Value of 1; the real amount is added after it.
        AddConfig(Config.Value, value);
        AddConfig(Config.Currency, currency);
        // Effects, icon and title may each be null, which is why they go through AddOptional and
        // not AddConfig.
        AddOptional(Config.CollectableSettings, effects);
        AddOptional(Config.SnapShotSettings, icon);
        AddOptional(Config.PrefabName, title);
    }

    protected static CollectableSettings Coins => Effects("SparkleYellow.Particles", "FX_Money_Coins_Burst_02.Particles");

    protected static CollectableSettings Notes => Effects("RewardRing.Particles", "FX_Money_Notes_Burst_02.Particles");

    protected static SnapShotSettings CoinsIcon => Icons.Item(y: -0.2f);

    /// <summary>
    /// Takes the effect shown before collection first and the one shown on collection second; both
    /// are strings, so a swap would compile.
    /// </summary>
    private static CollectableSettings Effects(string whileLying, string whenCollected) => new()
    {
        SpecialEffectPrefabName = whileLying,
        CollectSpecialEffectPrefabName = whenCollected,
        CollectSpecialEffectScale = 1,
        CollectSoundEffect = "collectcoin.AudioClip",
    };
}

/// <summary>
/// Passes no icon or title, so both stay null.
/// </summary>
public sealed class TenMoneyConfig() : DenominationConfig(10, Currency.Money, Coins);
public sealed class OneHundredMoneyConfig() : DenominationConfig(100, Currency.Money, Coins);
public sealed class TwoHundredMoneyConfig() : DenominationConfig(200, Currency.Money, Coins, CoinsIcon);
public sealed class FiveHundredMoneyConfig() : DenominationConfig(500, Currency.Money, Coins, CoinsIcon);
/// <summary>
/// 1,000 and 10,000 use the notes, while 5,000 uses the coins and an icon: the effect does not
/// follow the size of the sum.
/// </summary>
public sealed class OneKMoneyConfig() : DenominationConfig(1000, Currency.Money, Notes);
public sealed class FiveThousandMoneyConfig() : DenominationConfig(5000, Currency.Money, Coins, CoinsIcon);
public sealed class TenKMoneyConfig() : DenominationConfig(10_000, Currency.Money, Notes);
/// <summary>
/// Keeps the particles and sound of Notes but sets the collection effect's scale to 0 on a copy.
/// </summary>
public sealed class TwentyFiveKMoneyConfig() : DenominationConfig(25_000, Currency.Money, Notes with { CollectSpecialEffectScale = 0 });
/// <summary>
/// Passes null in place of effects, so this sum names neither particles nor a collection sound.
/// </summary>
public sealed class OneHundredKMoneyConfig() : DenominationConfig(100_000, Currency.Money, effects: null);

/// <summary>
/// The gems are the sums that set a title, written out by hand, so it must be kept in step with the
/// value.
/// </summary>
public sealed class OneGemsConfig() : DenominationConfig(1, Currency.Gems, Coins, Icons.Treasure(), "1 Gem");
public sealed class ThreeGemsConfig() : DenominationConfig(3, Currency.Gems, Coins, Icons.Treasure(x: 0.2f), "3 Gems");
