namespace Quendrel.Engine.Rendering;

/// <summary>The edges of a sprite, in pixels, that keep their size when it is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>A texture as a named picture for the interface.</summary>
public sealed record Sprite(Texture Texture)
{
    public string Name { get; init; } = "";

    /// <summary>The point that a sprite renderer puts on its object: (0, 0) is the bottom-left corner, (1, 1) the top-right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    public SpriteBorder Border { get; init; }

    /// <summary>Width and height in pixels.</summary>
    public Vector2 Size => new(Texture.Width, Texture.Height);
}
