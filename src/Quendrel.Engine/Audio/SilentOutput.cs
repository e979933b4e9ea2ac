namespace Quendrel.Engine.Audio;

/// <summary>An output without speakers. Nothing is mixed, and no sound is made, until somebody listens.</summary>
public sealed class SilentOutput : ISoundOutput
{
    private Mixer? _mixer;

    public void Start(Mixer mixer) => _mixer = mixer;

    /// <summary>The next stretch of what would be heard, left and right interleaved.</summary>
    public float[] Listen(float seconds)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        _mixer?.Mix(samples, waitForSounds: true);
        return samples;
    }
}
