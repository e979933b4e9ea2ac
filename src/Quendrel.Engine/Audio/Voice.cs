namespace Quendrel.Engine.Audio;

internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop, bool Paused);

/// <summary>One playing of a sound, used again for later ones. Only touched under the mixer's lock.</summary>
internal sealed class Voice
{
    // Gains glide for about 5 ms, or every move, pause and stop would click.
    private const float Glide = 1f / 220;
    private const float Inaudible = 1e-4f;

    private SoundAsset _sound;
    private Vector2 _gain;
    private double _position;

    public Voice(SoundAsset sound, VoiceSettings settings)
    {
        _sound = sound;
        Begin(sound, settings);
    }

    public SoundAsset Sound => _sound;

    public VoiceSettings Settings { get; set; }

    public bool Stopping { get; set; }

    /// <summary>Counts the playings, so that a source can tell its own from a later one.</summary>
    public int Playing { get; private set; }

    public void Begin(SoundAsset played, VoiceSettings settings)
    {
        _sound = played;
        Settings = settings;
        _gain = settings.Gain;
        _position = 0;
        Stopping = false;
        Playing++;
    }

    /// <summary>How much would be lost by cutting the voice off. Loops are music, which nothing may push out.</summary>
    public float Importance =>
        Stopping ? 0 : Settings.Loop ? float.MaxValue : (Settings.Gain.X + Settings.Gain.Y) * (1 - (float)_position / _sound.Frames);

    /// <summary>Adds the voice to the output and says whether it has more to play.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var halted = Stopping || Settings.Paused;
        var target = halted ? Vector2.Zero : Settings.Gain;
        var sound = _sound;
        var samples = sound.Samples;
        foreach (ref var frame in output)
        {
            if (halted && _gain.X + _gain.Y < Inaudible)
                return !Stopping;
            if (_position >= sound.Frames)
            {
                if (!Settings.Loop)
                    return false;
                _position %= sound.Frames;
            }

            var index = (int)_position;
            var next = index + 1 < sound.Frames ? index + 1 : Settings.Loop ? 0 : index;
            frame += _gain * Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(_position - index));
            _gain = Vector2.DistanceSquared(_gain, target) < Inaudible * Inaudible ? target : _gain + (target - _gain) * Glide;
            _position += Settings.Pitch;
        }

        return true;
    }

    private Vector2 FrameAt(ReadOnlySpan<float> samples, int index) =>
        _sound.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]);
}
