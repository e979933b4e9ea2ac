using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Effects;

/// <summary>An effect's layers, all on one object: whoever plays an effect scales its children twice.</summary>
public sealed record EffectRecipe(params IReadOnlyList<ParticleLayer> Layers)
{
    /// <summary>Plays upright, facing as whoever bears it does, however it was turned when it was spawned.</summary>
    public bool StaysLevel { get; init; }

    public (Color Color, float Intensity, float Range, float Seconds)? Pulse { get; init; }

    public void Build(SceneObject root)
    {
        root.Add<ParticleSystem>(system => (system.Layers, system.StaysLevel, system.IsInWorldSpace) = (Layers, StaysLevel, true));
        if (Pulse is var (color, intensity, range, seconds))
            root.Add(new LightPulse(
                root.Add<Light>(light => (light.Color, light.Intensity, light.Range) = (color, intensity, range)), seconds));
    }
}
