/*
 * Checks what the renderer puts into a frame, without drawing it: the tests read the passes and
 * placements that a headless display was handed. A fixed camera looks down at the origin from
 * about 35 away, and NextFrame steps the world and returns that frame's passes. Solids, figures,
 * silhouettes, strokes and shadow casters are separate lists in a pass, and a draw finds its
 * position through an index into the frame's shared placements. The tests cover culling, order,
 * batching, levels of detail, and the reuse of frames and their lists.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Quendrel.Engine.Widgets;

namespace Quendrel.Engine.Tests.Rendering;

public sealed class FrameTests : IDisposable
{
    /// <summary>
    /// The cube stands on its position, from height 0 to 1, rather than being centred on it.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.UnitY / 2, Vector3.One, Color.White).Build();

    private readonly HeadlessDisplay _display = new() { IsWatched = true };
    private readonly TestWorld _test;
    private readonly Camera _camera;

    public FrameTests()
    {
        _test = new TestWorld(setup => setup with { Display = _display });
        _camera = _test.Create(position: new Vector3(0, 25, -25)).Add<Camera>(camera => camera.FieldOfView = 20);
        _camera.Transform.LookAt(Vector3.Zero);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_silhouette_covers_its_figure_from_a_little_nearer()
    {
        AddCube(Vector3.One).Material = Material.Default with { Silhouette = Color.Cyan };

        var pass = Assert.Single(NextFrame());
        var (figure, silhouette) = (SeenAt(Assert.Single(pass.Figures)), SeenAt(Assert.Single(pass.Silhouettes)));
        Assert.Empty(pass.Solids);
        // The same pixel but a smaller depth means that the silhouette was moved along the line of
        // sight, not merely upwards or sideways.
        Assert.InRange(Vector2.Distance(figure.AsVector2(), silhouette.AsVector2()), 0, 0.01f);
        Assert.InRange(figure.Z - silhouette.Z, 0.3f, 1);

        Vector3 SeenAt(MeshDraw draw) => _camera.WorldToScreen(_display.LastFrame?.Placements[draw.FirstPlacement].Translation ?? default);
    }

    // What is switched off is drawn later, in the middle of play, which is when the driver would otherwise copy it.
    [Fact]
    public void Preparing_names_what_objects_draw_with_whether_they_are_shown_or_not()
    {
        var (far, spark) = (new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.Red).Build(), new Texture(2, 2, new byte[16]));
        var parked = _test.Create("Parked");
        parked.Transform.SetParent(_test.Create("Pool").Transform);
        parked.SetActive(false);
        // The cube is itself switched on but hangs under a parent that is off, so the search has
        // to go down through inactive objects.
        AddCube(Vector3.Zero).SceneObject.Transform.SetParent(parked.Transform);
        parked.Add<SkinnedMeshRenderer>(skin => skin.Mesh = far);
        parked.Add<ParticleSystem>(sparks => sparks.Layers = [new ParticleLayer(ParticleLook.Glow) { Texture = spark }]);
        parked.Add<Image>(image => image.Sprite = new Sprite(Texture.White));

        _test.World.Graphics.Prepare(_test.World.Scenes.Active.Roots);

        var prepared = _display.LastPrepared;
        Assert.NotNull(prepared);
        // Compared as sets, so order and repeats do not matter, but anything extra fails as much
        // as anything missing.
        Assert.True(prepared.Meshes.ToHashSet().SetEquals([Cube, far]));
        Assert.True(prepared.Textures.ToHashSet().SetEquals([spark, Texture.White]));
    }

    // A level makes its crowd and its effects ahead, switched off; its busiest frame then has its lists' room already.
    [Fact]
    public void A_frame_that_shows_all_that_was_prepared_at_once_grows_none_of_its_lists()
    {
        var pool = _test.Create("Pool");
        pool.SetActive(false);
        for (var i = 0; i < 300; i++)
            AddCube(new Vector3(i % 20 - 10, 0, i / 20 - 7)).SceneObject.Transform.SetParent(pool.Transform);
        var burst = new ParticleLayer(ParticleLook.Upright) { Burst = 400, Mesh = Cube, Life = 5, Scatter = new Vector3(8, 0, 8) };
        var sparks = _test.Create("Sparks").Add<ParticleSystem>(system => system.Layers = [burst]);
        sparks.SceneObject.Transform.SetParent(pool.Transform);
        _test.World.Graphics.Prepare(_test.World.Scenes.Active.Roots);
        // Kept to prove below that the frame with the crowd is composed in this very pass, as its
        // capacity can only be compared with itself.
        var empty = NextFrame()[0];
        // Room reads the placements of the frame shown last, so it has to be called before another
        // frame is made.
        var room = Room(empty);

        // Two lists take turns, so that a display may draw one while the next is composed.
        NextFrame();
        pool.SetActive(true);
        sparks.Play();
        var pass = NextFrame()[0];

        Assert.Same(empty, pass);
        // There are 300 cubes and 400 particles, so more than 600 cannot come from one kind alone.
        // It shows that the frame was truly full when its room is compared.
        Assert.True(pass.Solids.Count > 600, $"Only {pass.Solids.Count} were drawn.");
        Assert.Equal(room, Room(pass));

        (int Solids, int Casters, int Placements) Room(Pass shown) =>
            (shown.Solids.Capacity, shown.Casters.Capacity, _display.LastFrame?.Placements.Capacity ?? 0);
    }

    // A display draws a frame while the game works out the next one.
    [Fact]
    public void A_frame_handed_to_the_display_stays_as_it_was_while_the_next_is_composed()
    {
        var cube = AddCube(Vector3.Zero);
        NextFrame();
        // This is the display's frame itself and not a copy, so any rewriting would show in the
        // checks below. As two sets of lists take turns, it stays untouched for one further frame,
        // not for longer.
        var handed = _display.LastFrame ?? throw new InvalidOperationException("No frame was shown.");
        var placed = handed.Placements[Assert.Single(handed.Passes[0].Solids).FirstPlacement];

        cube.SceneObject.Transform.Position = new Vector3(1, 0, 0);
        AddCube(new Vector3(-1, 0, 0));
        var next = NextFrame();

        Assert.Equal(2, next[0].Solids.Count);
        Assert.Single(handed.Passes[0].Solids);
        Assert.Equal(placed, handed.Placements[handed.Passes[0].Solids[0].FirstPlacement]);
    }

    [Fact]
    public void A_camera_draws_what_is_in_view_on_its_layers_and_the_shadows_that_reach_in()
    {
        _camera.LayerMask = 1;
        AddCube(Vector3.Zero);
        AddCube(Vector3.Zero).SceneObject.Layer = 31;
        AddCube(Vector3.Zero).Enabled = false;
        AddCube(new Vector3(0, 0, 200));
        // Out of the camera's view but in line with the sun, so its shadow falls on the origin. It
        // counts as a caster and not as a solid. The other three are left out of both lists by
        // their layer, by being off and by distance.
        AddCube(Atmosphere.Dusk.ToSun * 25);

        var pass = Assert.Single(NextFrame());
        Assert.Equal((1, 2), (pass.Solids.Count, pass.Casters.Count));

        _test.World.Graphics.Quality = QualityLevel.Low;
        Assert.Empty(NextFrame()[0].Casters);
    }

    [Fact]
    public void Blended_things_come_by_their_order_then_farthest_first_then_as_added_and_solids_nearest_first()
    {
        var solids = new[] { 2, -2 }.Select(z => new Vector3(0, 0, z)).ToArray();
        foreach (var position in solids)
            AddCube(position);
        // Each entry is order, x and z. The camera stands to the south, so a larger z is farther
        // away. The two at z = 1 are equally far and must keep the order in which they were added.
        var blended = new[] { (-1, 0, -3), (0, -2, 1), (0, 2, 1), (0, 0, 3), (0, 0, -3), (1, 0, 3) };
        foreach (var (order, x, z) in blended)
        {
            var cube = AddCube(new Vector3(x, 0, z));
            (cube.Tint, cube.SortingOrder) = (Color.White.WithAlpha(0.5f), order);
        }

        var pass = Assert.Single(NextFrame());
        // The solids were added with the farther one first, so the expected order is the reverse
        // of that.
        Assert.Equal([solids[1], solids[0]], pass.Solids.Select(PlacedAt));
        var drawn = pass.Strokes.Select(stroke => stroke.Model is { } model ? PlacedAt(model) : default);
        Assert.Equal([new(0, 0, -3), new(0, 0, 3), new(-2, 0, 1), new(2, 0, 1), new(0, 0, -3), new(0, 0, 3)], drawn);

        Vector3 PlacedAt(MeshDraw draw) => _display.LastFrame?.Placements[draw.FirstPlacement].Translation ?? default;
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, -10, 10, false)]
    [InlineData(7, -10, 10, true)]
    [InlineData(0, -10, 16, true)]
    public void A_solid_floor_hides_what_is_under_it_unless_that_shows_past_an_edge(float x, float y, float z, bool isDrawn)
    {
        // The floor reaches 4 each way. Seen from the camera, a cube at (0, -10, 10) lies behind
        // the floor's middle. At x = 7 the line of sight crosses height 0 at x = 5, and at z = 16
        // it crosses at about z = 4.3, both past the edge.
        _test.Create().Add(new SolidFloor { Extent = new Bounds(Vector3.Zero, new Vector3(8, 0, 8)) });
        AddCube(new Vector3(x, y, z));

        Assert.Equal(isDrawn ? 1 : 0, Assert.Single(NextFrame()).Solids.Count);
    }

    [Fact]
    public void An_opaque_overlay_is_drawn_alone_while_it_shows()
    {
        var curtain = _test.Create().Add<Canvas>(canvas => (canvas.Mode, canvas.IsOpaque) = (CanvasMode.Overlay, true));
        curtain.AddPanel("Backdrop", Color.Black).Stretch();
        // The camera is still there, but its pass is left out because the overlay covers it.
        Assert.Equal([true], NextFrame().Select(pass => pass.IsFlat));

        curtain.SceneObject.SetActive(false);
        Assert.Equal([false], NextFrame().Select(pass => pass.IsFlat));
    }

    [Fact]
    public void A_layer_follows_its_camera_and_becomes_an_overlay_when_the_camera_is_gone()
    {
        var under = _test.Create().Add<Camera>(camera => camera.Order = -1);
        _test.World.Graphics.Add(new Layer(under, painter => painter.Billboard(Vector3.Zero, 10, Color.White)));
        // The camera of order -1 comes first, then its layer, then the main camera. The layer is
        // thus drawn between the two and not on top of everything.
        Assert.Equal([false, true, false], NextFrame().Select(pass => pass.IsFlat));

        under.SceneObject.Destroy();
        _test.Step();
        // With its camera gone the layer moves behind the remaining camera's pass, so it is drawn
        // last.
        Assert.Equal([false, true], NextFrame().Select(pass => pass.IsFlat));
    }

    [Fact]
    public void A_model_embedded_in_a_layer_is_left_out_by_cameras()
    {
        var cube = AddCube(Vector3.Zero);
        // Painting a renderer into a layer takes it over: the camera's pass must no longer show
        // it, or it would appear twice.
        _test.World.Graphics.Add(new Layer(null, painter => painter.Embed(cube, Matrix4x4.CreateScale(100))));

        var passes = NextFrame();
        Assert.Empty(passes[0].Solids);
        Assert.Same(Cube, Assert.Single(passes[1].Strokes).Model?.Mesh);
    }

    [Fact]
    public void A_static_batch_draws_its_members_as_one_and_lets_go_of_those_that_end()
    {
        var root = _test.Create();
        var cubes = Enumerable.Range(1, 3).Select(x => AddCube(new Vector3(x, 0, 1))).ToList();
        cubes.ForEach(cube => cube.Transform.SetParent(root.Transform));
        StaticBatch.Combine(root);
        // One draw with three times the triangles shows that the cubes were merged and not just
        // listed together.
        Assert.Equal(3 * Cube.TriangleCount, Assert.Single(NextFrame()[0].Solids).Mesh.TriangleCount);

        cubes[0].SceneObject.SetActive(false);
        // The bounds now begin at 1.5, the left side of the cube at x = 2, so the first cube has
        // left the merged mesh.
        Assert.Equal(Bounds.FromMinMax(new(1.5f, 0, 0.5f), new(3.5f, 1, 1.5f)), Assert.Single(NextFrame()[0].Solids).Mesh.Bounds);

        root.SetActive(false);
        Assert.Empty(NextFrame()[0].Solids);
        root.SetActive(true);
        // Switching the root off dissolves the batch. Afterwards the two cubes that are still on
        // are drawn one by one, and the first stays hidden by its own switch.
        Assert.Equal(2, NextFrame()[0].Solids.Count);
    }

    // The cube's ball is 101 pixels across per metre of its size, at 35 m through a field of view of 20 degrees.
    [Theory]
    [InlineData(1, false)]
    [InlineData(0.45f, false)]
    [InlineData(0.35f, true)]
    [InlineData(0.05f, true)]
    public void A_mesh_is_drawn_from_its_coarser_level_only_while_it_is_smaller_on_screen(float size, bool isCoarse)
    {
        var coarse = new MeshBuilder().Face([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Color.White).Build();
        // The change comes at 40 pixels: a size of 0.45 gives about 45 and keeps the fine mesh,
        // while 0.35 gives about 35 and takes the coarse one.
        var fine = new MeshBuilder().Box(Vector3.UnitY / 2, Vector3.One, Color.White).Build(new LevelOfDetail(coarse, BelowPixels: 40));
        var cube = AddCube(Vector3.Zero);
        (cube.Mesh, cube.Transform.LocalScale) = (fine, new Vector3(size));

        // The driver copies a mesh's levels together, by the mesh that the drawable holds.
        var draw = Assert.Single(NextFrame()[0].Solids);
        Assert.Same(isCoarse ? coarse : fine, draw.Mesh);
        Assert.Same(fine, draw.Finest);
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bones_from_the_rest_pose()
    {
        var skin = _test.Create(position: new Vector3(5, 0, 0)).Add<SkinnedMeshRenderer>();
        var arm = skin.SceneObject.CreateChild("Arm").Transform;
        arm.LocalPosition = Vector3.UnitY;
        skin.Mesh = new MeshBuilder { Bone = 1 }.Box(new Vector3(0, 1, 2), Vector3.One, Color.White).Build();
        skin.Bones = [skin.Transform, arm];
        // Takes the present pose as the one the mesh was made in, so it has to come before the arm
        // turns. Bound afterwards, the turned arm would count as rest and the box would stay where
        // it was.
        skin.BindRestPose();

        arm.LocalEulerAngles = new Vector3(0, 90, 0);

        // The box is 2 ahead of the arm. A quarter turn about Y carries that to 2 along X, and
        // with the arm at (5, 1, 0) the centre comes to (7, 1, 0).
        Assert.True(Vector3.Distance(new Vector3(7, 1, 0), skin.Bounds.Center) < 0.001f);
    }

    [Fact]
    public void Shadows_keep_their_texels_while_the_camera_travels_and_shakes()
    {
        Vector2? first = null;
        for (var frame = 0; frame < 40; frame++)
        {
            _camera.Transform.Position += new Vector3(0.137f, 0, 0.071f);
            _camera.Transform.EulerAngles = new Vector3(45 + frame % 2 * 0.05f, 0, 0);
            var sun = Assert.NotNull(NextFrame()[0].SunLens);
            // Where a fixed point of the world falls on the shadow map, measured in texels.
            var texel = sun.ToViewport(new Vector3(2, 0, 1)).AsVector2() * Pass.ShadowMapSize;

            // The first frame sets the reference. Later frames may shift the map, but only by
            // whole texels, since a fraction would make the shadows' edges crawl as the camera
            // moves.
            var moved = texel - (first ??= texel);
            Assert.True(Vector2.Distance(moved, Vector2.Round(moved)) < 0.01f, $"Frame {frame} moved by {moved} texels");
        }
    }

    private MeshRenderer AddCube(Vector3 position) => _test.Create("Cube", position).Add<MeshRenderer>(renderer => renderer.Mesh = Cube);

    /// <summary>
    /// Steps the world once and returns the passes of the frame that was shown, or none if there
    /// was no frame. The list belongs to the frame and is filled again two frames later, so a test
    /// should read it before then.
    /// </summary>
    private List<Pass> NextFrame()
    {
        _test.Step();
        return _display.LastFrame?.Passes ?? [];
    }

    /// <summary>
    /// Turns a paint action into a screen layer. A null camera makes it an overlay.
    /// </summary>
    private sealed record Layer(Camera? Camera, Action<Painter> Paint) : IScreenLayer
    {
        public int SortingOrder => 0;

        public void Draw(Painter painter) => Paint(painter);
    }
}
