/*
 * Checks rays, sphere and box casts and overlaps against the physics world. The tests place or
 * move boxes and query at once, without stepping, so they also show that queries see changes
 * immediately. Where an overlap returns several colliders, their order is checked as well as their
 * number.
 */
using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly TestWorld _test = new();

    private PhysicsWorld Physics => _test.World.Physics;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_ray_skips_what_holds_its_origin_and_sees_a_move_at_once()
    {
        var slab = _test.Create().Slab(Vectors.Down * 2, new Vector3(50, 1, 50));
        _test.Figure(Vector3.Zero);

        // The ray starts at height 1 inside the figure, which is skipped. The slab's top is at -2
        // + 0.5 = -1.5, hence 2.5.
        Assert.True(Physics.CastRay(Vectors.Up, Vectors.Down, 100, out var hit));
        Assert.Same(slab, hit.SceneObject);
        Assert.Equal(2.5f, hit.Distance, 0.002f);
        hit.Normal.ShouldBeNear(Vectors.Up, 0.01f);

        slab.Transform.Position += Vectors.Down * 10;
        // The top is now at -11.5, 12.5 away: just out of reach at 12, within it when the reach is
        // endless.
        Assert.False(Physics.CastRay(Vectors.Up, Vectors.Down, 12, out _));
        Assert.True(Physics.CastRay(Vectors.Up, Vectors.Down, float.PositiveInfinity, out _));
    }

    [Fact]
    public void Slanting_casts_find_the_face_of_a_turned_box_wherever_it_stands()
    {
        var random = _test.World.Random;
        var box = _test.Box(Vector3.Zero, new Vector3(20, 3, 0.3f)).Transform;
        for (var i = 0; i < 2000; i++)
        {
            box.SetPose(random.InsideUnitSphere() * 100, Rotations.Euler(0, random.Range(0, 360f), 0));
            var aim = box.ToWorld(new Vector3(random.Range(-9f, 9), random.Range(-1f, 1), 0.15f));
            // The aim lies on the front face, at least half a unit from its edges. The start is 5
            // in front of it, give or take 4, so it is never behind the face and never farther
            // than 9.
            var from = aim + box.Forward * 5 + random.InsideUnitSphere() * 4;

            Assert.True(Physics.CastRay(from, aim - from, 20, out var hit));
            hit.Point.ShouldBeNear(aim, 0.02f);
            Assert.True(Physics.CastSphere(from, aim, 0.1f, out hit));
            hit.Normal.ShouldBeNear(box.Forward, 0.05f);
        }
    }

    [Fact]
    public void An_overlap_includes_triggers_keeps_to_its_mask_and_comes_oldest_first()
    {
        // Since 7 and 12 share no factor, the boxes fill places 0 to 11 once each but out of
        // order: 0, 7, 2, 9 and so on. Sorting by age and sorting by distance therefore give
        // different lists.
        var boxes = Enumerable.Range(0, 12).Select(i => _test.Box(Vectors.Right * (i * 7 % 12), Vector3.One)).ToList();
        boxes[1].IsTrigger = true;
        boxes[2].SceneObject.Layer = 3;
        List<Collider> found = [];

        Physics.OverlapSphere(Vector3.Zero, 7.6f, found, mask: 1);

        // The box at 8 begins at 7.5, within 7.6, and the one at 9 begins at 8.5, outside.
        Assert.Equal(boxes.Where(box => box != boxes[2] && box.Transform.Position.X <= 8), found);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_renumbered_object_comes_after_the_others_as_a_new_one_would_whether_switched_off_or_on(bool switchesOff)
    {
        var boxes = Enumerable.Range(0, 3).Select(i => _test.Box(Vectors.Right * i, Vector3.One)).ToList();
        var reused = boxes[0].SceneObject;
        var before = reused.Id;
        List<Collider> found = [];

        // In the second case this changes nothing, and the object is renumbered while it is on.
        reused.SetActive(!switchesOff);
        reused.Renumber();
        reused.SetActive(true);
        Physics.OverlapSphere(Vector3.Zero, 5, found);

        Assert.Equal([boxes[1], boxes[2], boxes[0]], found);
        Assert.True(reused.Id > boxes[2].SceneObject.Id && reused.Id > before);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(7, false)]
    public void A_box_cast_meets_what_it_starts_in_or_reaches(float height, bool isMet)
    {
        _test.Box(new Vector3(0.9f, height, 0), Vector3.One);

        // The size is given in halves: the cast reaches x = 0.5 and the box begins at 0.4. Upwards
        // the gap is 3 for height 4 and 6 for height 7, against a reach of 5.
        Assert.Equal(isMet, Physics.CastBox(Vector3.Zero, new Vector3(0.5f, 0.5f, 1), Vectors.Up, 5, out _));
    }
}
