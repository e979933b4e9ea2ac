/*
 * Tests how loot enters the level, comes to rest and is collected, and how a found weapon changes
 * places with the held one. Loot is generated by a figure or a generator, or laid out by Lay,
 * which waits until it can be collected. The player is then moved onto it with WalkTo. What he
 * gained is read from the saved data, slots, hand and health, and the collectables still in the
 * level show what he left.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Inventory.Wielding;
using Quendrel.Framework.Templates;

namespace TovrelGame.Tests.Inventory;

public sealed class LootTests : IDisposable
{
    /// <summary>
    /// Ten away from where the player starts, so that loot is not collected before a test walks
    /// there.
    /// </summary>
    private static readonly Vector3 Yonder = new(10, 0, 0);

    private readonly Armoury _armoury = new();

    private TestGame Game => _armoury.Game;

    public void Dispose() => _armoury.Dispose();

    [Fact]
    public void Loot_flies_slides_down_a_wall_lands_and_is_collected_once()
    {
        var collected = Game.Record(EventType.ItemCollected);
        // A centre at 0.85 and a depth of 1 put the near face at Z 0.35. The range of 0.02 to 0.35
        // checked below therefore means that the loot moved towards the wall and did not pass into
        // it.
        Game.World.CreateObject("Wall").Add(new BoxCollider { Center = Yonder + new Vector3(0, 2, 0.85f), Size = new Vector3(4, 4, 1) });
        // Rounds are left lying by a player without a gun, as the next test shows, so he needs one
        // to collect both pieces.
        _armoury.Wield("Pistol.weapon");
        _armoury.Dummy("Zombie_Police_Male_01.unitActor", Yonder, Layers.Enemy).Add<Lootable>().GenerateLoot(0);
        Game.Run(2);

        var loot = Game.World.Scenes.FindAll<Collectable>().ConvertAll(pickup => pickup.SceneObject);
        Assert.Equal(["100.money", "AmmoPowerup.Collectable"], loot.Select(pickup => pickup.GetCleanName()));
        Assert.All(loot, pickup =>
        {
            Assert.Equal((int)Layers.Collectable, pickup.Layer);
            Assert.InRange(pickup.Require<Collider>().Bounds.Min.Y, -0.05f, 0.05f);
            Assert.InRange(pickup.Transform.Position.Z, 0.02f, 0.35f);
        });

        _armoury.Player.Add(new BoxCollider());
        // One walk to the first piece collects both, and exactly two events rule out that a piece
        // is reported twice.
        _armoury.WalkTo(loot[0].Transform.Position);
        Assert.Equal(2, collected.Count);
        Assert.All(collected, news => Assert.Equal(_armoury.Player, (news as GameObjectEventPayload)?.Parent));
        Assert.Equal(100, _armoury.Saved.GetPlayerInventoryData().Money);
        Assert.Equal(10, _armoury.Saved.GetOrdnance("PistolShell.ammo")?.OrdnanaceCount);
        Assert.Empty(Game.World.Scenes.FindAll<Collectable>());
    }

    [Fact]
    public void Rounds_wait_for_a_gun_while_health_and_gems_are_taken()
    {
        _armoury.Wield("MeleeFireAxe.weapon");
        var rounds = Lay("AmmoPowerup.Collectable");
        Lay("HealthPowerup.Collectable");
        Lay("3.gems");
        _armoury.WalkTo(Yonder);

        // The axe uses no rounds, so these alone remain. Health goes from 100 to 110, and the
        // three gems match the number in the pickup's name.
        Assert.Equal([rounds], Game.World.Scenes.FindAll<Collectable>().Select(pickup => pickup.SceneObject));
        Assert.Equal(110, _armoury.Player.Require<Vitals>().Health);
        Assert.Equal(3, _armoury.Saved.GetPlayerInventoryData().Gems);
    }

    [Fact]
    public void A_weapon_found_with_full_hands_replaces_the_held_one_which_keeps_its_rounds_and_stays_put()
    {
        _armoury.Wield("MeleeFireAxe.weapon");
        var slot = _armoury.Wield("Pistol.weapon", new WeaponInventoryItemMetaData("PistolShell.ammo", 7));
        // Recording starts after both weapons are wielded, so the one change expected below is the
        // exchange for the rifle.
        var changes = Game.Record(EventType.OnInventoryActiveSlotChanged);
        Lay("Rifle.weapon");
        _armoury.WalkTo(Yonder);

        // He stands right where it comes down.
        var pistol = Assert.Single(_armoury.Loose(GamePrefabType.Weapon));
        _armoury.WalkTo(pistol.Transform.Position);
        Game.Run(3);
        Assert.Single(changes);
        Assert.Equal(["Rifle.weapon"], _armoury.Held);

        // Standing by the dropped pistol did not bring it back, so he first walks away and then
        // returns to collect it.
        _armoury.WalkTo(Vector3.Zero);
        _armoury.WalkTo(pistol.Transform.Position);
        Assert.Equal(["Pistol.weapon"], _armoury.Held);
        // The same slot holds the pistol again with its 7 rounds, so they went to the floor and
        // back with it.
        Assert.Equal("7", slot.ItemMetaData?.Single().Label);
    }

    [Fact]
    public void A_dropped_gun_comes_down_and_turns_where_it_lies()
    {
        // Two weapons fill both slots, so the rifle has to push the held pistol out into the
        // level.
        _armoury.Wield("MeleeFireAxe.weapon");
        _armoury.Wield("Pistol.weapon");
        Lay("Rifle.weapon");
        _armoury.WalkTo(Yonder);
        var pistol = Assert.Single(_armoury.Loose(GamePrefabType.Weapon)).Transform;
        Game.Run(1.5f);

        // By now the pistol has landed. In the next second it must turn by about 50 while its
        // position stays exactly the same.
        var (heading, place) = (pistol.Forward, pistol.Position);
        Game.Run(1);
        Assert.Equal(50, Vectors.Angle(heading, pistol.Forward), 1);
        Assert.Equal(place, pistol.Position);
        Assert.InRange(pistol.SceneObject.Require<Collider>().Bounds.Min.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void A_plain_item_goes_into_a_free_slot_and_leaves_the_weapon_in_hand()
    {
        _armoury.Wield("Pistol.weapon");
        Lay("SmallHealthPack.resource");
        _armoury.WalkTo(Yonder);

        // The pack fits into the second slot, so nothing is pushed out and the pistol remains in
        // hand.
        Assert.Equal(
            ["Pistol.weapon", "SmallHealthPack.resource"], _armoury.Inventory.InventorySlots.Select(slot => slot.Item?.PrefabName));
        Assert.Equal(["Pistol.weapon"], _armoury.Held);
    }

    [Fact]
    public void Loot_whose_template_is_not_loaded_is_skipped()
    {
        var prefabs = Game.Resolve<IGamePrefabRepository>();
        // The first test gets money and rounds from this same figure. With the cache emptied and
        // the rounds alone loaded again, the money must be left out without stopping the rest.
        prefabs.ClearCache();
        Game.Complete(prefabs.LoadAssetAsync("AmmoPowerup.Collectable"));
        _armoury.Dummy("Zombie_Police_Male_01.unitActor", Yonder, Layers.Enemy).Add<Lootable>().GenerateLoot(0);

        Assert.Equal("AmmoPowerup.Collectable", Assert.Single(Game.World.Scenes.FindAll<Collectable>()).Name);
    }

    [Fact]
    public void Money_brings_what_its_pickup_carries_and_the_next_of_its_kind_its_own_value()
    {
        var carrying = Lay("100.money");
        // The pickup is named for 100 but now carries 40. The second one must bring its own 100,
        // which makes 140 and shows that the changed content was not passed on.
        carrying.Require<WalletInventoryGameObject>().WalletContent = new WalletContentInventoryItem(40, Currency.Money);
        _armoury.WalkTo(Yonder);
        Lay("100.money", Vector3.Zero);
        _armoury.WalkTo(Vector3.Zero);

        Assert.Equal(140, _armoury.Saved.GetPlayerInventoryData().Money);
        Assert.Empty(Game.World.Scenes.FindAll<Collectable>());
    }

    private SceneObject Lay(string name, Vector3? place = null)
    {
        // It starts one above its place and counts as laid once its layer turns to Collectable.
        // The player should stand elsewhere meanwhile, or he may collect it too early.
        var pickup = Game.Spawn(name, (place ?? Yonder) + Vectors.Up, asCollectable: true);
        Game.RunUntil(() => pickup.Layer == (int)Layers.Collectable);
        return pickup;
    }

    [Fact]
    public void Generated_money_lands_and_is_worth_its_denomination()
    {
        var money = Assert.Single(Game.Resolve<IMoneyLootGenerator>().GetMoney(1));
        // The generated money is moved away from the player, so it lands before he can reach it.
        money.Transform.Position = Yonder + Vectors.Up;
        Game.Run(2);

        _armoury.WalkTo(money.Transform.Position);

        // The name tells the value, so a pickup called 100.money must bring 100. Comparing the two
        // leaves open which denomination the generator picks.
        Assert.Equal(money.GetCleanName(), $"{_armoury.Saved.GetPlayerInventoryData().Money}.money");
    }
}
