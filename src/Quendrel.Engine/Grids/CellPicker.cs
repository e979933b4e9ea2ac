using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Grids;

/// <summary>Turns the mouse or a finger into clicks on its object's <see cref="CellGrid"/>, and outlines what they would take.</summary>
public sealed class CellPicker : Behaviour, IDrawable
{
    private const float OutlineWidth = 0.16f;

    private int _pressed = CellGrid.NoCell;
    private int _pointed = CellGrid.NoCell;
    private bool _isStroking;

    /// <summary>Gives the cell's index and the mouse button's. A drag clicks each cell of its rectangle, or else of its path.</summary>
    public event Action<int, int>? CellClicked;

    public bool SelectsRectangles { get; set; }

    /// <summary>The camera through which the grid is seen; the main one unless set.</summary>
    public Camera? Camera { get; set; }

    public Bounds Bounds => Grid.Bounds;

    public int SortingOrder => 1;

    private CellGrid Grid => SceneObject.Require<CellGrid>();

    private bool IsDragging => SelectsRectangles && _pressed != CellGrid.NoCell;

    private bool IsOverCells => _pressed != CellGrid.NoCell && _pointed != CellGrid.NoCell;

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
        var (mouse, touches) = (World.Input.Mouse, World.Input.Touches);
        var (pixel, wentDown, wentUp) = touches is [var finger]
            ? (finger.Position, finger.Phase == TouchPhase.Began, finger.Phase == TouchPhase.Ended)
            : (mouse.Position, mouse.WasPressed(MouseButton.Left), mouse.WasReleased(MouseButton.Left));
        var camera = Camera ?? World.Graphics.MainCamera;
        _pointed = CellClicked is not null && camera.IsAlive() && (IsDragging || !World.Input.PointerOverInterface)
            ? Grid.Pick(camera.ScreenPointToRay(pixel), clamp: IsDragging)
            : CellGrid.NoCell;

        // Two buttons or two fingers are a gesture for the camera.
        if (mouse.IsHeld(MouseButton.Right) || touches.Count > 1)
            _pressed = CellGrid.NoCell;
        else if (wentDown)
            (_pressed, _isStroking) = (_pointed, false);
        else if (wentUp)
            Release();
        else if (!SelectsRectangles && IsOverCells && _pointed != _pressed)
            Stroke();
    }

    private void Release()
    {
        if (IsOverCells && SelectsRectangles)
            Click(Grid.Between(_pressed, _pointed));
        else if (IsOverCells)
            Stroke();
        _pressed = CellGrid.NoCell;
    }

    private void Stroke()
    {
        Click(Grid.Along(_pressed, _pointed).Skip(_isStroking ? 1 : 0));
        (_pressed, _isStroking) = (_pointed, true);
    }

    private void Click(IEnumerable<int> cells)
    {
        foreach (var cell in cells)
            CellClicked?.Invoke(cell, (int)MouseButton.Left);
    }
}
