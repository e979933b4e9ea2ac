/*
 * Gives the tests a world that moves forward when they call Step or Run, takes its input from
 * Devices and logs to Log. Dispose ends the world, deletes its folder and only then checks the
 * log, so a test must take out the errors it expects before that.
 */
using Quendrel.Engine.Input;

namespace Quendrel.Engine.Tests;

/// <summary>A headless world on a manual clock in a temporary data folder. An error left in its log fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quendrel-");

    public TestWorld(Func<WorldSetup, WorldSetup>? adjust = null)
    {
        var setup = new WorldSetup { DataPath = _folder.FullName, Logger = Log.CreateLogger(), Input = Devices };
        World = new World(adjust?.Invoke(setup) ?? setup);
    }

    public World World { get; }
    public LogRecorder Log { get; } = new();
    public VirtualDevices Devices { get; } = new();

    public SceneObject Create(string name = "Object", Vector3 position = default)
    {
        var created = World.CreateObject(name);
        created.Transform.Position = position;
        return created;
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
            World.Step(frameTime);
    }

    /// <summary>
    /// Rounds to whole frames, since a quotient such as 0.5 / (1 / 60f) need not come out as
    /// exactly 30.
    /// </summary>
    public void Run(float seconds, float frameTime = FrameTime) => Step((int)MathF.Round(seconds / frameTime), frameTime);

    public void Dispose()
    {
        World.Dispose();
        _folder.Delete(recursive: true);
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors));
    }
}
