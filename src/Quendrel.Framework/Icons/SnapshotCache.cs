using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Storage;

namespace Quendrel.Framework.Icons;

/// <summary>Icons in folders of their keys, one file named by its recipe in each, so that only a changed icon is drawn again.</summary>
public sealed class SnapshotCache(World world) : ISnapshotCache
{
    private const string BaseFolder = "spritecache";
    private const string IconFolder = "icons";
    private const string Extension = ".png";

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, PackedTexture> _textures = new(StringComparer.OrdinalIgnoreCase);

    // Kept by the world rather than the catalogue, which many worlds share: building a template takes from the world's
    // count of objects, and a run must repeat whatever ran before it in the process.
    private readonly Dictionary<(Template, string), string> _digests = [];
    private bool _hasTidied;

    private DataFolder Data => world.Data;

    public void Store(string key, Sprite sprite) => _sprites.TryAdd(key, sprite);

    public Sprite? Get(string key) => _sprites.GetValueOrDefault(key);

    public void StoreTexture(string key, string? recipe, Texture texture)
    {
        if (Kept(key, recipe) is not null)
            return;

        var png = texture.EncodePng();
        _textures[key] = new PackedTexture(recipe, png, texture);

        // A display that draws nothing gives plain pictures, which a window would show for good.
        if (recipe is null || !world.Graphics.DrawsPictures)
            return;

        // The folders of earlier versions of the game held icons by key alone.
        if (!_hasTidied)
            Data.DeleteFoldersExcept(BaseFolder, IconFolder);
        _hasTidied = true;

        ForgetFiles(key);
        Data.Write(PathOf(key, recipe), png);
    }

    public Texture? GetTexture(string key, string recipe)
    {
        if (Kept(key, recipe) is { } kept)
            return kept.Unpack();
        if (Data.Read(PathOf(key, recipe)) is not { } png || Texture.Decode(png) is not { } texture)
            return null;

        _textures[key] = new PackedTexture(recipe, png, texture);
        return texture;
    }

    public bool HasTexture(string key, string recipe) =>
        Kept(key, recipe) is not null || Texture.IsWholePng(Data.Read(PathOf(key, recipe)));

    public string DigestOf(Template template, string place)
    {
        if (!_digests.TryGetValue((template, place), out var digest))
            _digests[(template, place)] = digest = Digest.Of(world, template);
        return digest;
    }

    public void Remove(string key)
    {
        _sprites.Remove(key);
        _textures.Remove(key);
        if (world.Graphics.DrawsPictures)
            ForgetFiles(key);
    }

    public void Clear()
    {
        world.Log.Message("Clearing Snapshot Cache");
        _sprites.Clear();
    }

    private PackedTexture? Kept(string key, string? recipe) =>
        _textures.GetValueOrDefault(key) is { } kept && (kept.Recipe is null || kept.Recipe == recipe) ? kept : null;

    private void ForgetFiles(string key) => Data.List(FolderOf(key), Extension).ForEach(Data.Delete);

    // Players name levels, and a level's name is a key.
    private static string FolderOf(string key) => $"{BaseFolder}/{IconFolder}/{FileNames.SafeFor(key.ToLowerInvariant(), "")}";

    private static string PathOf(string key, string recipe) => $"{FolderOf(key)}/{recipe}{Extension}";

    // The pixels of all icons come to over 100 MB, so they stay only while something shows them.
    private sealed class PackedTexture(string? recipe, byte[] png, Texture texture)
    {
        private readonly WeakReference<Texture> _unpacked = new(texture);

        public string? Recipe => recipe;

        public Texture? Unpack()
        {
            if (!_unpacked.TryGetTarget(out var pixels) && (pixels = Texture.Decode(png)) is not null)
                _unpacked.SetTarget(pixels);
            return pixels;
        }
    }
}
