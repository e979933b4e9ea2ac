/*
 * Turns a laid-out site into meshes once, in the constructor, and into scene objects as often as
 * Build is called. SculptGround and SculptMarks sort the meshes into _floor, the ground inside the
 * arena, and _flats, the ground outside it and all marks. Build shares those meshes between
 * instances, then adds the placed fixtures, the floor's colliders and the unseen walls. Tile
 * stands apart: it makes a loose square of ground as a fixture.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Game.Levels.Building;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>A finished site: its meshes are made once, and each instance gets the parents that the level loader looks for.</summary>
public sealed class Place
{
    /// <summary>
    /// Ground and marks are merged into one mesh for each square of this many units, instead of one
    /// for each cell or mark.
    /// </summary>
    private const int ChunkSize = 6;
    private const float FenceHeight = 6;
    private const float Outskirts = 40;

    // Marks lie above the floor and below the shadows of actors, each a hair above the one before.
    private const float LowestMark = 0.003f;
    private const float HighestMark = 0.016f;

    private readonly Area _arena;
    private readonly IReadOnlyList<Placement> _placements;
    /// <summary>
    /// True when the middle of some arena cell has no ground under it; Build then leaves out the
    /// SolidFloor, which would cover the hole.
    /// </summary>
    private readonly bool _hasDrop;
    private readonly List<Mesh> _floor = [];
    private readonly List<Mesh> _flats = [];

    /// <summary>
    /// The arena must be set first, because SculptGround sorts cells by it. The placements are the
    /// site's own list, not a copy: a fixture put there later would show in the next Build, while
    /// new paving or marks would not.
    /// </summary>
    public Place(Site site)
    {
        (_arena, _placements) = (site.Arena, site.Placements);
        _hasDrop = CellMiddles(_arena).Any(middle => site.Ground.At(middle) is null);
        var shade = new FloorShade(site);
        SculptGround(site, shade);
        SculptMarks(site, shade);
    }

    /// <summary>A square of ground as a fixture of its own, for what is laid apart from a site's floor.</summary>
    public static Fixture Tile(Paving paving, int size) => new(sculpt =>
    {
        // A throwaway ground with its cells counted from 0, as the loop needs; the shift by half
        // the size then centres the square on the fixture's origin.
        var ground = new Ground();
        ground.Pave(new Area(0, 0, size, size).Contains, paving);
        sculpt.Shade = null;
        using var centred = sculpt.At(new Vector3(-size / 2f, 0, -size / 2f));
        for (var cell = 0; cell < size * size; cell++)
            ground.SculptCell(sculpt, cell % size, cell / size);
    })
    { Footprint = Vector2.Zero };

    public void Build(SceneObject root)
    {
        var (floor, obstacles) = (root.CreateChild(LevelScenery.TerrainParent), root.CreateChild(LevelScenery.Obstacles));
        var (flats, surroundings) = (root.CreateChild(LevelScenery.Decor), root.CreateChild("Surroundings"));
        foreach (var mesh in _floor)
            floor.CreateChild("Floor").Add<MeshRenderer>(renderer => renderer.Mesh = mesh);
        foreach (var mesh in _flats)
        {
            var ground = flats.CreateChild("Ground");
            ground.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.CastsShadows) = (mesh, false));
            Fixture.Written(ground, mesh);
        }

        foreach (var (fixture, spot) in _placements)
        {
            // Only a solid fixture at ground level, in or within 1.5 of the arena, goes under the
            // obstacles and is built to block. One that is raised or farther off is scenery, even
            // if solid.
            var blocks = fixture.IsSolid && spot.Y == 0 && _arena.Grown(1.5f).Contains(spot.Position);
            var item = (blocks ? obstacles : surroundings).AddChild(fixture.Name, spot.Position, new Vector3(0, spot.Yaw, 0));
            item.Transform.LocalScale = new Vector3(spot.Scale);
            fixture.Build(item, blocks);
        }

        // One sheet spans the whole arena, so it is right only where no cell is missing.
        if (!_hasDrop)
            floor.Add(new SolidFloor { Extent = new Bounds(_arena.Middle, new Vector3(_arena.Width, 0, _arena.Depth)) });
        AddBox(floor, "Slab", _arena, -1, 0);
        Enclose(obstacles);
    }

    /// <summary>
    /// Floor, not a plain cast, keeps chunks equal across zero: x = -0.5 falls in chunk -1, where a
    /// cast would put it in chunk 0 and make that one twice as wide.
    /// </summary>
    private static (int, int) ChunkOf(Vector3 point) => ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Z / ChunkSize));

    private static IEnumerable<Vector3> CellMiddles(Area area)
    {
        for (var z = MathF.Floor(area.South); z < area.North; z++)
        {
            for (var x = MathF.Floor(area.West); x < area.East; x++)
                yield return new Vector3(x + 0.5f, 0, z + 0.5f);
        }
    }

    /// <summary>
    /// The box covers the area from bottom to top: -1 and 0 give a centre at -0.5 and a height of
    /// 1, so the slab's upper face is level with the ground.
    /// </summary>
    private static SceneObject AddBox(SceneObject parent, string name, Area area, float bottom, float top) =>
        parent.AddChild(name, area.Middle + Vectors.Up * (bottom + top) / 2)
            .Add<BoxCollider>(box => box.Size = new Vector3(area.Width, top - bottom, area.Depth)).SceneObject;

    /// <summary>Loot is thrown higher than a parapet; these unseen walls keep it within reach.</summary>
    private void Enclose(SceneObject parent)
    {
        foreach (var side in Surround(1))
            AddBox(parent, "Boundary", side, 0, FenceHeight).Add<NavigationObstacle>();

        // Only the level editor looks for these, and the level loader removes them.
        foreach (var side in Surround(Outskirts))
            AddBox(parent, "Outskirts", side, 0, FenceHeight).Layer = (int)Layers.LevelBoundaries;
    }

    /// <summary>
    /// Four strips round the arena, each running the full length of the grown area so that the
    /// corners are closed. With an arena from -10 to 10 and a depth of 1, the west strip spans -11
    /// to -10 in X and -11 to 11 in Z.
    /// </summary>
    private Area[] Surround(float depth)
    {
        var outer = _arena.Grown(depth);
        return
        [
            outer with { East = _arena.West }, outer with { West = _arena.East },
            outer with { North = _arena.South }, outer with { South = _arena.North },
        ];
    }

    private void SculptGround(Site site, FloorShade shade)
    {
        // The key holds IsWalked as well as the chunk, so a chunk that the arena's edge crosses
        // gives two meshes, one for each list.
        var cells =
            from z in Enumerable.Range((int)site.View.South, (int)site.View.Depth)
            from x in Enumerable.Range((int)site.View.West, (int)site.View.Width)
            let middle = new Vector3(x + 0.5f, 0, z + 0.5f)
            group (x, z) by (Chunk: ChunkOf(middle), IsWalked: _arena.Contains(middle));

        foreach (var chunk in cells)
        {
            var sculpt = new Sculpt { Shade = shade.At };
            foreach (var (x, z) in chunk)
                site.Ground.SculptCell(sculpt, x, z);
            if (sculpt.Build() is { TriangleCount: > 0 } mesh)
                (chunk.Key.IsWalked ? _floor : _flats).Add(mesh);
        }
    }

    private void SculptMarks(Site site, FloorShade shade)
    {
        // Marks are numbered before they are grouped, so a later mark lies higher even when the
        // two are in different meshes. Of ten marks, the sixth lies at 0.003 + 0.013 * 0.5 =
        // 0.0095.
        foreach (var chunk in site.Marks.Index().GroupBy(mark => ChunkOf(mark.Item.Position)))
        {
            var sculpt = new Sculpt { Shade = shade.At };
            foreach (var (index, mark) in chunk)
            {
                using (sculpt.At(Vectors.Up * Scalar.Lerp(LowestMark, HighestMark, (float)index / site.Marks.Count)))
                    mark.Shape(sculpt);
            }

            _flats.Add(sculpt.Build());
        }
    }
}
