namespace Quendrel.Engine.Rendering;

/// <summary>How a surface answers to light. Configurations name a shader by its member name.</summary>
public enum Shader
{
    Lit,

    /// <summary>Lit, but never in shadow.</summary>
    SimpleLit,

    /// <summary>Equally bright whatever the scene's light; faces differ only enough for the form to read.</summary>
    Unlit,
}

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The finish of a mesh or an image.</summary>
public sealed record Material
{
    public static Material Default { get; } = new() { Name = nameof(Default) };

    public static Material Character { get; } = new() { Name = nameof(Character), Rim = 1 };

    public static Material Additive { get; } = new() { Name = nameof(Additive), Shader = Shader.Unlit, Blend = Blend.Additive };

    public string Name { get; init; } = "";

    public Shader Shader { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Multiplies the surface's colour; its alpha is the opacity of a blended surface.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Light added on top, in proportion to its alpha.</summary>
    public Color Highlight { get; init; }

    /// <summary>The strength of the camera's fill and of the bright edge that lift a figure off the floor.</summary>
    public float Rim { get; init; } = 0.2f;

    /// <summary>The flat colour in which an opaque mesh shows through whatever hides it; by default it doesn't.</summary>
    public Color Silhouette { get; init; }

    /// <summary>This material with the shader of that name; unchanged when there is no such shader.</summary>
    public Material WithShader(string name) => Enum.TryParse(name, out Shader shader) ? this with { Shader = shader } : this;
}
