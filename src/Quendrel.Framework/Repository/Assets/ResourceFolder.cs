using Quendrel.Engine.Assets;

namespace Quendrel.Framework.Repository.Assets;

/// <summary>The assets of one resource folder, by their exact names. Each is made when first asked for.</summary>
internal sealed class ResourceFolder<T>(AssetCatalogue assets, string folder) where T : class
{
    private readonly HashSet<string> _names = [.. assets.ResourceNames<T>(folder)];

    public T? Find(string? name) => name is not null && _names.Contains(name) ? assets.FindResource<T>(folder, name) : null;
}
