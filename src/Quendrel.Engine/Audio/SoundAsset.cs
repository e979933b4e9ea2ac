namespace Quendrel.Engine.Audio;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made when first needed.</summary>
public sealed class SoundAsset(string name, int frames, int channels, Func<float[]> render)
{
    private readonly Lazy<float[]> _samples = new(render);
    private int _requested;

    public string Name => name;

    /// <summary>Samples in each channel, at <see cref="Mixer.SampleRate"/>.</summary>
    public int Frames => frames;

    /// <summary>1, or 2 with left and right interleaved.</summary>
    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)frames / Mixer.SampleRate;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Makes the samples on the calling thread, unless <see cref="IsReady"/>.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Has the samples made on a worker thread.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            Task.Run(() => _samples.Value);
    }
}
