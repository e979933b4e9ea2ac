/*
 * Gives widget tests a world to act on and the means to play its user. The constructor builds the
 * TestWorld around the headless display, registers a theme and then adds the first canvas. The
 * input helpers feed the virtual devices and step the world around each action, so a test can
 * assert as soon as they return. Buttons from AddButton append their names to Clicks, in the order
 * they were clicked.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Tests.Widgets;

/// <summary>A world with a font and one canvas, on a screen where a unit is a pixel. Every frame is drawn.</summary>
public abstract class WidgetStage : IDisposable
{
    private static readonly Font Font = LoadFont();

    protected WidgetStage()
    {
        // Property initialisers run before the constructor's body, so Display already exists here.
        Test = new TestWorld(setup => setup with { Display = Display });
        World.Assets.Add(WidgetTheme.Address, () => new WidgetTheme { BodyFont = Font, TitleFont = Font });
        Canvas = AddCanvas();
    }

    protected HeadlessDisplay Display { get; } = new() { Width = 1920, Height = 1080, IsWatched = true };

    protected TestWorld Test { get; }

    protected World World => Test.World;

    protected VirtualDevices Devices => Test.Devices;

    protected Canvas Canvas { get; }

    protected List<string> Clicks { get; } = [];

    protected string? Focused => World.Widgets.Focus.Selected?.Name;

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Canvas AddCanvas(int order = 0) => Test.Create("Canvas").AddCanvas(sortingOrder: order);

    protected Button AddButton(IWidget parent, string name) => parent.AddButton(name, () => Clicks.Add(name));

    protected Camera AddCamera() => Test.Create("Camera").Add<Camera>(camera => camera.SceneObject.Tag = Camera.MainTag);

    protected void Click(IWidget widget)
    {
        // The step comes before the bounds are read, so a widget added just before has been
        // through one.
        Test.Step();
        Click(widget.Rect.ScreenBounds.Center);
    }

    protected void Click(Vector2 pixel)
    {
        Test.Step();
        Devices.Click(pixel);
        Test.Step(2);
    }

    /// <summary>
    /// Each key gets two steps of its own before the next is tapped, so no two keys share a frame.
    /// </summary>
    protected void Tap(params Key[] keys)
    {
        Test.Step();
        foreach (var key in keys)
        {
            Devices.Tap(key);
            Test.Step(2);
        }
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Test.Step();
        Devices.MoveMouse(from);
        Devices.Press(MouseButton.Left);
        Test.Step();
        Devices.MoveMouse(to);
        // The button stays down through thirty steps at the destination and is released only then.
        Test.Step(30);
        Devices.Release(MouseButton.Left);
        Test.Step();
    }

    private static Font LoadFont()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Play-Bold.ttf"));
        return new Font("Body", file);
    }
}
