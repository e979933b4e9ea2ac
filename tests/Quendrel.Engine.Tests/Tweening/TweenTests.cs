/*
 * Checks tweens and sequences by letting them write to _value, or to an object's scale, and
 * reading it after a given time. The private To builds the tween that most tests use: it reads its
 * start from _value and moves in a straight line to its end within one second, so expected values
 * can be worked out by hand.
 */
using Quendrel.Engine.Tweening;

namespace Quendrel.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _test = new();
    private float _value;

    private Tweens Tweens => _test.World.Tweens;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(LoopMode.Once, 0.25f, 2.5f)]
    [InlineData(LoopMode.Once, 1.25f, 10)]
    [InlineData(LoopMode.Restart, 1.25f, 2.5f)]
    [InlineData(LoopMode.BackAndForth, 1.25f, 7.5f)]
    [InlineData(LoopMode.BackAndForth, 2.25f, 2.5f)]
    public void A_tween_follows_game_time(LoopMode loop, float gameSeconds, float expected)
    {
        _test.World.Clock.TimeScale = 0.5f;
        To(10).Looping(loop);

        // At half speed, twice the time has to pass. Back and forth, 1.25 s is a quarter into the
        // way back, so 10 - 2.5 = 7.5, and 2.25 s is a quarter into the third pass, so 2.5.
        _test.Run(2 * gameSeconds);

        Assert.Equal(expected, _value, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 5)]
    [InlineData(1.5f, 7)]
    [InlineData(2.5f, 7)]
    [InlineData(3.5f, 5)]
    public void A_step_of_a_sequence_starts_from_where_the_one_before_left_off_in_both_directions(float seconds, float expected)
    {
        // One round is 0 to 10 to 4, and the next runs backwards: at 2.5 s the value is halfway
        // from 4 to 10, which is 7, and at 3.5 s halfway from 10 to 0, which is 5.
        Tweens.Sequence(null).Then(To(10)).Then(To(4)).Looping();

        _test.Run(seconds);

        Assert.Equal(expected, _value, 0.01f);
    }

    [Fact]
    public void A_sequence_played_again_starts_over_and_each_step_reads_its_start_afresh()
    {
        var sequence = Tweens.Sequence(null).Then(To(10)).Then(To(4));
        _test.Run(3);
        _value = 20;

        // The first step now starts from 20, so it is at 15 after half a second. The second starts
        // from 10, where the first ends, and is at 7 halfway to 4.
        Tweens.Replay(sequence);
        _test.Run(0.5f);
        Assert.Equal(15, _value, 0.01f);
        _test.Run(1);
        Assert.Equal(7, _value, 0.01f);
    }

    [Fact]
    public void Every_curve_is_continuous_from_start_to_end()
    {
        foreach (var ease in new[] { Ease.Out, Ease.InOut, Ease.OutBounce, Ease.OutBack(5), Ease.OutElastic(0.1f), Ease.OutElastic() })
        {
            for (var step = 0; step < 1000; step++)
                Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.02f);
        }
    }

    [Fact]
    public void A_tween_ends_with_its_object_or_its_failure_and_a_shake_leaves_no_trace()
    {
        var (doomed, shaken) = (_test.Create().Transform, _test.Create().Transform);
        // Lasts well beyond the second that the test runs, so only the destruction of its object
        // can end it.
        var pulse = doomed.TweenScale(2, 5);
        Tweens.To(null, () => 0f, _ => throw new InvalidOperationException("Broken"), 1, 1);
        var shake = shaken.ShakeScale(0.5f);
        _test.Step(2);
        Assert.NotEqual(Vector3.One, shaken.LocalScale);

        doomed.SceneObject.Destroy();
        _test.Run(1);

        Assert.Equal((false, false, Vector3.One), (pulse.IsPlaying, shake.IsPlaying, shaken.LocalScale));
        // The setter that throws is logged once and not again on later frames. Taking the error
        // out also keeps Dispose from failing the test.
        Assert.Single(_test.Log.TakeErrors());
    }

    private Tween To(float end) => Tweens.To(null, () => _value, value => _value = value, end, 1).Eased(Ease.Linear);
}
