namespace Quendrel.Engine.Audio;

/// <summary>Keeps the mixer in step with a world's sound sources and its listener.</summary>
public sealed class AudioSystem
{
    private const float WidestPan = 0.7f;

    internal AudioSystem(ISoundOutput output) => output.Start(Mixer);

    public IEnumerable<SoundSource> Playing => Sources.Where(source => source.IsPlaying);

    internal Mixer Mixer { get; } = new();

    internal List<SoundSource> Sources { get; } = [];

    internal List<SoundListener> Listeners { get; } = [];

    internal void Update(float realSeconds)
    {
        for (var i = Sources.Count - 1; i >= 0; i--)
            Sources[i].Advance(realSeconds);
    }

    /// <summary>The left and right gains of a sound at that place.</summary>
    internal Vector2 GainAt(Vector3 position, float maxDistance)
    {
        if (Listeners.Count == 0)
            return Vector2.Zero;

        // Left and right are the screen's: the listener rides on the player, who turns all the time.
        var offset = (position - Listeners[^1].Transform.Position) / maxDistance;
        var pan = Math.Clamp(2 * offset.X, -1, 1) * WidestPan;
        return Math.Max(0, 1 - offset.Length()) * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }
}
