using Quendrel.Engine.Sdl.Audio;
using Quendrel.Engine.Sdl.Input;

namespace Quendrel.Engine.Sdl;

/// <summary>The desktop's side of a world's ports: a window with its display, input devices and sound output.</summary>
public sealed class SdlPlatform : IDisposable
{
    private readonly SdlInputPort _input;
    private readonly SdlSoundOutput _sound = new();

    /// <exception cref="DisplayException">This machine can't show the game.</exception>
    public SdlPlatform(WindowSettings settings)
    {
        Window = new SdlWindow(settings);
        Display = new SdlDisplay(Window);
        _input = new SdlInputPort(Window);
    }

    public SdlWindow Window { get; }

    public SdlDisplay Display { get; }

    public WorldSetup PlugInto(WorldSetup setup) =>
        setup with
        {
            Display = Display,
            Input = _input,
            Sound = _sound,
            ProcessorCount = Environment.ProcessorCount,
            CollectsBetweenScenes = true,
        };

    /// <summary>Steps a world in real time until it quits, the window is closed or the token is cancelled.</summary>
    public void Run(World world, CancellationToken stop)
    {
        var pacer = new FramePacer(Window, Display);
        while (world.ExitCode is null && !Window.CloseRequested && !stop.IsCancellationRequested)
        {
            var seconds = pacer.NextFrame();
            Window.PumpEvents();
            world.Step(seconds);
        }
    }

    public void Dispose()
    {
        _sound.Dispose();
        _input.Dispose();
        Display.Dispose();
        Window.Dispose();
    }
}
