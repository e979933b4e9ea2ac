using System.Collections.Concurrent;
using Quendrel.Engine.Assets;

namespace Quendrel.Framework.Catalogue;

/// <summary>The assets of one resource folder, by their exact names. Each is made when first asked for.</summary>
internal sealed class ResourceFolder<T>(AssetCatalogue assets, string folder) where T : class
{
    private readonly HashSet<string> _names = [.. assets.ResourceNames<T>(folder)];

    // Clips are asked for at every gesture and sound, and the catalogue's key for a name would be new text each time.
    private readonly ConcurrentDictionary<string, T?> _found = new();

    public T? Find(string? name) =>
        name is not null && _names.Contains(name)
            ? _found.GetOrAdd(name, static (found, folder) => folder.assets.FindResource<T>(folder.folder, found), (assets, folder))
            : null;
}
