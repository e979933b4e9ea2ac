using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Grids;

/// <summary>Turns the mouse into clicks on the <see cref="CellGrid"/> of its object, and outlines what a click would take.</summary>
public sealed class CellPicker : Behaviour, IDrawable
{
    private const float OutlineWidth = 0.16f;

    private int _pressed = CellGrid.NoCell;
    private int _pointed = CellGrid.NoCell;

    /// <summary>Gives the cell's index and the mouse button's. A dragged rectangle clicks each of its cells.</summary>
    public event Action<int, int>? CellClicked;

    public bool SelectsRectangles { get; set; }

    /// <summary>The camera through which the grid is seen; the main one unless set.</summary>
    public Camera? Camera { get; set; }

    public Bounds Bounds => Grid.Bounds;

    public int SortingOrder => 1;

    private CellGrid Grid => SceneObject.Require<CellGrid>();

    private bool IsDragging => SelectsRectangles && _pressed != CellGrid.NoCell;

    public void Draw(Painter painter)
    {
        if (_pointed == CellGrid.NoCell)
            return;

        var (a, b) = (Grid.PositionOf(_pointed), Grid.PositionOf(IsDragging ? _pressed : _pointed));
        var half = new Vector3(Grid.CellSize.X, 0, Grid.CellSize.Y) / 2;
        var (min, max) = (Vector3.Min(a, b) - half, Vector3.Max(a, b) + half);
        ReadOnlySpan<Vector3> corners = [min, min with { X = max.X }, max, min with { Z = max.Z }, min];
        painter.OnTop = true;
        for (var i = 1; i < corners.Length; i++)
            painter.Beam(corners[i - 1], corners[i], OutlineWidth, Color.White);
    }

    protected override void OnEnabled() => World.Graphics.Add(this);

    protected override void OnDisabled() => World.Graphics.Remove(this);

    protected override void OnFrame()
    {
        var mouse = World.Input.Mouse;
        var camera = Camera ?? World.Graphics.MainCamera;
        _pointed = CellClicked is not null && camera.IsAlive() && (IsDragging || !World.Input.PointerOverInterface)
            ? Grid.Pick(camera.ScreenPointToRay(mouse.Position), clamp: IsDragging)
            : CellGrid.NoCell;

        if (mouse.WasPressed(MouseButton.Left))
            _pressed = _pointed;
        else if (mouse.WasReleased(MouseButton.Left))
            Release();
    }

    private void Release()
    {
        var (from, wasDragging) = (_pressed, IsDragging);
        _pressed = CellGrid.NoCell;
        if (_pointed == CellGrid.NoCell || (!wasDragging && from != _pointed))
            return;

        foreach (var cell in Grid.Between(from, _pointed))
            CellClicked?.Invoke(cell, (int)MouseButton.Left);
    }
}
