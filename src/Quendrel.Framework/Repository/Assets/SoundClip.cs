using Quendrel.Engine.Audio;

namespace Quendrel.Framework.Repository.Assets;

/// <summary>One sound on an object of its own, which removes itself some time after the sound has ended.</summary>
public sealed class SoundClip(SoundSource source) : Behaviour
{
    private const float FlatWithinSquared = 1e-10f;

    private bool _played;

    public SoundSource Source => source;

    public bool Loop { get; set; }

    /// <summary>A sound at the origin is heard flat; any other fades with its distance from the listener.</summary>
    public static SoundClip Create(World world, SoundAsset clip, Vector3 position)
    {
        var host = world.CreateObject("SoundClip:" + clip.Name);
        host.Transform.Position = position;
        var source = host.Add(new SoundSource { Sound = clip, Positioned = position.LengthSquared() >= FlatWithinSquared });
        return host.Add(new SoundClip(source));
    }

    /// <summary>A pitch of exactly 1 follows the time scale, so that slow motion is heard too.</summary>
    public void Play(float pitch)
    {
        source.Pitch = pitch == 1 ? Clock.TimeScale : pitch;
        source.Loop = Loop;
        source.Play();
        _played = true;
    }

    public void Stop()
    {
        source.Stop();
        SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (!_played || Loop || source.IsPlaying)
            return;

        _played = false;
        SceneObject.Destroy(source.Sound?.Length ?? 0);
    }
}
