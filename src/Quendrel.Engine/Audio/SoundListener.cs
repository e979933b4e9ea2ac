namespace Quendrel.Engine.Audio;

/// <summary>The ears: positioned sounds are heard from the listener that was enabled last.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => World.Audio.Listeners.Add(this);

    protected override void OnDisabled() => World.Audio.Listeners.Remove(this);
}
