using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Widgets.Drawing;

/// <summary>
/// Draws in one rectangle's space. It works in dots, which are the screen's own pixels unless the rectangle is scaled,
/// turned or in the world: edges and letters put on whole dots come out sharp.
/// </summary>
internal sealed class Brush
{
    private Painter? _painter;
    private Vector2 _origin;
    private float _alpha;

    public Atlas Atlas { get; } = new();

    /// <summary>Dots to the unit.</summary>
    public float Density { get; private set; }

    public Rect? Clip { get => Painter.Clip; set => Painter.Clip = value; }

    private Painter Painter => _painter ?? throw new InvalidOperationException("The brush has not begun.");

    /// <summary>The density for something in the world, in steps, so that it isn't painted anew whenever the camera moves.</summary>
    public static float DensityInWorld(World world, Vector3 position, float unitLength)
    {
        if (world.Graphics.MainCamera is not { } camera)
            return 1;

        var pixels = camera.WorldToScreen(position + camera.Transform.Up * unitLength).Y - camera.WorldToScreen(position).Y;
        return MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(pixels > 0.25f ? Math.Min(pixels, 4) : 0.25f)) / 2);
    }

    public void Begin(Painter painter, in Placement placement, float density)
    {
        var matrix = Matrix4x4.CreateScale(1 / density) * placement.Matrix;
        var isOnPixels = (matrix.X - Vector4.UnitX).LengthSquared() + (matrix.Y - Vector4.UnitY).LengthSquared() < 1e-8f && matrix.M43 == 0;
        (_painter, _alpha, Density) = (painter, placement.Alpha, density);
        _origin = isOnPixels ? matrix.Translation.AsVector2() : Vector2.Zero;
        painter.Transform = isOnPixels ? Matrix4x4.Identity : matrix;
    }

    /// <summary>Clips to these pixels as well, and returns the clip to go back to.</summary>
    public Rect? Narrow(Rect pixels)
    {
        var outer = Clip;
        Clip = outer?.Intersection(pixels) ?? pixels;
        return outer;
    }

    public Vector2 ToDots(Vector2 local) => local * Density + _origin;

    public Rect ToWholeDots(Rect local) => Rect.FromMinMax(Vector2.Round(ToDots(local.Min)), Vector2.Round(ToDots(local.Max)));

    public PaintVertex Vertex(Vector2 dot, Vector2 uv, Color color) => new(new Vector3(dot, 0), uv, color.WithAlpha(color.A * _alpha));

    public void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Texture? texture, Ink ink) => Painter.Quads(
        [
            Vertex(min, uvMin, ink.Bottom),
            Vertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), ink.Top),
            Vertex(max, uvMax, ink.Top),
            Vertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), ink.Bottom),
        ],
        texture,
        ink.Blend);

    public void Quads(ReadOnlySpan<PaintVertex> corners, Texture? texture = null) => Painter.Quads(corners, texture);

    /// <inheritdoc cref="Painter.Room"/>
    public Span<PaintVertex> Room(int corners) => Painter.Room(corners);
}
