/*
 * Works the inventory wheel in a running level by mouse, keys and pad, and checks the wielded
 * item, the time scale, the ammunition display and what is drawn around the wheel. A typical test
 * presses a button, steps the game so that the wheel opens, points, releases and steps again
 * before it asserts. Without those steps the game has not yet handled the input. Event recorders
 * are created before the input whose events they count. Each case has its own game, so time scale
 * and inventory do not carry over.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Markers;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.UI.Dialogs;

namespace TovrelGame.Tests.UI.PlayControls;

public sealed class InventoryWheelTests : IDisposable
{
    private const string Axe = "MeleeFireAxe.weapon";

    private readonly TestGame _game = LevelPlay.Start("Tutorial");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Collects the screen rectangles of the text shown at the moment of the call, so it must be
    /// called again after each step that changes the screen.
    /// </summary>
    private List<Rect> ShownText()
    {
        List<Rect> text = [];
        _game.World.Widgets.FindShownText(null, text);
        return text;
    }

    /// <summary>
    /// The button is passed as an object because Key and PadButton are different types; Hold sorts
    /// them out.
    /// </summary>
    [Theory]
    [InlineData("mouse", Key.Q)]
    [InlineData("keys", Key.I)]
    [InlineData("pad", PadButton.North)]
    [InlineData("pad", PadButton.LeftShoulder)]
    public void Holding_the_wheel_open_slows_time_and_letting_go_wields_what_is_pointed_at(string pointer, object button)
    {
        var (devices, shown, hidden) = (_game.Devices, _game.Record(EventType.ShowInventory), _game.Record(EventType.HideInventory));
        devices.ConnectPad();
        Hold(button, true);
        _game.Step(10);
        Assert.Equal(0.25f, _game.World.Clock.TimeScale);

        // The three devices all point downwards, at the same entry, so each case must end with the
        // axe.
        if (pointer == "mouse")
            devices.MoveMouse(_game.Wheel.Menu.Rect.ScreenBounds.Center - new Vector2(10, 150));
        else if (pointer == "keys")
            devices.Press(Key.Down);
        else
            devices.MoveLeftStick(-Vector2.UnitY);
        // The pointing needs its own steps before the release, since letting go wields whatever is
        // pointed at by then.
        _game.Step(2);
        Hold(button, false);
        _game.Step(2);

        Assert.Equal((Axe, 1), (_game.Wielded, _game.World.Clock.TimeScale));
        Assert.Equal((1, 1), (shown.Count, hidden.Count));
    }

    [Fact]
    public void The_target_markers_lie_under_the_open_wheel_and_over_the_heads_up_display_again_once_it_closes()
    {
        var marker = (IScreenLayer)_game.Spawn("TutorialCrate.gameObject", new Vector3(0, 0, 4)).GetOrAdd<TargetMarker>();
        var display = _game.Wheel.SceneObject.GetInParents<Canvas>() ?? throw new InvalidOperationException("No canvas.");
        _game.Step(2);
        // The higher order lies on top. The test compares the two orders only, so it holds
        // whichever of them changes when the wheel opens.
        Assert.True(marker.SortingOrder > display.SortingOrder);

        _game.Devices.Press(Key.Q);
        _game.Step(10);
        Assert.True(marker.SortingOrder < display.SortingOrder);

        _game.Devices.Release(Key.Q);
        _game.Step(2);
        Assert.True(marker.SortingOrder > display.SortingOrder);
    }

    [Fact]
    public void The_open_wheel_lies_on_no_text_but_its_own_and_the_talk_prompt_steps_aside_until_it_closes()
    {
        _game.World.CreateObject("StoreAvatar.unitActor").Add<InteractiveActor>().OfferInteraction(_game.Mercenary);
        _game.Step(3);
        // Keeps the prompt's place while it is up, because the last check looks for text there
        // after the wheel has closed.
        var prompt = _game.World.Scenes.Find<Quickbar>()?.Rect.ScreenBounds ?? throw new InvalidOperationException("No prompt.");
        Assert.Contains(ShownText(), text => prompt.Contains(text.Center));

        _game.Devices.Press(Key.Q);
        _game.Step(10);
        var wheel = _game.Wheel.Menu.Rect.ScreenBounds;
        // Text must lie wholly outside the wheel or wholly inside it, where the intersection is as
        // large as the text itself. A text 100 wide that is half covered gives an intersection 50
        // wide and fails.
        Assert.All(ShownText(), text => Assert.True(
            !text.Overlaps(wheel) || Vector2.Distance(wheel.Intersection(text).Size, text.Size) < 0.01f, $"The wheel lies on {text}."));

        _game.Devices.Release(Key.Q);
        _game.Step(10);
        Assert.Contains(ShownText(), text => prompt.Contains(text.Center));
    }

    [Fact]
    public void A_key_still_held_from_running_picks_nothing()
    {
        // S goes down before the wheel opens and is never released, so it must not count as
        // pointing, unlike a direction pressed while the wheel is open.
        _game.Devices.Press(Key.S);
        _game.Step(2);
        _game.Devices.Press(Key.Q);
        _game.Step(10);
        _game.Devices.Release(Key.Q);
        _game.Step(2);

        Assert.Null(_game.Wielded);
        Assert.Equal(("Select Item", 1), (_game.Wheel.CurrentItemDisplay.Message.Text, _game.World.Clock.TimeScale));
    }

    [Fact]
    public void The_wheel_keys_its_entries_by_slot_and_ignores_a_slot_that_is_gone()
    {
        _game.Mercenary.Require<IInventory>().InventorySlots[0].Clear();
        _game.ClickOn(_game.Wheel.Background.Rect);
        // With slot 0 empty the one remaining entry is still "1", which shows that the key is the
        // slot's index and not the entry's place in the list.
        Assert.Equal(["1"], _game.Wheel.Items.Select(item => item.key));

        _game.Wheel.WieldItem("99");
        Assert.Null(_game.Wielded);
        _game.Strike(Key.Digit1);
        Assert.Equal(Axe, _game.Wielded);
    }

    [Fact]
    public void Held_fire_spends_the_ammunition_shown_and_does_nothing_once_the_weapon_is_put_away()
    {
        var (shots, display) = (_game.Record(EventType.WeaponFired), _game.Wheel.CurrentItemDisplay);
        _game.Wheel.WieldItem("0");
        _game.Devices.MoveMouse(_game.World.Widgets.ScreenSize / 2);
        _game.Devices.Press(MouseButton.Left);
        _game.RunUntil(() => shots.Count == 3);
        _game.Devices.Release(MouseButton.Left);
        _game.Run(0.3f);
        // Adds up both numbers of the "a / b" text, so a reload that only moves rounds from one to
        // the other does not change the result.
        Assert.Equal(297, display.Ordnance.Text.Split(" / ").Sum(int.Parse));

        _game.Wheel.Unwield();
        _game.Devices.Press(MouseButton.Left);
        _game.Run(2);
        Assert.Equal((3, "-"), (shots.Count, display.Ordnance.Text));
    }

    [Fact]
    public void A_pads_trigger_fires_and_the_shot_rumbles_it()
    {
        var shots = _game.Record(EventType.WeaponFired);
        _game.Wheel.WieldItem("0");
        _game.Devices.ConnectPad();
        _game.Run(1);
        // Nothing may rumble while the pad is connected but no shot has been fired, so the rumbles
        // found later belong to the firing.
        Assert.Empty(_game.Devices.Rumbles);

        _game.Devices.Press(PadButton.RightTrigger);
        _game.RunUntil(() => shots.Count == 2, seconds: 5);
        Assert.NotEmpty(_game.Devices.Rumbles);
    }

    [Fact]
    public void An_empty_weapon_warns_until_there_is_ammunition_again()
    {
        var (saved, ordnance) = (_game.Resolve<IPlayerInventoryRepository>(), _game.Wheel.CurrentItemDisplay.Ordnance);
        saved.UpdateOrdnance(new OrdnanaceInventoryItem("PistolShell.ammo", 0, null));
        _game.Wheel.WieldItem("0");
        _game.Run(0.4f);
        Assert.Equal(("No Ammo!", Color.Red), (ordnance.Text, ordnance.Color));
        Assert.True(ordnance.Transform.LocalScale.X > 1);

        // The weapon stays wielded while the stock goes from 0 to 40, so the display has to drop
        // its warning colour and size without a new choice of weapon.
        saved.UpdateOrdnance(new OrdnanaceInventoryItem("PistolShell.ammo", 40, null));
        _game.Run(0.3f);
        Assert.Equal(40, ordnance.Text.Split(" / ").Sum(int.Parse));
        Assert.Equal((Color.White, Vector3.One), (ordnance.Color, ordnance.Transform.LocalScale));
    }

    [Fact]
    public void Dying_with_the_wheel_open_ends_the_slow_motion_for_good()
    {
        _game.Devices.Press(Key.Q);
        _game.Step(3);
        _game.Mercenary.Require<IDamageable>().TakeDamage(1000);
        _game.Strike(Key.I);

        Assert.Equal(1, _game.World.Clock.TimeScale);
    }

    [Fact]
    public void Escape_and_Start_open_and_close_the_game_menu_which_takes_the_controls_away()
    {
        var controls = _game.Wheel.SceneObject.GetInParents<Canvas>();
        _game.Devices.ConnectPad();
        // Each input is tapped twice, first to open and then to close. The canvas must be enabled
        // exactly when the menu is absent, and a missing canvas fails because null equals neither
        // true nor false.
        foreach (var tap in (Action[])[() => _game.Devices.Tap(Key.Escape), () => _game.Devices.Tap(PadButton.Start)])
        {
            foreach (var isOpen in (bool[])[true, false])
            {
                tap();
                _game.Step(4);
                Assert.Equal((isOpen, !isOpen), (_game.World.Scenes.Find<GameMenuContentStrategy>() is not null, controls?.Enabled));
            }
        }
    }

    /// <summary>
    /// The first branch takes only a key going down, so a key that reaches the second is being
    /// released. Anything that is not a Key is cast to PadButton and throws if it is neither.
    /// </summary>
    private void Hold(object button, bool isDown)
    {
        if (button is Key key && isDown)
            _game.Devices.Press(key);
        else if (button is Key released)
            _game.Devices.Release(released);
        else if (isDown)
            _game.Devices.Press((PadButton)button);
        else
            _game.Devices.Release((PadButton)button);
    }
}
