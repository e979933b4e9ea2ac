using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Silk.NET.OpenGL;
using Texture = Quendrel.Engine.Rendering.Texture;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>Draws the blended part of a pass, in the order in which it was painted.</summary>
internal sealed class StrokeDrawer
{
    private const float OwnDepth = -2;

    private readonly GL _gl;
    private readonly MeshDrawer _meshes;
    private readonly Handover _handover;
    private readonly ShaderProgram _program;
    private readonly int _flatDepth;
    private readonly GpuGeometry _geometry;
    private readonly GpuCache<Texture, GpuTexture> _textures;

    public StrokeDrawer(GL gl, MeshDrawer meshes, Handover handover)
    {
        (_gl, _meshes, _handover, _geometry) = (gl, meshes, handover, GpuGeometry.ForStrokes(gl));
        _program = new ShaderProgram(gl, "paint");
        _flatDepth = _program.Locate("flatDepth");
        _textures = new(texture => new GpuTexture(gl, texture), picturesBetweenSweeps: 1000);
    }

    public void BeginPicture(DrawList list)
    {
        _geometry.Fill<PaintVertex>(
            CollectionsMarshal.AsSpan(list.Vertices), CollectionsMarshal.AsSpan(list.Indices), BufferUsageARB.StreamDraw);

        // A software driver takes a change to a texture only once every part handed over that samples it is filled: for a page
        // of letters drawn over the world, most of the picture. Made before this picture's first part, it waits for none of it.
        foreach (var pass in list.Passes)
        {
            foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(pass.Strokes))
            {
                if (stroke.Model is null)
                    _textures[stroke.Texture ?? Texture.White].Refresh();
            }
        }
    }

    public void Prepare(Texture texture) => _textures[texture].Refresh();

    public void EndPicture() => _textures.Age();

    /// <summary>
    /// Draws the pass's strokes, or those of their corners, counted through the strokes in order, from <paramref name="from"/> up to
    /// <paramref name="to"/>. A model takes no room in that count.
    /// </summary>
    public void Draw(DrawList list, Pass pass, int from = 0, int to = int.MaxValue)
    {
        var flatDepth = pass.FlatDepth;
        var afterModel = false;
        var at = 0;
        _gl.Enable(EnableCap.Blend);
        foreach (ref readonly var whole in CollectionsMarshal.AsSpan(pass.Strokes))
        {
            var (begin, end) = (at, at += whole.Model is null ? whole.IndexCount : 0);
            if (whole.Model is null ? end <= from || begin >= to : begin < from || begin >= to)
                continue;

            var stroke = whole.Model is null ? Part(whole, Math.Max(begin, from) - begin, Math.Min(end, to) - begin) : whole;
            ClipTo(stroke.Clip);
            if (stroke.Model is { } model)
            {
                // A model in a screen layer covers all that came before it, and is hidden only by its own parts.
                if (pass.IsFlat && !afterModel && model.Finish.Blend == Blend.Opaque)
                {
                    _gl.DepthMask(true);
                    _gl.Clear(ClearBufferMask.DepthBufferBit);
                    (flatDepth, afterModel) = (null, true);
                }

                SetDepth(test: !pass.IsFlat || afterModel, write: model.Finish.Blend == Blend.Opaque);
                _gl.Enable(EnableCap.CullFace);
                _meshes.Draw(list, pass, model, isDepthOnly: false);
            }
            else
            {
                afterModel = false;
                SetDepth(test: !stroke.OnTop && (!pass.IsFlat || flatDepth is not null), write: false);
                DrawTriangles(stroke, flatDepth);
            }
        }

        ClipTo(null);
        _gl.Disable(EnableCap.Blend);
        SetDepth(test: true, write: true);
    }

    private static Stroke Part(in Stroke stroke, int from, int to) => stroke with { FirstIndex = stroke.FirstIndex + from, IndexCount = to - from };

    private void DrawTriangles(in Stroke stroke, float? flatDepth)
    {
        _gl.Disable(EnableCap.CullFace);
        _program.Use();
        _gl.Uniform1(_flatDepth, flatDepth ?? OwnDepth);
        _textures[stroke.Texture ?? Texture.White].Bind();
        _geometry.Draw(stroke.FirstIndex, stroke.IndexCount);
        _handover.Drawn(stroke.IndexCount / 3);
    }

    private void SetDepth(bool test, bool write)
    {
        Switch(EnableCap.DepthTest, test);
        _gl.DepthMask(write);
    }

    private void ClipTo(Rect? clip)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } pixels)
            return;

        var min = Vector2.Round(pixels.Min);
        var size = Vector2.Max(Vector2.Round(pixels.Max) - min, Vector2.Zero);
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }
}
