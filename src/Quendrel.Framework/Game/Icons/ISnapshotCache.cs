using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Game.Icons;

/// <summary>The icons of this version of the game, in memory and on disk, by key in any letter case.</summary>
public interface ISnapshotCache
{
    /// <summary>Keeps the sprite, unless the key has one.</summary>
    void Store(string key, Sprite sprite);

    Sprite? Get(string key);

    /// <summary>Keeps the texture and writes its file, unless the key has one.</summary>
    void StoreTexture(string key, Texture texture);

    /// <summary>Null when the key has no file, or a damaged one.</summary>
    Texture? GetTexture(string key);

    /// <summary>Whether the key has a texture or a file that isn't cut short. It decodes nothing, as every start asks this of every icon.</summary>
    bool HasTexture(string key);

    /// <summary>Forgets an icon whose subject has changed.</summary>
    void Remove(string key);

    /// <summary>Forgets the sprites. Textures and files stay.</summary>
    void Clear();
}
