namespace Quendrel.Engine.Grids.FloorPlans;

/// <summary>The part of a floor plan that a socket marks.</summary>
public enum SocketKind
{
    HallFloor,
    RoomFloor,
    Wall,
    Door,

    /// <summary>The plan's outer side.</summary>
    Edge,
}

/// <summary>
/// A place in a plan where an item can go, in the generator's own space: the middle of a cell, or of one of its sides.
/// On a side, +Z points into the hall.
/// </summary>
public readonly record struct Socket(SocketKind Kind, PlanCell Cell, Vector3 Position, Quaternion Rotation)
{
    private static readonly PlanCell[] Sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public static IEnumerable<Socket> AllOf(FloorPlan plan)
    {
        var reach = plan.Layout.Reach;
        for (var z = -reach; z <= reach; z++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                foreach (var socket in Of(plan, new PlanCell(x, z)))
                    yield return socket;
            }
        }
    }

    private static IEnumerable<Socket> Of(FloorPlan plan, PlanCell cell)
    {
        var (middle, isInRoom) = (plan.PositionOf(cell), plan.IsInRoom(cell));
        yield return new Socket(isInRoom ? SocketKind.RoomFloor : SocketKind.HallFloor, cell, middle, Quaternion.Identity);

        foreach (var side in Sides)
        {
            var (neighbour, outward) = (new PlanCell(cell.X + side.X, cell.Z + side.Z), plan.PositionOf(side) / 2);
            if (!plan.Contains(neighbour))
            {
                yield return new Socket(SocketKind.Edge, cell, middle + outward, Rotations.LookAlong(-outward));
            }
            else if (isInRoom && !plan.IsInRoom(neighbour))
            {
                var kind = plan.HasDoor(cell, neighbour) ? SocketKind.Door : SocketKind.Wall;
                yield return new Socket(kind, cell, middle + outward, Rotations.LookAlong(outward));
            }
        }
    }
}
