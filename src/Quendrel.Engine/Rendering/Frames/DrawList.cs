namespace Quendrel.Engine.Rendering.Frames;

/// <summary>One picture, ready for a display: its passes in order, and the numbers that they share. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<Pass> _pool = [];
    private readonly List<Pass> _viewPool = [];
    private int _passesUsed;
    private int _viewsUsed;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether the picture keeps its transparency and is drawn with extra care, as an icon is.</summary>
    public bool IsPhotograph { get; private set; }

    /// <summary>Whether the picture is only an opaque overlay, such as a loading screen.</summary>
    public bool IsCurtain { get; internal set; }

    public List<Pass> Passes { get; } = [];

    /// <summary>The corners of every stroke, with alpha multiplied into their colours.</summary>
    public List<PaintVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public List<Matrix4x4> Placements { get; } = [];

    internal void Reset(int width, int height, bool isPhotograph)
    {
        (Width, Height, IsPhotograph, IsCurtain, _passesUsed, _viewsUsed) = (width, height, isPhotograph, false, 0, 0);
        Passes.Clear();
        Vertices.Clear();
        Indices.Clear();
        Placements.Clear();
    }

    /// <summary>An empty pass that is not yet among <see cref="Passes"/>.</summary>
    internal Pass NewPass(Lens lens, Atmosphere atmosphere) => Take(_pool, ref _passesUsed, lens, atmosphere);

    /// <summary>
    /// An empty pass for a camera's view. Views are kept apart from screen layers, whose number changes with the scene, so that a
    /// view comes back to the same pass, with lists already grown to its size.
    /// </summary>
    internal Pass NewViewPass(Lens lens, Atmosphere atmosphere) => Take(_viewPool, ref _viewsUsed, lens, atmosphere);

    private static Pass Take(List<Pass> pool, ref int used, Lens lens, Atmosphere atmosphere)
    {
        if (used == pool.Count)
            pool.Add(new Pass());

        var pass = pool[used++];
        pass.Reset(lens, atmosphere);
        return pass;
    }
}
