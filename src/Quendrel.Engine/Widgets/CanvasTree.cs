/*
 * Each Refresh lays out one canvas's node tree to the canvas size, then walks it parent first,
 * giving every rectangle its placement and listing it. HitTest reads that list backwards, so its
 * answer reflects the last Refresh.
 */
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Engine.Widgets;

/// <summary>Lays a canvas out, and lists its rectangles from back to front with the place of each.</summary>
internal sealed class CanvasTree(Canvas canvas)
{
    public List<WidgetRect> Rects { get; } = [];

    public void Refresh()
    {
        Rects.Clear();
        // The list stays empty for an inactive object, so HitTest then finds nothing.
        if (!canvas.SceneObject.IsActive)
            return;

        canvas.Rect.Node.LayOut(canvas.Size);
        Place(canvas.Rect.Node, RootPlacement());
    }

    /// <summary>The front rectangle that stops a pointer at this pixel.</summary>
    public WidgetRect? HitTest(Vector2 pixel)
    {
        for (var i = Rects.Count - 1; i >= 0; i--)
        {
            if (Rects[i] is { IsRunning: true, Placement: { IsVisible: true, BlocksPointer: true } } rect && Catches(rect, pixel))
                return rect;
        }

        return null;
    }

    private static Matrix4x4 LocalMatrix(Transform transform) =>
        Matrix4x4.CreateScale(transform.LocalScale)
        * Matrix4x4.CreateFromQuaternion(transform.LocalRotation)
        * Matrix4x4.CreateTranslation(transform.LocalPosition);

    private bool Catches(WidgetRect rect, Vector2 pixel)
    {
        var isInWorld = canvas.Mode == CanvasMode.World;
        var reach = rect.Node.Part<Control>()?.Reach ?? rect.Node.Bounds;
        // On a screen canvas the pixel must lie in both the placed reach and the clip; a null clip
        // rejects nothing.
        if (!isInWorld && (!rect.Placement.Cover(reach).Contains(pixel) || rect.Placement.Clip?.Contains(pixel) == false))
            return false;

        // A health bar that drifts under the pointer must not swallow a shot.
        foreach (var part in rect.Node.Parts)
        {
            if (!(isInWorld && part is Graphic) && rect.ToLocal(pixel) is { } point && reach.Contains(point) && part.Catches(point))
                return true;
        }

        return false;
    }

    private Placement RootPlacement()
    {
        if (canvas.Mode == CanvasMode.World)
            return new Placement(canvas.Transform.LocalToWorld);

        // Rectangles above the canvas scale and fade it, which is how a dialog's holder animates; an actor above it does neither.
        var (scale, alpha) = (canvas.Transform.LocalScale * canvas.PixelsPerUnit, 1f);
        // A canvas below another skips the loop, so it takes no scale or alpha from the holders
        // above it.
        var isNested = canvas.Transform.Parent?.SceneObject.GetInParents<Canvas>() is not null;
        for (var holder = canvas.Rect.Parent; holder is not null && !isNested; holder = holder.Parent)
            (scale, alpha) = (scale * holder.Transform.LocalScale, alpha * (holder.Get<WidgetGroup>()?.Alpha ?? 1));

        // The leftmost matrix applies first: the centre moves to the origin, is scaled there, then
        // goes to mid-screen. At scale 2 on a 1920-wide screen, a point 100 units right of centre
        // lands at 960 + 200 = 1160.
        return new Placement(
            Matrix4x4.CreateTranslation(new Vector3(-canvas.Rect.Node.Bounds.Center, 0))
            * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(new Vector3(canvas.World.Widgets.ScreenSize / 2, 0)),
            alpha);
    }

    private void Place(LayoutNode node, Placement placement)
    {
        // Parts adjust the placement before it is stored and handed down, so their changes reach
        // the children too.
        foreach (var part in node.Parts)
            part.Adjust(ref placement);
        (node.Rect.Placement, node.Rect.Canvas) = (placement, canvas);
        Rects.Add(node.Rect);

        foreach (var child in node.Children)
        {
            var transform = child.Rect.Transform;
            // Layout decides X and Y, while Z keeps the value already set on the transform.
            var position = new Vector3(child.Rect.PositionIn(node.Bounds), transform.LocalPosition.Z);
            if (position != transform.LocalPosition)
                transform.LocalPosition = position;

            var matrix = LocalMatrix(transform);
            // Transforms between a child and its layout parent still count, multiplied from the
            // inside out. With A inside B, the product is child, A, B, then the parent's
            // placement.
            for (var between = transform.Parent; between is not null && between != node.Rect.Transform; between = between.Parent)
                matrix *= LocalMatrix(between);
            Place(child, placement with { Matrix = matrix * placement.Matrix });
        }
    }
}
