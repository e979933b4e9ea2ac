/*
 * Builds a canvas with a broad set of the engine's widgets over a small 3D scene, in states that
 * show their looks: disabled, partly filled, shrunk, scrolled and off screen. The constructor does
 * all the work: it makes the scene first, since the canvas needs its camera, then fills one panel
 * from top to bottom and pins the play controls to the lower right. Everything is added to the
 * given world, and only four controls are kept as properties for the caller to use.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Markers;
using SkiaSharp;

namespace TovrelGame.Desktop.Tests;

/// <summary>One of every widget, over a small scene.</summary>
internal sealed class WidgetSampler
{
    /// <summary>
    /// Drawn once and shared by the pictures, the far marker, the wheel and the quickbar.
    /// </summary>
    private static readonly Sprite Star = new(Texture.Draw(128, 128, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var star = SKPath.ParseSvgPathData("M64 4 79 47 124 48 88 76 101 120 64 94 27 120 40 76 4 48 49 47Z");
        canvas.DrawPath(star, paint);
    }));

    /// <summary>
    /// The rounded corners end 3 + 12 = 15 pixels in, so a border of 18 holds them whole and leaves
    /// 48 - 2 * 18 = 12 pixels of straight line between them to stretch.
    /// </summary>
    private static readonly Sprite Frame = new(Texture.Draw(48, 48, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        canvas.DrawRoundRect(3, 3, 42, 42, 12, 12, paint);
    }))
    { Border = new SpriteBorder(18) };

    private readonly WidgetTheme _theme;

    public WidgetSampler(World world)
    {
        // Set before anything else, because AddPictures reads it too.
        _theme = world.Widgets.Theme;
        var canvas = world.CreateObject("Canvas").AddCanvas();
        canvas.Camera = AddScene(world);
        var panel = canvas.AddPanel("Panel", radius: 24).Pin(Alignment.TopLeft, 900, 0, 40, -40).Column(20, 32).FitContent();
        (panel.Shadow, panel.Outline) = (Shadow.Soft, new Outline(_theme.Raised, 2));
        AddTexts(panel);
        AddPictures(panel.Child("Pictures").Row(24).Fixed(height: 90));

        var buttons = panel.Child("Buttons").Row(20);
        Play = buttons.AddButton("Play").Flex(width: 1);
        Options = buttons.AddButton("Options", color: Color.Hex(0x2F8F4E)).Flex(width: 1);
        buttons.AddButton("Locked").Flex(width: 1).Interactable = false;
        panel.AddSlider("Volume").Value = 0.4f;
        panel.AddSlider("Progress").With(slider => (slider.IsReadout, slider.Value) = (true, 0.7f));
        var fields = panel.Child("Fields").Row(20);
        Name = fields.AddTextField("Name", "Your name");
        Zone = fields.AddDropDown("Zone", Enumerable.Range(1, 12).Select(number => $"Zone {number}"));

        // A width of 900 has no room for five columns (5 * 180 + 4 * 16 = 964), so twelve buttons
        // take at least three rows. Those need 3 * 110 + 2 * 16 = 362, more than the preferred
        // height of 200, so there is something to scroll.
        var grid = panel.AddScrollList("List").Grid(180, 110, spacing: 16, padding: 10);
        grid.Parent?.Prefer(height: 200);
        for (var number = 1; number <= 12; number++)
            grid.AddButton($"Level {number}");
        AddPlayControls(canvas);
    }

    public Button Play { get; }

    public Button Options { get; }

    public TextField Name { get; }

    public DropDown Zone { get; }

    /// <summary>
    /// The size is in the units of whatever the mesh hangs under: 1.5 for the crate in the world,
    /// 56 for the model inside the canvas.
    /// </summary>
    private static Mesh Cube(float size, Color color) => new MeshBuilder().Box(Vector3.Zero, new Vector3(size), color).Build();

    /// <summary>
    /// Returns the camera that the canvas is then drawn with.
    /// </summary>
    private static Camera AddScene(World world)
    {
        world.CreateObject("Sky").Add<Sky>().Atmosphere = Atmosphere.Dusk;
        var camera = world.CreateObject("Camera").Add<Camera>();
        (camera.SceneObject.Tag, camera.Transform.Position) = (Camera.MainTag, new Vector3(0, 6, -10));
        camera.Transform.LookAt(Vector3.Zero);

        var crate = world.CreateObject("Crate");
        crate.Transform.Position = new Vector3(4, 0, 3);
        crate.Add<MeshRenderer>().Mesh = Cube(1.5f, Color.Hex(0xB9773E));
        crate.Add<TargetMarker>().OnScreen.Color = Color.Red;
        var damage = crate.CreateChild("Damage").Add<TextLabel3D>();
        (damage.Text, damage.Color, damage.Transform.LocalPosition) = ("-128", Color.Yellow, new Vector3(2, 1, 0));
        var bar = crate.CreateChild("Bar").AddWorldCanvas(200, 24);
        // The crate isn't turned, so the camera's rotation works as a local one and sets the bar
        // parallel to the view. It is copied once, so the camera must have its final pose by now.
        bar.Transform.SetLocalPose(Vectors.Up * 1.6f, camera.Transform.Rotation);
        bar.AsBar(Color.Red).FillAmount = 0.6f;
        bar.AddTitle("Name", "Crate", 56).Pin(Alignment.Top, 200, 60, y: 60);

        // Seen from the camera this lies 60 units to the side and only about 20 ahead, far out of
        // an ordinary view, so the marker's off-screen look is the one set up here.
        var far = world.CreateObject("Far").Add<TargetMarker>();
        (far.Transform.Position, far.Description) = (new Vector3(60, 0, 10), "Reward");
        (far.OffScreen.Sprite, far.OffScreen.Size, far.OffScreen.ShowsDescription, far.OffScreen.ShowsDistance) = (Star, 0.25f, true, true);
        return camera;
    }

    private static void AddTexts(IWidget panel)
    {
        panel.AddTitle("Title", "Base camp", 96, Alignment.Left).Shadow = Shadow.Drop;
        // Mixes markup with a bare "<" that must stay text, and with accented Latin, Cyrillic and
        // Greek letters, which the font has to cover.
        panel.AddLabel(
            "Text",
            "Hold the <color=#FFC53D>roof</color> until <b>dawn</b>, <i>whatever</i> it <size=140%>takes</size>. "
            + "2 < 3. Zoë, Łukasz, Пётр, Σοφία.",
            30,
            Alignment.Left);
        panel.AddLabel("Shrunk", "A line that is far too long for its one row shrinks until all of it fits there", 48).Fixed(height: 30);
    }

    private void AddPictures(IWidget row)
    {
        row.AddImage("Star", Star, _theme.Accent).Fixed(width: 90).Shadow = Shadow.Drop;
        row.AddImage("Swept", Star).Fixed(width: 90).With(image => (image.FillMode, image.FillAmount) = (FillMode.Radial, 0.6f));
        row.AddPanel("Ring", Color.Clear).Fixed(width: 90)
            .With(image => (image.FillMode, image.FillAmount, image.Outline) = (FillMode.Radial, 0.7f, new Outline(_theme.Accent, 12)));
        row.AddPanel("Sliced", Color.Cyan).Fixed(width: 160).Sprite = Frame;
        // A 3D mesh among flat widgets: the holder takes its place in the row, and the model is a
        // plain child object of it.
        var model = row.Child("Holder").Fixed(width: 90).SceneObject.CreateChild("Model").Add<MeshRenderer>();
        (model.Mesh, model.Transform.LocalRotation) = (Cube(56, Color.Hex(0x4FA3FF)), Rotations.Euler(-25, 35, -15));
        row.Child("Health").Flex(width: 1).Child("Bar").Stretch(new Insets(0, 28)).AsBar(Color.Hex(0xF0484F)).FillAmount = 0.8f;
    }

    private static void AddPlayControls(Canvas canvas)
    {
        var wheel = canvas.Child("Wheel").Pin(Alignment.BottomRight, 460, 460, -40, 40).Part<RadialMenu>();
        // The labels run 12, 24, 36, 48, 60.
        for (var slot = 1; slot <= 5; slot++)
            wheel.Add(new ButtonInfo(Star, $"{slot * 12}"));
        // The slots must exist by now, since Buttons[1], the second one, labelled 24, is
        // highlighted by hand.
        wheel.Open();
        (wheel.Highlighted, wheel.Interactable) = (wheel.Buttons[1], false);
        // The wheel reaches 40 + 460 = 500 in from the right edge, so an offset of 560 leaves a
        // gap of 60. The stick's top is at 40 + 240 = 280, which keeps it below the quickbar at
        // 320.
        canvas.Child("Stick").Pin(Alignment.BottomRight, 240, 240, -560, 40).Part<OnScreenStick>();
        canvas.Child("Quickbar").Pin(Alignment.BottomRight, 300, 90, -540, 320).Row().Part<Quickbar>()
            .Add(3, new ButtonInfo(Star, "Talk"), () => { });
    }
}
