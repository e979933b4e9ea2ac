using System.Collections.Concurrent;

namespace Quendrel.Engine.Assets;

/// <summary>
/// Everything that can be found by name, each made on first use. Names ignore letter case. Once filled, a catalogue
/// may serve several worlds at once, so an asset must not change after it is made.
/// </summary>
public sealed class AssetCatalogue
{
    private readonly OrderedDictionary<string, Entry> _addressed = new(StringComparer.OrdinalIgnoreCase);
    private readonly OrderedDictionary<string, Entry> _resources = new(StringComparer.OrdinalIgnoreCase);

    // The same, to be found by a key put together on the stack: some are looked for at every aim and kill.
    private readonly Dictionary<string, Entry> _resourcesByKey = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> _shared = new();

    /// <summary>
    /// What the assets are made by: the program's own code unless given. Within one build a template always builds the same,
    /// so what was learnt of it is good for as long as this stays.
    /// </summary>
    public string Build { get; init; } = Digest.OfProgram;

    /// <summary>Adds an asset under an address. What follows the address's last point is its label.</summary>
    public void Add<T>(string address, Func<T> make) where T : class =>
        _addressed.Add(address, new Entry(typeof(T), new Lazy<object>(make)));

    public void AddTemplate(string address, Action<SceneObject> build) => Add(address, () => new Template(address, build));

    /// <summary>Adds an asset to a resource folder such as "Sprites" or "Prefabs/UI".</summary>
    public void AddResource<T>(string folder, string name, Func<T> make) where T : class
    {
        var (key, entry) = (FolderPrefix(folder) + name, new Entry(typeof(T), new Lazy<object>(make)));
        _resources.Add(key, entry);
        _resourcesByKey.Add(key, entry);
    }

    public void AddResourceTemplate(string folder, string name, Action<SceneObject> build) =>
        AddResource(folder, name, () => new Template(name, build));

    public T? Find<T>(string address) where T : class => _addressed.GetValueOrDefault(address)?.As<T>();

    /// <summary>An asset that the caller can't do without.</summary>
    public T Get<T>(string address) where T : class =>
        Find<T>(address) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{address}\".");

    /// <summary>The addresses of the assets of a type, in the order of adding, without making any.</summary>
    public IEnumerable<string> Addresses<T>() => _addressed.Where(pair => pair.Value.Is<T>()).Select(pair => pair.Key);

    public IReadOnlyList<T> FindLabelled<T>(string label) where T : class =>
        [.. Addresses<T>().Where(address => address.EndsWith("." + label, StringComparison.OrdinalIgnoreCase)).Select(Get<T>)];

    public T? FindResource<T>(string folder, string name) where T : class
    {
        const int OnStack = 256;
        var prefix = folder.AsSpan().TrimEnd('/');
        var length = prefix.Length + 1 + name.Length;
        var key = length <= OnStack ? stackalloc char[length] : new char[length];
        prefix.CopyTo(key);
        key[prefix.Length] = '/';
        name.CopyTo(key[(prefix.Length + 1)..]);
        return _resourcesByKey.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var entry) ? entry.As<T>() : null;
    }

    /// <summary>The names of a folder's assets of a type, in the order of adding, without making any.</summary>
    public IEnumerable<string> ResourceNames<T>(string folder)
    {
        var prefix = FolderPrefix(folder);
        return _resources
            .Where(pair => pair.Value.Is<T>() && pair.Key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Select(pair => pair.Key[prefix.Length..]);
    }

    /// <summary>The same for every folder.</summary>
    public IEnumerable<string> ResourceNames<T>() =>
        _resources.Where(pair => pair.Value.Is<T>()).Select(pair => pair.Key[(pair.Key.LastIndexOf('/') + 1)..]);

    public IReadOnlyList<T> FindResources<T>(string folder) where T : class =>
        [.. ResourceNames<T>(folder).Select(name => FindResource<T>(folder, name)).OfType<T>()];

    /// <summary>A part that many instances share, such as a template's mesh: made once per key and type.</summary>
    public T Shared<T>(string key, Func<T> make) where T : class =>
        (T)_shared.GetOrAdd((typeof(T), key), static (_, make) => new Lazy<object>(make), make).Value;

    private static string FolderPrefix(string folder) => folder.TrimEnd('/') + "/";

    private sealed record Entry(Type Type, Lazy<object> Asset)
    {
        public bool Is<T>() => Type.IsAssignableTo(typeof(T));

        public T? As<T>() where T : class => Is<T>() ? (T)Asset.Value : null;
    }
}
