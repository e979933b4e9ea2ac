/*
 * Pins down the life of scene objects in a world stepped by hand: the order of phases in a frame,
 * when destruction takes effect, when the components of a template wake, and what digests and
 * reparenting preserve. A Probe passes the name of each callback it gets to a delegate, and a test
 * compares the names heard, in order, with those it expects. Changes such as Destroy are asked for
 * first and take effect in the following Step, so assertions before and after that call check
 * different states. World and list are instance fields, which xUnit creates afresh for each test
 * case.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Tests.Scenes;

public sealed class SceneObjectTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = _test.Create().Add(new Probe(_heard.Add));
        Assert.Equal(["wake"], _heard);

        probe.StartRoutine(Phases());
        // Asked for before the frame even begins, yet all phases still run, because destruction
        // waits for the frame's end and so "destroyed" comes last.
        probe.SceneObject.Destroy();
        // A frame exactly one fixed step long makes the simulation run once, so "step" and "after
        // step" are each heard once.
        _test.Step(frameTime: Clock.FixedStep);

        Assert.Equal(["wake", "start", "step", "after step", "frame", "routine", "late", "end of frame", "destroyed"], _heard);

        IEnumerator Phases()
        {
            // This routine runs beside Phases, while the two yielded below are waited for one
            // after the other: "end of frame" cannot be heard before "routine" has finished.
            probe.StartRoutine(After(Wait.FixedStep, "after step"));
            yield return After(null, "routine");
            yield return After(Wait.EndOfFrame, "end of frame");
        }

        IEnumerator After(Wait? wait, string text)
        {
            yield return wait;
            _heard.Add(text);
        }
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_spares_a_child_moved_out_in_time()
    {
        var parent = _test.Create();
        var (kept, lost) = (parent.CreateChild("Kept"), parent.CreateChild("Lost"));
        // Typed as object, so that IsAlive is asked of a reference whose static type says nothing
        // about components.
        object held = lost.Add(new Probe(_heard.Add));

        parent.Destroy();
        // A second request must change nothing: "destroyed" is still heard once.
        parent.Destroy();
        // The parent is already condemned here, but what goes with it is settled only at the
        // frame's end, so a child that has left by then survives.
        kept.Transform.SetParent(null);
        Assert.True(held.IsAlive());
        _test.Step();

        Assert.Equal([false, false, false, true], [parent.IsAlive(), lost.IsAlive(), held.IsAlive(), kept.IsAlive()]);
        Assert.Single(_heard, "destroyed");
        Assert.Equal([kept], _test.World.Scenes.Active.Roots);
    }

    // An object that would have been destroyed, but is kept, must stay where it was until destruction would have taken it.
    [Fact]
    public void An_object_set_aside_leaves_its_parent_in_its_turn_at_the_frames_end_unless_its_parent_went_first()
    {
        var (holder, doomedHolder) = (_test.Create(), _test.Create());
        var (aside, lost) = (holder.CreateChild("Aside"), doomedHolder.CreateChild("Lost"));
        var (first, last) = (_test.Create(), _test.Create());
        first.Add(new Probe(callback => Hear("first", callback)));
        last.Add(new Probe(callback => Hear("last", callback)));

        first.Destroy();
        // The callback runs at the frame's end in its place among the requests, between "first"
        // and "last", and by then the object has already left its parent, hence "under nothing".
        aside.SetAside(kept => _heard.Add($"{kept.Name} under {kept.Transform.Parent?.SceneObject.Name ?? "nothing"}"));
        doomedHolder.Destroy();
        // The request for doomedHolder was made earlier and takes Lost with it, so this callback
        // is never heard and Lost is dead after the step.
        lost.SetAside(kept => _heard.Add($"{kept.Name} kept"));
        last.Destroy();
        // Until the step, setting aside has changed nothing that other code could see.
        Assert.Equal(holder.Transform, aside.Transform.Parent);
        _test.Step();

        Assert.Equal(["first destroyed", "Aside under nothing", "last destroyed"], _heard);
        Assert.Equal([true, false], [aside.IsAlive(), lost.IsAlive()]);
        Assert.Equal([holder, aside], _test.World.Scenes.Active.Roots);

        void Hear(string name, string callback)
        {
            if (callback == "destroyed")
                _heard.Add($"{name} {callback}");
        }
    }

    [Fact]
    public void What_is_being_destroyed_cannot_be_saved_by_moving_it()
    {
        var parent = _test.Create();
        var child = parent.CreateChild("Child");
        // The rescue is tried from inside the parent's destruction, which is too late. For other
        // callbacks the child is put under the parent it already has, which changes nothing.
        parent.Add(new Probe(callback => child.Transform.SetParent(callback == "destroyed" ? null : parent.Transform)));

        parent.Destroy();
        _test.Step();
        // Moving an object after its destruction must not bring it back among the scene's roots.
        parent.MoveTo(_test.World.Scenes.Active);

        Assert.False(child.IsAlive());
        Assert.Empty(_test.World.Scenes.Active.Roots);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        // The throwing probe is created first, so the other one's "frame" shows that the phase
        // went on past the exception. The discard lets a throw expression stand in a lambda that
        // returns nothing.
        _test.Create().Add(new Probe(callback => _ = callback == "frame" ? throw new InvalidOperationException("Broken") : 0));
        _test.Create().Add(new Probe(_heard.Add));

        _test.Step();

        Assert.Contains("frame", _heard);
        Assert.Contains("Broken", Assert.Single(_test.Log.TakeErrors()));
    }

    [Fact]
    public void A_templates_components_wake_when_it_is_whole_and_in_place()
    {
        var template = new Template("Crate.gameObject", root =>
        {
            // Added before the children exist: waking at once would find no Hinge and record
            // nothing after the name, and waking before the root is placed would record 0 instead
            // of 3.
            root.Add(new Probe(_ => _heard.Add($"{root.Name} {root.Transform.Find("Lid/Hinge")?.Position.X}")));
            root.CreateChild("Lid").CreateChild("Hinge");
        });

        _test.World.Instantiate(template, new Vector3(3, 0, 0), Quaternion.Identity);

        Assert.Equal(["Crate.gameObject(Clone) 3"], _heard);
    }

    [Fact]
    public void A_template_built_to_read_it_wakes_only_when_handed_out_and_numbers_what_follows_as_building_it_again_would()
    {
        var template = new Template("Crate.gameObject", root =>
        {
            root.Add(new Probe(_heard.Add));
            root.CreateChild("Lid").CreateChild("Hinge");
        });

        var before = _test.Create("Before").Id;
        var built = Digest.Ahead(_test.World, template);
        Assert.Empty(_heard);
        Assert.Equal("Crate.gameObject(Clone)", built.HandOut()?.Name);
        Assert.Equal(["wake"], _heard);
        var afterHandedOut = _test.Create("After").Id;

        // A discarded build has to give back the ids it took. Otherwise the distance from one
        // "After" to the next would exceed that from "Before" to the first "After", which spans
        // just one build.
        Digest.Ahead(_test.World, template).Discard();
        _test.World.Instantiate(template);
        Assert.Equal(afterHandedOut - before, _test.Create("After").Id - afterHandedOut);

        var gone = Digest.Ahead(_test.World, template);
        gone.Discard();
        Assert.Null(gone.HandOut());
        // The second "wake" comes from Instantiate; neither discarded build adds one.
        Assert.Equal(["wake", "wake"], _heard);
    }

    [Fact]
    public void Templates_read_side_by_side_have_the_digests_read_one_at_a_time_and_wake_only_when_handed_out()
    {
        // Of many sizes, with meshes shared among them and some of their own, so that the threads' hashes are reused midway.
        Vertex[] corners = [new(Vector3.Zero, Vector3.UnitZ, Color.White), new(Vector3.UnitX, Vector3.UnitZ, Color.Red), new(Vector3.UnitY, Vector3.UnitZ, Color.Black)];
        var shared = new Mesh(corners, [0, 1, 2]);
        var templates = Enumerable.Range(0, 40).Select(kind => new Template($"Crate{kind}.gameObject", root =>
        {
            root.Add(new Probe(_heard.Add));
            // Sizes run from no boxes at all to 273 for kind 39, of which 91 use the shared mesh
            // and the rest a mesh of their own with the same corners but another index order.
            for (var box = 0; box < kind * 7; box++)
                root.CreateChild($"Box {box}").Add(new MeshRenderer { Mesh = box % 3 == 0 ? shared : new Mesh(corners, [0, 2, 1]) });
        })).ToList();

        var alone = templates.Select(template => Digest.Ahead(_test.World, template)).ToList();
        var unread = templates.Select(template => Digest.Unread(_test.World, template)).ToList();
        Digest.ReadSideBySide(unread);

        // Compared position by position, so each digest must also end up with its own template.
        Assert.Equal(alone.Select(built => built.Digest), unread.Select(built => built.Digest));
        Assert.Empty(_heard);
        Assert.NotNull(unread[^1].HandOut());
        // Eighty objects were built, but only the one handed out has woken its probe.
        Assert.Equal(["wake"], _heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    [InlineData(299)]
    public void A_digest_tells_apart_a_large_object_renamed_anywhere_in_it(int renamed)
    {
        var shelf = _test.Create("Shelf");
        for (var box = 0; box < 300; box++)
            shelf.CreateChild($"Box {box}");
        var member = shelf.Transform.Children[renamed].SceneObject;

        // Names that differ only in the second half of a character pair.
        string[] digests = [Digest.Of(shelf), .. new[] { "Box \U0001F600", "Box \U0001F601" }.Select(name =>
        {
            member.Name = name;
            return Digest.Of(shelf);
        })];

        Assert.Equal(3, digests.Distinct().Count());
    }

    [Theory]
    [InlineData(true, 1, 0, 1)]
    [InlineData(false, 10, -2, 2)]
    public void Reparenting_keeps_the_world_pose_or_the_local_one(bool keepWorldPose, float x, float z, float scale)
    {
        var parent = _test.Create(position: new Vector3(10, 0, 0)).Transform;
        (parent.EulerAngles, parent.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        var child = _test.Create(position: Vectors.Right).Transform;

        // With the world pose kept, the child stays at (1, 0, 0) with scale 1. Otherwise its local
        // (1, 0, 0) is doubled to (2, 0, 0), turned by the 90 degree heading to (0, 0, -2) and
        // moved by the parent's position to (10, 0, -2).
        child.SetParent(parent, keepWorldPose);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z), child.Position), 3);
        Assert.Equal(scale, child.Scale.X, 3);
    }
}
