/*
 * Sets up the icon button that shows money, gems and points. The constructor subscribes to wallet
 * and statistics events and registers override tables keyed by strings such as "Money". The two
 * handlers store the latest data in fields, and the caption delegates read those fields when they
 * are invoked, so captions follow the last event and not the state at construction.
 */
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Configuration.Interface;

/// <summary>The wallet and points buttons. Their captions show the last values heard, in whichever scene that was.</summary>
public sealed class BigIconLeftButtonConfig : PrefabConfigurationBase
{
    private PlayerInventoryData? _wallet;
    private PlayerStatistics? _statistics;

    public BigIconLeftButtonConfig(IEventManager events) : base("BigIconLeftButton.UIElement")
    {
        // Money and gems share one handler because the payload carries the whole inventory data,
        // not a single amount.
        events.StartListening(EventType.MoneyUpdated, OnWalletUpdated);
        events.StartListening(EventType.GemsUpdated, OnWalletUpdated);
        events.StartListening(EventType.StatisticsUpdated, OnStatisticsUpdated);

        // Before the first events, "Gems" gives null, "Money" a bare "$" and "Points" an empty
        // string, since a null value interpolates to nothing.
        AddConfig(Config.UIElementOverrideConfig, new UIElementOverrideSettings
        {
            DropShadow = true,
            DisplayTextOverides = new Table<Func<IUiElement, string?>>
            {
                ["Gems"] = _ => _wallet is null ? null : $"{_wallet.Gems}",
                ["Money"] = _ => $"${_wallet?.Money}",
                ["Points"] = _ => $"{_statistics?.Points}",
            },
            DisplayTextColorOverrides = new Table<Color> { ["Play"] = GameConfig.AccentColour },
            ImageCommandOverrides = ByCurrency("600.money", "goldbars.gems"),
            ParticleEffectOverrides = ByCurrency("CashStackParticles.UIElement", "GoldStackParticles.UIElement"),
            DisplayTextSoundOverrides = ByCurrency("collectcoin.AudioClip", "collectgold.AudioClip"),
            IconScaleOverrides = ByCurrency(new Vector3(2), new Vector3(2)),
        });
    }

    /// <summary>
    /// Both arguments have the same type, so swapping money and gems would still compile.
    /// </summary>
    private static Table<T> ByCurrency<T>(T money, T gems) => new() { ["Money"] = money, ["Gems"] = gems };

    private void OnWalletUpdated(IEventPayload? payload)
    {
        // A null payload or one of another type fails the pattern and leaves the last wallet in
        // place.
        if (payload is PlayerInventoryDataPayload updated)
            _wallet = updated.InventoryData;
    }

    private void OnStatisticsUpdated(IEventPayload? payload)
    {
        // A matching payload without statistics resets the field to a new PlayerStatistics instead
        // of null.
        if (payload is PlayerStatisticsPayload updated)
            _statistics = updated.Statistics ?? new PlayerStatistics();
    }
}
