using System.Runtime.InteropServices;

namespace Quendrel.Engine.Audio;

/// <summary>Sums the playing voices into one stereo signal that never clips. The output runs it, so a slow frame is not heard.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int VoiceLimit = 48;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(VoiceLimit + 1);
    private readonly Stack<Voice> _spare = new(VoiceLimit + 1);
    private float _limiterGain = 1;

    /// <summary>Fills the output, left and right interleaved. A sound still being made starts late, unless it is waited for.</summary>
    public void Mix(Span<float> output, bool waitForSounds = false)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                voice.Sound.Prepare();
                var goesOn = voice.Sound.IsReady || waitForSounds ? voice.MixInto(frames) : !voice.Stopping;
                if (!goesOn)
                    Retire(i);
            }
        }

        Limit(frames);
    }

    /// <summary>A voice, and which of its playings is this one: a source may hold on to a voice that has already gone on to another.</summary>
    internal (Voice Voice, int Playing) Start(SoundAsset sound, VoiceSettings settings)
    {
        lock (_lock)
        {
            Voice voice;
            if (_spare.TryPop(out var spare))
            {
                voice = spare;
                voice.Begin(sound, settings);
            }
            else
            {
                voice = new Voice(sound, settings);
            }

            _voices.Add(voice);
            if (_voices.Count > VoiceLimit)
                Retire(LeastImportant());
            return (voice, voice.Playing);
        }
    }

    internal void Change((Voice Voice, int Playing) playing, VoiceSettings settings)
    {
        lock (_lock)
        {
            if (playing.Voice.Playing == playing.Playing)
                playing.Voice.Settings = settings;
        }
    }

    internal void Stop((Voice Voice, int Playing) playing)
    {
        lock (_lock)
        {
            if (playing.Voice.Playing == playing.Playing)
                playing.Voice.Stopping = true;
        }
    }

    private void Retire(int index)
    {
        _spare.Push(_voices[index]);
        _voices.RemoveAt(index);
    }

    private int LeastImportant()
    {
        var least = 0;
        for (var i = 1; i < _voices.Count; i++)
        {
            if (_voices[i].Importance < _voices[least].Importance)
                least = i;
        }

        return least;
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            frame *= _limiterGain;
        }
    }
}
