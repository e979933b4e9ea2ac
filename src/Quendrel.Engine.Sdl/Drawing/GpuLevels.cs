using Quendrel.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>
/// The driver's copies of a mesh and of each of its coarser levels of detail, made and freed together: a thing that first grows
/// small on the screen in the middle of a fight finds its plainer copy already made.
/// </summary>
internal sealed class GpuLevels : IDisposable
{
    private readonly Mesh _finest;
    private readonly GpuGeometry[] _levels;

    private GpuLevels(Mesh finest, GpuGeometry[] levels) => (_finest, _levels) = (finest, levels);

    /// <summary>The copy of <paramref name="mesh"/>, which is the finest mesh or one of its levels.</summary>
    public GpuGeometry this[Mesh mesh]
    {
        get
        {
            var level = 0;
            for (var at = _finest; at != mesh; at = at.Coarser?.Mesh ?? throw new ArgumentException("The mesh is no level of this one."))
                level++;
            return _levels[level];
        }
    }

    /// <param name="corners">A map kept for welding from one mesh to the next.</param>
    public static GpuLevels Of(GL gl, Mesh finest, Dictionary<(Vector3 Position, int Bone), int> corners)
    {
        var levels = new List<GpuGeometry>();
        for (Mesh? mesh = finest; mesh is not null; mesh = mesh.Coarser?.Mesh)
            levels.Add(GpuGeometry.Of(gl, mesh, corners));
        return new(finest, [.. levels]);
    }

    public void Dispose()
    {
        foreach (var level in _levels)
            level.Dispose();
    }
}
