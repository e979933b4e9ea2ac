using Silk.NET.OpenGL;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>
/// Hands a software driver the picture in parts. Such a driver fills pixels on threads of its own, but only what it has been
/// handed: given the whole picture at its end, those threads would stand idle while the rest of it is prepared.
/// </summary>
internal sealed class Handover(GL gl, bool inParts)
{
    // Enough that the driver's cost of starting a part stays small beside the filling of it.
    private const int TrianglesInPart = 15000;

    private int _sincePart;

    /// <summary>What the picture so far has handed over.</summary>
    public (int Draws, int Triangles) Count { get; private set; }

    public void BeginPicture() => Count = default;

    public void Drawn(int triangles)
    {
        Count = (Count.Draws + 1, Count.Triangles + triangles);
        if (!inParts)
            return;

        _sincePart += triangles;
        if (_sincePart < TrianglesInPart)
            return;

        gl.Flush();
        _sincePart = 0;
    }
}
