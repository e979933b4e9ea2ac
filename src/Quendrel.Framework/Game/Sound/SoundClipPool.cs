using Quendrel.Engine.Audio;
using Quendrel.Framework.Repository.Assets;

namespace Quendrel.Framework.Game.Sound;

/// <summary>The objects of ended one-shots, played again so that a fight's shots and footsteps make no garbage. A scene change takes them along.</summary>
internal sealed class SoundClipPool(World world)
{
    private readonly Dictionary<SoundAsset, List<SoundClip>> _clips = [];

    public SoundClip Take(SoundAsset sound, Vector3 position)
    {
        if (!_clips.TryGetValue(sound, out var clips))
            _clips[sound] = clips = [];

        for (var i = clips.Count - 1; i >= 0; i--)
        {
            var clip = clips[i];
            if (!clip.IsAlive())
            {
                clips.RemoveAt(i);
            }
            else if (clip.IsIdle)
            {
                clip.Reuse(position);
                return clip;
            }
        }

        var made = SoundClip.CreateReusable(world, sound, position);
        clips.Add(made);
        return made;
    }
}
