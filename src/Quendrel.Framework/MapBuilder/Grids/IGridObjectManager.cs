using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;

namespace Quendrel.Framework.MapBuilder.Grids;

/// <summary>Keeps what the editor has placed of one category, at most one object to a cell. X is the row and y the column.</summary>
public interface IGridObjectManager
{
    GridObjectCategory Category { get; }

    void Initialize(int x, int y);

    /// <summary>Gives the object its name and its final place.</summary>
    void Add(int x, int y, object go, Vector3 position, Vector3 scale);

    void Remove(int x, int y, object go);

    /// <summary>A template's name from the parts of its instance's; null unless there are exactly two.</summary>
    string? FixInstanceName(string?[] name);

    object?[,] GetAllObjects();

    bool TryGet(GridCell cell, out object? go);

    /// <summary>True for every position on the grid, also an empty one.</summary>
    bool TryGet(int x, int y, out object? go);
}

public interface IGridObjectManager<T> : IGridObjectManager where T : class
{
    void Add(int x, int y, T go, Vector3 position, Vector3 scale);

    void Remove(int x, int y, T go);

    /// <summary>The grid itself, not a copy.</summary>
    T?[,] GetAll();

    bool TryGet(GridCell cell, out T? go);

    bool TryGet(int x, int y, out T? go);
}
