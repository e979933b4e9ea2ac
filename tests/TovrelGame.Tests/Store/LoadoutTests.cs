/*
 * Works the loadout screen by pressing item cards, and checks the saved loadout, the texts on the
 * cards and the model that displays the weapon. The constructor gives the player a rifle and
 * ammunition before it opens the screen, so that their cards are there. A test that changes the
 * saved data afterwards has to open the screen again.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.Store;

public sealed class LoadoutTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();

    public LoadoutTests()
    {
        _game.Own("Rifle.weapon");
        _game.Own("RifleAmmoBox.ammo");
        _game.Open(SceneNames.Loadout);
    }

    private IInventory Model => _game.World.Scenes.Find<IInventory>() ?? throw new InvalidOperationException("There is no model.");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_item_needs_a_free_slot_and_is_then_wielded_and_saved()
    {
        // The pistol and the fire axe already fill the loadout, so the rifle is refused until the
        // pistol is put away.
        _game.Press("Rifle");
        Assert.Equal("Loadout Full!", _game.DialogTitle);
        // The dialog is closed before the next press, so it can't stand between the click and the
        // card.
        _game.Events.TriggerEvent(EventType.CloseDialog);

        _game.Press("Pistol");
        _game.Press("Rifle");

        // The order of the slots is not under test, so the names are sorted before they are
        // compared.
        Assert.Equal(["MeleeFireAxe.weapon", "Rifle.weapon"], _game.Saved.ActiveLoadout.Order());
        Assert.StartsWith("Rifle", Model.ActiveInventorySlot?.Item?.GameObject?.Name);
        Assert.Contains("Equipped", _game.TextsOf("Rifle"));
        Assert.Contains(_game.TextsOf("Rifle"), text => text.EndsWith(" / 25", StringComparison.Ordinal));
        Assert.DoesNotContain("Equipped", _game.TextsOf("Pistol"));
    }

    [Fact]
    public void A_count_of_rounds_stays_clear_of_the_badge_on_its_card()
    {
        // Two digits before the slash make the text "10 / 300", long enough to come near the
        // badge.
        _game.Saved.Inventory["Pistol.weapon"].OfType<IWeaponInventoryItemMetadata>().Single().OrdnanceCount = 10;
        _game.Open(SceneNames.Loadout);

        var labels = _game.Card("Pistol").GetAllInChildren<Label>();
        var badge = labels.Single(label => label.Text == "Equipped").Rect.ScreenBounds;
        var rounds = labels.Single(label => label.Text == "10 / 300").Rect.ScreenBounds;
        Assert.False(rounds.Overlaps(badge), $"The count {rounds} runs into the badge {badge}.");
    }

    [Fact]
    public void The_last_item_stays()
    {
        // Putting the pistol away leaves the axe as the last item, which the next press then tries
        // to remove.
        _game.Press("Pistol");
        _game.Press("Fire Axe");

        Assert.Equal("Cannot unequip!", _game.DialogTitle);
        Assert.Equal(["MeleeFireAxe.weapon"], _game.Saved.ActiveLoadout);
    }

    [Fact]
    public void Ammunition_is_refused_without_a_dialog()
    {
        var failures = _game.Record(EventType.OperationFailed);

        _game.Press("Rifle Round");

        Assert.Equal((1, null), (failures.Count, _game.DialogTitle));
    }

    [Fact]
    public void The_model_stays_on_its_platform_while_it_idles()
    {
        _game.Run(1);
        var model = _game.World.Scenes.Find<Animator>()?.Transform;
        var stood = model?.LocalPosition;

        // 65 seconds in frames of 0.1 make about 650 frames, time for a small drift in the idle
        // animation to add up.
        _game.Run(65, frameTime: 0.1f);

        // Without this check a missing model would pass, as null equals null.
        Assert.NotNull(stood);
        Assert.Equal(stood, model?.LocalPosition);
    }
}
