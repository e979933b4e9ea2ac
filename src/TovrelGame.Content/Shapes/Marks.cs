namespace TovrelGame.Content.Shapes;

/// <summary>One-sided details that are laid a hair above another face: eyes, labels, windows, stains.</summary>
public static class Marks
{
    /// <summary>A rectangle that faces up.</summary>
    public static void Patch(this Sculpt sculpt, Vector3 center, float width, float depth, Paint paint) =>
        sculpt.Rectangle(center, new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2), Vectors.Up, paint);

    /// <summary>
    /// An upright rectangle that faces +Z, or -Z when <paramref name="facing"/> is -1. Its +X side rises by <paramref name="slant"/>.
    /// </summary>
    public static void Plate(
        this Sculpt sculpt, Vector3 center, float width, float height, Paint paint, float facing = 1, float slant = 0) =>
        sculpt.Rectangle(center, new Vector3(width / 2, slant, 0), new Vector3(0, height / 2, 0), Vectors.Forward * facing, paint);

    /// <summary>An upright rectangle that faces +X, or -X when <paramref name="facing"/> is -1.</summary>
    public static void SidePlate(this Sculpt sculpt, Vector3 center, float depth, float height, Paint paint, float facing = 1) =>
        sculpt.Rectangle(center, new Vector3(0, 0, depth / 2), new Vector3(0, height / 2, 0), Vectors.Right * facing, paint);

    /// <summary>A round patch that faces up; <paramref name="raggedness"/> makes a stain of it.</summary>
    public static void Spot(this Sculpt sculpt, Vector3 center, float radius, Paint paint, float raggedness = 0, int sides = 9)
    {
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            corners[i] = center + new Vector3(cos, 0, sin) * radius * (1 - sculpt.Random.Range(0, raggedness));
        }

        sculpt.Face(corners, center - Vectors.Up, paint);
    }

    private static void Rectangle(this Sculpt sculpt, Vector3 center, Vector3 u, Vector3 v, Vector3 outward, Paint paint) =>
        sculpt.Face([center - u - v, center + u - v, center + u + v, center - u + v], center - outward, paint);
}
