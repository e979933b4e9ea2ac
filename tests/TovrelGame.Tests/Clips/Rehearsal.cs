/*
 * Gives each test its own world, data folder and log, steps that world at a fixed frame rate, and
 * fails the test at disposal if anything logged an error.
 */
using Quendrel.Engine.Assets;
using TovrelGame.Content;

namespace TovrelGame.Tests.Clips;

/// <summary>An empty headless world with the game's content.</summary>
public sealed class Rehearsal : IDisposable
{
    public const string Mercenary = "PlayerMercenary.PlayerUnitActor";
    public const string Zombie = "Zombie_Police_Male_01.unitActor";

    private static readonly AssetCatalogue Content = GameContent.CreateCatalogue();

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tovrel-");
    private readonly LogRecorder _log = new();

    public Rehearsal() => World = new World(new WorldSetup { DataPath = _folder.FullName, Logger = _log.CreateLogger(), Assets = Content });

    public World World { get; }

    public SceneObject Spawn(string template) => World.Instantiate(Content.Get<Template>(template));

    public void Run(float seconds, int framesPerSecond = 60, Action? afterFrame = null)
    {
        // A part of a frame counts as a whole one: 0.01 s at 60 fps is 0.6 frames and makes one
        // step.
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            World.Step(1f / framesPerSecond);
            afterFrame?.Invoke();
        }
    }

    public void Dispose()
    {
        // The world goes before the folder that it was given for its data, and the assertion comes
        // last so that a failure leaves no folder behind.
        World.Dispose();
        _folder.Delete(recursive: true);
        Assert.Empty(_log.Errors);
    }
}
