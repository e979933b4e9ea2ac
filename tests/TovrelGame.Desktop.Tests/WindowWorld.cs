using System.Diagnostics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Sdl;
using TovrelGame.Content.Fonts;

// SDL and the one screen are shared by the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace TovrelGame.Desktop.Tests;

/// <summary>A world in a real window, on a manual clock. An error left in its log fails the test.</summary>
internal sealed class WindowWorld : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tovrel-");
    private readonly LogRecorder _log = new();
    private readonly string _title = $"Test {Guid.NewGuid()}";
    private readonly SdlPlatform _platform;

    public WindowWorld(int width = Width, int height = Height)
    {
        _platform = new SdlPlatform(new WindowSettings(_title, width, height));
        var setup = new WorldSetup { DataPath = _folder.FullName, Logger = _log.CreateLogger() };
        FontAssets.Register(setup.Assets);
        World = new World(_platform.PlugInto(setup));
    }

    public World World { get; }

    public SdlDisplay Display => _platform.Display;

    public bool CloseRequested => _platform.Window.CloseRequested;

    public MeshRenderer AddBox(Vector3 center, Vector3 size, Color color) =>
        World.CreateObject("Box").Add<MeshRenderer>(box => box.Mesh = new MeshBuilder().Box(center, size, color).Build());

    /// <summary>A floor, a red box at X = 3 on it, and a camera that looks down at them along +Z.</summary>
    public Camera AddModelOnFloor()
    {
        AddBox(new Vector3(0, -0.5f, 0), new Vector3(30, 1, 30), Color.Gray);
        AddBox(new Vector3(3, 1, 0), new Vector3(2), new Color(0.7f, 0, 0));
        var camera = World.CreateObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 6, -8);
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }

    public void Step()
    {
        _platform.Window.PumpEvents();
        World.Step(1 / 60f);
    }

    /// <summary>Steps until something that the window system delivers in its own time has happened.</summary>
    public void StepUntil(Func<bool> happened)
    {
        var waited = Stopwatch.StartNew();
        while (!happened())
        {
            Assert.True(waited.Elapsed < Patience, "It never happened.");
            Step();
        }
    }

    /// <summary>Runs xdotool commands, in which %1 is this window.</summary>
    public void Operate(string commands)
    {
        using var xdotool = Process.Start("xdotool", ["search", "--sync", "--name", _title, .. commands.Split(' ')]);
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
    }

    /// <summary>Takes a screenshot, and leaves it beside the test assembly to be looked at.</summary>
    public Texture Look(string name)
    {
        Step();
        var picture = World.Graphics.Screenshot();
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, $"{name}.png"), picture.EncodePng());
        return picture;
    }

    public void Dispose()
    {
        World.Dispose();
        _platform.Dispose();
        _folder.Delete(recursive: true);
        Assert.True(_log.Errors.Count == 0, string.Join('\n', _log.Errors));
    }
}
