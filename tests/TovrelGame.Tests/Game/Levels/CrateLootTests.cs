/*
 * Proves that a destroyed crate leaves one pickup, and that the player collects it by standing
 * where it lies. Each case sets a crate in a Yard three cells from the player, loads the level and
 * kills the crate. Two seconds are run for the loot to appear, which must be the one Collectable
 * in the world.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Tests.Game.Levels;

public sealed class CrateLootTests
{
    // The crates' loot goes by names of its own, which name the boxes and power-ups that the store and the other crates give.
    [Theory]
    [InlineData("AmmoCrate.gameObject", "Pistol_Ammo_Box.ammo")]
    [InlineData("AmmoCrateShotgun.gameObject", "Shotgun_Ammo_Box.ammo")]
    [InlineData("AmmoCrateRPG.gameObject", "RPG_Ammo_Box.ammo")]
    [InlineData("PalletStack.gameObject", "PowerupHealth.powerup")]
    [InlineData("CinderblockWall.gameObject", "PowerupShield.powerup")]
    public void A_crate_shot_to_pieces_leaves_its_loot_which_the_player_picks_up(string crate, string loot)
    {
        using var yard = new Yard();
        yard.Props[Yard.Middle, Yard.Middle + 3] = crate;
        yard.Play();
        var collected = yard.Game.Record(EventType.ItemCollected, news => (news as GameObjectEventPayload)?.GameObject.GetCleanName());

        Yard.Kill(yard.Targets.Single(target => target.GetCleanName() == crate));
        yard.Game.Run(2);
        var pickup = Assert.Single(yard.Game.World.Scenes.FindAll<Collectable>()).SceneObject;
        Assert.Equal(loot, pickup.GetCleanName());

        // The crate stood three cells off, so the loot is brought to the player instead of the
        // player walking to it.
        pickup.Transform.Position = yard.Player.Transform.Position;
        yard.Game.Run(1);
        Assert.Equal([loot], collected);
    }
}
