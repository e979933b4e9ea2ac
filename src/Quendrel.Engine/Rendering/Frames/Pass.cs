namespace Quendrel.Engine.Rendering.Frames;

/// <summary>What one camera or one screen layer draws.</summary>
public sealed class Pass
{
    public const int ShadowMapSize = 2048;
    public const int MaxLights = 24;

    public Lens Lens { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Studio;

    public ClearMode Clear { get; internal set; }

    public Color Background { get; internal set; }

    /// <summary>True for a screen layer, which has only strokes.</summary>
    public bool IsFlat { get; internal set; }

    /// <summary>The clip-space depth at which a screen layer stands among the solids of the pass before it.</summary>
    public float? FlatDepth { get; internal set; }

    /// <summary>The sun's view, when there is to be a shadow map.</summary>
    public Lens? SunLens { get; internal set; }

    public List<PointLight> Lights { get; } = [];

    public List<MeshDraw> Casters { get; } = [];

    /// <summary>Opaque meshes, nearest first.</summary>
    public List<MeshDraw> Solids { get; } = [];

    /// <summary>Drawn only where the solids hide them.</summary>
    public List<MeshDraw> Silhouettes { get; } = [];

    /// <summary>The opaque meshes that have a silhouette. They come after it, so that they don't hide themselves.</summary>
    public List<MeshDraw> Figures { get; } = [];

    /// <summary>What is drawn over the solids, in order.</summary>
    public List<Stroke> Strokes { get; } = [];

    internal void MakeRoomFor(int draws)
    {
        Casters.EnsureCapacity(draws);
        Solids.EnsureCapacity(draws);
        Silhouettes.EnsureCapacity(draws);
        Figures.EnsureCapacity(draws);
        Strokes.EnsureCapacity(draws);
    }

    internal void Reset(Lens lens, Atmosphere atmosphere)
    {
        (Lens, Atmosphere, Clear, IsFlat, FlatDepth, SunLens) = (lens, atmosphere, ClearMode.Depth, false, null, null);
        Lights.Clear();
        Casters.Clear();
        Solids.Clear();
        Silhouettes.Clear();
        Figures.Clear();
        Strokes.Clear();
    }
}
