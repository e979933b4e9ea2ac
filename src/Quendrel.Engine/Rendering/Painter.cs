using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering.Frames;

namespace Quendrel.Engine.Rendering;

/// <summary>Takes what a drawable or a screen layer draws this frame. Blended things appear in the order given.</summary>
public sealed class Painter
{
    // A silhouette stands this much nearer than its figure, so that the gun in a hand and the floor underfoot raise none.
    private const float SilhouetteLead = 0.6f;

    private static readonly Vector3 FlashColor = new(1, 0.85f, 0.75f);

    private readonly HashSet<IDrawable> _embedded = [];
    // The list of the frame being composed, which takes turns with another.
    private DrawList _list;
    private Pass _pass = new();
    private Lens _lens;
    private Matrix4x4 _outer = Matrix4x4.Identity;
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _combined = Matrix4x4.Identity;
    private bool _isTransformed;
    private Sighting _sighting;
    private PaintVertex[] _room = [];

    internal Painter(DrawList list) => _list = list;

    /// <summary>Applied to everything drawn after it is set.</summary>
    public Matrix4x4 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _combined = value * _outer;
            _isTransformed = !_combined.IsIdentity;
        }
    }

    /// <summary>The pixels that what follows may touch.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether the triangles that follow show through whatever stands before them.</summary>
    public bool OnTop { get; set; }

    public Vector3 Eye => _lens.Eye;

    public Vector3 Right => _lens.Right;

    public Vector3 Up => _lens.Up;

    public Vector3 Forward => _lens.Forward;

    /// <summary>False for icons and for models in the interface, which stand on nothing.</summary>
    public bool ShowsGround { get; private set; }

    /// <summary>The direction from a point to the camera.</summary>
    public Vector3 TowardsEye(Vector3 point) => _lens.Orthographic || point == Eye ? -Forward : Vector3.Normalize(Eye - point);

    /// <summary>Draws quads of four corners each, in ring order. Both sides show.</summary>
    public void Quads(ReadOnlySpan<PaintVertex> corners, Texture? texture = null, Blend blend = Blend.Alpha)
    {
        if (!_sighting.InView)
            return;

        var first = AddVertices(corners, blend);
        var indices = AddIndices(corners.Length / 4 * 6, texture);
        for (var at = 0; at < indices.Length; at += 6, first += 4)
        {
            ReadOnlySpan<int> quad = [first, first + 1, first + 2, first, first + 2, first + 3];
            quad.CopyTo(indices[at..]);
        }
    }

    public void Mesh(Mesh mesh, Matrix4x4 placement, Material material, Color tint, float flash = 0) =>
        Mesh(mesh, [placement], material, tint, flash);

    /// <summary>Draws a mesh with one placement for each of its bones, or a single one for all of it.</summary>
    public void Mesh(Mesh finest, ReadOnlySpan<Matrix4x4> placements, Material material, Color tint, float flash = 0)
    {
        var mesh = placements.Length == 1 ? InDetailFor(finest, placements[0]) : finest;
        if (mesh.TriangleCount == 0)
            return;

        tint *= material.Tint;
        var blend = material.Blend == Blend.Opaque && tint.A < 1 ? Blend.Alpha : material.Blend;
        var highlight = new Vector3(material.Highlight.R, material.Highlight.G, material.Highlight.B) * material.Highlight.A;
        var finish = new Finish(material.Shader, blend, tint, highlight + FlashColor * flash, material.Rim);
        var mirrored = placements[0].GetDeterminant() * (_isTransformed ? _combined.GetDeterminant() : 1) < 0;
        var draw = new MeshDraw(
            mesh, _list.Placements.Count, placements.Length, mirrored, finish, _sighting.Lights, _sighting.Depth, finest);
        foreach (var placement in placements)
            _list.Placements.Add(_isTransformed ? placement * _combined : placement);

        if (_sighting.InSun && blend == Blend.Opaque)
            _pass.Casters.Add(draw);
        if (!_sighting.InView)
            return;

        if (blend != Blend.Opaque || _pass.IsFlat)
            _pass.Strokes.Add(new Stroke { Model = draw, Clip = Clip });
        else if (material.Silhouette.A > 0 && ShowsGround)
            AddFigure(draw, material.Silhouette);
        else
            _pass.Solids.Add(draw);
    }

    /// <summary>Draws a model or an effect as part of a screen layer, under studio light. No camera draws it this frame.</summary>
    public void Embed(IDrawable drawable, Matrix4x4 worldToPixels)
    {
        _embedded.Add(drawable);
        var (transform, outer, onTop) = (Transform, _outer, OnTop);
        _outer = worldToPixels;
        Transform = Matrix4x4.Identity;
        drawable.Draw(this);
        (_outer, OnTop) = (outer, onTop);
        Transform = transform;
    }

    /// <summary>Keeps the cameras from drawing something whose screen layer is hidden this frame.</summary>
    public void Withhold(IDrawable drawable) => _embedded.Add(drawable);

    /// <summary>Room for this many corners, kept from one shape to the next: it holds whatever the last shape left there.</summary>
    internal Span<PaintVertex> Room(int corners)
    {
        if (_room.Length < corners)
            _room = new PaintVertex[Math.Max(corners, 2 * _room.Length)];
        return _room.AsSpan(0, corners);
    }

    internal bool HasEmbedded(IDrawable drawable) => _embedded.Count > 0 && _embedded.Contains(drawable);

    internal void BeginFrame(DrawList list)
    {
        _list = list;
        _embedded.Clear();
    }

    internal void BeginPass(Pass pass, bool showsGround) => (_pass, _lens, ShowsGround) = (pass, pass.Lens, showsGround);

    // Each of the hundreds of drawables starts from no transform at all, which needs no product worked out.
    internal void BeginDrawing(Sighting sighting)
    {
        (_sighting, Clip, OnTop) = (sighting, null, false);
        (_outer, _transform, _combined, _isTransformed) = (Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity, false);
    }

    /// <summary>How many pixels the ball around a mesh's box spans where it is placed.</summary>
    internal float PixelsAcross(Mesh mesh, Matrix4x4 placement)
    {
        if (_isTransformed)
            placement *= _combined;

        var center = Vector3.Transform(mesh.Bounds.Center, placement);
        var stretch = MathF.Sqrt(Math.Max(
            Math.Max(new Vector3(placement.M11, placement.M12, placement.M13).LengthSquared(),
                new Vector3(placement.M21, placement.M22, placement.M23).LengthSquared()),
            new Vector3(placement.M31, placement.M32, placement.M33).LengthSquared()));
        var depth = _lens.Orthographic ? 1 : Vector3.Dot(center - _lens.Eye, _lens.Forward);
        if (depth < _lens.Near)
            return float.PositiveInfinity;

        return 2 * mesh.Bounds.Extents.Length() * stretch / (depth * _lens.HalfSize.Y) * _list.Height / 2;
    }

    private Mesh InDetailFor(Mesh mesh, Matrix4x4 placement)
    {
        while (mesh.Coarser is { } coarser && PixelsAcross(mesh, placement) < coarser.BelowPixels)
            mesh = coarser.Mesh;
        return mesh;
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    // With alpha multiplied in, additive is just "covers nothing", so both blends share a batch.
    private static PackedColor Premultiply(PackedColor color, Blend blend) =>
        new((byte)(color.R * color.A / 255), (byte)(color.G * color.A / 255), (byte)(color.B * color.A / 255),
            blend == Blend.Additive ? (byte)0 : color.A);

    private void AddFigure(MeshDraw figure, Color color)
    {
        var finish = new Finish(Shader.Unlit, Blend.Alpha, Color.Black.WithAlpha(color.A), new Vector3(color.R, color.G, color.B), 0);
        _pass.Figures.Add(figure);
        _pass.Silhouettes.Add(figure with { FirstPlacement = _list.Placements.Count, Finish = finish, Lights = 0 });

        // Shrunk towards the eye, it covers the same pixels.
        var nearer = Matrix4x4.CreateScale(1 - SilhouetteLead / Math.Max(figure.Depth, 1), Eye);
        for (var i = 0; i < figure.PlacementCount; i++)
            _list.Placements.Add(_list.Placements[figure.FirstPlacement + i] * nearer);
    }

    private int AddVertices(ReadOnlySpan<PaintVertex> vertices, Blend blend)
    {
        var first = _list.Vertices.Count;
        var added = Extend(_list.Vertices, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            added[i] = new PaintVertex(_isTransformed ? Vector3.Transform(position, _combined) : position, uv, Premultiply(color, blend));
        }

        return first;
    }

    private Span<int> AddIndices(int count, Texture? texture)
    {
        texture ??= Texture.White;
        var strokes = CollectionsMarshal.AsSpan(_pass.Strokes);
        if (strokes is [.., { Model: null } last] && last.Texture == texture && last.Clip == Clip && last.OnTop == OnTop)
            strokes[^1].IndexCount += count;
        else
            _pass.Strokes.Add(new Stroke(null, texture, _list.Indices.Count, count, Clip, OnTop));
        return Extend(_list.Indices, count);
    }
}
