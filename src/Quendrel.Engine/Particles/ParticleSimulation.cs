namespace Quendrel.Engine.Particles;

/// <summary>Moves every playing system, after the late ticks, so that an effect shows in the frame that asked for it.</summary>
public sealed class ParticleSimulation
{
    private readonly List<ParticleSystem> _systems = [];
    private readonly List<ParticleSystem> _playing = [];

    /// <summary>The layers that debris lands on and that striking particles skim over.</summary>
    public int FloorMask { get; set; }

    internal void Add(ParticleSystem system) => _systems.Add(system);

    internal void Remove(ParticleSystem system) => _systems.Remove(system);

    internal void Step(float seconds)
    {
        // A hit may start and end other effects, so the walk is over a copy.
        _playing.AddRange(_systems);
        foreach (var system in _playing)
        {
            if (system is { IsRunning: true, IsPlaying: true })
                system.Simulate(seconds);
        }

        _playing.Clear();
    }
}
