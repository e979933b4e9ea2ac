using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Effects;

/// <summary>An effect's layers, all on one object: whoever plays an effect scales its children twice.</summary>
public sealed record EffectRecipe(params IReadOnlyList<ParticleLayer> Layers)
{
    /// <summary>Plays upright, facing as whoever bears it does, however it was turned when it was spawned.</summary>
    public bool StaysLevel { get; init; }

    public (Color Color, float Intensity, float Range, float Seconds)? Pulse { get; init; }

    // Filled in before they are added, the parts need no set-up made for each effect built.
    public void Build(SceneObject root)
    {
        var system = root.World.Container.Create<ParticleSystem>();
        (system.Layers, system.StaysLevel, system.IsInWorldSpace) = (Layers, StaysLevel, true);
        root.Add(system);
        if (Pulse is not var (color, intensity, range, seconds))
            return;

        var light = root.World.Container.Create<Light>();
        (light.Color, light.Intensity, light.Range) = (color, intensity, range);
        root.Add(new LightPulse(root.Add(light), seconds));
    }
}
