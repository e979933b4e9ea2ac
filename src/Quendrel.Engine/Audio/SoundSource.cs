namespace Quendrel.Engine.Audio;

/// <summary>Plays one sound at a time, flat or from where its object stands. Disabling it stops the sound.</summary>
public sealed class SoundSource : Component
{
    private (Voice Voice, int Playing)? _voice;
    private float _secondsLeft;
    private bool _paused;

    public SoundAsset? Sound { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Makes the sound fade evenly with its distance from the listener, to silence at <see cref="MaxDistance"/>.</summary>
    public bool Positioned { get; set; }

    public float MaxDistance { get; set; } = 10;

    /// <summary>Follows the world's clock, not the speakers', so a run is the same with sound and without.</summary>
    public bool IsPlaying => _voice is not null && !_paused;

    private VoiceSettings Settings =>
        new(Volume * (Positioned ? World.Audio.GainAt(Transform.Position, MaxDistance) : Vector2.One), Math.Max(0, Pitch), Loop, _paused);

    /// <summary>Starts the sound from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null || !IsRunning)
            return;

        _secondsLeft = Sound.Length;
        _voice = World.Audio.Mixer.Start(Sound, Settings);
        World.Audio.Sources.Add(this);
    }

    public void Stop()
    {
        if (_voice is not null)
            World.Audio.Mixer.Stop(_voice.Value);
        Forget();
    }

    public void Pause() => _paused = _voice is not null;

    public void Resume() => _paused = false;

    internal void Advance(float realSeconds)
    {
        if (_voice is null)
            return;

        World.Audio.Mixer.Change(_voice.Value, Settings);
        if (!_paused && !Loop)
            _secondsLeft -= realSeconds * Math.Max(0, Pitch);

        // The speakers lag a little behind, so the voice is left to finish by itself.
        if (_secondsLeft <= 0)
            Forget();
    }

    protected override void OnDisabled() => Stop();

    private void Forget()
    {
        if (_voice is not null)
            World.Audio.Sources.Remove(this);
        _voice = null;
        _paused = false;
    }
}
