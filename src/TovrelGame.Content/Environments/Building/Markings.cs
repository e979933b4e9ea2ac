using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>Paint, stains and litter on a site's ground. Long marks come in short pieces, because light is reckoned at corners.</summary>
public static class Markings
{
    private const float Piece = 1;

    /// <summary>A line through some points; with a <paramref name="fill"/> below 1, dashes.</summary>
    public static void Line(this Site site, Paint paint, float width, float fill, params Spot[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1), (a, b) => (a.Position, b.Position)))
        {
            var way = to - from;
            var count = Math.Max(1, (int)MathF.Round(way.Length() * fill / Piece));
            for (var i = 0; i < count; i++)
            {
                var at = from + way * (i + 0.5f) / count;
                site.Mark(new Spot(at.X, at.Z, way.Heading()), s => s.Patch(default, width, way.Length() / count * fill, paint));
            }
        }
    }

    public static void Outline(this Site site, Paint paint, float width, Area area)
    {
        var (west, south, east, north) = area;
        site.Line(paint, width, 1, (west - width / 2, south), (east + width / 2, south));
        site.Line(paint, width, 1, (west - width / 2, north), (east + width / 2, north));
        site.Line(paint, width, 1, (west, south), (west, north));
        site.Line(paint, width, 1, (east, south), (east, north));
    }

    /// <summary>A ring of forty pieces, with a gap after every <paramref name="dash"/> of them.</summary>
    public static void Ring(this Site site, Paint paint, Spot center, float radius, float width, int dash = 40) => site.Mark(center, s =>
    {
        const int pieces = 40;
        for (var i = 0; i < pieces; i++)
        {
            if (i % (dash + 1) != dash)
                s.Face([At(i, radius - width), At(i + 1, radius - width), At(i + 1, radius), At(i, radius)], Vectors.Down, paint);
        }

        static Vector3 At(int step, float reach) =>
            new Vector3(float.SinPi(2f * step / pieces), 0, float.CosPi(2f * step / pieces)) * reach;
    });

    public static void Write(this Site site, Paint paint, string text, Spot center, float height) => site.Mark(center, s =>
    {
        using (s.At(default, new Vector3(90, 0, 0)))
            s.Letter(text, default, height, paint);
    });

    /// <summary>Bars side by side along X: a crossing, parking bays or, with a slant, a warning.</summary>
    public static void Stripes(this Site site, Paint paint, Spot center, int count, float spacing, Vector2 bar, float slant = 0) =>
        site.Mark(center, s => Joinery.Spread(count, spacing, x =>
        {
            var (across, along) = (new Vector3(bar.X / 2, 0, 0), new Vector3(slant / 2, 0, bar.Y / 2));
            var middle = Vectors.Right * x;
            s.Face(
                [middle - across - along, middle + across - along, middle + across + along, middle - across + along], Vectors.Down, paint);
        }));

    public static void Warning(this Site site, Spot center, float length) =>
        site.Stripes(0xb8963c, center, (int)(length / 0.7f), 0.7f, new(0.35f, 0.6f), slant: 0.45f);

    /// <summary>Repeats a mark at random, wherever there is ground and nothing stands.</summary>
    public static void Strew(this Site site, Area area, int count, Action<Sculpt> mark) => site.Strew(area, count, mark, _ => true);

    /// <summary>Strews what grows, on earth only.</summary>
    public static void Sow(this Site site, Area area, int count, Action<Sculpt> mark) =>
        site.Strew(area, count, mark, ground => ground.IsWild);

    private static void Strew(this Site site, Area area, int count, Action<Sculpt> mark, Predicate<Paving> suits)
    {
        for (var i = 0; i < count; i++)
        {
            var at = area.Pick(site.Random);
            if (site.Ground.At(at) is { } ground && suits(ground) && site.IsClear(at, 0.1f))
                site.Mark(new Spot(at.X, at.Z, site.Random.Range(0f, 360)) { Scale = site.Random.Range(0.7f, 1.3f) }, mark);
        }
    }
}
