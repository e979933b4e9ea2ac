/*
 * Draws a canvas's rectangles in tree order, each by beginning the brush on its placement and
 * letting its parts draw. The view has both roles at once, and the canvas's mode decides which
 * Draw does anything; the other returns at once. In the world the density comes from the camera,
 * on the screen from the canvas. Only the screen pass handles models.
 */
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Widgets.Drawing;

/// <summary>Shows a canvas to the renderer: as a layer of the screen or as a thing in the world, whichever its mode says.</summary>
internal sealed class CanvasView(Canvas canvas, Brush brush) : IScreenLayer, IDrawable
{
    // Over the effects of the world, unless the canvas's own order says otherwise.
    private const int WorldOrder = 100;

    public Canvas Canvas => canvas;

    public SceneObject SceneObject => canvas.SceneObject;

    public Camera? Camera => canvas.Host;

    public float Distance => canvas.PlaneDistance;

    public bool HidesAllBehind => canvas is { IsOpaque: true, IsShown: true, Mode: CanvasMode.Overlay };

    // Generous, since children may reach outside the canvas's rectangle.
    public Bounds Bounds => new(canvas.Transform.Position, new Vector3(IsInWorld ? 3 * canvas.Size.Length() * WorldScale : 0));

    int IScreenLayer.SortingOrder => canvas.SortingOrder;

    int IDrawable.SortingOrder => WorldOrder + canvas.SortingOrder;

    private bool IsInWorld => canvas.Mode == CanvasMode.World;

    /// <summary>
    /// Must agree with the test at the top of the world's Draw.
    /// </summary>
    bool IDrawable.IsBlank => !IsInWorld || !canvas.IsShown;

    /// <summary>
    /// Units of the world to one of the canvas, without the sign that a mirrored canvas would
    /// bring.
    /// </summary>
    private float WorldScale => MathF.Abs(canvas.Transform.Scale.Y);

    void IDrawable.Draw(Painter painter)
    {
        if (!IsInWorld || !canvas.IsShown)
            return;

        painter.OnTop = canvas.OnTop;
        var density = Brush.DensityInWorld(canvas.World, canvas.Transform.Position, WorldScale);
        foreach (var rect in canvas.Tree.Rects)
            DrawParts(painter, rect, density);
    }

    void IScreenLayer.Draw(Painter painter)
    {
        if (IsInWorld)
            return;

        var screen = Rect.FromMinMax(Vector2.Zero, canvas.World.Widgets.ScreenSize);
        // A hidden canvas is walked too, because its models still have to be withheld.
        foreach (var rect in canvas.Tree.Rects)
        {
            // Set anew for each rectangle, or the last one's clip would carry over. A rectangle
            // with a clip is skipped when it lies outside the visible part of it; one without is
            // drawn untested.
            var clip = painter.Clip = rect.Placement.Clip;
            if (canvas.IsShown && (clip is null || clip.Value.Intersection(screen).Overlaps(rect.ScreenBounds)))
                DrawParts(painter, rect, canvas.PixelsPerUnit);
            DrawModels(painter, rect);
        }
    }

    private void DrawParts(Painter painter, WidgetRect rect, float density)
    {
        if (!rect.Placement.IsVisible || !rect.IsRunning)
            return;

        brush.Begin(painter, rect.Placement, density);
        foreach (var part in rect.Node.Parts)
            part.Draw(brush);
    }

    private void DrawModels(Painter painter, WidgetRect rect)
    {
        foreach (var model in rect.Node.Models)
        {
            // Takes the model from the world into the rectangle's space, and from there to where
            // the rectangle is placed. A rectangle scaled to zero has no inverse, so its models
            // are withheld.
            if (canvas.IsShown && rect.Placement.IsVisible && Matrix4x4.Invert(rect.Transform.LocalToWorld, out var worldToRect))
                painter.Embed(model, worldToRect * rect.Placement.Matrix);
            else
                painter.Withhold(model);
        }
    }
}
