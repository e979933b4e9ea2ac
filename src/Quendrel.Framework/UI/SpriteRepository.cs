using System.Collections.Concurrent;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.UI;

public interface ISpriteRepository
{
    Sprite? GetImage(string name);
}

public sealed class SpriteRepository(AssetCatalogue assets) : ISpriteRepository
{
    public const string Folder = "Sprites/";

    // Markers and progress entries ask for their icons at every aim and kill, and the catalogue's key would be new text each time.
    // A found sprite stays: the catalogue never replaces one.
    private readonly ConcurrentDictionary<string, Sprite> _found = new();

    public Sprite? GetImage(string name)
    {
        if (_found.TryGetValue(name, out var known))
            return known;

        var sprite = assets.FindResource<Sprite>(Folder, name);
        if (sprite is not null)
            _found.TryAdd(name, sprite);
        return sprite;
    }
}
