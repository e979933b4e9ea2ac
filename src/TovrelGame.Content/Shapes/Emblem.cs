/*
 * Holds signs as lists of flat corner points and turns them into geometry. `Bar`, `Bullet` and
 * `Round` make single pieces and `Turns` repeats one around the centre. `Stencil` paints the
 * pieces as faces and `Carve` gives them depth, both through `Place`, which scales, mirrors and
 * moves the corners. A hollow or concave outline has to be split, since each piece must be convex.
 */
namespace TovrelGame.Content.Shapes;

/// <summary>A sign made of convex pieces, drawn from -1 to 1 as it is seen from the front: X to the right, Y up.</summary>
public sealed record Emblem(params (float X, float Y)[][] Pieces)
{
    /// <summary>
    /// Three bars that meet at their edges, so no two faces lie on top of each other.
    /// </summary>
    public static Emblem Cross { get; } = new(Bar(-1, -0.34f, 1, 0.34f), Bar(-0.34f, 0.34f, 0.34f, 1), Bar(-0.34f, -1, 0.34f, -0.34f));

    public static Emblem Shield { get; } = new(
        [[(0, 1), (0.85f, 0.72f), (0.8f, -0.1f), (0.5f, -0.62f), (0, -1), (-0.5f, -0.62f), (-0.8f, -0.1f), (-0.85f, 0.72f)]]);

    public static Emblem Bolt { get; } = new(
        [(0.45f, 1), (-0.65f, -0.15f), (0.08f, -0.15f)], [(-0.45f, -1), (0.65f, 0.2f), (-0.08f, 0.2f)]);

    public static Emblem Bullets { get; } = new(Bullet(-0.68f), Bullet(0), Bullet(0.68f));

    public static Emblem Shells { get; } = new(
        Bar(-0.75f, -0.4f, -0.15f, 0.9f), Bar(-0.83f, -0.9f, -0.07f, -0.52f),
        Bar(0.15f, -0.4f, 0.75f, 0.9f), Bar(0.07f, -0.9f, 0.83f, -0.52f));

    public static Emblem Rocket { get; } = new(
        [(0, 1.05f), (0.3f, 0.52f), (-0.3f, 0.52f)],
        Bar(-0.3f, -0.6f, 0.3f, 0.43f),
        [(0.36f, 0), (0.72f, -0.45f), (0.72f, -0.9f), (0.36f, -0.6f)],
        [(-0.36f, 0), (-0.72f, -0.45f), (-0.72f, -0.9f), (-0.36f, -0.6f)],
        [(0.2f, -0.69f), (0, -1.05f), (-0.2f, -0.69f)]);

    public static Emblem Grenade { get; } = new(
        Round(0.68f, y: -0.3f), Bar(-0.22f, 0.4f, 0.22f, 0.95f), [(0.22f, 0.95f), (0.85f, 0.55f), (0.22f, 0.68f)]);

    /// <summary>
    /// The eight trapezoids close into a ring: at 0.72 from the centre, an eighth of a turn spans
    /// about 0.6, which is their outer width.
    /// </summary>
    public static Emblem Sights { get; } = new(
    [
        Round(0.18f),
        .. Turns(4, Bar(-0.1f, 0.35f, 0.1f, 1)),
        .. Turns(8, [(-0.3f, 0.72f), (0.3f, 0.72f), (0.23f, 0.56f), (-0.23f, 0.56f)]),
    ]);

    public static Emblem Frost { get; } = new(
        [.. Turns(6, Bar(-0.1f, 0, 0.1f, 1)), .. Turns(6, [(0, 0.42f), (0.32f, 0.78f), (-0.32f, 0.78f)])]);

    public static Emblem Flame { get; } = new(
        [(0.1f, 1), (0.7f, -0.2f), (0.6f, -0.7f), (0.2f, -1), (-0.3f, -1), (-0.65f, -0.6f)],
        [(-0.62f, 0.5f), (0, -0.3f), (-0.65f, -0.6f), (-0.75f, -0.2f)]);

    /// <summary>
    /// Each kite's side corners lie about 36 degrees off its axis, half of a fifth of a turn, so
    /// neighbours share an edge.
    /// </summary>
    public static Emblem Star { get; } = new(Turns(5, [(0, 0), (0.27f, 0.37f), (0, 1), (-0.27f, 0.37f)]));

    public static Emblem Gem { get; } = new([[(-0.5f, 0.75f), (0.5f, 0.75f), (0.95f, 0.2f), (0, -0.9f), (-0.95f, 0.2f)]]);

    /// <summary>
    /// The fourth and fifth pieces are the second and first turned by half a turn; a change to one
    /// half needs the same in the other.
    /// </summary>
    public static Emblem Dollar { get; } = new(
        [(-0.55f, 0.45f), (-0.32f, 0.72f), (0.5f, 0.72f), (0.5f, 0.45f)],
        [(-0.55f, 0.45f), (-0.25f, 0.45f), (-0.25f, -0.13f), (-0.55f, 0.1f)],
        Bar(-0.25f, -0.13f, 0.25f, 0.13f),
        [(0.55f, -0.45f), (0.25f, -0.45f), (0.25f, 0.13f), (0.55f, -0.1f)],
        [(0.55f, -0.45f), (0.32f, -0.72f), (-0.5f, -0.72f), (-0.5f, -0.45f)],
        Bar(-0.09f, -1, 0.09f, 1));

    public static Emblem Disc { get; } = new([Round(1, sides: 14)]);

    /// <summary>Paints the sign on a face that looks along +Z.</summary>
    public void Stencil(Sculpt sculpt, Vector3 center, float radius, Paint paint)
    {
        // The second argument is a point behind the face, which makes it look along +Z.
        foreach (var piece in Pieces)
            sculpt.Face(Place(piece, center, radius), center - Vectors.Forward, paint);
    }

    /// <summary>Cuts the sign out as a solid that faces +Z.</summary>
    public void Carve(Sculpt sculpt, Vector3 center, float radius, float thickness, Paint paint)
    {
        // The solid is centred on `center`: a thickness of 0.2 puts its ends at -0.1 and 0.1 along
        // Z.
        var half = Vectors.Forward * thickness / 2;
        foreach (var piece in Pieces)
            sculpt.Loft([Place(piece, center - half, radius), Place(piece, center + half, radius)], paint);
    }

    // Whoever looks a model in the face has its -X on their right.
    private static Vector3[] Place((float X, float Y)[] piece, Vector3 center, float radius) =>
        Array.ConvertAll(piece, corner => center + new Vector3(-corner.X, corner.Y, 0) * radius);

    private static (float, float)[] Bar(float left, float bottom, float right, float top) =>
        [(left, bottom), (right, bottom), (right, top), (left, top)];

    private static (float, float)[] Bullet(float x) =>
        [(x - 0.24f, -0.85f), (x + 0.24f, -0.85f), (x + 0.24f, 0.35f), (x, 0.9f), (x - 0.24f, 0.35f)];

    /// <summary>
    /// Corners sit half a step off the vertical, so an even number of sides gives a flat top and
    /// bottom. `radius` reaches the corners; with eight sides the flats lie at about 0.92 of it.
    /// </summary>
    private static (float, float)[] Round(float radius, float y = 0, int sides = 8) =>
    [
        .. Enumerable.Range(0, sides).Select(i => float.SinCosPi((2f * i + 1) / sides))
            .Select(at => (at.SinPi * radius, y + at.CosPi * radius)),
    ];

    /// <summary>
    /// Turns clockwise as seen from the front, starting with the piece as given. With a count of 4,
    /// the second copy takes (0, 1) to (1, 0).
    /// </summary>
    private static (float, float)[][] Turns(int count, (float X, float Y)[] piece) =>
    [
        .. Enumerable.Range(0, count).Select(i => float.SinCosPi(2f * i / count))
            .Select(by => Array.ConvertAll(piece, at => (at.X * by.CosPi + at.Y * by.SinPi, at.Y * by.CosPi - at.X * by.SinPi))),
    ];
}
