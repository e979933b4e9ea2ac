/*
 * Keeps rendered icons by key: sprites in memory, textures in memory as PNG bytes and on disk in a
 * folder for the assembly's version. GetTexture looks in memory first, then reads and decodes the
 * file and keeps the result, so a texture stored in an earlier run is found again. Both
 * dictionaries ignore case and PathOf lowercases the key, so memory and disk agree on what one key
 * is.
 */
using System.Security.Cryptography;
using System.Text;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Storage;

namespace Quendrel.Framework.Game.Icons;

public sealed class SnapshotCache(DataFolder data, Log log) : ISnapshotCache
{
    private const string BaseFolder = "spritecache";
    private const string Extension = ".png";
    private static readonly string Version = typeof(SnapshotCache).Assembly.GetName().Version?.ToString(3) ?? "0";

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, PackedTexture> _textures = new(StringComparer.OrdinalIgnoreCase);
    private bool _hasTidied;

    public void Store(string key, Sprite sprite) => _sprites.TryAdd(key, sprite);

    public Sprite? Get(string key) => _sprites.GetValueOrDefault(key);

    public void StoreTexture(string key, Texture texture)
    {
        if (_textures.ContainsKey(key))
            return;

        // Files of other versions go before this cache's first write; the current version's folder
        // is kept, so icons from earlier runs still load.
        if (!_hasTidied)
            data.DeleteFoldersExcept(BaseFolder, Version);
        _hasTidied = true;

        var png = texture.EncodePng();
        _textures[key] = new PackedTexture(png, texture);
        data.Write(PathOf(key), png);
    }

    public Texture? GetTexture(string key)
    {
        if (_textures.TryGetValue(key, out var kept))
            return kept.Unpack();
        if (data.Read(PathOf(key)) is not { } png || Texture.Decode(png) is not { } texture)
            return null;

        _textures[key] = new PackedTexture(png, texture);
        return texture;
    }

    public bool HasTexture(string key) => _textures.ContainsKey(key) || Texture.IsWholePng(data.Read(PathOf(key)));

    public void Remove(string key)
    {
        _sprites.Remove(key);
        _textures.Remove(key);
        data.Delete(PathOf(key));
    }

    /// <summary>
    /// Textures and their files stay; Remove is what drops those, one key at a time.
    /// </summary>
    public void Clear()
    {
        log.Message("Clearing Snapshot Cache");
        _sprites.Clear();
    }

    // Players name levels, and a level's name is a key. What escaping can't make plain (too long, a device's name) is hashed.
    private static string PathOf(string key)
    {
        // "Level 1" becomes "level%201.png".
        var name = Uri.EscapeDataString(key.ToLowerInvariant()) + Extension;
        if (!FileNames.IsPlain(name))
            name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name))) + Extension;
        return $"{BaseFolder}/{Version}/{name}";
    }

    // The pixels of all icons come to over 100 MB, so they stay only while something shows them.
    private sealed class PackedTexture(byte[] png, Texture texture)
    {
        private readonly WeakReference<Texture> _unpacked = new(texture);

        public Texture? Unpack()
        {
            // Decodes again when the texture has been collected, and points the weak reference at
            // the new one, so later callers share it while it lives.
            if (!_unpacked.TryGetTarget(out var pixels) && (pixels = Texture.Decode(png)) is not null)
                _unpacked.SetTarget(pixels);
            return pixels;
        }
    }
}
