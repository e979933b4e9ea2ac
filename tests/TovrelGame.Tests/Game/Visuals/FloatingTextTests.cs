/*
 * Checks the numbers that float up from hits: their text and size, their reuse, and that they keep
 * clear of each other and of other text on screen. A test asks the arena's game for the text
 * factory, creates numbers and runs the game while they rise and go. The layout tests add a main
 * camera, let Burst stack up hits at one point, and compare screen boxes from BoxOf for the
 * numbers that Readable still counts as visible. RisesAndGoes holds the life that a number must
 * show whether it is new, reused or made ahead.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Game.Visuals;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Game.Visuals;

public sealed class FloatingTextTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The size grows with a loss but is not a plain tenth of it: 5 gives 0.5, while 7.8 gives 0.7,
    /// and 0.78 would miss the tolerance of 0.05. A loss of 21 stays at 1, and a gain of 7.5 is
    /// shown at full size with a plus sign.
    /// </summary>
    [Theory]
    [InlineData(-5, " -5 ", 0.5f)]
    [InlineData(-7.8f, " -7.8 ", 0.7f)]
    [InlineData(-21, " -21 ", 1)]
    [InlineData(7.5f, " + 7.5 ", 1)]
    public void A_number_rises_grows_by_its_amount_and_goes(float amount, string text, float scale)
    {
        var number = Game.Resolve<IFloatTextFactory>().CreateFloatText(amount, default);

        Assert.NotNull(number);
        RisesAndGoes(number, text, scale, x: 0);
    }

    [Fact]
    public void A_number_that_has_gone_shows_again_where_the_next_hit_is_as_a_new_one_would_without_garbage()
    {
        var factory = Game.Resolve<IFloatTextFactory>();
        var number = factory.CreateFloatText(-5, default) ?? throw new InvalidOperationException("No number was made.");
        // Outlasts the number's life, as the 1 and 0.5 seconds in RisesAndGoes do, so that the
        // factory has a finished one to give back.
        Game.Run(1.5f);
        var id = number.Id;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = factory.CreateFloatText(-5, new Vector3(10, 0, 0));
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.Same(number, again);
        // A returning number starts at scale zero, as it must to grow again, and has a higher id
        // than in its first life.
        Assert.True((number.IsActive, number.Transform.LocalScale) == (true, default) && number.Id > id);
        RisesAndGoes(number, " -5 ", 0.5f, x: 10);
    }

    [Fact]
    public void Numbers_made_while_the_level_loads_stay_hidden_and_show_the_first_hits_as_new_ones_would()
    {
        var pistol = _arena.Wield(Arena.Pistol);
        var factory = Game.Resolve<FloatTextFactory>();
        const int Enemies = 3;
        factory.MakeAheadFor(_arena.Player, Enemies);
        var ahead = Game.World.Scenes.Active.Roots.Where(root => root.Get<FloatingText>() is not null).ToList();
        Game.Run(1);
        Assert.All(ahead, number => Assert.False(number.IsActive));
        // Created after the waiting numbers, so a shown number can have a higher id only if it is
        // numbered when shown and not when made.
        var idBefore = Game.World.CreateObject("Before").Id;

        var first = factory.CreateFloatText(-5, new Vector3(10, 0, 0)) ?? throw new InvalidOperationException("No number was shown.");

        Assert.Same(ahead[0], first);
        Assert.True(first.Id > idBefore, "It was not numbered as new.");
        RisesAndGoes(first, " -5 ", 0.5f, x: 10);

        // The pistol's hits while one number shows, and a blow from each enemy meanwhile, find a number waiting.
        var hits = (int)MathF.Ceiling(first.Require<FloatingText>().LifeTime / pistol.FireRateSeconds);
        // With a life of 1.5 seconds and a shot every 0.4, hits would be 4: this one at once and
        // three in the loop. The number shown first has gone by now, so it is free to open the
        // burst.
        List<SceneObject?> burst = [factory.CreateFloatText(-16, Vectors.Up)];
        for (var hit = 1; hit < hits; hit++)
        {
            Game.Run(pistol.FireRateSeconds);
            burst.Add(factory.CreateFloatText(-16, Vectors.Up));
        }

        for (var blow = 0; blow < Enemies; blow++)
            burst.Add(factory.CreateFloatText(-3, Vectors.Up));

        // The burst must take the waiting numbers in the order they were made, beginning again
        // with the first. The unchanged count below shows that no further one was made.
        Assert.Equal<SceneObject?>(ahead[..burst.Count], burst);
        Assert.Equal(ahead.Count, Game.World.Scenes.Active.Roots.Count(root => root.Get<FloatingText>() is not null));
    }

    /// <summary>
    /// All hits land on one point, either at once or spread over about a second, so the numbers are
    /// kept apart only by being moved.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(0.09f, 10)]
    [InlineData(0.2f, 5)]
    public void The_numbers_of_a_burst_on_one_target_stand_clear_of_each_other(float secondsApart, int hits)
    {
        var camera = AddCamera();
        var numbers = Burst(hits, secondsApart);
        for (var frame = 0; frame < 10; frame++)
        {
            Game.Step();
            var readable = Readable(numbers);
            foreach (var number in readable)
            {
                foreach (var other in readable.Where(other => other != number))
                    Assert.False(BoxOf(camera, number).Overlaps(BoxOf(camera, other)), $"Number {numbers.IndexOf(number)} covers {numbers.IndexOf(other)}");
            }

            // At least two must be readable, or the overlap check would pass with nothing to
            // compare. At most four may be, so older numbers of a long burst have to fade early.
            Assert.InRange(readable.Count, 2, 4);
        }
    }

    /// <summary>
    /// Public because a public theory takes it as a parameter.
    /// </summary>
    public enum OtherText
    {
        HeadsUp,
        NameOverAHead,
        Sign,
    }

    [Theory]
    [InlineData(OtherText.HeadsUp)]
    [InlineData(OtherText.NameOverAHead)]
    [InlineData(OtherText.Sign)]
    public void The_numbers_of_a_burst_keep_off_other_text_where_they_rise_without_garbage(OtherText kind)
    {
        var camera = AddCamera();
        var over = Game.World.CreateObject("Over");
        over.Transform.Position = 2.5f * Vectors.Up;
        over.Transform.LookAlong(over.Transform.Position - camera.Transform.Position);
        switch (kind)
        {
            case OtherText.HeadsUp:
                var pixel = camera.WorldToScreen(over.Transform.Position).AsVector2();
                // Turns a pixel into an offset from the middle of the canvas in its own units: on
                // a screen 1920 wide at scale 1.5, pixel 1200 becomes (1200 - 960) / 1.5 = 160.
                var place = (pixel - Game.World.Widgets.ScreenSize / 2) / Game.World.Widgets.Scale;
                var band = Game.World.CreateObject("HeadsUp").AddCanvas(CanvasMode.Overlay);
                band.AddLabel("Objective", "OBJECTIVE COMPLETE", 90).Pin(Alignment.Center, 1200, 90, place.X, place.Y);
                break;
            case OtherText.NameOverAHead:
                over.AddWorldCanvas(300, 60).AddLabel("Name", "SLOBBER", 60);
                break;
            case OtherText.Sign:
                over.Add<Writing>(writing => writing.Boxes = [new Bounds(default, new Vector3(3, 0.8f, 0))]);
                break;
        }

        var numbers = Burst(10, 0.09f);
        var seen = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            Game.Step();
            // Collects the text of widgets and the boxes of signs into one list. A box that isn't
            // on screen becomes an empty rectangle.
            List<Rect> text = [];
            Game.World.Widgets.FindShownText(camera, text);
            text.AddRange(Game.World.Graphics.Writing.SelectMany(writing => Enumerable.Range(0, writing.Boxes.Count)
                .Select(box => writing.OnScreen(camera, box) ?? default)));
            var middle = camera.WorldToScreen(over.Transform.Position);
            // Makes sure that the other text really stands where the numbers rise; were it
            // missing, the overlap check would pass for nothing.
            Assert.Contains(text, shown => shown.Contains(middle.AsVector2()));
            foreach (var number in Readable(numbers))
            {
                seen++;
                Assert.DoesNotContain(text, shown => shown.Overlaps(BoxOf(camera, number)));
            }
        }

        Assert.True(seen > 0, "No number showed.");

        // The text is looked for in every frame of a fight.
        var stack = Game.Resolve<FloatingTextStack>();
        // The frames above have already run the stack, so only the cost of a repeated pass is
        // counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stack.LateTick();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Looks down at the origin from above and behind, so heights are foreshortened on screen.
    /// BoxOf therefore measures along the camera's up and not the world's.
    /// </summary>
    private Camera AddCamera()
    {
        var camera = Game.World.CreateObject("Camera").Add<Camera>(camera => camera.SceneObject.Tag = Camera.MainTag);
        camera.Transform.Position = new Vector3(0, 14, -9);
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }

    // Hits at one point, and the moment that a number takes to slide to its place.
    private List<SceneObject> Burst(int hits, float secondsApart)
    {
        var factory = Game.Resolve<IFloatTextFactory>();
        List<SceneObject> numbers = [];
        for (var i = 0; i < hits; i++)
        {
            numbers.Add(factory.CreateFloatText(-16, Vectors.Up) ?? throw new InvalidOperationException());
            Game.Run(secondsApart);
        }

        Game.Run(0.25f);
        return numbers;
    }

    /// <summary>
    /// The checks run in order: a destroyed number is dropped before it is asked for anything more,
    /// and one faded to an alpha of 0.3 or less no longer counts as covering text.
    /// </summary>
    private static List<SceneObject> Readable(List<SceneObject> numbers) =>
        [.. numbers.Where(number => number.IsAlive() && number.IsActive && number.Require<TextLabel3D>().Color.A > 0.3f)];

    // A pixel of a line's air may be shared.
    private static Rect BoxOf(Camera camera, SceneObject number)
    {
        var middle = camera.WorldToScreen(number.Transform.Position);
        // One unit along the camera's up, projected, gives the pixels per unit at that depth. An
        // extent 2 wide at scale 0.5 and 40 pixels per unit is 40 pixels, less the 2 that may be
        // shared, so 38.
        var pixelsPerUnit = camera.WorldToScreen(number.Transform.Position + camera.Transform.Up).Y - middle.Y;
        var size = number.Require<TextLabel3D>().Extent * number.Transform.LocalScale.X * pixelsPerUnit - new Vector2(2);
        return new Rect(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y);
    }

    // Shown by a hit at x, a number reads its amount, grows to its size as it rises over the hit, and is gone after its life.
    private void RisesAndGoes(SceneObject number, string text, float scale, float x)
    {
        Game.Run(1);
        Assert.Equal(text, number.Require<TextLabel3D>().Text);
        Assert.Equal(scale, number.Transform.LocalScale.X, 0.05f);
        Assert.InRange(number.Transform.Position.X, x - 1, x + 1);
        Assert.True(number.Transform.Position.Y > 1.5f);
        Game.Run(0.5f);
        Assert.False(number.IsActive);
    }
}
