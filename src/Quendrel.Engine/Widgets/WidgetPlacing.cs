using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Engine.Widgets;

/// <summary>Says where a widget goes and how it arranges its children. Each call returns the widget, so that they chain.</summary>
public static class WidgetPlacing
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle, added if it has none.</summary>
        public WidgetRect Rect => sceneObject.Get<WidgetRect>() ?? sceneObject.Add(new WidgetRect());
    }

    extension<T>(T widget) where T : IWidget
    {
        /// <summary>Fills the parent, but for the insets.</summary>
        public T Stretch(Insets insets = default) => widget.Span(0, 0, 1, 1, insets);

        /// <summary>Fills a part of the parent given in fractions of it, Y up.</summary>
        public T Span(float left, float bottom, float right, float top, Insets insets = default)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(insets.Left, insets.Bottom), -new Vector2(insets.Right, insets.Top));
            return widget;
        }

        /// <summary>Puts its own corner, edge or centre on the parent's, and then moves it by x and y, Y up.</summary>
        public T Pin(Alignment at, float width, float height, float x = 0, float y = 0)
        {
            var rect = widget.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = at.ToPoint();
            (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
            return widget;
        }

        /// <summary>Runs along one edge of the parent: top, bottom, left or right.</summary>
        public T Dock(Alignment edge, float thickness, Insets insets = default)
        {
            var (rect, point) = (widget.Rect, edge.ToPoint());
            var across = point.X == 0.5f ? Vector2.UnitY : Vector2.UnitX;
            var (min, max) = (point * across, point * across + Vector2.One - across);
            rect.Pivot = point;
            widget.Span(min.X, min.Y, max.X, max.Y, insets);
            rect.SizeDelta = rect.SizeDelta * (Vector2.One - across) + across * thickness;
            return widget;
        }

        /// <summary>Stacks its children from the top, each as wide as the column unless told not to.</summary>
        public T Column(float spacing = 0, Insets padding = default, Alignment alignment = Alignment.Top, bool fillWidth = true) =>
            widget.Stack(isVertical: true, spacing, padding, alignment, fillWidth);

        /// <summary>Lines its children up from the left, each as high as the row unless told not to.</summary>
        public T Row(float spacing = 0, Insets padding = default, Alignment alignment = Alignment.Left, bool fillHeight = true) =>
            widget.Stack(isVertical: false, spacing, padding, alignment, fillHeight);

        public T Grid(float cellWidth, float cellHeight, float spacing = 0, Insets padding = default, Alignment alignment = Alignment.Top)
        {
            var grid = widget.Part<GridLayout>();
            (grid.CellSize, grid.Spacing) = (new Vector2(cellWidth, cellHeight), new Vector2(spacing));
            (grid.Padding, grid.Alignment) = (padding, alignment);
            return widget;
        }

        /// <summary>Asks the row or column above for this size, which it gives if there is room.</summary>
        public T Prefer(float? width = null, float? height = null)
        {
            var hints = widget.Part<LayoutHints>();
            (hints.PreferredWidth, hints.PreferredHeight) = (width ?? hints.PreferredWidth, height ?? hints.PreferredHeight);
            return widget;
        }

        /// <summary>Asks for a share of the room that is left.</summary>
        public T Flex(float? width = null, float? height = null)
        {
            var hints = widget.Part<LayoutHints>();
            (hints.FlexibleWidth, hints.FlexibleHeight) = (width ?? hints.FlexibleWidth, height ?? hints.FlexibleHeight);
            return widget;
        }

        /// <summary>Asks for exactly this size.</summary>
        public T Fixed(float? width = null, float? height = null)
        {
            var hints = widget.Prefer(width, height).Flex(width * 0, height * 0).Part<LayoutHints>();
            (hints.MinWidth, hints.MinHeight) = (width ?? hints.MinWidth, height ?? hints.MinHeight);
            return widget;
        }

        public T IgnoreLayout()
        {
            widget.Part<LayoutHints>().IgnoresLayout = true;
            return widget;
        }

        /// <summary>Takes the size that its content prefers. Inside a row or column that happens anyway.</summary>
        public T FitContent(bool width = false, bool height = true)
        {
            var fitter = widget.Part<SizeFitter>();
            (fitter.FitsWidth, fitter.FitsHeight) = (width, height);
            return widget;
        }

        /// <summary>Moves under another widget, keeping its anchors, offsets and scale.</summary>
        public T Into(IWidget parent)
        {
            widget.Rect.Transform.SetParent(parent.Rect.Transform, keepWorldPose: false);
            return widget;
        }

        /// <summary>Sets whatever else there is to set, without breaking the chain.</summary>
        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        private T Stack(bool isVertical, float spacing, Insets padding, Alignment alignment, bool fillsAcross)
        {
            var stack = widget.Part<StackLayout>();
            (stack.IsVertical, stack.Spacing, stack.Padding, stack.Alignment) = (isVertical, spacing, padding, alignment);
            stack.FillsAcross = fillsAcross;
            return widget;
        }
    }

    /// <summary>The widget of that kind in the same rectangle, added if there is none.</summary>
    public static TPart Part<TPart>(this IWidget widget) where TPart : Widget, new() =>
        widget.Rect.Get<TPart>() ?? widget.Rect.SceneObject.Add(new TPart());
}
