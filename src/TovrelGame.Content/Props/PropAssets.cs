/*
 * Gathers the registrations of pickups, obstacles, chests and floor tiles into one call on the
 * catalogue, and adds the platform's template itself, handing over `MenuPlatform.Build` as a
 * delegate instead of running it.
 */
using Quendrel.Engine.Assets;
using TovrelGame.Content.Props.Chests;
using TovrelGame.Content.Props.Loot;
using TovrelGame.Content.Props.Obstacles;

namespace TovrelGame.Content.Props;

/// <summary>Everything that is picked up, shot to pieces, opened or stood on.</summary>
public static class PropAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        Ammunition.Register(catalogue);
        Treasure.Register(catalogue);
        Supplies.Register(catalogue);
        ObstacleAssets.Register(catalogue);
        ChestAssets.Register(catalogue);
        Tiles.Register(catalogue);
        catalogue.AddTemplate("BrickPlatform.platform", MenuPlatform.Build);
    }
}
