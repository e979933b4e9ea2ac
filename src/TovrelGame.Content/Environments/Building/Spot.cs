namespace TovrelGame.Content.Environments.Building;

/// <summary>Where a fixture stands and how it is turned, written as (x, z) or (x, z, yaw).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public float Y { get; init; }

    public float Scale { get; init; } = 1;

    public Vector3 Position => new(X, Y, Z);

    public static implicit operator Spot((float X, float Z) spot) => new(spot.X, spot.Z);

    public static implicit operator Spot((float X, float Z, float Yaw) spot) => new(spot.X, spot.Z, spot.Yaw);
}

/// <summary>A rectangle of ground, written as (west, south, east, north).</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public Vector3 Middle => new((West + East) / 2, 0, (South + North) / 2);

    public float Width => East - West;

    public float Depth => North - South;

    public static implicit operator Area((float West, float South, float East, float North) area) =>
        new(area.West, area.South, area.East, area.North);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public Vector3 Pick(RandomSource random) => new(random.Range(West, East), 0, random.Range(South, North));
}

public sealed record Placement(Fixture Fixture, Spot Spot)
{
    private readonly Quaternion _unturn = Rotations.Euler(0, -Spot.Yaw, 0);

    /// <summary>How far a point on the ground is from what the fixture blocks.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = _unturn.Rotate(point - Spot.Position).Flat() / Spot.Scale;
        return (local - Fixture.Block.ClosestPoint(local)).Flat().Length() * Spot.Scale;
    }
}
