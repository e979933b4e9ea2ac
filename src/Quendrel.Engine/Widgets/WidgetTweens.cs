/*
 * Animates groups, graphics and rectangles by handing the world's Tweens a way to read and write
 * one property. World.Step advances the tweens before the late callbacks and the layout, so a new
 * value is drawn in the same frame.
 */
using Quendrel.Engine.Tweening;

namespace Quendrel.Engine.Widgets;

/// <summary>Tweens of the interface. They end with their widget.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this WidgetGroup group, float end, float seconds) =>
        group.World.Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, seconds);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        graphic.World.Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, end, seconds);

    extension(WidgetRect rect)
    {
        // One tween drives both anchors from a start read as a pair. Size delta and anchored
        // position stay put, so the rectangle stretches as the anchors part.
        public Tween TweenAnchors(Vector2 min, Vector2 max, float seconds) =>
            rect.World.Tweens.Custom(rect, seconds, () => (Min: rect.AnchorMin, Max: rect.AnchorMax), (start, t) =>
                (rect.AnchorMin, rect.AnchorMax) = (Vector2.Lerp(start.Min, min, t), Vector2.Lerp(start.Max, max, t)));

        // The setter keeps OffsetMax and rewrites size and anchored position, so don't tween those
        // alongside.
        public Tween TweenOffsetMin(Vector2 end, float seconds) =>
            rect.World.Tweens.To(rect, () => rect.OffsetMin, offset => rect.OffsetMin = offset, end, seconds);

        public Tween TweenPivot(Vector2 end, float seconds) =>
            rect.World.Tweens.To(rect, () => rect.Pivot, pivot => rect.Pivot = pivot, end, seconds);

        /// <summary>Moves the anchored position, in an arc when given a <paramref name="jumpHeight"/>.</summary>
        public Tween TweenPosition(Vector2 end, float seconds, float jumpHeight = 0) =>
            rect.World.Tweens.Custom(rect, seconds, () => rect.AnchoredPosition, (start, t) =>
                rect.AnchoredPosition = Vector2.Lerp(start, end, t) + Vector2.UnitY * (4 * jumpHeight * t * (1 - t)));
    }
}
