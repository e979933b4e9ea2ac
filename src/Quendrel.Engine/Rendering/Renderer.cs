namespace Quendrel.Engine.Rendering;

/// <summary>Draws the body of an object, as opposed to the effects around it.</summary>
public abstract class Renderer : Drawable, IDrawable
{
    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies this one object's colours; an alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whitens the object, from 0 to 1, as when it is hit.</summary>
    public float Flash { get; set; }

    public bool CastsShadows { get; set; } = true;
}
