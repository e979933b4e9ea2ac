using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>
/// Finds, among a run of opaque draws, the rigid copies of one mesh with one finish, so that each set is drawn at once where
/// its first member comes. A driver spends more on a draw than on a pickup's few triangles, and under the depth test the
/// order of opaque draws shows only where two surfaces lie at one depth.
/// </summary>
internal sealed class CopySets
{
    /// <summary>As many copies as a mesh has bones: the shader holds that many placements.</summary>
    public const int MostInDraw = Mesh.MaxBones;

    private const int Alone = -1;

    private readonly Dictionary<Likeness, int> _lastOfSet = [];
    private int[] _next = [];
    private bool[] _isFirst = [];

    public void MakeRoomFor(int draws)
    {
        if (_next.Length < draws)
            (_next, _isFirst) = (new int[draws], new bool[draws]);
    }

    /// <param name="isDepthOnly">Whether only depth is drawn, which the order never changes, whatever the finish.</param>
    public void Gather(ReadOnlySpan<MeshDraw> draws, bool isDepthOnly)
    {
        if (_next.Length < draws.Length)
            MakeRoomFor(draws.Length * 2);

        _lastOfSet.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            (_next[i], _isFirst[i]) = (Alone, true);
            if (draw.PlacementCount != 1 || (!isDepthOnly && IsFlat(draw.Mesh)))
                continue;

            var likeness = isDepthOnly
                ? new Likeness(draw.Mesh, draw.Mirrored, default, 0)
                : new Likeness(draw.Mesh, draw.Mirrored, draw.Finish, draw.Lights);
            if (_lastOfSet.TryGetValue(likeness, out var last))
                (_next[last], _isFirst[i]) = (i, false);
            _lastOfSet[likeness] = i;
        }
    }

    /// <summary>False for a draw that its set's first member has already drawn.</summary>
    public bool IsFirst(int draw) => _isFirst[draw];

    public bool HasCopies(int draw) => _next[draw] != Alone;

    /// <summary>
    /// Fills the span with the placements of a set from the given member on, and moves that on past them: to a negative
    /// number once the set is done.
    /// </summary>
    public int Take(ref int member, List<Matrix4x4> all, ReadOnlySpan<MeshDraw> draws, Span<Matrix4x4> placements)
    {
        var count = 0;
        for (; member != Alone && count < placements.Length; member = _next[member])
            placements[count++] = all[draws[member].FirstPlacement];
        return count;
    }

    /// <summary>Whether a mesh has no depth, as a floor or a splash on it: it may lie in one plane with others, where the one drawn last shows.</summary>
    public static bool IsFlat(Mesh mesh)
    {
        var extents = mesh.Bounds.Extents;
        return Math.Min(extents.X, Math.Min(extents.Y, extents.Z)) == 0;
    }

    private readonly record struct Likeness(Mesh Mesh, bool Mirrored, Finish Finish, int Lights);
}
