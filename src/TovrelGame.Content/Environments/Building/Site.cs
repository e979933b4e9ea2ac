using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>A place being laid out round its <paramref name="arena"/>, the part that can be walked. North is +Z.</summary>
public sealed class Site(Area arena)
{
    private const int ScatterAttempts = 4;

    private readonly List<Placement> _placements = [];
    private readonly List<(Vector3 Position, Action<Sculpt> Shape)> _marks = [];

    public Area Arena => arena;

    /// <summary>All that the camera can see from within the arena, on a wide screen too.</summary>
    public Area View { get; } = new(arena.West - 20, arena.South - 12, arena.East + 20, arena.North + 17);

    public RandomSource Random { get; } = new(11);

    public Ground Ground { get; } = new();

    public IReadOnlyList<Placement> Placements => _placements;

    public IReadOnlyList<(Vector3 Position, Action<Sculpt> Shape)> Marks => _marks;

    public void Pave(Paving? paving, params Area[] areas)
    {
        foreach (var area in areas)
            Ground.Pave(area.Contains, paving);
    }

    /// <summary>Paves a winding track, or with one point a round patch.</summary>
    public void Trail(Paving paving, float width, params Spot[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1).DefaultIfEmpty(points[0]), (a, b) => (a.Position, b.Position)))
        {
            var way = to - from;
            var reach = Math.Max(way.LengthSquared(), float.Epsilon);
            Ground.Pave(point =>
                Vector3.Distance(point, Vectors.Lerp(from, to, Vector3.Dot(point - from, way) / reach)) < width / 2, paving);
        }
    }

    public void Put(Fixture fixture, params Spot[] spots) => _placements.AddRange(spots.Select(spot => new Placement(fixture, spot)));

    /// <summary>Puts a fixture at each spot and at its mirror image across the north-south axis.</summary>
    public void PutPairs(Fixture fixture, params Spot[] spots) =>
        Put(fixture, [.. spots, .. spots.Select(spot => spot with { X = -spot.X, Yaw = -spot.Yaw })]);

    /// <summary>Fills a line with fixtures taken in turn, their fronts to the right of the way from start to end.</summary>
    public void Row(Spot from, Spot to, float spacing, params Fixture[] fixtures)
    {
        var way = to.Position - from.Position;
        var count = Math.Max(1, (int)MathF.Round(way.Length() / spacing));
        for (var i = 0; i < count; i++)
        {
            var at = from.Position + way * (i + 0.5f) / count;
            Put(fixtures[i % fixtures.Length], new Spot(at.X, at.Z, way.Heading() - 90));
        }
    }

    /// <summary>Lines the west and east sides of an area, with the fronts facing in.</summary>
    public void Flank(Area area, float spacing, params Fixture[] fixtures)
    {
        Row((area.West, area.South), (area.West, area.North), spacing, fixtures);
        Row((area.East, area.North), (area.East, area.South), spacing, fixtures);
    }

    /// <summary>Strews fixtures where there is room. Solid ones stay out of the arena, whose layout is made by hand.</summary>
    public void Scatter(Area area, int count, float clearance, params Fixture[] fixtures)
    {
        for (var attempts = count * ScatterAttempts; count > 0 && attempts > 0; attempts--)
        {
            var (fixture, at) = (Random.Pick(fixtures), area.Pick(Random));
            if (fixture.IsSolid && arena.Grown(clearance).Contains(at) || !IsClear(at, clearance))
                continue;

            Put(fixture, new Spot(at.X, at.Z, Random.Range(0f, 360)) { Scale = Random.Range(0.8f, 1.2f) });
            count--;
        }
    }

    public bool IsClear(Vector3 point, float clearance) =>
        !_placements.Exists(placed => placed.Fixture.IsSolid && placed.DistanceTo(point) < clearance);

    /// <summary>Adds something flat or tiny, drawn about its own origin. A later mark lies over an earlier one.</summary>
    public void Mark(Spot spot, Action<Sculpt> shape) => _marks.Add((spot.Position, sculpt =>
    {
        using (sculpt.At(spot.Position, new Vector3(0, spot.Yaw, 0), spot.Scale))
            shape(sculpt);
    }
    ));
}
