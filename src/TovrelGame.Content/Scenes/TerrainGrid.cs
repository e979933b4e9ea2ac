using Quendrel.Engine.Assets;
using Quendrel.Engine.Grids;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Templates;

namespace TovrelGame.Content.Scenes;

/// <summary>The cells of every level, centred on the origin. At the default scale a cell is as large as a floor tile.</summary>
public static class TerrainGrid
{
    public static void Register(AssetCatalogue catalogue) =>
        catalogue.AddResourceTemplate(GameConstructsRepository.Folder, ITerrainGridSystem.Construct, root =>
        {
            root.Add(new CellGrid { Rows = 29, Columns = 29, UnitsPerScale = 5, Scale = new Vector2(0.3f) });
            root.Add<CellPicker>();
        });
}
