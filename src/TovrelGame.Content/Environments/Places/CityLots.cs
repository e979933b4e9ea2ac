/*
 * Sets up the generator that fills the four lots and scatters cones on the roads. Theme ties
 * sockets of the floor plan to fixtures, and the Within rule limits floors, props and litter to
 * the areas meant for them. AddTo gives root the generator and a handler that knows where to put
 * the results. CityStreets reads Lots to leave the ground open there, so the two classes share one
 * set of coordinates.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Grids.FloorPlans;
using Quendrel.Framework.Game.Levels.Building;
using Quendrel.Framework.Game.Levels.Procedural;

namespace TovrelGame.Content.Environments.Places;

/// <summary>What a level's seed decides of the city: the gates of each lot, and what stands there and on the roads.</summary>
public static class CityLots
{
    private const int CellSize = 4;

    /// <summary>
    /// Each lot is 12 by 12, or three cells a side. The areas must stay above Theme: static fields
    /// are set in the order they are written, and Theme reads these.
    /// </summary>
    private static readonly Area Park = (-18, 6, -6, 18);
    private static readonly Area Market = (6, 6, 18, 18);
    private static readonly Area Works = (-18, -18, -6, -6);
    private static readonly Area Green = (6, -18, 18, -6);
    /// <summary>
    /// Strips 4 wide that start 10 from the middle, so no cones land in the junction.
    /// </summary>
    private static readonly Area[] Roads = [(-2, -18, 2, -10), (-2, 10, 2, 18), (-18, -2, -10, 2), (10, -2, 18, 2)];

    // The handler sorts items by the word that their names begin with.
    private static readonly ThemeEntry[] Theme =
    [
        Floor(new Paving(0x4c7048) { IsWild = true, Variety = 0.07f }, Park, Green),
        Floor(new Paving(0x8c6c60) { Strips = 2, Joint = 0.78f, Variety = 0.09f }, Market),
        Floor(new Paving(0x746454) { IsWild = true }, Works),
        new(SocketKind.Wall, Item("Wall", Fences.Railings)),
        new(SocketKind.Door, Item("Door", Fences.Gateway)),
        Props(SocketKind.RoomFloor, [Park, Green], Plants.Maple, Plants.Maple, Plants.Lime, Plants.Bush, Streets.Bench),
        Props(SocketKind.RoomFloor, [Market], Streets.FruitBarrow, Streets.FruitBarrow, Furniture.CafeTable, Clutter.Cartons),
        Props(SocketKind.RoomFloor, [Works], Clutter.Rubble, Clutter.Reel, Clutter.Drums, Clutter.Freight, Clutter.Skip),
        Strewn([Park, Green], Litter.Tuft(0x6c9450), Litter.Flowers(0xe8e0c0), Litter.Tuft(0x6c9450), Litter.Flakes(0xa86834)),
        Strewn([Market], Litter.Papers, Litter.Flakes(0x788c48), Litter.Crack(0x54403c)),
        Strewn([Works], Litter.Stones(0x8c8888), Litter.Stain(0x585c64, 0.4f), Litter.Stones(0x8f4a3a)),
        Props(SocketKind.HallFloor, Roads, Clutter.Cone),
    ];

    public static Area[] Lots => [Park, Market, Works, Green];

    /// <summary>Adds the generator to a built <see cref="Place"/>.</summary>
    public static void AddTo(SceneObject root)
    {
        root.Add<FloorPlanGenerator>(generator =>
            (generator.Layout, generator.Theme) = (new FloorPlanLayout { Reach = 5, CellSize = CellSize }, Theme));
        // Both parents are looked up by name under root, so the scenery has to be there first.
        root.Add<ProceduralHandler>(handler =>
        {
            handler.TerrainParent = root.Transform.Find(LevelScenery.TerrainParent);
            handler.ObstaclesParent = root.Transform.Find(LevelScenery.Obstacles);
        });
    }

    private static Template Item(string kind, Fixture fixture) => new(kind, root => fixture.Build(root, fixture.IsSolid));

    private static ThemeEntry Floor(Paving paving, params Area[] lots) =>
        new(SocketKind.RoomFloor, Item("Floor", Place.Tile(paving, CellSize))) { Selectors = [new Within(lots)] };

    /// <summary>
    /// A fixture that is not solid is named Litter, so the handler sorts it apart from the props
    /// although both come from one list.
    /// </summary>
    private static ThemeEntry Props(SocketKind kind, Area[] areas, params Fixture[] fixtures) =>
        new(kind, [.. fixtures.Select(fixture => Item(fixture.IsSolid ? "Prop" : "Litter", fixture))])
        {
            Chance = 0.9f,
            Selectors = [new Within(areas), new NonDoorSelectionRule()],
            TransformRule = new RandomAdjustXZTransformRule(),
        };

    /// <summary>
    /// Makes one item per mark, each holding all the marks but starting from a different one: A, B,
    /// C gives ABC, BCA and CAB. What changes is which mark lies on top.
    /// </summary>
    private static ThemeEntry Strewn(Area[] lots, params Action<Sculpt>[] marks) =>
        new(SocketKind.RoomFloor, [.. marks.Select((_, first) => Item("Litter", Handful([.. marks[first..], .. marks[..first]])))])
        {
            Selectors = [new Within(lots)],
        };

    private static Fixture Handful(Action<Sculpt>[] marks) => new(s =>
    {
        s.Shade = null;
        // Each mark gets its own height, 0.004, 0.008 and so on, so that overlapping ones do not
        // flicker. Their centres stay within 1.4 of the middle of a cell that reaches 2.
        foreach (var (index, mark) in marks.Index())
            s.Part(mark, new Area(-1.4f, -1.4f, 1.4f, 1.4f).Pick(s.Random) with { Y = 0.004f * (index + 1) }, s.Random.Range(0f, 360));
    })
    { Footprint = Vector2.Zero };

    /// <summary>
    /// Compares the socket's position directly with the areas, so the plan and the site need the
    /// same origin.
    /// </summary>
    private sealed class Within(Area[] areas) : ISelectorRule
    {
        public bool CanSelect(Socket socket, Matrix4x4 propTransform, FloorPlan model, RandomSource random) =>
            Array.Exists(areas, area => area.Contains(socket.Position));
    }
}
