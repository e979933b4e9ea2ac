using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Widgets.Layout;

/// <summary>
/// What the layout remembers of a rectangle. Widths are measured upwards and dealt out downwards, and then heights,
/// since wrapped text and grids know their height only once they have a width. A branch that didn't change is skipped.
/// </summary>
internal sealed class LayoutNode(WidgetRect rect)
{
    private readonly Extent[] _wanted = new Extent[2];
    private Vector2 _size = Vector2.Zero;

    public WidgetRect Rect => rect;

    public bool IsStale { get; set; } = true;

    public Roster<Widget> Parts { get; } = new();

    public Roster<LayoutNode> Children { get; } = new();

    /// <summary>The models and effects that hang below it, short of the next rectangle.</summary>
    public List<IDrawable> Models { get; } = [];

    public Rect Bounds => rect.BoundsOf(_size);

    public bool IgnoresLayout => Part<LayoutHints>() is { IgnoresLayout: true };

    public Extent Wanted(int axis) => _wanted[axis];

    public T? Part<T>() where T : class
    {
        foreach (var part in Parts)
        {
            if (part is T match)
                return match;
        }

        return null;
    }

    public void LayOut(Vector2 size)
    {
        Survey();
        Settle(0, size.X);
        Settle(1, size.Y);
    }

    private bool Survey()
    {
        Models.Clear();
        Enlist(rect.SceneObject);
        IsStale |= Parts.Close() | Children.Close();
        foreach (var child in Children)
            IsStale |= child.Survey();
        if (IsStale)
            Measure(0);
        return IsStale;
    }

    // Objects without a rectangle are seen through, and another canvas looks after itself.
    private void Enlist(SceneObject holder)
    {
        for (var i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is Widget { IsRunning: true } part)
                Parts.Add(part);
            else if (holder.Components[i] is IDrawable model and Component { IsRunning: true })
                Models.Add(model);
        }

        for (var i = 0; i < holder.Transform.Children.Count; i++)
        {
            var child = holder.Transform.Children[i].SceneObject;
            if (!child.IsActive || child.Get<Canvas>() is not null)
                continue;

            if (child.Get<WidgetRect>() is { } childRect)
                Children.Add(childRect.Node);
            else
                Enlist(child);
        }
    }

    private void Measure(int axis)
    {
        // With a group, an image is only the backdrop.
        var wanted = default(Extent);
        var group = Part<LayoutGroup>();
        foreach (var part in Parts)
        {
            if ((group is null || part == group) && part.Measure(axis) is { } extent)
                wanted = Extent.Max(wanted, extent);
        }

        wanted = Part<LayoutHints>()?.Apply(wanted, axis) ?? wanted;
        _wanted[axis] = wanted with { Preferred = Math.Max(wanted.Min, wanted.Preferred) };
    }

    private void Settle(int axis, float length)
    {
        if (!IsStale && length == _size[axis])
            return;

        _size[axis] = length;
        Part<LayoutGroup>()?.Arrange(axis, length);
        foreach (var child in Children)
        {
            child.Part<SizeFitter>()?.Fit(axis, _size);
            var size = child.Rect.SizeIn(_size);

            // A width that keeps a ratio follows the height.
            if (axis == 1 && size.X != child._size.X)
                child.Settle(0, size.X);
            child.Settle(axis, size[axis]);
        }

        IsStale = axis == 0;
        if (axis == 0)
            Measure(1);
    }
}
