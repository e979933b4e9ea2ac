namespace Quendrel.Engine.Widgets.Layout;

/// <summary>Places and sizes the active rectangles below it, but for those that ignore layout.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<LayoutNode> _members = [];

    public Insets Padding { get; set => SetAndLayOut(ref field, value); }

    public Alignment Alignment { get; set => SetAndLayOut(ref field, value); }

    internal abstract void Arrange(int axis, float length);

    private protected List<LayoutNode> Members()
    {
        _members.Clear();
        foreach (var child in Rect.Node.Children)
        {
            if (!child.IgnoresLayout)
                _members.Add(child);
        }

        return _members;
    }
}
