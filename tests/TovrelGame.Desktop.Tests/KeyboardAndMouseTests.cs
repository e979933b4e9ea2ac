using Quendrel.Engine.Input;

namespace TovrelGame.Desktop.Tests;

public sealed class KeyboardAndMouseTests
{
    [Fact]
    public void Real_clicks_wheel_turns_keys_and_text_reach_the_game()
    {
        using var window = new WindowWorld();
        var input = window.World.Input;
        window.Operate("windowfocus --sync %1");
        window.Step();

        window.Operate("mousemove --window %1 100 60 click 3");
        window.StepUntil(() => input.Mouse.WasPressed(MouseButton.Right));
        Assert.Equal(new Vector2(100, WindowWorld.Height - 60), input.Mouse.Position);

        window.Operate("mousemove --window %1 100 60 click 4");
        window.StepUntil(() => input.Mouse.Scroll.Y > 0);

        window.Operate("windowfocus %1 key --window 0 w");
        window.StepUntil(() => input.Axis(Axes.Vertical) > 0);

        input.TextEntry = true;
        window.Operate("windowfocus %1 type --window 0 Q");
        window.StepUntil(() => input.Keyboard.Strokes.Contains(new Keystroke(Key.None, 'Q')));
    }
}
