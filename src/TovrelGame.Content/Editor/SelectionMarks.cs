/*
 * Draws a faint white fill on the selected cells and a gold line around each connected group of
 * them, reading the selection afresh at every draw.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.MapBuilder;
using TovrelGame.Content.Interface;

namespace TovrelGame.Content.Editor;

/// <summary>Outlines the selected cells, whose tint is hidden as soon as a tile lies on them.</summary>
internal sealed class SelectionMarks(IMapToolBuilder builder, ITerrainGridSystem grid) : Drawable
{
    private const float AboveTiles = 0.13f;
    private const float LineWidth = 0.14f;

    /// <summary>
    /// Kept between draws to save allocation. As a set it drops repeated cells, which would
    /// otherwise have their translucent fill painted twice, and it makes the neighbour tests quick.
    /// </summary>
    private readonly HashSet<GridCell> _cells = [];

    /// <summary>
    /// Spans the whole grid about the origin, whatever is selected.
    /// </summary>
    public override Bounds Bounds => new(default, new Vector3(grid.cellSize.X * grid.columnCount, 1, grid.cellSize.Y * grid.rowCount));

    public override void Draw(Painter painter)
    {
        _cells.Clear();
        foreach (var cell in builder.SelectedCells)
            _cells.Add(cell);

        var (across, along) = (Vectors.Right * grid.cellSize.X / 2, Vectors.Forward * grid.cellSize.Y / 2);
        var (thinAcross, thinAlong) = (Vectors.Right * LineWidth / 2, Vectors.Forward * LineWidth / 2);
        foreach (var cell in _cells)
        {
            var centre = grid.CellGetPosition(grid.CellGetIndex(cell.y, cell.x)) + Vectors.Up * AboveTiles;
            painter.Quad(centre, across, along, Color.White.WithAlpha(0.12f));
            for (var side = -1; side <= 1; side += 2)
            {
                // A side is drawn only where no selected cell adjoins it, so two cells side by
                // side get six lines and not eight. Lengthening the line by half its width, 0.07
                // at either end, fills the corners.
                if (!_cells.Contains(cell with { x = cell.x + side }))
                    painter.Quad(centre + across * side, thinAcross, along + thinAlong, Theme.Gold);
                if (!_cells.Contains(cell with { y = cell.y + side }))
                    painter.Quad(centre + along * side, across + thinAcross, thinAlong, Theme.Gold);
            }
        }
    }
}
