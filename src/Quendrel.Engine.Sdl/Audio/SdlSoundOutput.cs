/*
 * Opens a stereo float stream on the playback device and fills it with what the mixer renders.
 * Start settles the driver hint, brings up SDL's audio and gives SDL a handle to the mixer, which
 * comes back to Feed whenever the stream wants more. Dispose undoes these steps in reverse, and
 * does nothing unless Start got the audio up.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quendrel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quendrel.Engine.Sdl.Audio;

/// <summary>The default playback device, fed on SDL's own thread. Where there is none, the game runs silent.</summary>
public sealed unsafe class SdlSoundOutput : ISoundOutput, IDisposable
{
    private const int Channels = 2;
    private const int BlockSamples = 256 * Channels;
    private const string OtherLinuxDrivers = "pulseaudio,alsa,sndio,jack,dsp";

    private bool _started;
    private SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public void Start(Mixer mixer)
    {
        AlsaErrors.Mute();
        // SDL picks its driver during the init below, so the hint must be set by then.
        if (OperatingSystem.IsLinux() && !IsPipeWireServerThere())
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, OtherLinuxDrivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        _started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (!_started)
            return;

        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        // SDL opens such a stream paused, so Feed would get no playback to serve without this.
        if (_stream != null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (!_started)
            return;

        _started = false;
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        // Freed only once the stream is gone, because Feed turns this handle back into the mixer.
        _mixer.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // PipeWire's library, tried where no server of its own listens, can fill the terminal with complaints about its settings.
    private static bool IsPipeWireServerThere()
    {
        var folder = Environment.GetEnvironmentVariable("PIPEWIRE_RUNTIME_DIR") ?? Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var name = Environment.GetEnvironmentVariable("PIPEWIRE_REMOTE") ?? "pipewire-0";
        // A rooted name is the whole path; any other is looked for in the folder, and with no
        // folder the answer is no.
        return Path.IsPathRooted(name) ? File.Exists(name) : folder is { Length: > 0 } && File.Exists(Path.Combine(folder, name));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockSamples];
        // Whole blocks of 512 floats, 2048 bytes, are put in, so a request for 5000 bytes gets
        // three, 6144, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
