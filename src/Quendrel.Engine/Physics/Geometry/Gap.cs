using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quendrel.Engine.Physics.Geometry;

/// <summary>How a shape stands to another: the other's nearest point, the way out, and the width, negative in overlap.</summary>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Width)
{
    /// <summary>Shapes nearer than this touch.</summary>
    public const float Tolerance = 0.001f;

    private const float Tiny = 1e-10f;
    private const float FloorSteepness = 0.7f;
    private const int MostAdvances = 24;

    public bool Touches => Width <= Tolerance;

    public static Gap Between(in Convex shape, in Convex other)
    {
        if (shape.IsRound && other.IsRound)
            return BetweenCapsules(shape, other);

        if (NarrowPhase.Distance(other, shape, JQuaternion.Identity, JVector.Zero, out var point, out _, out var normal, out var distance))
            return Grown(point, normal, distance, shape, other);

        // Sideways out of a floor triangle is only into the next one.
        if (other.IsTriangle && (other.Face.Y > FloorSteepness || shape.IsRound))
        {
            var deepest = shape.Furthest(-other.Face);
            var depth = Vector3.Dot(other.Center - deepest, other.Face);
            return Grown(deepest + other.Face * depth, other.Face, -depth, shape, other);
        }

        return NarrowPhase.MprEpa(other, shape, JQuaternion.Identity, JVector.Zero, out point, out _, out normal, out var penetration)
            ? Grown(point, normal, -penetration, shape, other)
            : Grazing(shape, other);
    }

    /// <summary>Finds the share of its travel after which a shape first touches another; 0 when it does from the start.</summary>
    public static bool Closes(in Convex shape, Vector3 travel, in Convex other, out float share, out Gap gap)
    {
        share = 0;
        gap = Between(shape, other);
        for (var advance = 0; advance < MostAdvances && !gap.Touches; advance++)
        {
            var closing = -Vector3.Dot(travel, gap.Normal);
            if (closing * (1 - share) < gap.Width - Tolerance)
                return false;

            // Stopping a hair short keeps the cores apart, and with them the normal exact.
            share = MathF.Min(1, share + (gap.Width - Tolerance / 2) / closing);
            gap = Between(shape.Moved(travel * share), other);
        }

        return gap.Touches;
    }

    private static Gap Grown(Vector3 point, Vector3 normal, float width, in Convex shape, in Convex other) =>
        new(point + normal * other.Radius, normal, width - shape.Radius - other.Radius);

    private static Gap Grazing(in Convex shape, in Convex other)
    {
        var normal = other.IsTriangle ? other.Face : Direction(shape.Center - other.Center);
        return Grown(shape.Furthest(-normal), normal, 0, shape, other);
    }

    private static Gap BetweenCapsules(in Convex shape, in Convex other)
    {
        var (u, v, apart) = (shape.HalfAxis, other.HalfAxis, shape.Center - other.Center);
        var (uu, uv, vv) = (Vector3.Dot(u, u), Vector3.Dot(u, v), Vector3.Dot(v, v));
        var (alongU, alongV) = (Vector3.Dot(u, apart), Vector3.Dot(v, apart));

        var s = Share(uv * alongV - vv * alongU, uu * vv - uv * uv);
        var t = Share(uv * s + alongV, vv);
        s = Share(uv * t - alongU, uu);

        var between = apart + u * s - v * t;
        return Grown(other.Center + v * t, Direction(between), between.Length(), shape, other);
    }

    private static float Share(float part, float whole) => whole > Tiny ? Math.Clamp(part / whole, -1, 1) : 0;

    private static Vector3 Direction(Vector3 offset) => offset.LengthSquared() > Tiny ? Vector3.Normalize(offset) : Vector3.UnitX;
}
