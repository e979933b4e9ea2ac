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
    private readonly List<Voice> _voices = new(VoiceLimit);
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
                    _voices.RemoveAt(i);
            }
        }

        Limit(frames);
    }

    internal Voice Start(SoundAsset sound, VoiceSettings settings)
    {
        var voice = new Voice(sound, settings);
        lock (_lock)
        {
            _voices.Add(voice);
            if (_voices.Count > VoiceLimit)
                _voices.RemoveAt(LeastImportant());
        }

        return voice;
    }

    internal void Change(Voice voice, VoiceSettings settings)
    {
        lock (_lock)
            voice.Settings = settings;
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
            voice.Stopping = true;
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
