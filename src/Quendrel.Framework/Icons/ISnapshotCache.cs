using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Icons;

/// <summary>
/// The icons, in memory and on disk, by key in any letter case. Each is kept with its recipe, a digest of what it was
/// made from, and is found only by the same recipe: a changed model or pose is drawn again.
/// </summary>
public interface ISnapshotCache
{
    /// <summary>Keeps the sprite, unless the key has one.</summary>
    void Store(string key, Sprite sprite);

    Sprite? Get(string key);

    /// <summary>Keeps the texture and writes its file, unless the key has one of that recipe. One of no recipe serves any.</summary>
    void StoreTexture(string key, string? recipe, Texture texture);

    /// <summary>Null when the key has no texture of that recipe, or a damaged one.</summary>
    Texture? GetTexture(string key, string recipe);

    /// <summary>Whether the key has a texture of that recipe, or a file of it that isn't cut short. It decodes nothing.</summary>
    bool HasTexture(string key, string recipe);

    /// <summary>A digest of what a template builds in a place, made once a run.</summary>
    string DigestOf(Template template, string place);

    /// <summary>
    /// Digests of what templates build in places, taken or built in their order as <see cref="DigestOf"/> would one by one, with
    /// the reading of those built shared among threads.
    /// </summary>
    void DigestAll(IEnumerable<(Template Template, string Place)> subjects);

    /// <summary>The instance that was built to digest the template in the place, woken as a new one; null when there is none.</summary>
    SceneObject? TakeBuilt(Template template, string place);

    /// <summary>Discards the instance built to digest the template in the place, when its icon needs no drawing.</summary>
    void PutAwayBuilt(Template template, string place);

    /// <summary>Writes down the digests learnt, for later runs of the same build to take instead of building the templates.</summary>
    void KeepDigests();

    /// <summary>Forgets an icon whose subject has changed.</summary>
    void Remove(string key);

    /// <summary>Forgets the sprites. Textures and files stay.</summary>
    void Clear();
}
