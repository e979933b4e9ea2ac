using Quendrel.Engine.Audio;

namespace Quendrel.Framework.Catalogue;

public interface ICatalogueAudioClipRepository
{
    /// <summary>A new sound object, not yet playing. An empty name is no sound and no fault.</summary>
    Task<SoundClip?> GetSoundClip(string? name, Vector3 position = default);

    Task<SoundAsset?> GetAudioClip(string name);

    /// <summary>The clip at once, for the frame's own sounds, which must make no garbage.</summary>
    SoundAsset? FindAudioClip(string name);
}

/// <summary>A clip's samples are only made when it is heard, so these tasks are complete when they are returned.</summary>
public sealed class CatalogueAudioClipRepository(World world) : ICatalogueAudioClipRepository
{
    public async Task<SoundClip?> GetSoundClip(string? name, Vector3 position = default) =>
        !string.IsNullOrEmpty(name) && await GetAudioClip(name) is { } clip ? SoundClip.Create(world, clip, position) : null;

    public Task<SoundAsset?> GetAudioClip(string name) => Task.FromResult(FindAudioClip(name));

    public SoundAsset? FindAudioClip(string name) => AudioClipRepository.Reported(world.Assets.Find<SoundAsset>(name), name, world.Log);
}
