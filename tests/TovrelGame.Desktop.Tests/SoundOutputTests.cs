/*
 * Plays a constant tone through SDL's disk audio driver, which writes the sound to a file instead
 * of a device, and looks for the tone in that file.
 */
using System.Runtime.InteropServices;
using Quendrel.Engine.Audio;
using static SDL.SDL3;

namespace TovrelGame.Desktop.Tests;

public sealed class SoundOutputTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly string _recording = Path.GetTempFileName();

    public void Dispose()
    {
        // Hints hold for the whole process, so the driver choice is undone for the tests that
        // follow.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        File.Delete(_recording);
    }

    [Fact]
    public void What_is_played_reaches_the_device()
    {
        // Both hints must be set before the window's world opens the sound output.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _recording);
        using var window = new WindowWorld();
        var steady = new SoundAsset("Steady", 100, 1, () => [.. Enumerable.Repeat(Level, 100)]);
        window.World.CreateObject("Hum").Add(new SoundSource { Sound = steady, Loop = true }).Play();

        // The file is raw samples, read here as 32-bit floats. 0.25 is exact in binary, so plain
        // equality will do.
        window.StepUntil(() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_recording)).Contains(Level));
    }
}
