/*
 * Answers the terrain grid interface by forwarding to the scene's CellGrid and, for clicks and
 * rectangle selection, to the CellPicker on the same object. It keeps no cell data, just a
 * reference to the grid. Rows and columns are worked out from the cell index by the grid itself.
 */
using Quendrel.Engine.Grids;

namespace Quendrel.Framework.Game.Levels;

public sealed class TerrainGridSystemFacade(Stage stage) : ITerrainGridSystem
{
    public int columnCount => Grid.Columns;

    public int rowCount => Grid.Rows;

    /// <summary>
    /// Builds a new array at each read, so a loop should read it once.
    /// </summary>
    public Cell[] cells => [.. Enumerable.Range(0, Grid.CellCount).Select(GetCell)];

    public Vector2 cellSize => Grid.CellSize;

    public bool enableRectangleSelection
    {
        get => Picker.SelectsRectangles;
        set => Picker.SelectsRectangles = value;
    }

    /// <summary>
    /// The world Z lands in the result's Y.
    /// </summary>
    public Vector2 gridCenter => new(Grid.Transform.Position.X, Grid.Transform.Position.Z);

    /// <summary>
    /// Searched for at first use, and again when the grid held is no longer alive.
    /// </summary>
    private CellGrid Grid => field.IsAlive()
        ? field
        : field = stage.Find<CellGrid>() ?? throw new InvalidOperationException($"The scene holds no {ITerrainGridSystem.Construct}.");

    private CellPicker Picker => Grid.SceneObject.Require<CellPicker>();

    public void CellSetColor(int cellIndex, Color color) => Grid.Tint(cellIndex, color);

    public void AddOnCellClick(Action<int, int> cellClickAction) => Picker.CellClicked += cellClickAction;

    public Cell GetCell(int cellIndex) => new(CellGetRow(cellIndex), CellGetColumn(cellIndex));

    public Vector3 CellGetPosition(int cellIndex) => Grid.PositionOf(cellIndex);

    public int CellGetIndex(int row, int column, bool clamp = true) => Grid.IndexOf(row, column, clamp);

    public void ClearAll() => Grid.ClearTints();

    /// <summary>
    /// X is the column and Y the row: (3, 1) asks for row 1, column 3.
    /// </summary>
    public GridCell CellGetAtPosition(int gridCellX, int gridCellY) => new(gridCellY, gridCellX, Grid.IndexOf(gridCellY, gridCellX));

    public void CellClear(int cellIndex) => Grid.ClearTint(cellIndex);

    public int CellGetRow(int cellIndex) => Grid.Locate(cellIndex).Row;

    public int CellGetColumn(int cellIndex) => Grid.Locate(cellIndex).Column;

    public void SetCellScale(float x, float y) => Grid.Scale = new Vector2(x, y);
}
