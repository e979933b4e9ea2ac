using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Storage;
using Serilog;

namespace Quendrel.Engine;

/// <summary>What a world is given from outside. Every port that is left alone is headless.</summary>
public sealed record WorldSetup
{
    public required string DataPath { get; init; }
    public required ILogger Logger { get; init; }
    public AssetCatalogue Assets { get; init; } = new();
    public int Seed { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>The machine's logical processors. A headless world counts as well equipped, so it runs the same anywhere.</summary>
    public int ProcessorCount { get; init; } = 8;

    /// <summary>The date and the time of day, which game time knows nothing of.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Binds what the program supplies to every container, such as its options and the outside services.</summary>
    public Action<Bindings>? Install { get; init; }

    /// <summary>
    /// Whether a scene that replaces the others is followed, in the frame that builds it, by a full garbage collection. Behind
    /// a loading curtain the pause goes unseen, and what the old scene and the building left behind then costs none in the
    /// first seconds of play.
    /// </summary>
    public bool CollectsBetweenScenes { get; init; }

    public IFileSystem Files { get; init; } = new DiskFileSystem();

    /// <summary>The data folder, when the program opened it before the world to read what it needs first; else it is opened here.</summary>
    public DataFolder? Data { get; init; }
    public IDisplay Display { get; init; } = new HeadlessDisplay();
    public IInputPort Input { get; init; } = new VirtualDevices();
    public ISoundOutput Sound { get; init; } = new SilentOutput();
}
