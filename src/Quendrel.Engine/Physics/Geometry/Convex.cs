/*
 * Holds spheres, capsules, boxes, triangles and hulls in one immutable value, so that the same
 * distance routine can take them. The static factories store a centre and, relative to it,
 * half-axes or corners, whose meaning depends on _form. Collision code reads the core through
 * Furthest, which SupportMap hands on to Jitter. The radius is left out there, so a caller must
 * account for it, as Gap does by subtracting both radii from the width between the cores.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quendrel.Engine.Physics.Geometry;

/// <summary>A convex shape in world space: a sharp core, grown by a radius. The support map describes the core alone.</summary>
internal readonly record struct Convex : ISupportMappable
{
    private readonly Form _form;
    private readonly Vector3 _x;
    private readonly Vector3 _y;
    private readonly Vector3 _z;
    private readonly Vector3[] _corners;

    private Convex(Form form, Vector3 center, Vector3 x, Vector3 y, Vector3 z, float radius, Vector3[] corners) =>
        (_form, Center, _x, _y, _z, Radius, _corners) = (form, center, x, y, z, radius, corners);

    private enum Form { Segment, Box, Triangle, Hull }

    public Vector3 Center { get; private init; }

    public float Radius { get; }

    public bool IsRound => _form == Form.Segment;

    public bool IsTriangle => _form == Form.Triangle;

    /// <summary>From the centre of a capsule to one end of its core; zero for a sphere.</summary>
    public Vector3 HalfAxis => _x;

    /// <summary>The side that a triangle faces.</summary>
    public Vector3 Face => _z;

    public Bounds Bounds
    {
        get
        {
            // Absolute half-axes add up to the half-size, whatever the turn: (1, 1, 0), (-1, 1, 0)
            // and (0, 0, 3) give a size of (4, 4, 6).
            if (_form is Form.Segment or Form.Box)
                return new Bounds(Center, 2 * (Vector3.Abs(_x) + Vector3.Abs(_y) + Vector3.Abs(_z) + new Vector3(Radius)));

            // Triangles and hulls are built with radius 0, so the core's extremes need no growing.
            var min = new Vector3(Furthest(-Vector3.UnitX).X, Furthest(-Vector3.UnitY).Y, Furthest(-Vector3.UnitZ).Z);
            var max = new Vector3(Furthest(Vector3.UnitX).X, Furthest(Vector3.UnitY).Y, Furthest(Vector3.UnitZ).Z);
            return Bounds.FromMinMax(min, max);
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(Form.Segment, center, halfAxis, Vector3.Zero, Vector3.Zero, radius, []);

    public static Convex Box(Vector3 center, Vector3 halfExtents) => Box(center, 2 * halfExtents, Matrix4x4.Identity);

    /// <summary>
    /// The matrix rows carry the object's turn and scale: a size of 4 on X under a scale of 3 gives
    /// a half-axis 6 long.
    /// </summary>
    public static Convex Box(Vector3 center, Vector3 size, in Matrix4x4 toWorld) => new(
        Form.Box,
        Vector3.Transform(center, toWorld),
        toWorld.X.AsVector3() * (size.X / 2),
        toWorld.Y.AsVector3() * (size.Y / 2),
        toWorld.Z.AsVector3() * (size.Z / 2),
        0,
        []);

    /// <summary>
    /// The order of the corners decides which way Face points. The third is not stored: offsets
    /// from the mean sum to zero, so Furthest rebuilds it as -_x - _y.
    /// </summary>
    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new Convex(Form.Triangle, center, a - center, b - center, Vector3.Normalize(Vector3.Cross(b - a, c - a)), 0, []);
    }

    public static Convex Hull(Vector3[] corners)
    {
        // Aggregate throws on an empty array, so a hull needs at least one corner.
        var center = corners.Aggregate(Vector3.Add) / corners.Length;
        return new Convex(Form.Hull, center, default, default, default, 0, Array.ConvertAll(corners, corner => corner - center));
    }

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The box around everything that it passes on a straight way.</summary>
    public Bounds BoundsAlong(Vector3 travel)
    {
        // A box 2 wide at 0 that travels 10 along X gets centre 5 and size 12, thus -1 to 11, plus
        // the tolerance at which shapes already count as touching.
        var (center, size) = Bounds;
        return new Bounds(center + travel / 2, size + Vector3.Abs(travel) + new Vector3(2 * Gap.Tolerance));
    }

    /// <summary>The point of the core that lies furthest along a direction.</summary>
    public Vector3 Furthest(Vector3 direction) => Center + _form switch
    {
        Form.Segment => Along(_x, direction),
        Form.Box => Along(_x, direction) + Along(_y, direction) + Along(_z, direction),
        Form.Triangle => FurthestOf([_x, _y, -_x - _y], direction),
        _ => FurthestOf(_corners, direction),
    };

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Along(Vector3 axis, Vector3 direction) => Vector3.Dot(axis, direction) < 0 ? -axis : axis;

    private static Vector3 FurthestOf(ReadOnlySpan<Vector3> corners, Vector3 direction)
    {
        // Of equally far corners the first wins.
        var (best, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var along = Vector3.Dot(corner, direction);
            if (along > reach)
                (best, reach) = (corner, along);
        }

        return best;
    }
}
