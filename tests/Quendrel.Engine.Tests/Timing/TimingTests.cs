/*
 * Checks how fixed steps, routines, delayed calls and awaited tasks keep to the world's clock. The
 * tests advance a TestWorld by whole frames and compare what ran, and in which order or frame,
 * with numbers worked out from the frame time. xUnit makes a new instance for each case, so no two
 * share a world.
 */
using System.Collections;

namespace Quendrel.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(30, 1, 50)]
    [InlineData(144, 1, 50)]
    [InlineData(60, 0.5f, 25)]
    public void Fixed_steps_follow_scaled_time_at_any_frame_rate(int framesPerSecond, float timeScale, int expectedSteps)
    {
        List<float> stepTimes = [];
        _test.World.Clock.TimeScale = timeScale;
        // In the "step" callback the clock reads the time of that step, not of the frame, so the
        // list comes out as 0.02, 0.04 and so on. One second at scale 0.5 gives 0.5 / 0.02 = 25
        // entries.
        _test.Create().Add(new Probe(callback => stepTimes.AddRange(callback == "step" ? [_test.World.Clock.Time] : [])));

        _test.Step(framesPerSecond, 1f / framesPerSecond);

        Assert.Equal(Enumerable.Range(1, expectedSteps).Select(step => (float)(step * 0.02)), stepTimes);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 30)]
    public void A_wait_costs_its_time_and_at_least_a_frame(float seconds, int frames)
    {
        // Half a second is 30 frames of 1/60 s. Zero seconds still takes one frame, and Step(0)
        // then checks the routine before any has passed.
        var routine = _test.World.Routines.Start(new[] { Wait.Seconds(seconds) }.GetEnumerator(), _test.World.Container);

        _test.Step(frames - 1);
        Assert.False(routine.IsDone);
        _test.Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Deactivation_stops_routines_for_good_but_not_delayed_calls_which_end_with_their_owner()
    {
        var calls = 0;
        var probe = _test.Create().Add(new Probe(_ => { }));
        var routine = probe.StartRoutine(new[] { Wait.Seconds(60) }.GetEnumerator());
        // Due at 0.5 s and 1.5 s, while the object is inactive. The calls at 2.5 s and 3.5 s would
        // come after Remove, so the count stays at 2.
        probe.CallRepeating(0.5f, 1, () => calls++);

        probe.SceneObject.SetActive(false);
        _test.Run(2);
        probe.SceneObject.SetActive(true);
        Assert.True(routine.IsDone);

        probe.Remove();
        _test.Run(2);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_routine_restarted_once_done_or_made_ready_runs_its_new_steps_after_those_started_before_even_after_a_deactivation()
    {
        List<string> order = [];
        var probe = _test.Create().Add(new Probe(_ => { }));
        var runner = _test.World.Routines;
        IEnumerator Steps(string name)
        {
            yield return Wait.EndOfFrame;
            order.Add(name);
        }

        var reused = probe.StartRoutine(Steps("first"));
        // Ready hands out a routine that counts as done without having run, so Restart accepts it
        // at once, while it throws for one that is still running.
        var ready = runner.Ready(probe);
        Assert.True(ready.IsDone);
        Assert.Throws<InvalidOperationException>(() => runner.Restart(reused, Steps("too soon")));
        _test.Step();
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        probe.StartRoutine(Steps("other"));
        Assert.Same(reused, runner.Restart(reused, Steps("again")));
        Assert.Same(ready, runner.Restart(ready, Steps("ready")));
        _test.Step();

        Assert.Equal(["first", "other", "again", "ready"], order);
        Assert.True(reused.IsDone && ready.IsDone);
    }

    [Fact]
    public async Task An_await_resumes_inside_a_later_frame()
    {
        var reply = new TaskCompletionSource();
        long? resumedInFrame = null;
        _test.World.MainThread.Post(async () =>
        {
            await reply.Task;
            resumedInFrame = _test.World.Clock.Frame;
        });

        _test.Step();
        // Completes the task on a pool thread between frames 1 and 2, yet the code after the await
        // has to run within frame 2.
        await Task.Run(reply.SetResult);
        _test.Step();

        Assert.Equal(2, resumedInFrame);
    }
}
