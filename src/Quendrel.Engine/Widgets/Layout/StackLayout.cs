/*
 * Adds up what the members want along the stack and takes the largest across it, then deals out
 * the length it is given. Measure and ArrangeAlong share Total, so padding and gaps count the same
 * when asking for room and when dividing it.
 */
namespace Quendrel.Engine.Widgets.Layout;

/// <summary>A row or a column. Each child gets its minimum, then its preferred size, then its flexible share of the rest.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set => SetAndLayOut(ref field, value); }

    public float Spacing { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Makes every child flexible in width.</summary>
    public bool ExpandsWidth { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Makes every child flexible in height.</summary>
    public bool ExpandsHeight { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Stretches every child across the stack, without the stack asking for more room on that account.</summary>
    public bool FillsAcross { get; set => SetAndLayOut(ref field, value); }

    private int MainAxis => IsVertical ? 1 : 0;

    internal override Extent? Measure(int axis) => Total(Members(), axis);

    internal override void Arrange(int axis, float length)
    {
        if (axis == MainAxis)
            ArrangeAlong(axis, length);
        else
            ArrangeAcross(axis, length - Padding.Total[axis]);
    }

    /// <summary>
    /// A member's own larger share is kept. The raised share also counts in Total, so the stack
    /// itself becomes flexible on that axis, which FillsAcross doesn't cause.
    /// </summary>
    private Extent Wanted(LayoutNode member, int axis)
    {
        var wanted = member.Wanted(axis);
        return (axis == 0 ? ExpandsWidth : ExpandsHeight) ? wanted with { Flexible = Math.Max(1, wanted.Flexible) } : wanted;
    }

    private Extent Total(List<LayoutNode> members, int axis)
    {
        var total = default(Extent);
        foreach (var member in members)
            total = axis == MainAxis ? total + Wanted(member, axis) : Extent.Max(total, Wanted(member, axis));
        var gaps = axis == MainAxis ? Spacing * Math.Max(0, members.Count - 1) : 0;
        return total + Extent.Fixed(Padding.Total[axis] + gaps);
    }

    private void ArrangeAlong(int axis, float length)
    {
        var members = Members();
        var total = Total(members, axis);
        // Between minimum and preferred, members grow by the same fraction of their own range.
        // With ranges 50 to 100 and 50 to 50, no padding or gaps and a length of 125, the fraction
        // is 0.5 and the sizes are 75 and 50.
        var granted = Scalar.InverseLerp(total.Min, total.Preferred, length);
        var spare = Math.Max(0, length - total.Preferred);
        // With 40 to spare and shares of 1 and 3, the members get 10 and 30 more.
        var share = total.Flexible > 0 ? spare / total.Flexible : 0;
        // Flexible members use up the spare room, so alignment matters along the stack only when
        // there are none.
        var at = Padding.Before(axis) + (total.Flexible > 0 ? 0 : spare * Alignment.Lead(axis));
        foreach (var member in members)
        {
            var wanted = Wanted(member, axis);
            var size = Scalar.Lerp(wanted.Min, wanted.Preferred, granted) + wanted.Flexible * share;
            member.Rect.Occupy(axis, at, size);
            at += size + Spacing;
        }
    }

    private void ArrangeAcross(int axis, float room)
    {
        foreach (var member in Members())
        {
            var wanted = Wanted(member, axis);
            // The minimum holds even when the room is smaller: room 80 and minimum 100 give 100,
            // and the negative remainder of 20 is split by the alignment.
            var size = Math.Max(wanted.Min, FillsAcross || wanted.Flexible > 0 ? room : Math.Min(room, wanted.Preferred));
            member.Rect.Occupy(axis, Padding.Before(axis) + (room - size) * Alignment.Lead(axis), size);
        }
    }
}
