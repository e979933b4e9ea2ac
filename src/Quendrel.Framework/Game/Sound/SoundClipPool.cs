using Quendrel.Engine.Audio;
using Quendrel.Framework.Catalogue;

namespace Quendrel.Framework.Game.Sound;

/// <summary>
/// The objects of ended one-shots, played again with whichever sound comes next, so that a fight's shots and footsteps make
/// no garbage: there are only as many as the most sounds that were heard at once. A scene change takes them along.
/// </summary>
internal sealed class SoundClipPool(World world)
{
    private readonly List<SoundClip> _clips = [];
    private readonly Dictionary<SoundAsset, string> _names = [];

    public SoundClip Take(SoundAsset sound, Vector3 position)
    {
        for (var i = _clips.Count - 1; i >= 0; i--)
        {
            var clip = _clips[i];
            if (!clip.IsAlive())
            {
                _clips.RemoveAt(i);
            }
            else if (clip.IsIdle)
            {
                clip.Reuse(sound, NameOf(sound), position);
                return clip;
            }
        }

        var made = SoundClip.CreateReusable(world, sound, position);
        _clips.Add(made);
        _names.TryAdd(sound, made.SceneObject.Name);
        return made;
    }

    private string NameOf(SoundAsset sound)
    {
        if (!_names.TryGetValue(sound, out var name))
            _names[sound] = name = SoundClip.NameOf(sound);
        return name;
    }
}
