using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Widgets;

/// <summary>Text that stands in the world, centred on its object. It reads correctly when seen along the object's forward axis.</summary>
public sealed class TextLabel3D : Drawable
{
    private const float NominalSize = 48;

    // Such as a number: a text that is shown again with a longer one still has room for it.
    private const int ShortLine = 16;

    private readonly TextBlock _block = new(ShortLine);

    public TextLabel3D() => SortingOrder = 200;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The font size in world units, before the object's scale.</summary>
    public float Size { get; set; } = 1;

    public Color OutlineColor { get; set; } = new(0.05f, 0.04f, 0.1f, 0.9f);

    public override Bounds Bounds => BoundsOfRadius(Size * (1 + Text.Length / 2f));

    /// <summary>The width and height of its line, in world units before the object's scale.</summary>
    public Vector2 Extent => Letters().Size * (Size / NominalSize);

    public override void Draw(Painter painter)
    {
        var unit = Size / NominalSize;
        var brush = World.Widgets.Brush;
        var block = Letters();
        var placement = new Placement(Matrix4x4.CreateScale(unit) * Transform.LocalToWorld);
        painter.OnTop = true;
        brush.Begin(painter, placement, Brush.DensityInWorld(World, Transform.Position, Scaled(unit)));
        brush.Text(block, default, Alignment.Center, Color, new Outline(OutlineColor, NominalSize / 16));
    }

    private TextBlock Letters() =>
        _block.Of(Text, new TextLook(World.Widgets.Theme.TitleFont)).Fit(default, false, NominalSize, NominalSize);
}
