/*
 * Checks the tuning that ships with the game: the types of its values, the asset names in it, and
 * chosen facts about the store, enemies, weapons, chests, captions and ranks. Most tests read from
 * one empty game per test case, through the provider or through the asset requests that
 * ConfiguredAssets draws from the registered configurations. The random chest test starts further
 * games, because its result depends on the seed. Changing a price, a health value or a line of
 * dialogue here means changing the expected value too.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Objectives;
using TovrelGame.Configuration;
using TovrelGame.Configuration.Characters;

namespace TovrelGame.Tests.Configuration;

public sealed class ShippedTuningTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();

    private IPrefabConfigurationProvider Provider => _game.Resolve<IPrefabConfigurationProvider>();
    private IEnumerable<AssetRequest> Assets => ConfiguredAssets.Of(_game.Resolve<IEnumerable<IPrefabConfiguration>>());

    public void Dispose() => _game.Dispose();

    // A literal without its "f" compiles, and would fail only when the game first reads it.
    [Theory]
    [InlineData(typeof(float), Config.Range, Config.ScaleModifier, Config.Radius, Config.Force, Config.UsableHealValue, Config.Speed)]
    [InlineData(typeof(float), Config.TurnSpeed, Config.DropAnimationDelay, Config.DestroyDeathDelay, Config.SpawnVisualTimer)]
    [InlineData(typeof(int), Config.Value, Config.Audio, Config.Nitrogen, Config.AnimationLayerIndex)]
    [InlineData(typeof(IReadOnlyList<string>), Config.LootList, Config.Visuals)]
    [InlineData(typeof(IReadOnlyDictionary<string, Vector3>), Config.SpawnPosition, Config.SpawnRotation)]
    public void A_key_always_holds_the_type_that_its_readers_ask_for(Type type, params Config[] keys)
    {
        foreach (var key in keys)
        {
            // The value is read as a plain object so that the read itself can't fail on the type;
            // the assertion then names the type that was found.
            var values = Provider.GetAllConfigWith(key).Select(tuned => tuned.GetConfigurationValue<object>(key));
            Assert.All(values, value => Assert.IsAssignableFrom(type, value));
        }
    }

    [Fact]
    public void Every_asset_name_ends_in_a_kind_and_every_sound_is_a_sound()
    {
        // Two crates drop power-ups under names of a kind of their own, which their level keeps by name.
        string[] kinds = [.. Enum.GetNames<GamePrefabType>(), "Font", "AvatarMask", "material", "powerup"];

        Assert.All(Assets, asset =>
        {
            Assert.Contains(asset.Kind, kinds);
            // The equality works both ways: a member named for sound or audio must hold an audio
            // clip, and an audio clip may stand only in such a member.
            Assert.Equal(asset.Member.Contains("Sound") || asset.Member.Contains("Audio"), asset.Kind == nameof(GamePrefabType.AudioClip));
        });
    }

    [Fact]
    public void Everything_that_is_dropped_sold_or_spawned_has_tuning_of_its_own()
    {
        string[] members =
        [
            nameof(Config.LootList), nameof(PurchasableSettings.PurchasableItemPrefabName), nameof(AmmoSettings.CompatibleWeapons),
            nameof(EnemyWaveSettings.Enemies), nameof(EnemyWaveSettings.Boss), nameof(InteractiveObjectiveSettings.CompletionRewardPrefabs),
        ];

        // Finding a configuration is not enough: a fallback would answer with the name of its
        // kind's default, which differs from the asset's name.
        Assert.All(
            Assets.Where(asset => members.Contains(asset.Member)),
            asset => Assert.Equal(asset.Name, Provider.GetConfigFor(asset.Name)?.PrefabName, ignoreCase: true));
    }

    [Fact]
    public void The_store_lists_guns_then_ammunition_then_the_free_axe()
    {
        var offers = Provider.GetAllConfigWith(Config.PurchasableSettings)
            .Select(tuned => tuned.GetConfigurationValue<PurchasableSettings>(Config.PurchasableSettings))
            .ToList();
        string[] priced =
        [
            "Pistol 1200", "9mm Sub 5000", "Rifle 8000", "Shotgun 6000", "Blazing Shotgun 12000", "9mm Ammo Box 300",
            "Pistol Ammo Box 250", "Rifle Shell Box 450", "Shotgun Shell Box 350", "Blazing Shell Box 500", "Fire Axe 0",
        ];

        // False sorts before true and the first item weighs most, so priced offers come before
        // free ones, and Consumable orders the offers within each group.
        var shelves = offers.Select(offer => (IsFree: offer.Price == 0, offer.Consumable)).ToList();
        // The order is the one in which the provider returns the configurations, so registering an
        // offer in another place can break this.
        Assert.Equal(shelves.Order(), shelves);
        Assert.Equal("Fire Axe", Assert.Single(offers, offer => offer.Price == 0).Name);
        // Intersect keeps the order of the offers and drops those not in the list. The named items
        // must thus all be present, at these prices and in this order, but other offers may stand
        // between them.
        Assert.Equal(priced, offers.Select(offer => $"{offer.Name} {offer.Price}").Intersect(priced));
    }

    [Theory]
    [InlineData("Shotgun.projectile", true)]
    [InlineData("Sniper.projectile", false)]
    [InlineData("Weapon.chest", true)]
    [InlineData("RandomMoneyLow.chest", false)]
    public void The_keys_of_guns_and_resources_go_with_the_templates_tuned_on_their_pattern(string template, bool hasThem)
    {
        var tuned = Assert.IsAssignableFrom<IPrefabConfiguration>(Provider.GetConfigFor(template));

        // The three keys come together or not at all, so one of them alone on a template fails in
        // either case.
        Assert.All([Config.Value, Config.Audio, Config.SpawnVisualTimer], key => Assert.Equal(hasThem, tuned.HasConfiguration(key)));
    }

    [Theory]
    [InlineData(EnemyNames.Hobo, 100, true)]
    [InlineData(EnemyNames.Wretch, 500, true)]
    [InlineData(EnemyNames.Slobber, 800, false)]
    [InlineData(EnemyNames.Brute, 2000, false)]
    public void Head_shots_count_double_except_on_the_heavy_bosses(string enemy, float health, bool hasHitZones)
    {
        var flesh = _game.Read<DamagableSettings>(enemy, Config.DamagableSettings);

        Assert.Equal(health, flesh.DamagableHealth);
        // The weighting is keyed by the bone's full path under the actor. The heavy bosses are
        // expected to give null, as they do when they have no table of weightings.
        Assert.Equal(hasHitZones ? 2 : null, flesh.DamageWeightings?["Root/Hips/Spine_01/Spine_02/Spine_03/Neck/Head"]);
    }

    /// <summary>
    /// The slots are compared as a whole, so both the order of the weapons and their number matter.
    /// </summary>
    [Theory]
    [InlineData("PlayerMercenary.PlayerUnitActor", "MeleeFireAxe.weapon", "Rifle.weapon")]
    [InlineData("PlayerSurvivalChar.PlayerUnitActor", "MeleeFireAxe.weapon")]
    public void Every_character_enters_a_match_armed(string character, params string[] weapons) => Assert.Equal(
        weapons,
        _game.Read<InventoryEquipSettings>(character, Config.MultiplayerInventoryEquipSettings).Slots.Select(slot => slot.PrefabName));

    [Fact]
    public void An_actor_has_lines_only_for_the_moods_that_were_given_some()
    {
        var gestures = _game.Read<AnimationGestureSettings>("LobbyAvatar.unitActor", Config.AnimationGestureSettings);

        Assert.Equal("Ready for a mission?", gestures.GetDialogs(BehaviouralState.IdleReceptive).First());
        // A mood without lines must give an empty sequence, not null, which Assert.Empty would
        // refuse.
        Assert.Empty(gestures.GetDialogs(BehaviouralState.Raging));
        Assert.Empty(gestures.GetDialogs(BehaviouralState.Happy));
    }

    [Fact]
    public void A_random_chest_holds_another_sum_within_its_range_each_run()
    {
        // Five games with the seeds 0 to 4 each draw a sum, and the set merges equal ones. Chance
        // may repeat a sum, so the test asks only for at least two different ones.
        var sums = Enumerable.Range(0, 5).Select(seed =>
        {
            using var run = new TestGame(new StartOptions { Seed = seed }).OpenEmpty();
            var chest = run.Read<ChestSettings>("RandomMoneyHigh.chest", Config.ChestSettings);
            // The sum is part of the item's name: 450.money becomes 450. Single also demands that
            // the chest holds exactly one item.
            return int.Parse(chest.LootList.Single().Replace(".money", ""));
        }).ToHashSet();

        Assert.NotEqual(1, sums.Count);
        Assert.All(sums, sum => Assert.InRange(sum, 400, 799));
    }

    [Fact]
    public void The_wallet_buttons_show_the_last_values_heard_in_any_scene()
    {
        var buttons = _game.Read<UIElementOverrideSettings>("BigIconLeftButton.UIElement", Config.UIElementOverrideConfig);
        // Before any event the captions differ: money shows a bare sign, gems have none, and
        // points are empty.
        Assert.Equal(("$", null, ""), Captions());

        // The settings were read before this second scene opens, so the same button captions must
        // pick up events that are raised in it.
        var events = _game.OpenEmpty().Events;
        var wallet = new PlayerInventoryData { Money = 1250, Gems = 3 };
        events.TriggerEvent(EventType.GemsUpdated, new PlayerInventoryDataPayload { InventoryData = wallet, ChangedValue = "Gems" });
        events.TriggerEvent(EventType.StatisticsUpdated, new PlayerStatisticsPayload(new() { Points = 70 }));
        // The money amount came with the gems event, which carries the whole wallet; an update
        // without a payload must not wipe it.
        events.TriggerEvent(EventType.MoneyUpdated, null);

        Assert.Equal(("$1250", "3", "70"), Captions());

        (string?, string?, string?) Captions() => (Caption("Money"), Caption("Gems"), Caption("Points"));
        // The caption is a delegate that runs when asked, so each call gives the value of that
        // moment; its one argument is passed as null.
        string? Caption(string verb) => (string?)buttons.DisplayTextOverides?[verb].DynamicInvoke([null]);
    }

    /// <summary>
    /// The last achieved rank counts as the highest, so the achievements must be listed from lowest
    /// to highest. The pairs test the thresholds: 999 points still give Mercenary and 1000 give
    /// Cadet, while 0 points earn nothing.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(999, "Mercenary")]
    [InlineData(1000, "Cadet")]
    [InlineData(9999, "Marshal")]
    [InlineData(10_000, "Spectre")]
    public void Points_earn_ranks(int points, string? highest) => Assert.Equal(
        highest,
        Provider.FindGameSettings()?.Achievements?.LastOrDefault(rank => rank.IsAchieved(new() { Points = points }))?.Name);
}
