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
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.OrdinalIgnoreCase);
    private bool _hasTidied;

    public void Store(string key, Sprite sprite) => _sprites.TryAdd(key, sprite);

    public Sprite? Get(string key) => _sprites.GetValueOrDefault(key);

    public void StoreTexture(string key, Texture texture)
    {
        if (!_textures.TryAdd(key, texture))
            return;

        if (!_hasTidied)
            data.DeleteFoldersExcept(BaseFolder, Version);
        _hasTidied = true;
        data.Write(PathOf(key), texture.EncodePng());
    }

    public Texture? GetTexture(string key)
    {
        if (!_textures.TryGetValue(key, out var texture) && (texture = LoadFromDisk(key)) is not null)
            _textures[key] = texture;
        return texture;
    }

    public bool HasTexture(string key) => _textures.ContainsKey(key) || LoadFromDisk(key) is not null;

    public void Remove(string key)
    {
        _sprites.Remove(key);
        _textures.Remove(key);
        data.Delete(PathOf(key));
    }

    public void Clear()
    {
        log.Message("Clearing Snapshot Cache");
        _sprites.Clear();
    }

    private Texture? LoadFromDisk(string key) => data.Read(PathOf(key)) is { } png ? Texture.Decode(png) : null;

    // Players name levels, and a level's name is a key. What escaping can't make plain (too long, a device's name) is hashed.
    private static string PathOf(string key)
    {
        var name = Uri.EscapeDataString(key.ToLowerInvariant()) + Extension;
        if (!FileNames.IsPlain(name))
            name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name))) + Extension;
        return $"{BaseFolder}/{Version}/{name}";
    }
}
