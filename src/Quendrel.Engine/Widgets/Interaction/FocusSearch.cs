using Quendrel.Engine.Widgets.Controls;

namespace Quendrel.Engine.Widgets.Interaction;

/// <summary>The neighbours that a control has in place of the nearest ones. A direction without one leads nowhere.</summary>
public sealed record FocusLinks(Control? Left = null, Control? Right = null, Control? Up = null, Control? Down = null);

/// <summary>Finds the control that the focus moves to.</summary>
internal static class FocusSearch
{
    private const float SidewaysCost = 3;
    private const float OffCenterCost = 0.05f;
    private const float LeavingListCost = 100_000;

    public static Control? Towards(Control from, Vector2 direction, List<Control> candidates)
    {
        if (from.Links is { } links)
        {
            var linked = direction.X < 0 ? links.Left : direction.X > 0 ? links.Right : direction.Y > 0 ? links.Up : links.Down;
            return linked is not null && candidates.Contains(linked) ? linked : null;
        }

        var (best, lowest) = (default(Control), float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            if (candidate != from && Cost(from.Rect, candidate.Rect, direction) is var cost && cost < lowest)
                (best, lowest) = (candidate, cost);
        }

        return best;
    }

    private static float Cost(WidgetRect from, WidgetRect to, Vector2 direction)
    {
        // A list is walked to its end before it is left, and is entered at a row that can be seen.
        var isSameList = from.Placement.Clip == to.Placement.Clip;
        if (!isSameList && to.Placement.Clip?.Overlaps(to.ScreenBounds) == false)
            return float.PositiveInfinity;

        var (a, b) = (from.ScreenBounds, to.ScreenBounds);
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var offset = b.Center - a.Center;
        var gap = Vector2.Abs(offset) - (a.Size + b.Size) / 2;
        if (Vector2.Dot(offset, direction) <= 0 || gap[along] < -Math.Min(a.Size[along], b.Size[along]) / 2)
            return float.PositiveInfinity;

        return Math.Max(0, gap[along]) + SidewaysCost * Math.Max(0, gap[across]) + OffCenterCost * MathF.Abs(offset[across])
            + (isSameList || from.Placement.Clip is null ? 0 : LeavingListCost);
    }
}
