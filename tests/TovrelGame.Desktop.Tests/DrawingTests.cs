/*
 * Draws small scenes and screen layers through the real renderer and checks single pixels or whole
 * pictures. Scene tests build a WindowWorld, place objects and a camera, and either look at the
 * window or render an icon from a disabled camera. Layer tests add an IScreenLayer or a canvas and
 * step the window. World and layer coordinates count up from the bottom while picture rows count
 * down from the top, so the checks turn rows round with Height - 1 - y.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using SkiaSharp;

namespace TovrelGame.Desktop.Tests;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(QualityLevel.Low, false)]
    [InlineData(QualityLevel.Medium, true)]
    [InlineData(QualityLevel.High, true)]
    public void A_model_at_plus_x_shows_on_the_right_lit_and_shadowed(QualityLevel quality, bool hasShadow)
    {
        using var window = new WindowWorld();
        var world = window.World;
        world.Graphics.Quality = quality;
        // The sun stands towards minus x, so the shadow falls towards plus x. Vignette and fog are
        // off so that they cannot darken one of the floor points compared below.
        world.CreateObject("Sky").Add<Sky>().Atmosphere = Atmosphere.Dusk with { ToSun = new Vector3(-1, 1, 0), Vignette = 0, Fog = 0 };
        var camera = window.AddModelOnFloor();

        var picture = window.Look($"model-{quality}");

        var (top, front) = (At(new Vector3(3, 2, 0)), At(new Vector3(3, 1, -1)));
        Assert.True(camera.WorldToViewport(new Vector3(3, 1, -1)).X > 0.6f);
        Assert.True(front.R > 3 * front.G, $"The model's front is {front}");
        Assert.True(top.R > front.R + 40, $"The sunlit top is {top}, the front {front}");
        // The two floor points mirror each other about x = 0, and just the one at 5.5 lies on the
        // shadow's side. On Low the darkening must be absent, not merely weaker.
        Assert.Equal(hasShadow, At(new Vector3(5.5f, 0, -0.5f)).R < At(new Vector3(-5.5f, 0, -0.5f)).R - 40);

        PackedColor At(Vector3 point)
        {
            var pixel = camera.WorldToScreen(point);
            return picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y];
        }
    }

    // More copies of one mesh than a draw takes, some in another tint, which must not join them.
    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.Medium)]
    public void Each_of_many_copies_of_a_mesh_shows_in_its_place_and_tint(QualityLevel quality)
    {
        using var window = new WindowWorld();
        window.World.Graphics.Quality = quality;
        // White, so that the colour on the screen comes from the tint.
        var cube = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.4f), Color.White).Build();
        var copies = new List<(Vector3 Top, bool IsBlue)>();
        for (var column = 0; column < 11; column++)
        {
            for (var row = 0; row < 6; row++)
            {
                // Blue falls on 14 of the 66 copies, scattered among the red: column 0 has it in
                // rows 0 and 5, column 1 in row 4. Neighbours stand 0.9 apart and are 0.4 wide, so
                // they do not touch.
                var (center, isBlue) = (new Vector3(column - 5, 0, row - 2.5f) * 0.9f, (column + row) % 5 == 0);
                var copy = window.World.CreateObject("Copy").Add<MeshRenderer>();
                (copy.Mesh, copy.Tint, copy.Transform.Position) = (cube, isBlue ? new Color(0, 0, 0.8f) : new Color(0.8f, 0, 0), center);
                // The box is 0.4 high, so 0.2 above its centre is the middle of its top face,
                // which the raised camera sees.
                copies.Add((center + new Vector3(0, 0.2f, 0), isBlue));
            }
        }

        var camera = window.World.CreateObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 6, -8);
        camera.Transform.LookAt(Vector3.Zero);

        var picture = window.Look($"copies-{quality}");

        foreach (var (top, isBlue) in copies)
        {
            var pixel = camera.WorldToScreen(top);
            var color = picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y];
            // A copy drawn with its neighbour's tint or in the wrong place fails here; the margin
            // of 40 leaves room for lighting.
            Assert.True(isBlue ? color.B > color.R + 40 : color.R > color.B + 40, $"The copy at {top} shows {color}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_icon_is_upright_cut_out_and_keeps_its_colour_at_the_edge(float mirror)
    {
        using var window = new WindowWorld();
        var figure = window.World.CreateObject("Figure").Add<SkinnedMeshRenderer>();
        var head = figure.SceneObject.CreateChild("Head").Transform;
        figure.Bones = [figure.Transform, head];
        // The view is 2 units high over 64 pixels, so 32 pixels make a unit. Half the box's width
        // is 0.5 + 1/64, or 16.5 pixels, which puts its right edge at 48.5, halfway through column
        // 48. The red face lies inside the box, behind its near side, and must stay hidden even
        // when the mirrored bone reverses the winding of the triangles.
        figure.Mesh = new MeshBuilder { Bone = 1 }
            .Box(Vector3.Zero, new Vector3(1 + 1 / 32f, 0.5f, 1), Color.Green, glow: 1)
            .Face([new(-0.2f, -0.2f, 0), new(0, 0.2f, 0), new(0.2f, -0.2f, 0)], Color.Red, glow: 1)
            .Build();
        (head.LocalPosition, head.LocalScale) = (new Vector3(0, 0.5f, 3), new Vector3(mirror, 1, 1));
        var camera = window.World.CreateObject("Camera").Add<Camera>();
        (camera.Enabled, camera.Orthographic, camera.OrthographicSize) = (false, true, 1);
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Clear);

        var icon = camera.Render(64, 64);

        // Row 16 is 16 pixels above the middle, y = 0.5, where the head's centre is. Row 48 is its
        // counterpart below and must be empty, so an icon turned upside down fails both checks.
        Assert.Equal(new PackedColor(0, 255, 0, 255), icon[32, 16]);
        Assert.Equal(0, icon[32, 48].A);
        Assert.InRange(icon[48, 16].A, 100, 155);
        // Green stays full although alpha is about half. Colour still multiplied by its coverage
        // would read about 128 here and give the icon a dark rim.
        Assert.InRange(icon[48, 16].G, 250, 255);
    }

    // Icons are drawn one after another in pictures of one size, each taken only after the next has been handed over, and screens
    // take pictures of their own meanwhile.
    [Fact]
    public void A_picture_read_later_is_the_one_drawn_then_though_another_was_drawn_in_its_place_since()
    {
        using var window = new WindowWorld();
        var box = window.AddBox(Vector3.Zero, new Vector3(1), Color.Green);
        var camera = window.World.CreateObject("Camera").Add<Camera>();
        (camera.Enabled, camera.Orthographic, camera.OrthographicSize) = (false, true, 1);
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Clear);
        camera.Transform.Position = new Vector3(0, 0, -5);
        // Drawn and read at once, as the reference for the pictures with the box; the other
        // reference is taken further down, while three pictures are still waiting.
        var now = camera.Render(64, 64);

        var withBox = camera.RenderLater(64, 64);
        // The box leaves the view after the picture was ordered, so a picture drawn only when it
        // is taken would miss it.
        box.Transform.Position = new Vector3(100, 0, 0);
        var withoutBox = camera.RenderLater(64, 64);
        box.Transform.Position = Vector3.Zero;
        var again = camera.RenderLater(64, 64);
        box.Transform.Position = new Vector3(100, 0, 0);
        var empty = camera.Render(64, 64);

        // The references must differ from each other, or the comparisons below would prove
        // nothing.
        Assert.Equal(255, now[32, 32].A);
        Assert.Equal(0, empty[32, 32].A);
        Assert.Equal(now.Pixels, withBox.Take().Pixels);
        Assert.Equal(empty.Pixels, withoutBox.Take().Pixels);
        Assert.Equal(now.Pixels, again.Take().Pixels);
    }

    [Fact]
    public void Every_edge_pixel_of_an_icon_is_straightened_to_the_last_one()
    {
        // No whole number of vectors: the last pixel is read apart from the runs before it.
        const int width = 61, height = 37;
        using var window = new WindowWorld();
        // The view runs from -1 to 1 over 37 rows, so a row is 2/37 high and 1/37 is half of one.
        // The wall spans from here up to y = 2, which covers the bottom row by half and the rows
        // above it in full.
        var lowest = -1 + 1f / height;
        window.World.CreateObject("Wall").Add<MeshRenderer>().Mesh = new MeshBuilder()
            .Box(new Vector3(0, (2 + lowest) / 2, 3), new Vector3(10, 2 - lowest, 1), Color.Green, glow: 1)
            .Build();
        var camera = window.World.CreateObject("Camera").Add<Camera>();
        (camera.Enabled, camera.Orthographic, camera.OrthographicSize) = (false, true, 1);
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Clear);

        var icon = camera.Render(width, height);

        Assert.Equal(new PackedColor(0, 255, 0, 255), icon[width / 2, height / 2]);
        // The picture has 61 × 37 = 2257 pixels, an odd number, so runs of any even length leave a
        // rest, and the end of this row falls into it.
        for (var x = 0; x < width; x++)
        {
            var edge = icon[x, height - 1];
            Assert.True(edge is { A: >= 100 and <= 155, G: >= 250 }, $"Pixel {x} of the half-covered bottom row is {edge}");
        }
    }

    [Fact]
    public void A_layer_is_clipped_and_shows_what_was_written_to_its_atlas_since()
    {
        using var window = new WindowWorld();
        var atlas = Texture.CreateAtlas(1, 1);
        window.World.Graphics.Add(new ClippedSquare(atlas));
        // Draws the layer once while the atlas is still blank, so that the write below has to
        // reach a texture already in use.
        window.Step();

        atlas.Write(0, 0, 1, 1, [0, 0, 255, 255]);
        var picture = window.Look("layer");

        // The clip is 50 wide and 20 high from the bottom left corner. Column 49 in the twentieth
        // row from the bottom is its last pixel inside; one column to the right and one row up are
        // the first outside.
        Assert.Equal(255, picture[49, WindowWorld.Height - 20].B);
        Assert.Equal(0, picture[50, WindowWorld.Height - 20].B);
        Assert.Equal(0, picture[49, WindowWorld.Height - 21].B);
    }

    [Fact]
    public void A_picture_shown_small_shows_the_mean_of_its_pixels()
    {
        using var window = new WindowWorld();
        var stripes = new byte[64 * 64 * Texture.BytesPerPixel];
        for (var pixel = 0; pixel < 64 * 64; pixel++)
        {
            // The width is even, so every row starts with white and the stripes stand upright, one
            // pixel wide.
            var shade = pixel % 2 == 0 ? byte.MaxValue : (byte)0;
            stripes.AsSpan(pixel * Texture.BytesPerPixel, 3).Fill(shade);
            stripes[pixel * Texture.BytesPerPixel + 3] = byte.MaxValue;
        }

        window.World.Graphics.Add(new Shrunk(new Texture(64, 64, stripes)));

        var picture = window.Look("shrunk");

        // Columns 17 to 23 are the whole square, and the row is the one through its middle. White
        // and black average 127.5; a pixel that took a single stripe would show 255 or 0.
        for (var x = 17; x < 24; x++)
            Assert.InRange(picture[x, WindowWorld.Height - 21].R, 100, 155);
    }

    // A loading screen: a picture that changes now and then, a status that grows a letter a frame and then stays, and a bar that
    // moves at every frame, as the window shows them over the still part that it keeps and as the whole screen drawn afresh.
    [Fact]
    public void A_curtain_drawn_over_its_still_part_shows_what_it_shows_drawn_whole()
    {
        using var window = new WindowWorld();
        window.World.Graphics.Quality = QualityLevel.Medium;
        var canvas = window.World.CreateObject("Curtain").AddCanvas(CanvasMode.Overlay, sortingOrder: 100);
        canvas.IsOpaque = true;
        var picture = canvas.AddImage("Picture", new Sprite(Texture.Draw(64, 36, paint => paint.DrawColor(new SKColor(0xFF2A4060)))));
        var status = canvas.AddLabel("Status", alignment: Alignment.Left);
        status.Rect.AnchorMax = new Vector2(1, 0.3f);
        // Partly transparent, so a bar blended over a kept picture that already held a bar would
        // show a different colour.
        var bar = canvas.AddPanel("Bar", new Color(0.9f, 0.7f, 0.2f, 0.8f)).Rect;

        for (var frame = 0; frame < 14; frame++)
        {
            (bar.AnchorMin, bar.AnchorMax) = (new Vector2(frame / 16f, 0.4f), new Vector2(frame / 16f + 0.2f, 0.5f));
            // The text grows until frame 9, when all ten characters stand, and then stays the same
            // while the bar moves on.
            status.Text = "Loading..."[..Math.Min(frame + 1, 10)];
            // Changes at frame 5 and back at frame 7, so the kept part has to be renewed both
            // times.
            picture.Color = frame is 5 or 6 ? new Color(1, 0.8f, 0.8f) : Color.White;

            // A curtain that follows the last one too soon is not drawn.
            Thread.Sleep(30);
            window.Step();
            // Takes what the step has put up for the window before Screenshot draws the whole
            // screen for the comparison.
            var shown = window.Display.ReadWaitingPicture();

            Assert.True(window.World.Graphics.Screenshot().Pixels.SequenceEqual(shown.Pixels), $"Frame {frame} differs");
        }
    }

    [Fact]
    public void A_curtain_that_follows_the_last_one_too_soon_is_not_composed()
    {
        using var window = new WindowWorld();
        window.World.Graphics.Quality = QualityLevel.Medium;
        var curtain = new CountedCurtain();
        window.World.Graphics.Add(curtain);

        // Ten quick steps of a loader: all but one in a while come too soon after the last picture shown to be composed.
        for (var step = 0; step < 10; step++)
            window.Step();
        // How many are composed depends on the machine's speed, so the range asks just that one
        // was drawn and one was skipped.
        Assert.InRange(curtain.Composed, 1, 9);

        var composed = curtain.Composed;
        // The wait alone makes the next step due, and it must compose exactly once.
        Thread.Sleep(30);
        window.Step();
        Assert.Equal(composed + 1, curtain.Composed);
    }

    private sealed class CountedCurtain : IScreenLayer
    {
        public int Composed { get; private set; }

        public Camera? Camera => null;

        public int SortingOrder => 0;

        /// <summary>
        /// Marks the layer as a curtain; the other two layers below do not declare it.
        /// </summary>
        public bool HidesAllBehind => true;

        public void Draw(Painter painter)
        {
            // Counts here, not per step, because a skipped picture never reaches Draw.
            Composed++;
            painter.Billboard(new Vector3(20.5f, 20.5f, 0), 3.5f, Color.White, Texture.White);
        }
    }

    // Seven pixels wide, so that without smaller levels each pixel would take nearly all of one stripe.
    private sealed class Shrunk(Texture texture) : IScreenLayer
    {
        public Camera? Camera => null;

        public int SortingOrder => 0;

        /// <summary>
        /// With its centre at 20.5 and 3.5 to each side the square covers 17 to 24, whole pixels
        /// without half-covered edges. About nine stripes of the 64 fall on each pixel.
        /// </summary>
        public void Draw(Painter painter) => painter.Billboard(new Vector3(20.5f, 20.5f, 0), 3.5f, Color.White, texture);
    }

    private sealed class ClippedSquare(Texture texture) : IScreenLayer
    {
        public Camera? Camera => null;

        public int SortingOrder => 0;

        public void Draw(Painter painter)
        {
            // Must be set before the billboard is drawn. The square reaches 100 from the corner,
            // well past the clip, so the edges that the test finds are the clip's own.
            painter.Clip = new Rect(0, 0, 50, 20);
            painter.Billboard(Vector3.Zero, 100, Color.White, texture);
        }
    }
}
