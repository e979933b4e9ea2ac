using Quendrel.Engine.Audio;

namespace Quendrel.Framework.Catalogue;

/// <summary>One sound on an object of its own, which removes itself some time after the sound has ended.</summary>
public sealed class SoundClip(SoundSource source) : Behaviour
{
    private const float FlatWithinSquared = 1e-10f;

    private bool _played;
    private float _idleAt = float.PositiveInfinity;

    public SoundSource Source => source;

    public bool Loop { get; set; }

    /// <summary>Kept for another playing instead of removed once its sound has ended.</summary>
    public bool Reusable { get; init; }

    /// <summary>A reusable clip whose sound, and the speakers' lag after it, are over.</summary>
    public bool IsIdle => Reusable && Clock.Time >= _idleAt;

    /// <summary>A sound at the origin is heard flat; any other fades with its distance from the listener.</summary>
    public static SoundClip Create(World world, SoundAsset clip, Vector3 position)
    {
        var host = world.CreateObject(NameOf(clip));
        var source = host.Add(new SoundSource { Sound = clip });
        Place(source, position);
        return host.Add(new SoundClip(source));
    }

    /// <summary>Like <see cref="Create"/>, but the clip stays to be played again from <see cref="Reuse"/>.</summary>
    public static SoundClip CreateReusable(World world, SoundAsset clip, Vector3 position)
    {
        var host = world.CreateObject(NameOf(clip));
        var source = host.Add(new SoundSource { Sound = clip });
        Place(source, position);
        return host.Add(new SoundClip(source) { Reusable = true });
    }

    /// <summary>The name of a clip's object.</summary>
    public static string NameOf(SoundAsset clip) => "SoundClip:" + clip.Name;

    /// <summary>Readies an idle clip to be played again, elsewhere and maybe with another sound, named as a new one would be.</summary>
    public void Reuse(SoundAsset clip, string name, Vector3 position)
    {
        _idleAt = float.PositiveInfinity;
        SceneObject.Renumber();
        (source.Sound, SceneObject.Name) = (clip, name);
        Place(source, position);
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
        if (Reusable)
            _idleAt = Clock.Time + (source.Sound?.Length ?? 0);
        else
            SceneObject.Destroy(source.Sound?.Length ?? 0);
    }

    private static void Place(SoundSource source, Vector3 position)
    {
        source.Transform.Position = position;
        source.Positioned = position.LengthSquared() >= FlatWithinSquared;
    }
}
