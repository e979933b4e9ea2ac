using System.Globalization;
using System.Text;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Storage;
using static System.FormattableString;

namespace Quendrel.Framework.Icons;

/// <summary>Icons in folders of their keys, one file named by its recipe in each, so that only a changed icon is drawn again.</summary>
public sealed class SnapshotCache(World world) : ISnapshotCache, IDisposable
{
    private const string BaseFolder = "spritecache";
    private const string IconFolder = "icons";
    private const string Extension = ".png";

    // Beside the icons' folders, which earlier versions' tidying leaves alone: a file lying in the base folder stays.
    private const string DigestsFile = $"{BaseFolder}/templates.digests";

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, PackedTexture> _textures = new(StringComparer.OrdinalIgnoreCase);

    // Kept by the world rather than the catalogue, which many worlds share: building a template takes from the world's
    // count of objects, and a run must repeat whatever ran before it in the process.
    private readonly Dictionary<(Template, string), TemplateDigest> _digests = [];

    // The digests of an earlier run of the same build, by template name and place: building every template only to learn
    // that its icon is still right would cost a later start more than anything else it does.
    private Dictionary<(string Template, string Place), TemplateDigest>? _keptDigests;

    // A first start builds each template to learn its digest and then again to draw its icon: the first build serves the second.
    private readonly Dictionary<(Template, string), BuiltAhead> _builtAhead = [];
    private bool _hasNewDigests;
    private bool _hasTidied;

    // A first start draws over a hundred icons, which take long to encode: they are encoded on workers, and each is written on
    // the main thread once it is, unless its key has been forgotten meanwhile.
    private readonly List<Unwritten> _unwritten = [];

    private DataFolder Data => world.Data;

    public void Store(string key, Sprite sprite) => _sprites.TryAdd(key, sprite);

    public Sprite? Get(string key) => _sprites.GetValueOrDefault(key);

    public void StoreTexture(string key, string? recipe, Texture texture)
    {
        if (Kept(key, recipe) is not null)
            return;

        var packed = new PackedTexture(recipe, texture);
        Keep(key, packed);

        // A display that draws nothing gives plain pictures, which a window would show for good.
        var path = recipe is not null && world.Graphics.DrawsPictures ? PathOf(key, recipe) : null;
        if (path is not null)
        {
            // The folders of earlier versions of the game held icons by key alone.
            if (!_hasTidied)
                Data.DeleteFoldersExcept(BaseFolder, IconFolder);
            _hasTidied = true;
            ForgetFiles(key);
        }

        var unwritten = new Unwritten(packed, path, Task.Run(() => Encode(packed, texture)));
        _unwritten.Add(unwritten);
        unwritten.Encoding.ContinueWith(_ => world.MainThread.Post(() => Write(unwritten)), TaskScheduler.Default);
    }

    public Texture? GetTexture(string key, string recipe)
    {
        if (Kept(key, recipe) is { } kept)
            return kept.Unpack();
        if (Data.Read(PathOf(key, recipe)) is not { } png || Texture.Decode(png) is not { } texture)
            return null;

        Keep(key, new PackedTexture(recipe, texture, png));
        return texture;
    }

    public bool HasTexture(string key, string recipe) =>
        Kept(key, recipe) is not null || Texture.IsWholePng(Data.Read(PathOf(key, recipe)));

    public string DigestOf(Template template, string place)
    {
        if (_digests.TryGetValue((template, place), out var digest))
            return digest.Text;
        if (!TryTakeKept(template, place, out digest))
        {
            var built = Digest.Ahead(world, template);
            _builtAhead[(template, place)] = built;
            digest = built.Digest;
            _hasNewDigests = true;
        }

        _digests[(template, place)] = digest;
        return digest.Text;
    }

    public void DigestAll(IEnumerable<(Template Template, string Place)> subjects)
    {
        var unread = new Dictionary<(Template, string), BuiltAhead>();
        foreach (var subject in subjects)
        {
            if (_digests.ContainsKey(subject) || unread.ContainsKey(subject))
                continue;
            if (TryTakeKept(subject.Template, subject.Place, out var digest))
            {
                _digests[subject] = digest;
                continue;
            }

            unread[subject] = _builtAhead[subject] = Digest.Unread(world, subject.Template);
        }

        Digest.ReadSideBySide([.. unread.Values]);
        foreach (var (subject, built) in unread)
            _digests[subject] = built.Digest;
        _hasNewDigests |= unread.Count > 0;
    }

    public SceneObject? TakeBuilt(Template template, string place) =>
        _builtAhead.Remove((template, place), out var built) ? built.HandOut() : null;

    public void PutAwayBuilt(Template template, string place)
    {
        if (_builtAhead.Remove((template, place), out var built))
            built.Discard();
    }

    public void KeepDigests()
    {
        if (!_hasNewDigests || !world.Graphics.DrawsPictures)
            return;

        var all = new Dictionary<(string Template, string Place), TemplateDigest>(KeptDigests());
        foreach (var ((template, place), digest) in _digests)
            all[(template.Name, place)] = digest;
        var lines = all.OrderBy(entry => entry.Key.Template, StringComparer.Ordinal).ThenBy(entry => entry.Key.Place, StringComparer.Ordinal)
            .Select(entry => Invariant($"{entry.Value.Text}\t{entry.Value.ObjectsNumbered}\t{entry.Key.Template}\t{entry.Key.Place}"));
        Data.Write(DigestsFile, Encoding.UTF8.GetBytes(string.Join('\n', [world.Assets.Build, .. lines])));
        _hasNewDigests = false;
    }

    public void Remove(string key)
    {
        _sprites.Remove(key);
        if (_textures.Remove(key, out var forgotten))
            forgotten.IsForgotten = true;
        if (world.Graphics.DrawsPictures)
            ForgetFiles(key);
    }

    public void Clear()
    {
        world.Log.Message("Clearing Snapshot Cache");
        _sprites.Clear();
    }

    // The game ends only once the icons drawn are written. Encoding takes milliseconds, so the wait is short.
    public void Dispose()
    {
        Task.WaitAll([.. _unwritten.Select(unwritten => unwritten.Encoding)]);
        _unwritten.ToList().ForEach(Write);
    }

    private void Keep(string key, PackedTexture packed)
    {
        if (_textures.GetValueOrDefault(key) is { } replaced)
            replaced.IsForgotten = true;
        _textures[key] = packed;
    }

    private void Encode(PackedTexture packed, Texture texture)
    {
        try
        {
            packed.Pack(texture.EncodePng());
        }
        catch (InvalidOperationException exception)
        {
            world.Log.Warning($"SnapshotCache: {exception.Message}");
        }
    }

    private void Write(Unwritten unwritten)
    {
        if (_unwritten.Remove(unwritten) && unwritten is { Path: { } path, Packed: { IsForgotten: false, Png: { } png } })
            Data.Write(path, png);
    }

    // A digest kept from an earlier start. The objects that follow are numbered as in a start that built the template.
    private bool TryTakeKept(Template template, string place, out TemplateDigest digest)
    {
        if (!KeptDigests().TryGetValue((template.Name, place), out digest))
            return false;

        world.Scenes.TakeObjectNumbers(digest.ObjectsNumbered);
        return true;
    }

    // A line per template and place: its digest, the objects it numbers, its name and the place, apart by tabs. The first line
    // names the build.
    private Dictionary<(string Template, string Place), TemplateDigest> KeptDigests()
    {
        if (_keptDigests is not null)
            return _keptDigests;

        _keptDigests = [];
        var lines = Data.Read(DigestsFile) is { } bytes ? Encoding.UTF8.GetString(bytes).Split('\n') : [];
        if (lines is not [var build, .. var entries] || build != world.Assets.Build)
            return _keptDigests;
        foreach (var line in entries)
        {
            if (line.Split('\t', 4) is [{ Length: > 0 } digest, var numbered, var template, var place]
                && int.TryParse(numbered, NumberStyles.None, CultureInfo.InvariantCulture, out var objects))
            {
                _keptDigests[(template, place)] = new TemplateDigest(digest, objects);
            }
        }

        return _keptDigests;
    }

    private PackedTexture? Kept(string key, string? recipe) =>
        _textures.GetValueOrDefault(key) is { } kept && (kept.Recipe is null || kept.Recipe == recipe) ? kept : null;

    private void ForgetFiles(string key) => Data.List(FolderOf(key), Extension).ForEach(Data.Delete);

    // Players name levels, and a level's name is a key.
    private static string FolderOf(string key) => $"{BaseFolder}/{IconFolder}/{FileNames.SafeFor(key.ToLowerInvariant(), "")}";

    private static string PathOf(string key, string recipe) => $"{FolderOf(key)}/{recipe}{Extension}";

    private sealed record Unwritten(PackedTexture Packed, string? Path, Task Encoding);

    // The pixels of all icons come to over 100 MB, so they stay only while something shows them, once they are encoded.
    private sealed class PackedTexture(string? recipe, Texture texture, byte[]? png = null)
    {
        private readonly WeakReference<Texture> _unpacked = new(texture);
        private volatile Texture? _held = png is null ? texture : null;
        private volatile byte[]? _png = png;

        public string? Recipe => recipe;

        /// <summary>Whether another icon has taken its key, or the key was dropped, so that its file must not be written.</summary>
        public bool IsForgotten { get; set; }

        public byte[]? Png => _png;

        public void Pack(byte[] encoded)
        {
            _png = encoded;
            _held = null;
        }

        public Texture? Unpack()
        {
            if (_held is { } held)
                return held;
            if (!_unpacked.TryGetTarget(out var pixels) && _png is { } encoded && (pixels = Texture.Decode(encoded)) is not null)
                _unpacked.SetTarget(pixels);
            return pixels;
        }
    }
}
