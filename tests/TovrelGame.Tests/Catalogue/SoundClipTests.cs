/*
 * Plays one sound that ends and one that loops, and checks their pitch, their position and which
 * of them is still there afterwards.
 */
using Quendrel.Framework.Catalogue;

namespace TovrelGame.Tests.Catalogue;

public sealed class SoundClipTests
{
    [Fact]
    public void A_sound_follows_slow_motion_and_removes_itself_unless_it_loops()
    {
        using var game = new TestGame().OpenEmpty();
        var clips = game.Resolve<IAudioClipRepository>();
        var once = clips.GetSoundClip("LockClip.AudioClip", Vector3.UnitX);
        var looping = clips.GetSoundClip("LockClip.AudioClip");
        Assert.NotNull(once);
        Assert.NotNull(looping);

        looping.Loop = true;
        // Both start in slow motion. The looping one plays at 1 * 0.25 = 0.25, and the other ends
        // at its own 1.2 once time runs normally again.
        game.World.Clock.TimeScale = 0.25f;
        looping.Play(1);
        once.Play(1.2f);
        game.World.Clock.TimeScale = 1;
        game.RunUntil(() => !once.IsAlive(), seconds: 5);

        Assert.Equal((0.25f, false, true), (looping.Source.Pitch, looping.Source.Positioned, looping.Source.IsPlaying));
        Assert.Equal((1.2f, true), (once.Source.Pitch, once.Source.Positioned));
    }
}
