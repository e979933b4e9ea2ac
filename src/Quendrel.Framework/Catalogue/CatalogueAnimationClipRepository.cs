/*
 * Serves animation clips from a dictionary that stays empty until LoadAssetsAsync is stepped,
 * since calling an iterator runs none of its body. The first step fills it completely, before the
 * yield.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using Quendrel.Framework.Common;

namespace Quendrel.Framework.Catalogue;

public interface ICatalogueAnimationClipRepository
{
    /// <summary>Null for every name until the scene has run <see cref="LoadAssetsAsync"/>.</summary>
    AnimationClip? GetAnimationClip(string? name);

    IEnumerator LoadAssetsAsync();
}

public sealed class CatalogueAnimationClipRepository(AssetCatalogue assets) : ICatalogueAnimationClipRepository
{
    private readonly Dictionary<string, AnimationClip> _clips = [];

    public AnimationClip? GetAnimationClip(string? name) => name is null ? null : _clips.GetValueOrDefault(name);

    public IEnumerator LoadAssetsAsync()
    {
        // TryAdd keeps the first of two clips with the same name, where Add would throw.
        foreach (var clip in assets.FindLabelled<AnimationClip>(nameof(GamePrefabType.AnimationClip)))
            _clips.TryAdd(clip.Name, clip);
        yield return null;
    }
}
