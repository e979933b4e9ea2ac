/*
 * Finds sounds by name in a resource folder and, on request, puts one on a new object in the
 * world. Both lookups go through Reported, so a missing clip gives null and a warning.
 */
using Quendrel.Engine.Audio;

namespace Quendrel.Framework.Catalogue;

public interface IAudioClipRepository
{
    /// <summary>A new sound object, not yet playing.</summary>
    SoundClip? GetSoundClip(string name, Vector3 position = default);

    SoundAsset? GetAudioClip(string name);
}

public sealed class AudioClipRepository(World world) : IAudioClipRepository
{
    private readonly ResourceFolder<SoundAsset> _clips = new(world.Assets, "AudioClips");

    public SoundClip? GetSoundClip(string name, Vector3 position = default) =>
        GetAudioClip(name) is { } clip ? SoundClip.Create(world, clip, position) : null;

    public SoundAsset? GetAudioClip(string name) => Reported(_clips.Find(name), name, world.Log);

    /// <summary>
    /// Passes the clip through unchanged; static so that CatalogueAudioClipRepository words its
    /// warning alike.
    /// </summary>
    internal static SoundAsset? Reported(SoundAsset? clip, string name, Log log)
    {
        if (clip is null)
            log.Warning($"Could not find audio clip: {name}");
        return clip;
    }
}
