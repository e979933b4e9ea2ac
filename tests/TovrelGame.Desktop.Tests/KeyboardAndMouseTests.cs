/*
 * Sends real pointer, wheel and key events to a game window with xdotool-style commands and checks
 * what the engine's input reports. Each step operates the window, then advances the world until
 * the expected state shows, because the events arrive some time after the command.
 */
using Quendrel.Engine.Input;

namespace TovrelGame.Desktop.Tests;

public sealed class KeyboardAndMouseTests
{
    [Fact]
    public void Real_clicks_drags_wheel_turns_keys_and_text_reach_the_game()
    {
        using var window = new WindowWorld();
        var input = window.World.Input;
        window.Operate("windowfocus --sync %1");
        window.Step();

        window.Operate("mousemove --window %1 100 60 click 3");
        window.StepUntil(() => input.Mouse.WasPressed(MouseButton.Right));
        // The command counts y from the top of the window and the game from the bottom, so 60
        // becomes Height - 60.
        Assert.Equal(new Vector2(100, WindowWorld.Height - 60), input.Mouse.Position);

        // A drag, as the editor's brush sees it: the button stays down while the pointer travels.
        window.Operate("mousemove --window %1 100 60 mousedown 1 mousemove --window %1 300 200");
        window.StepUntil(() => input.Mouse.IsHeld(MouseButton.Left) && input.Mouse.Position == new Vector2(300, WindowWorld.Height - 200));
        window.Operate("mouseup 1");
        window.StepUntil(() => !input.Mouse.IsHeld(MouseButton.Left));

        window.Operate("mousemove --window %1 100 60 click 4");
        window.StepUntil(() => input.Mouse.Scroll.Y > 0);

        window.Operate("windowfocus %1 key --window 0 w");
        window.StepUntil(() => input.Axis(Axes.Vertical) > 0);

        // Text entry has to be on before the typing. The stroke then carries the character alone,
        // with Key.None as its key.
        input.TextEntry = true;
        window.Operate("windowfocus %1 type --window 0 Q");
        window.StepUntil(() => input.Keyboard.Strokes.Contains(new Keystroke(Key.None, 'Q')));
    }
}
