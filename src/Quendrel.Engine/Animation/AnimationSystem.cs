namespace Quendrel.Engine.Animation;

/// <summary>Advances every running animator once a frame, in the order in which they were enabled.</summary>
internal sealed class AnimationSystem(Clock clock, Log log)
{
    private readonly List<Animator> _running = [];
    private readonly List<Animator> _due = [];

    public void Add(Animator animator) => _running.Add(animator);

    public void Remove(Animator animator) => _running.Remove(animator);

    public void Run()
    {
        // A clip event may make or switch off animators.
        _due.AddRange(_running);
        foreach (var animator in _due)
        {
            if (animator.IsRunning)
                log.Guard((animator, seconds: clock.DeltaTime), static call => call.animator.Advance(call.seconds));
        }

        _due.Clear();
    }
}
