/*
 * Records the order in which click, drag and hold events are raised while the left button is
 * pressed, perhaps moved, and released.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Tests.MapBuilder;

public sealed class GestureTests : EditorBench
{
    [Theory]
    [InlineData(0, EventType.TapAndHold, EventType.TapAndHold, EventType.Click, EventType.Click)]
    [InlineData(40, EventType.TapAndHold, EventType.Drag)]
    public void A_press_ends_as_a_click_only_where_it_began(int shift, params EventType[] expected)
    {
        List<EventType> raised = [];
        foreach (var gesture in new[] { EventType.Click, EventType.Drag, EventType.TapAndHold })
            Game.Events.StartListening(gesture, _ => raised.Add(gesture));
        var start = User.PixelOf(9, 15);
        Game.Devices.MoveMouse(start);
        Game.Step(2);

        Game.Devices.Press(MouseButton.Left);
        // The numbers of steps belong to the expectation. A button held in place raises TapAndHold
        // twice, while a move of 40 pixels allows only one before Drag.
        Game.Step(2);
        Game.Devices.MoveMouse(start + new Vector2(shift, 0));
        Game.Step(1);
        Game.Devices.Release(MouseButton.Left);
        Game.Step(2);

        Assert.Equal(expected, raised);
    }
}
