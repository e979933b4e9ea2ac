/*
 * Works out a particle's size and colour from its progress through life, then hands them to the
 * painter call that suits its look. Nothing is stored, so drawing leaves the particle as it was.
 */
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Particles;

/// <summary>Draws a particle as its look asks.</summary>
internal static class ParticlePainting
{
    public static void Draw(this Painter painter, in Particle particle)
    {
        var layer = particle.Layer;
        var (size, color, at) = (SizeOf(particle), ColorOf(particle), particle.Position);
        switch (layer.Look)
        {
            case ParticleLook.Glow:
                painter.Glow(at, size, color);
                break;
            case ParticleLook.Smoke:
                painter.Glow(at, size, color, Blend.Alpha);
                break;
            case ParticleLook.Streak:
                // Age caps the tail, so a young streak doesn't reach back behind the point where
                // it appeared.
                painter.Streak(at - particle.Velocity * Math.Min(layer.Stretch, particle.Age), at, size * 2, color);
                break;
            case ParticleLook.Ring:
                painter.Ring(at, size, size * layer.Stretch, color);
                break;
            case ParticleLook.Picture:
                // A picture can't be drawn solid: any blend but Additive becomes Alpha.
                var blend = layer.Material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha;
                painter.Billboard(at, size, color, layer.Texture, blend, particle.Angle);
                break;
            default:
                var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(RotationOf(particle));
                // Set after scale and rotation, so neither moves the particle.
                placement.Translation = at;
                if (layer.Mesh is { } mesh)
                    painter.Mesh(mesh, placement, layer.Material, color);
                break;
        }
    }

    /// <summary>
    /// Upright ignores Facing; the other meshes turn about their own Y axis within it.
    /// </summary>
    private static Quaternion RotationOf(in Particle particle) => particle.Layer.Look switch
    {
        ParticleLook.Upright => Rotations.Euler(0, particle.Angle, 0),
        _ => particle.Facing * Rotations.Euler(0, particle.Angle, 0),
    };

    private static float SizeOf(in Particle particle)
    {
        var (t, growth) = (particle.Progress, particle.Layer.Growth);
        // At half of life a growth of 3 has reached 2.5 times the size, while a growth of 0 still
        // shows 0.875.
        return particle.Size * Scalar.Lerp(1, growth, growth > 1 ? 1 - (1 - t) * (1 - t) : t * t * t);
    }

    private static Color ColorOf(in Particle particle)
    {
        var (layer, t) = (particle.Layer, particle.Progress);
        var color = layer.EndColor is { } end ? Color.Lerp(layer.Color, end, t)
            : layer.Mesh is null ? layer.Color.WithAlpha(layer.Color.A * (1 - t * t))
            : layer.Color;
        // A FadeIn of 0 never gets to the division, as t is never below 0.
        return t < layer.FadeIn ? color.WithAlpha(color.A * t / layer.FadeIn) : color;
    }
}
