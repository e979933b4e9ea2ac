/*
 * Turns a description of a lamp into one child object, which gets a glow when Halo is positive and
 * a light when Intensity is.
 */
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>A point light, a halo, or both.</summary>
public sealed record Lamp(Vector3 Position, int Rgb, float Intensity = 0, float Range = 6)
{
    private const float HaloOpacity = 0.45f;

    public float Halo { get; init; }

    /// <summary>The share of its light that comes and goes.</summary>
    public float Flicker { get; init; }

    public void AddTo(SceneObject parent)
    {
        var lamp = parent.AddChild(nameof(Lamp), Position);
        if (Halo > 0)
            lamp.Add<Glow>(glow => (glow.Radius, glow.Color) = (Halo, Color.Hex(Rgb, HaloOpacity)));
        // At zero intensity the child keeps its halo but gets no light, so Flicker has nothing to
        // act on.
        if (Intensity <= 0)
            return;

        var light = lamp.Add<Light>(light => (light.Color, light.Intensity, light.Range) = (Color.Hex(Rgb), Intensity, Range));
        if (Flicker > 0)
            lamp.Add(new Flickering(light, Flicker));
    }
}
