/*
 * Checks what a level leaves behind when it is won, lost or quit: stars, attempts, best time,
 * weapon statistics and saved health. The tests of the outcome use one crate whose destruction
 * wins the level, and vary what happens around its fall. The fight is played with real attacks on
 * a wave's zombie, while the best time is worked out by CompletionTime alone.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels.Progress;
using Quendrel.Framework.Game.Objectives;
using Quendrel.Framework.Inventory.Commands;
using Quendrel.Framework.UI.Dialogs;
using static TovrelGame.Tests.Game.Levels.Yard;

namespace TovrelGame.Tests.Game.Levels;

public sealed class LevelProgressTests
{
    private static readonly InteractiveObjectiveSettings OneCrate = new() { Id = "crate", InteractivePrefabName = Crate };

    /// <summary>
    /// The first case meets all three aims and gets four stars. A wound costs one, taking two
    /// seconds where one was expected costs two, and sparing the guard leaves a single star.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 0, 4)]
    [InlineData(true, 4, 7, 3)]
    [InlineData(true, 1, 0, 2)]
    [InlineData(false, 4, 0, 1)]
    public void Stars_are_for_clearing_the_level_in_time_and_unhurt(bool killsGuard, float expectedSeconds, float damage, int stars)
    {
        using var yard = new Yard(OneCrate);
        (yard.Actors[Size - 1, Size - 1], yard.Level.ExpectedCompletionTime) = ("EnemyHuman.unitActor", expectedSeconds);
        yard.Play().Game.Run(2);
        // Targets follows the order of the scene's roots, in which the guard comes before the
        // objective's crate.
        var (guard, crate) = (yard.Targets[0], yard.Targets[1]);
        yard.Report(yard.Player, guard, damage);
        if (killsGuard)
            Kill(guard);

        Kill(crate);
        // The stats still say 00:02 after these six seconds, since the level's time stops at the
        // victory.
        yard.Game.Run(6);

        Assert.Equal(new UIValues(stars, -damage, "00:02"), yard.Game.Resolve<ILevelProgressHandler>().GetLevelCompletionStats());
        Assert.Equal((stars, 1), (yard.Progress.starsAwarded, yard.Progress.levelAttempts));
    }

    [Theory]
    [InlineData(true, typeof(LevelCompletePayload<object>))]
    [InlineData(false, typeof(LevelFailedPayload<object>))]
    public void Of_victory_and_death_the_first_is_the_one_outcome(bool winsFirst, Type dialog)
    {
        using var yard = new Yard(OneCrate);
        var dialogs = yard.Game.Record(EventType.ShowOverlayDialog);
        var crate = yard.Play().AwaitTarget();

        Kill(winsFirst ? crate : yard.Player);
        yard.Game.Run(1);
        // This second kill comes a second after the outcome and must change nothing: one dialog,
        // one attempt, and a completion date and best time only if the crate fell first.
        Kill(winsFirst ? yard.Player : crate);
        yard.Game.Run(8);

        Assert.IsType(dialog, Assert.Single(dialogs));
        var record = yard.Progress;
        Assert.Equal(
            (1, winsFirst, winsFirst), (record.levelAttempts, record.lastCompletedOn is not null, record.bestCompletionTime != "00:00"));
    }

    /// <summary>
    /// Part seconds are rounded up, so 119.6 becomes 02:00 and 0.2 becomes 00:01. A stored 00:00 or
    /// unreadable text counts as no record, and 135 seconds, or 02:15, does not beat 02:10.
    /// </summary>
    [Theory]
    [InlineData("00:00", 119.6f, "02:00")]
    [InlineData("02:10", 110, "01:50")]
    [InlineData("02:10", 135, "02:10")]
    [InlineData("soon", 0.2f, "00:01")]
    public void The_best_time_is_the_shortest(string stored, float seconds, string best) =>
        Assert.Equal(best, CompletionTime.Best(stored, seconds));

    [Theory]
    [InlineData(null, 1)]
    [InlineData("BlazingShotgun.weapon", 5)]
    public void A_real_fight_is_booked_to_the_weapon_in_hand_and_the_wounds_are_saved_on_leaving(string? gun, int pellets)
    {
        using var yard = new Yard(Waves([Zombie]));
        if (gun is not null)
        {
            // Saved before Play, so that the player it builds starts with the gun in slot 0.
            var (saved, items) = (yard.Game.Resolve<IPlayerInventoryRepository>(), yard.Game.Resolve<IInventoryItemFactory>());
            var item = items.Create(gun, null, null);
            saved.AddItem(item);
            saved.AddItem(items.Create("BlazingShotgunAmmoBox.ammo", null, null));
            saved.AddToActiveLoadout(item);
        }

        yard.Play();
        var (game, player) = (yard.Game, yard.Player);
        var inventory = player.Require<IInventory>();
        var (health, zombie) = (player.Require<IDamageable>(), yard.AwaitTarget().Require<IDamageable>());
        inventory.ActiveSlotChange(inventory.InventorySlots[0]);
        game.Stepped += PullTrigger;

        game.RunUntil(() => zombie.IsDead);

        game.Stepped -= PullTrigger;
        var weapon = Assert.Single(game.Resolve<ILevelProgressHandler>().GetLevelWeaponStatistics());
        // With a gun, its name must be in the slot; with none, the weapon booked must be the one
        // already there.
        Assert.Equal((inventory.InventorySlots[0].Item?.PrefabName ?? "", 1), (gun ?? weapon.PrefabName, weapon.Kills));

        // Every pellet is a shot, and hits once at most.
        Assert.Equal(0, weapon.Shots % pellets);
        Assert.InRange(weapon.Hits, 1, weapon.Shots);
        Assert.True(weapon.DamageDealt > 0);

        // Ten more than the shield, so that the health itself falls and the saved value can't just
        // be the full one.
        health.TakeDamage(health.Shield + 10);
        game.Events.TriggerEvent(EventType.LevelQuitting);
        Assert.Equal(health.Health, game.Resolve<IPlayerInventoryRepository>().GetPlayerInventoryData().Health);

        void PullTrigger()
        {
            player.Transform.LookAlong((zombie.GetTargetPosition() - player.Transform.Position).Flat());
            inventory.ActiveInventorySlot.RunWeaponCommand(CommandVerbs.Trigger, player);
        }
    }
}
