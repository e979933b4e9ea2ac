/*
 * Checks when triggers report entries and exits: for fast swings, for actors made of several
 * colliders, after changes of kind or layer, and when a listener destroys what it is told about.
 * Witnesses count the events. The world has to run a little after each change before the counts
 * are read, since the events come while it steps.
 */
using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_box_on_a_swinging_bone_enters_a_capsule_once_per_swing(int framesPerSecond)
    {
        var wielder = _test.Hero(Vector3.Zero).Watch();
        var victim = _test.Hero(new Vector3(0, 0, 1.3f)).Watch();
        var arm = wielder.SceneObject.CreateChild("Arm");
        // The arm starts where the first swing does, so that it does not sweep through the victim
        // on its way there.
        arm.Transform.EulerAngles = Vectors.Up * -100;
        var blade = arm.CreateChild("Weapon").Add<BoxCollider>(
            box => (box.Center, box.Size, box.IsTrigger) = (new Vector3(0, 1.3f, 1.3f), new Vector3(0.1f), true));

        for (var swing = 1; swing <= 20; swing++)
        {
            // The fastest swing at 30 frames per second turns about 44 degrees a frame, an arc of
            // 1 at the blade's distance of 1.3. That is more than the victim's width of 0.52, so
            // the blade can be on either side of it in successive frames.
            var seconds = _test.World.Random.Range(0.15f, 0.6f);
            // The extra 0.1 s lets the exit be told before the counts are read.
            for (var time = 0f; time < seconds + 0.1f; time += 1f / framesPerSecond)
            {
                // Odd swings go from -100 to 100 degrees and even ones back.
                arm.Transform.EulerAngles = Vectors.Up * Scalar.Lerp(-100, 100, time / seconds) * (swing % 2 == 1 ? 1 : -1);
                _test.Step(1, 1f / framesPerSecond);
            }

            // The counts are totals, so after each swing all three must equal its number: one
            // entry and one exit for the victim, one entry for the wielder.
            Assert.Equal((swing, swing, swing), (victim.Entries.Count, victim.Exits.Count, wielder.Entries.Count));
        }

        Assert.All(victim.Entries, entered => Assert.Same(blade, entered));
    }

    [Fact]
    public void An_actor_with_several_colliders_enters_once_and_exits_when_the_last_is_destroyed()
    {
        var zone = _test.Box(Vectors.Up, new Vector3(4));
        zone.IsTrigger = true;
        var watch = zone.Watch();
        var hero = _test.Hero(Vector3.Zero).SceneObject;
        hero.CreateChild("Pack").Add<SphereCollider>();
        hero.CreateChild("Weapon").Add<BoxCollider>().IsTrigger = true;
        _test.Run(0.1f);

        // The pack and the weapon are still inside, so the actor as a whole has not left.
        hero.Require<CapsuleCollider>().Remove();
        _test.Run(0.1f);
        Assert.Equal((1, 0), (watch.Entries.Count, watch.Exits.Count));

        hero.Destroy();
        _test.Run(0.1f);
        Assert.Equal((1, 1), (watch.Entries.Count, watch.Exits.Count));
    }

    [Fact]
    public void Becoming_a_trigger_or_changing_layer_is_a_fresh_entry_unless_the_layers_ignore_each_other()
    {
        var hero = _test.Hero(Vector3.Zero).Watch();
        var pickup = _test.Box(Vectors.Up, Vector3.One);
        _test.World.Physics.Layers.Ignore(7, hero.SceneObject.Layer);
        // Returns the total so far, not the increase, which is why a change without an entry
        // repeats the number before it.
        int EntriesAfter(Action change)
        {
            change();
            _test.Run(0.1f);
            return hero.Entries.Count;
        }

        Assert.Equal(0, EntriesAfter(() => pickup.SceneObject.Add<Body>().IsKinematic = true));
        Assert.Equal(1, EntriesAfter(() => pickup.IsTrigger = true));
        // The pickup has not moved, yet the new layer counts as a new meeting. Layer 7 is ignored
        // by the hero's layer, so the last change adds none.
        Assert.Equal(2, EntriesAfter(() => pickup.SceneObject.Layer = 22));
        Assert.Equal(2, EntriesAfter(() => pickup.SceneObject.Layer = 7));
    }

    [Fact]
    public void A_listener_may_switch_off_and_destroy_both_parties()
    {
        var figure = _test.Figure(Vector3.Zero);
        var zone = _test.Box(Vectors.Up, new Vector3(4));
        zone.IsTrigger = true;
        zone.Watch().Reaction = () =>
        {
            figure.SceneObject.SetActive(false);
            figure.SceneObject.Destroy();
            zone.SceneObject.Destroy();
        };

        // Each frame of 0.1 s holds several physics steps, so the engine must go on stepping after
        // both parties are destroyed.
        _test.Step(3, 0.1f);

        Assert.False(figure.IsAlive() || zone.IsAlive());
    }
}
