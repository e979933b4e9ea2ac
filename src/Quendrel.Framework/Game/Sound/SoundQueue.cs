using Quendrel.Framework.Catalogue;

namespace Quendrel.Framework.Game.Sound;

/// <summary>One-shots waiting for the tick. A clip that repeats within a second is detuned, so that a burst doesn't drone.</summary>
internal sealed class SoundQueue(Clock clock, RandomSource random)
{
    private const float WindowSeconds = 1;
    private const float LowestPitch = 0.8f;

    private readonly Queue<SoundClip> _waiting = new();
    private readonly HashSet<string> _playedInWindow = [];
    private float _windowStart = clock.Time;

    public void Push(SoundClip clip) => _waiting.Enqueue(clip);

    public void PlayAll()
    {
        while (_waiting.TryDequeue(out var clip))
        {
            if (clip.IsAlive())
                clip.Play(RecentlyPlayed(clip) ? random.Range(LowestPitch, 1f) : 1);
        }
    }

    private bool RecentlyPlayed(SoundClip clip)
    {
        if (clock.Time - _windowStart >= WindowSeconds)
        {
            _windowStart = clock.Time;
            _playedInWindow.Clear();
        }

        return !_playedInWindow.Add(clip.SceneObject.Name);
    }
}
