/*
 * Looks up animation clips, clip override sets and avatar masks by name, each kind in a resource
 * folder of its own. Every repository hands the lookup to a ResourceFolder, which lists the
 * folder's names when it is constructed and keeps what it has found, so asking again for a name is
 * cheap.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;

namespace Quendrel.Framework.Catalogue;

public interface IAnimationClipRepository
{
    /// <summary>
    /// Null when the folder lists no such name; case counts.
    /// </summary>
    AnimationClip? GetAnimationClip(string name);
}

public interface IAnimatorOverrideRepository
{
    ClipOverrideSet? GetAnimationOverride(string name);
}

public interface IAvatarMaskRepository
{
    AvatarMask? GetAvatarMask(string name);
}

public sealed class AnimationClipRepository(AssetCatalogue assets) : IAnimationClipRepository
{
    private readonly ResourceFolder<AnimationClip> _clips = new(assets, "AnimationClips");

    public AnimationClip? GetAnimationClip(string name) => _clips.Find(name);
}

public sealed class AnimatorOverrideRepository(AssetCatalogue assets) : IAnimatorOverrideRepository
{
    private readonly ResourceFolder<ClipOverrideSet> _overrides = new(assets, "AnimationOverrides");

    public ClipOverrideSet? GetAnimationOverride(string name) => _overrides.Find(name);
}

public sealed class AvatarMaskRepository(AssetCatalogue assets) : IAvatarMaskRepository
{
    private readonly ResourceFolder<AvatarMask> _masks = new(assets, "AvatarMasks");

    public AvatarMask? GetAvatarMask(string name) => _masks.Find(name);
}
