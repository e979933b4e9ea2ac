/*
 * Finds sprites by name under one folder of the asset catalogue; callers must be ready for a null
 * result.
 */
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

    public Sprite? GetImage(string name) => assets.FindResource<Sprite>(Folder, name);
}
