/*
 * Turns a sprite's pixel size and pivot into one flat box in object space, from which both the
 * world bounds and the drawn quad are taken, so that the two agree.
 */
namespace Quendrel.Engine.Rendering;

/// <summary>Draws a sprite, unlit, in its object's XY plane.</summary>
public sealed class SpriteRenderer : Renderer, IDrawnAhead
{
    public Sprite? Sprite { get; set; }

    public void Gather(DrawnAhead ahead) => ahead.Add(Sprite?.Texture);

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private Bounds LocalBounds
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = Sprite.Size / Sprite.PixelsPerUnit;
            // A 200 by 100 pixel sprite at 100 pixels per unit with pivot (0, 0) measures 2 by 1
            // and is centred on (1, 0.5), which puts its bottom-left corner on the object.
            return new Bounds(new Vector3((new Vector2(0.5f) - Sprite.Pivot) * size, 0), new Vector3(size, 0));
        }
    }

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var box = LocalBounds;
        painter.Transform = Transform.LocalToWorld;
        painter.Quad(box.Center, Vector3.UnitX * box.Extents, Vector3.UnitY * box.Extents, Tint * Material.Tint, Sprite.Texture);
    }
}
