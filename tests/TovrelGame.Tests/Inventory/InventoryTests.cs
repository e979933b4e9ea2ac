/*
 * Tests the inventory's own rules: starting equipment, piling up and refusal, changes of the held
 * item, death, health packs and explosive charges. Each test fills a new armoury's inventory
 * directly or through Wield. Draws, uses and fuses take game time, so tests run the game for set
 * spans and often look both before and after the expected moment. Results are read from the slots,
 * the hand, the health and the saved data.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Inventory.Explosives;
using Quendrel.Framework.Inventory.Items;

namespace TovrelGame.Tests.Inventory;

public sealed class InventoryTests : IDisposable
{
    private readonly Armoury _armoury = new();

    private IInventory Inventory => _armoury.Inventory;
    private TestGame Game => _armoury.Game;

    public void Dispose() => _armoury.Dispose();

    [Fact]
    public void A_new_player_gets_the_configured_equipment_and_finds_it_as_he_left_it()
    {
        Inventory.PopulatePlayerInventory(_armoury.Tuning(_armoury.Player.GetCleanName()), null);
        Assert.Equal(["Pistol.weapon", "MeleeFireAxe.weapon"], Inventory.InventorySlots.Select(slot => slot.Item?.PrefabName));

        Inventory.ActiveSlotChange(Inventory.InventorySlots[0]);
        Game.Run(1.5f);
        _armoury.Run("Reload");
        Game.Run(1.1f);
        // The reloaded 10 rounds lose three in this half second, which gives the 7 expected below.
        _armoury.HoldTrigger(0.5f);
        Game.OpenArena();

        // This second inventory shares no slots with the first, so the 7 rounds it shows must come
        // from the saved data.
        var next = Game.World.CreateObject("Next").Add<Quendrel.Framework.Inventory.Inventory>();
        next.Init([new InventorySlot(), new InventorySlot()]);
        next.PopulatePlayerInventory(_armoury.Tuning("PlayerMercenary.PlayerUnitActor"), null);
        Assert.Equal("7", next.InventorySlots[0].ItemMetaData?.Single().Label);
        Assert.Equal(290, _armoury.Saved.GetOrdnance("PistolShell.ammo")?.OrdnanaceCount);
    }

    /// <summary>
    /// In a match the mercenary gets axe and rifle and not the pistol and axe of the test above.
    /// The other character gets an axe alone, and null stands for the empty second slot.
    /// </summary>
    [Theory]
    [InlineData("PlayerMercenary.PlayerUnitActor", "MeleeFireAxe.weapon", "Rifle.weapon")]
    [InlineData("Player.PlayerUnitActor", "MeleeFireAxe.weapon", null)]
    public void A_match_has_its_own_equipment_or_else_the_usual(string character, string first, string? second)
    {
        Inventory.PopulatePlayerInventory(_armoury.Tuning(character), new Level { IsMultiplayer = true });

        Assert.Equal([first, second], Inventory.InventorySlots.Select(slot => slot.Item?.PrefabName));
    }

    [Fact]
    public void Money_takes_no_slot_plain_items_pile_up_and_a_full_inventory_refuses()
    {
        string[] offered =
            ["100.money", "SmallHealthPack.resource", "Pistol.weapon", "SmallHealthPack.resource", "Pistol.weapon", "Rifle.weapon"];

        // The two packs share a slot and count 2; the second pistol is accepted, yet its slot
        // still counts 1; the rifle finds both slots taken. ToList makes each item be added once,
        // in the order offered.
        Assert.Equal(
            [true, true, true, true, true, false],
            offered.Select(name => Inventory.AddInventoryItem(_armoury.Item(name))).ToList());
        Assert.Equal([2, 1], Inventory.InventorySlots.Select(slot => slot.Count));
        Assert.Equal(100, _armoury.Saved.GetPlayerInventoryData().Money);
    }

    [Fact]
    public void Only_the_last_of_several_quick_changes_ends_in_the_hand()
    {
        var pistol = _armoury.Wield("Pistol.weapon");
        var rifle = _armoury.Wield("Rifle.weapon");
        // No step runs between these changes, so several draws are pending together and just the
        // last may reach the hand.
        foreach (var slot in new[] { pistol, rifle, rifle })
            Inventory.ActiveSlotChange(slot);
        Game.Run(0.1f);
        Assert.Equal(["Rifle.weapon"], _armoury.Held);

        Inventory.ActiveSlotChange(pistol);
        // The pistol is removed while its draw is still pending; that draw must then put nothing
        // in the hand, and no slot stays active.
        Inventory.RemoveInventoryItem(_armoury.Item("Pistol.weapon"));
        Game.Run(0.1f);
        Assert.Empty(_armoury.Held);
        Assert.True(pistol.IsEmpty() && Inventory.ActiveInventorySlot is null);
    }

    // Every draw waits on the same kept steps, which must not come back having waited already.
    [Fact]
    public void Each_draw_waits_for_the_next_step_as_the_first_did()
    {
        var pistol = _armoury.Wield("Pistol.weapon");
        for (var draw = 0; draw < 3; draw++)
        {
            Inventory.ActiveSlotChange(null);
            Game.Run(0.1f);
            Assert.Empty(_armoury.Held);

            Inventory.ActiveSlotChange(pistol);
            // The hand must still be empty straight after the change and filled 0.05 seconds
            // later. A wait that was already used up would fail the first check in a later round.
            Assert.Empty(_armoury.Held);
            Game.Run(0.05f);
            Assert.Equal(["Pistol.weapon"], _armoury.Held);
        }
    }

    [Fact]
    public void The_dead_take_nothing_in_hand_and_leave_their_charges_armed()
    {
        Inventory.AddInventoryItem(_armoury.Item("RDX.explosive"));
        var shotgun = _armoury.Wield("Shotgun.weapon");
        _armoury.Player.Require<Vitals>().TakeDamage(100);

        Array.ForEach(Inventory.InventorySlots, Inventory.Discard);
        Assert.True(shotgun.IsEmpty());
        // The detonator on the discarded charge is the sign that it was armed.
        Assert.NotNull(Assert.Single(_armoury.Loose(GamePrefabType.Explosive)).GetInChildren<TimedDetonator>());

        Inventory.AddInventoryItem(_armoury.Item("Pistol.weapon"));
        Inventory.ActiveSlotChange(Inventory.FindSlot("Pistol.weapon"));
        Game.Run(0.1f);
        // The hand alone is checked; whether a slot still accepts the pistol is left open.
        Assert.DoesNotContain("Pistol.weapon", _armoury.Held);
    }

    /// <summary>
    /// Health starts at 100 and has no upper limit here, so a pack worth 25 gives 125, while metal
    /// can be used but adds nothing.
    /// </summary>
    [Theory]
    [InlineData("SmallHealthPack.resource", 125)]
    [InlineData("Metal.resource", 100)]
    public void A_used_pack_heals_after_a_moment_by_what_it_holds_if_anything(string pack, float health)
    {
        _armoury.Wield(pack);
        _armoury.Run("Use");
        // Nothing may have changed after 0.3 seconds, and 0.1 seconds later the effect must be
        // there.
        Game.Run(0.3f);
        Assert.Equal(100, _armoury.Player.Require<Vitals>().Health);

        Game.Run(0.1f);
        Assert.Equal(health, _armoury.Player.Require<Vitals>().Health);
    }

    [Fact]
    public void A_charge_is_kept_when_another_is_near_and_goes_off_after_five_seconds()
    {
        // One figure stands 2 from the player and the other 5, so that the blast reaches the first
        // and not the second.
        var near = _armoury.Dummy("Near", new Vector3(2, 0, 0), Layers.Enemy);
        near.Add(new BoxCollider());
        var far = _armoury.Dummy("Far", new Vector3(5, 0, 0), Layers.Enemy);
        Inventory.AddInventoryItem(_armoury.Item("RDX.explosive"));
        var charges = _armoury.Wield("RDX.explosive");

        _armoury.Run("Drop");
        Game.Run(1);
        // One second after the first drop its charge still lies close by, so this drop must be
        // refused and the second charge stays in the slot.
        _armoury.Run("Drop");
        Game.Run(3.9f);
        Assert.Equal(1, charges.Count);
        Assert.Equal(["RDX.explosive"], _armoury.Held);
        Assert.Equal(100, near.Require<Vitals>().Health);

        // The first charge has lain for 1 + 3.9 = 4.9 seconds without harm; this run takes it to
        // 5.1, past the five-second fuse. The near figure then loses 9.9, while the far one and
        // the player lose nothing.
        Game.Run(0.2f);
        Assert.Equal([90.1f, 100, 100], new[] { near, far, _armoury.Player }.Select(actor => actor.Require<Vitals>().Health));

        // With the first charge gone the drop is allowed again, and using the last one empties
        // both slot and hand.
        _armoury.Run("Drop");
        Game.Step();
        Assert.True(charges.IsEmpty());
        Assert.Empty(_armoury.Held);
    }
}
