namespace Quendrel.Framework.Game.Levels;

public sealed record Cell(int row, int column);

/// <summary>A cell by its row (<paramref name="x"/>) and its column (<paramref name="y"/>).</summary>
public readonly record struct GridCell(int x, int y, int index = 0);

/// <summary>The cells on which levels are laid out. It works only while the open scene holds the grid construct.</summary>
public interface ITerrainGridSystem
{
    const string Construct = "TerrainGridSystem.GameConstruct";

    int columnCount { get; }

    int rowCount { get; }

    Cell[] cells { get; }

    Vector2 cellSize { get; }

    bool enableRectangleSelection { get; set; }

    Vector2 gridCenter { get; }

    void CellSetColor(int cellIndex, Color color);

    /// <summary>The action is given the cell's index and the mouse button's.</summary>
    void AddOnCellClick(Action<int, int> cellClickAction);

    Cell GetCell(int cellIndex);

    Vector3 CellGetPosition(int cellIndex);

    /// <summary>Outside the grid, the index of the nearest cell or, without clamping, a negative number.</summary>
    int CellGetIndex(int row, int column, bool clamp = true);

    void ClearAll();

    /// <summary>The cell at a column and a row, in that order.</summary>
    GridCell CellGetAtPosition(int gridCellX, int gridCellY);

    void CellClear(int cellIndex);

    int CellGetRow(int cellIndex);

    int CellGetColumn(int cellIndex);

    void SetCellScale(float x, float y);
}
