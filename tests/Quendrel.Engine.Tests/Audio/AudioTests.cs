/*
 * Plays one-second test sounds into a silent output and inspects the samples that Listen returns.
 * The world's clock and the output advance separately: Run and Step move the game on, Listen draws
 * sound. Changes to a playing source are therefore followed by a Step before the next Listen.
 */
using Quendrel.Engine.Audio;

namespace Quendrel.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly SilentOutput _output = new();
    private readonly TestWorld _test;

    public AudioTests() => _test = new TestWorld(setup => setup with { Sound = _output });

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(false, 0, 50, 1, 1)]
    [InlineData(true, 0, 5, 0.5f, 0.5f)]
    [InlineData(true, 0, 10.5f, 0, 0)]
    [InlineData(true, 5, 0, 0.15f, 0.5f)]
    public void A_positioned_sound_fades_with_distance_and_comes_from_its_side(bool positioned, float x, float z, float left, float right)
    {
        // Ears away from the origin show that distance is taken from the listener: 5 ahead gives
        // half the level, 10.5 silence.
        var ears = new Vector3(100, 0, 0);
        _test.Create("Ears", ears).Add<SoundListener>();
        _test.Create("Sound", ears + new Vector3(x, 0, z)).Add(new SoundSource { Sound = Steady(), Positioned = positioned }).Play();

        var heard = _output.Listen(0.01f);

        // Samples alternate left and right, so the last two are the final pair.
        Assert.Equal(left * Level, heard[^2], 0.001f);
        Assert.Equal(right * Level, heard[^1], 0.001f);
    }

    [Fact]
    public void Pitch_sets_the_length_for_the_game_and_for_the_ear()
    {
        var source = Play(new SoundSource { Sound = Steady(), Pitch = 2 });
        _test.Run(0.45f);
        Assert.True(source.IsPlaying);
        _test.Run(0.1f);
        Assert.False(source.IsPlaying);

        // At pitch 2 half a second sounds: SampleRate / 2 frames of two channels make SampleRate
        // samples. They are still there to hear although the game's clock has already ended the
        // source.
        Assert.Equal(Mixer.SampleRate, _output.Listen(1).Count(sample => sample != 0));
    }

    [Fact]
    public void A_loop_resumes_where_it_paused_and_ends_with_its_object_without_a_click()
    {
        var ramp = Second(frame => Level * frame / Mixer.SampleRate);
        var source = Play(new SoundSource { Sound = ramp, Loop = true });
        // After 1.5 seconds the ramp is halfway through its second round, at 0.25.
        Assert.Equal(0.5f * Level, _output.Listen(1.5f)[^1], 0.01f);

        source.Pause();
        _test.Step();
        Assert.Equal(0, _output.Listen(0.3f)[^1]);
        source.Resume();
        _test.Step();
        // Resumed at 0.5 and heard for 0.1, the ramp stands at 0.6 of its height; had it run on
        // during the pause, it would be near 0.9.
        Assert.Equal(0.6f * Level, _output.Listen(0.1f)[^1], 0.03f);

        source.SceneObject.Destroy();
        _test.Step();
        var ending = _output.Listen(0.1f);
        // The first sample is still loud and the last is zero, so the sound fades instead of
        // breaking off.
        Assert.InRange(ending[0], 0.2f, Level);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_pushes_out_the_music()
    {
        Play(new SoundSource { Sound = Steady(), Loop = true, Volume = 0.2f });
        var sound = Steady();
        for (var i = 0; i < 3 * Mixer.VoiceLimit; i++)
            Play(new SoundSource { Sound = sound });

        Assert.InRange(_output.Listen(1).Max(), 0.9f, 1);
        // The flood lasts one second, so at 2.5 seconds only the loop is left, at 0.2 * 0.5 = 0.1.
        Assert.Equal(0.2f * Level, _output.Listen(1.5f)[^1], 0.002f);
    }

    private static SoundAsset Steady() => Second(_ => Level);

    private static SoundAsset Second(Func<int, float> sample) =>
        new("Test", Mixer.SampleRate, 1, () => [.. Enumerable.Range(0, Mixer.SampleRate).Select(sample)]);

    private SoundSource Play(SoundSource source)
    {
        _test.Create().Add(source).Play();
        return source;
    }
}
