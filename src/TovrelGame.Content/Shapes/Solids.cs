namespace TovrelGame.Content.Shapes;

/// <summary>Closed shapes. A plain box is 12 triangles and a bevelled one 60, so bevel only what catches the eye.</summary>
public static class Solids
{
    private const float BevelHighlight = 1.14f;

    /// <summary>A box whose <paramref name="top"/> and <paramref name="bottom"/> may be scaled, and whose top may lean along Z.</summary>
    public static void Box(
        this Sculpt sculpt, Vector3 center, Vector3 size, Paint paint, float bevel = 0, float top = 1, float bottom = 1, float lean = 0)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, 0.9f * Math.Min(half.Y, Math.Min(half.X, half.Z) * Math.Min(top, bottom)));
        if (bevel <= 0)
            sculpt.Loft([Ring(-half.Y, 0), Ring(half.Y, 0)], paint);
        else
            sculpt.Loft([Ring(-half.Y, bevel * 0.7f), Ring(bevel - half.Y, 0), Ring(half.Y - bevel, 0), Ring(half.Y, bevel * 0.7f)],
                paint, true);

        Vector3[] Ring(float y, float inset)
        {
            var rise = y / size.Y + 0.5f;
            var taper = Scalar.Lerp(bottom, top, rise);
            var (x, z, cut) = (half.X * taper - inset, half.Z * taper - inset, inset > 0 ? bevel * 0.45f : bevel);
            Vector2[] outline = bevel <= 0
                ? [new(-x, -z), new(x, -z), new(x, z), new(-x, z)]
                : [new(cut - x, -z), new(x - cut, -z), new(x, cut - z), new(x, z - cut),
                    new(x - cut, z), new(cut - x, z), new(-x, z - cut), new(-x, cut - z)];
            return Array.ConvertAll(outline, corner => center + new Vector3(corner.X, y, corner.Y + lean * rise));
        }
    }

    /// <summary>A cylinder between two points; with an <paramref name="endRadius"/>, a cone or a spike.</summary>
    /// <param name="ends">The ends to close: one that something else covers costs triangles for nothing.</param>
    public static void Rod(
        this Sculpt sculpt, Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 8,
        Ends ends = Ends.Both) =>
        sculpt.Lathe(from, to - from, [(0, radius), (Vector3.Distance(from, to), endRadius ?? radius)], paint, sides, ends);

    /// <summary>A turned shape, given as radii at distances along an axis.</summary>
    public static void Lathe(
        this Sculpt sculpt, Vector3 from, Vector3 axis, (float Along, float Radius)[] profile, Paint paint, int sides = 8,
        Ends ends = Ends.Both)
    {
        axis = axis.Normalized();
        var u = Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vectors.Right : Vectors.Up).Normalized();
        var v = Vector3.Cross(axis, u);
        var rings = Array.ConvertAll(profile, step => Circle(from + axis * step.Along, u * step.Radius, v * step.Radius, sides));
        sculpt.Loft(rings, paint, ends: ends);
    }

    public static void Ball(this Sculpt sculpt, Vector3 center, float radius, Paint paint, int sides = 7, int rings = 4) =>
        sculpt.Blob(center, new Vector3(radius), paint, sides, rings);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static void Blob(this Sculpt sculpt, Vector3 center, Vector3 radii, Paint paint, int sides = 7, int rings = 4)
    {
        var circles = new Vector3[rings][];
        for (var i = 0; i < rings; i++)
        {
            var (sin, cos) = float.SinCosPi((i + 0.5f) / rings);
            circles[i] = Circle(center - Vectors.Up * radii * cos, Vectors.Right * radii * sin, Vectors.Forward * radii * sin, sides);
        }

        sculpt.Loft(circles, paint);
    }

    /// <summary>A convex outline seen from the side, as (z, y), given a thickness along X: a stock, a blade, a car's body.</summary>
    public static void Slab(this Sculpt sculpt, (float Z, float Y)[] outline, float thickness, Paint paint, float x = 0) => sculpt.Loft(
        [
            Array.ConvertAll(outline, corner => new Vector3(x - thickness / 2, corner.Y, corner.Z)),
            Array.ConvertAll(outline, corner => new Vector3(x + thickness / 2, corner.Y, corner.Z)),
        ],
        paint);

    /// <summary>Skins a run of convex rings with equally many corners, and caps both ends.</summary>
    public static void Loft(this Sculpt sculpt, Vector3[][] rings, Paint paint, bool brightensLastBand = false, Ends ends = Ends.Both)
    {
        var middles = Array.ConvertAll(rings, ring => ring.Aggregate(Vector3.Add) / ring.Length);
        var core = (middles[0] + middles[^1]) / 2;
        for (var band = 0; band + 1 < rings.Length; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            var inside = Vector3.Lerp((middles[band] + middles[band + 1]) / 2, core, 0.01f);
            var bandPaint = brightensLastBand && band == rings.Length - 2 ? paint.Shaded(BevelHighlight) : paint;
            for (int i = 0, previous = near.Length - 1; i < near.Length; previous = i++)
                sculpt.Face([near[previous], near[i], far[i], far[previous]], inside, bandPaint);
        }

        if (ends.HasFlag(Ends.First))
            sculpt.Face(rings[0], core, paint);
        if (ends.HasFlag(Ends.Last))
            sculpt.Face(rings[^1], core, paint);
    }

    private static Vector3[] Circle(Vector3 center, Vector3 u, Vector3 v, int sides)
    {
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2 * i + 1f) / sides);
            corners[i] = center + u * cos + v * sin;
        }

        return corners;
    }
}

/// <summary>Which ends of a turned or lofted shape are closed.</summary>
[Flags]
public enum Ends
{
    None = 0,
    First = 1,
    Last = 2,
    Both = First | Last,
}
