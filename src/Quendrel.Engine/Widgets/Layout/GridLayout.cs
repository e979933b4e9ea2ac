/*
 * Derives the column count from the width that the rectangle already has, so the height can be
 * measured and the cells placed only after the width is settled.
 */
namespace Quendrel.Engine.Widgets.Layout;

/// <summary>Equal cells, filled row by row from the top left, in as many columns as its width holds.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => SetAndLayOut(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetAndLayOut(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    internal override Extent? Measure(int axis)
    {
        // The width isn't known yet on axis 0, so a roughly square grid is preferred: 7 members
        // ask for 3 columns.
        var count = Members().Count;
        return axis == 0
            ? new Extent(Span(0, Math.Min(1, count)), Span(0, (int)MathF.Ceiling(MathF.Sqrt(count))))
            : Extent.Fixed(Span(1, Shape(count).Rows));
    }

    internal override void Arrange(int axis, float length)
    {
        var members = Members();
        var (columns, rows) = Shape(members.Count);
        var start = Padding.Before(axis) + (length - Span(axis, axis == 0 ? columns : rows)) * Alignment.Lead(axis);
        for (var i = 0; i < members.Count; i++)
            members[i].Rect.Occupy(axis, start + (axis == 0 ? i % columns : i / columns) * Pitch[axis], CellSize[axis]);
    }

    private (int Columns, int Rows) Shape(int count)
    {
        // The last column needs no spacing after it, hence one is added. With cells of 100 and
        // spacing 10, a width of 320 gives 330.01 / 110, so 3 columns; the slack keeps rounding
        // from making it 2.
        var fitting = (Rect.Node.Bounds.Width - Padding.Total.X + Spacing.X + Slack) / Math.Max(Slack, Pitch.X);
        var columns = Math.Max(1, Math.Min(count, (int)fitting));
        // Rounds up: 7 members in 3 columns take 3 rows, and none take 0.
        return (columns, (count + columns - 1) / columns);
    }

    private float Span(int axis, int cells) => Padding.Total[axis] + Math.Max(0, cells * Pitch[axis] - Spacing[axis]);
}
