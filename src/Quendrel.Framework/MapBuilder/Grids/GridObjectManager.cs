/*
 * Stores the objects of one category in a two-dimensional array, by row and column. Initialize
 * must size the array before anything is added, as it starts at 0 by 0. Derived managers override
 * the Add that takes a position, and the untyped interface members cast and pass on to the typed
 * ones.
 */
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;

namespace Quendrel.Framework.MapBuilder.Grids;

public abstract class GridObjectManager<T>(GridObjectCategory category) : IGridObjectManager<T> where T : class
{
    private T?[,] _objects = new T?[0, 0];

    public GridObjectCategory Category => category;

    public virtual void Initialize(int x, int y) => _objects = new T?[x, y];

    /// <summary>
    /// Unlike TryGet, this doesn't check the range, and a position off the grid throws.
    /// </summary>
    public void Add(int x, int y, T go) => _objects[x, y] = go;

    public virtual void Add(int x, int y, T go, Vector3 position, Vector3 scale) => Add(x, y, go);

    /// <summary>
    /// Empties the cell whatever it holds, without comparing it to the argument or destroying it.
    /// </summary>
    public void Remove(int x, int y, T go) => _objects[x, y] = null;

    /// <summary>
    /// "Crate.gameObject(Clone)", split at its dot, gives "Crate.gameObject". One part or three
    /// give null, which NameAsTemplate turns into an empty name.
    /// </summary>
    public string? FixInstanceName(string?[] name) =>
        name is [{ } baseName, var kind] ? $"{baseName}.{kind?.Replace("(Clone)", "", StringComparison.Ordinal)}" : null;

    public T?[,] GetAll() => _objects;

    public bool TryGet(GridCell cell, out T? go) => TryGet(cell.x, cell.y, out go);

    public bool TryGet(int x, int y, out T? go)
    {
        var isOnGrid = x >= 0 && y >= 0 && x < _objects.GetLength(0) && y < _objects.GetLength(1);
        go = isOnGrid ? _objects[x, y] : null;
        return isOnGrid;
    }

    void IGridObjectManager.Add(int x, int y, object go, Vector3 position, Vector3 scale) => Add(x, y, (T)go, position, scale);

    void IGridObjectManager.Remove(int x, int y, object go) => Remove(x, y, (T)go);

    /// <summary>
    /// Array covariance lets the grid itself be returned here, because T is a class.
    /// </summary>
    object?[,] IGridObjectManager.GetAllObjects() => _objects;

    bool IGridObjectManager.TryGet(GridCell cell, out object? go) => ((IGridObjectManager)this).TryGet(cell.x, cell.y, out go);

    bool IGridObjectManager.TryGet(int x, int y, out object? go)
    {
        var isOnGrid = TryGet(x, y, out var typed);
        go = typed;
        return isOnGrid;
    }

    protected void NameAsTemplate(SceneObject go) => go.Name = FixInstanceName(go.Name.Split('.')) ?? "";
}
