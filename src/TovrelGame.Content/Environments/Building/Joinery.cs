using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>Shapes as a builder gives them: by their foot, and with their front to the camera.</summary>
public static class Joinery
{
    public static void Stand(this Sculpt s, Vector3 foot, Vector3 size, Paint paint, float bevel = 0, float top = 1) =>
        s.Box(foot + Vectors.Up * size.Y / 2, size, paint, bevel, top);

    public static void Post(this Sculpt s, Vector3 foot, float height, float radius, Paint paint, int sides = 6, float? top = null) =>
        s.Rod(foot, foot + Vectors.Up * height, radius, paint, top, sides);

    public static void Front(this Sculpt s, Vector3 center, float width, float height, Paint paint) =>
        s.Plate(center, width, height, paint, facing: -1);

    /// <summary>Makes one part of a model the same way as another fixture, somewhere else.</summary>
    public static void Part(this Sculpt s, Action<Sculpt> shape, Vector3 at, float yaw = 0, float scale = 1)
    {
        using (s.At(at, new Vector3(0, yaw, 0), scale))
            shape(s);
    }

    /// <summary>Calls <paramref name="shape"/> with evenly spaced offsets about zero.</summary>
    public static void Spread(int count, float spacing, Action<float> shape)
    {
        for (var i = 0; i < count; i++)
            shape((i - (count - 1) / 2f) * spacing);
    }

    /// <summary>Repeats a shape round the upright axis.</summary>
    public static void Around(this Sculpt s, int count, Action shape)
    {
        for (var i = 0; i < count; i++)
        {
            using (s.At(default, new Vector3(0, 360f * i / count, 0)))
                shape();
        }
    }

    public static Paint Varied(this Sculpt s, Paint paint, float by = 0.1f) => paint.Shaded(1 + s.Random.Range(-by, by));
}
