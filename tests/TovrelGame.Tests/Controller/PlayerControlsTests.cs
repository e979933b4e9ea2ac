/*
 * Checks how keyboard, mouse and pad input becomes player actions. The test class is its own
 * receiver: the constructor registers it with the host's player action map, and each callback goes
 * to Hear, which appends the action's name and phase to _heard. A test works the fake devices,
 * steps the game so that the input is processed, then compares that list or reads a control's
 * value.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Input.Actions;
using Quendrel.Framework.Controller;
using Quendrel.Framework.Controller.Actions;

namespace TovrelGame.Tests.Controller;

public sealed class PlayerControlsTests : IDisposable, IPlayerActions
{
    private readonly TestGame _game = new TestGame().OpenEmpty();
    private readonly List<string> _heard = [];
    private readonly PlayerControlsHost _host;

    public PlayerControlsTests()
    {
        _host = _game.World.CreateObject("Controller").Add<PlayerControlsHost>();
        _host.Controls.Player.SetCallbacks(this);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.RightControl, "Fire")]
    [InlineData(MouseButton.Left, "Fire")]
    [InlineData(PadButton.LeftTrigger, "Fire")]
    [InlineData(Key.I, "Inventory")]
    [InlineData(Key.Q, "Inventory")]
    [InlineData(PadButton.North, "Inventory")]
    [InlineData(PadButton.LeftShoulder, "Inventory")]
    [InlineData(Key.E, "Interact")]
    [InlineData(PadButton.West, "Interact")]
    public void An_instant_press_goes_through_every_phase_of_its_action(object control, string action)
    {
        // The test data arrive boxed as object, so the type has to be found here to pick the right
        // Tap overload.
        if (control is Key key)
            _game.Devices.Tap(key);
        else if (control is MouseButton button)
            _game.Devices.Tap(button);
        else
            _game.Devices.Tap((PadButton)control);
        _game.Step(2);

        Assert.Equal([$"{action} Started", $"{action} Performed", $"{action} Canceled"], _heard);
    }

    [Fact]
    public void Two_keys_for_one_direction_count_once()
    {
        _game.Devices.Press(Key.W);
        _game.Devices.Press(Key.Up);
        _game.Devices.Press(Key.A);
        _game.Step();

        // W and Up both mean forward. Had they been added up, the sum with A would be (-1, 2), a
        // steeper direction than the expected (-0.71, 0.71).
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), _host.Controls.Player.Move.Value);
    }

    [Fact]
    public void A_binding_mask_silences_other_schemes_but_not_the_triggers()
    {
        // North opens the inventory in the first test, so its absence from the list shows the mask
        // at work, while the right trigger still fires. Both buttons stay held, so no Canceled is
        // expected.
        _host.Controls.BindingMask = _host.Controls.KeyboardMouseScheme.BindingGroup;
        _game.Devices.Press(PadButton.North);
        _game.Devices.Press(PadButton.RightTrigger);
        _game.Step();

        Assert.Equal(["Fire Started", "Fire Performed"], _heard);
    }

    [Fact]
    public void A_receiver_is_let_go_when_replaced_and_a_held_action_ends_with_its_host()
    {
        _game.Devices.Press(Key.LeftControl);
        _game.Step();
        _heard.Clear();
        // Registering the same receiver again must drop the earlier registration, or the cancel
        // caused by destroying the host would be heard twice.
        _host.Controls.Player.SetCallbacks(this);
        _host.SceneObject.Destroy();
        _game.Step();
        // E would give Interact while the host lives, so silence here shows that its controls have
        // ended with it.
        _game.Devices.Tap(Key.E);
        _game.Step(2);

        Assert.Equal(["Fire Canceled"], _heard);
    }

    [Fact]
    public void The_host_tells_when_the_pad_in_use_goes_and_comes_back()
    {
        _host.DeviceLost += () => _heard.Add("lost");
        _host.DeviceRegained += () => _heard.Add("regained");
        // The pad must be used first, since the host reports the loss of the device in use.
        _game.Devices.Press(PadButton.South);
        _game.Step(2);
        _game.Devices.DisconnectPad();
        _game.Step(2);
        _game.Devices.ConnectPad();
        _game.Step(2);

        Assert.Equal(["lost", "regained"], _heard);
    }

    void IPlayerActions.OnMove(ActionContext context) => Hear(context);

    void IPlayerActions.OnLook(ActionContext context) => Hear(context);

    void IPlayerActions.OnFire(ActionContext context) => Hear(context);

    void IPlayerActions.OnInventory(ActionContext context) => Hear(context);

    void IPlayerActions.OnInteract(ActionContext context) => Hear(context);

    private void Hear(ActionContext context) => _heard.Add($"{context.Action.Name} {context.Phase}");
}
