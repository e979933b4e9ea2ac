/*
 * Turns a DrawList into OpenGL calls, pass by pass, in the framebuffer that the caller names. Both
 * public ways in first have the strokes load the list's geometry, then go through the private
 * Draw, which renders a pass's shadows, clears what it must and leaves the rest to DrawPass. All
 * draws read one uniform buffer, which Share rewrites whenever the view changes. They also share
 * the driver's state, so a step that changes blending or depth puts it back for the next.
 */
using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Silk.NET.OpenGL;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>Draws a list into a framebuffer: for each pass its shadows, solids, sky and strokes.</summary>
internal sealed class PictureDrawer
{
    private readonly GL _gl;
    private readonly MeshDrawer _meshes;
    private readonly StrokeDrawer _strokes;
    private readonly ShadowMap _shadowMap;
    private readonly Backdrop _backdrop;
    private readonly Handover _handover;
    private readonly CopySets _copies = new();
    /// <summary>
    /// Reused from pass to pass. The span that FlatFirst returns looks into it, and holds only
    /// until the next call.
    /// </summary>
    private readonly List<MeshDraw> _flatFirst = [];
    private readonly bool _handsOverInParts;
    private readonly ShaderProgram _sky;
    /// <summary>
    /// The core profile demands a bound vertex array even for a draw that reads no vertex data, as
    /// the sky's does.
    /// </summary>
    private readonly uint _noVertices;

    /// <param name="handsOverInParts">Whether the driver fills pixels on threads of its own, which can begin on a part.</param>
    public PictureDrawer(GL gl, bool handsOverInParts)
    {
        (_gl, _handsOverInParts) = (gl, handsOverInParts);
        _handover = new Handover(gl, handsOverInParts);
        _meshes = new MeshDrawer(gl, _handover);
        _strokes = new StrokeDrawer(gl, _meshes, _handover);
        _shadowMap = new ShadowMap(gl);
        _backdrop = new Backdrop(gl);
        _sky = new ShaderProgram(gl, "sky");
        _noVertices = gl.GenVertexArray();

        // This also binds the buffer to the general uniform target, which is why Share can fill it
        // without binding it again.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        // Colours are expected with alpha already multiplied in. One with zero alpha is simply
        // added to what lies beneath.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>The draw calls and triangles of the last picture.</summary>
    public (int Draws, int Triangles) Drawn => _handover.Count;

    public void Prepare(DrawnAhead ahead)
    {
        foreach (var mesh in ahead.Meshes)
            _meshes.Prepare(mesh);
        foreach (var texture in ahead.Textures)
            _strokes.Prepare(texture);
        // Only a starting size: a pass with more solids still makes the list grow.
        _flatFirst.EnsureCapacity(ahead.Draws);
        _copies.MakeRoomFor(ahead.Draws);
    }

    public void Draw(DrawList list, uint framebuffer, int width, int height)
    {
        _strokes.BeginPicture(list);
        Draw(list, framebuffer, width, height, held: 0);
    }

    /// <summary>Draws a picture for the screen, taking from the backdrop what a curtain has in common with the last one.</summary>
    public void DrawShown(DrawList list, uint framebuffer, int width, int height)
    {
        // Comes before any stroke is drawn, the backdrop's included, since it loads the corners
        // that they all draw from.
        _strokes.BeginPicture(list);
        if (!list.IsCurtain)
        {
            _backdrop.Forget();
            Draw(list, framebuffer, width, height, held: 0);
            return;
        }

        // The count held splits the first pass's strokes in two. With 600 held, corners 0 to 599
        // are drawn into the backdrop, and only when it is new; the framebuffer gets a copy of
        // them and draws from corner 600 on.
        var (held, isNew) = _backdrop.TakeIn(list, width, height);
        if (isNew)
        {
            var first = list.Passes[0];
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _backdrop.Handle);
            _gl.Viewport(0, 0, (uint)width, (uint)height);
            Clear(list, first.Clear == ClearMode.Color ? first.Background : default);
            Share(PassConstants.Of(first, width, height));
            _strokes.Draw(list, first, to: held);
        }

        Draw(list, framebuffer, width, height, held);
    }

    // The corners that begin the first pass's strokes, so many as are held, come from the backdrop, which stands in for the clearing.
    private void Draw(DrawList list, uint framebuffer, int width, int height, int held)
    {
        _handover.BeginPicture();
        var isBlank = true;
        foreach (var pass in list.Passes)
        {
            var constants = PassConstants.Of(pass, width, height);
            _gl.Enable(EnableCap.CullFace);
            // Only the projection is swapped for the sun's. There is one shadow map for all
            // passes, so a pass's casters are drawn just before the solids that look them up.
            if (pass.SunLens is { } sun)
                DrawShadows(list, pass, constants with { WorldToClip = sun.WorldToClip });

            if (isBlank && held > 0)
                _backdrop.CopyTo(framebuffer);

            // Drawing shadows leaves the map's own framebuffer and viewport set, so the picture's
            // are set again for each pass.
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            _gl.Viewport(0, 0, (uint)width, (uint)height);
            // The first pass clears colour and depth, or depth alone over a copied backdrop. A
            // later pass keeps the colours below it unless it asks for its own, and clears depth
            // unless it is flat, so that earlier passes don't hide its solids.
            if (isBlank && held > 0)
                _gl.Clear(ClearBufferMask.DepthBufferBit);
            else if (isBlank || pass.Clear == ClearMode.Color)
                Clear(list, pass.Clear == ClearMode.Color ? pass.Background : default);
            else if (!pass.IsFlat)
                _gl.Clear(ClearBufferMask.DepthBufferBit);

            DrawPass(list, pass, constants, heldCorners: isBlank ? held : 0);
            isBlank = false;
        }

        // A list without passes still clears the framebuffer, which would otherwise keep its old
        // contents.
        if (isBlank)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            Clear(list, default);
        }

        _meshes.EndPicture();
        _strokes.EndPicture();
    }

    private void DrawShadows(DrawList list, Pass pass, in PassConstants constants)
    {
        _shadowMap.Begin();
        Share(constants);
        DrawCopiesOrAlone(list, pass, CollectionsMarshal.AsSpan(pass.Casters), isDepthOnly: true);
        _shadowMap.End();
    }

    private void DrawPass(DrawList list, Pass pass, in PassConstants constants, int heldCorners)
    {
        Share(constants);
        var solids = _handsOverInParts ? FlatFirst(pass.Solids) : CollectionsMarshal.AsSpan(pass.Solids);
        DrawCopiesOrAlone(list, pass, solids, isDepthOnly: false);
        if (pass.Figures.Count > 0)
            DrawFigures(list, pass);

        // The sky follows the solids, with the depth test still on, and is a single triangle made
        // without vertex data. Culling is off, so its winding doesn't matter; the next pass turns
        // it on again.
        if (pass.Clear == ClearMode.Sky)
        {
            _gl.Disable(EnableCap.CullFace);
            _sky.Use();
            _gl.BindVertexArray(_noVertices);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        _strokes.Draw(list, pass, from: heldCorners);
    }

    /// <summary>
    /// With the test reversed, a silhouette shows only where something nearer is already drawn. It
    /// comes before the figures, so that their own depths don't count as cover, and writes no depth
    /// that could hide them.
    /// </summary>
    private void DrawFigures(DrawList list, Pass pass)
    {
        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        _gl.DepthFunc(DepthFunction.Greater);
        DrawMeshes(list, pass, pass.Silhouettes);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        DrawMeshes(list, pass, pass.Figures);
    }

    /// <summary>
    /// Draws a whole set of copies when the loop meets its first member, and skips the others when
    /// it reaches them. A mesh without copies is drawn alone, in its turn.
    /// </summary>
    private void DrawCopiesOrAlone(DrawList list, Pass pass, ReadOnlySpan<MeshDraw> draws, bool isDepthOnly)
    {
        Span<Matrix4x4> placements = stackalloc Matrix4x4[CopySets.MostInDraw];
        _copies.Gather(draws, isDepthOnly);
        for (var i = 0; i < draws.Length; i++)
        {
            if (!_copies.IsFirst(i))
                continue;
            if (!_copies.HasCopies(i))
            {
                _meshes.Draw(list, pass, draws[i], isDepthOnly);
                continue;
            }

            // Take moves member along the set and makes it negative at the end, so a set too large
            // for the placements buffer is spread over several draws.
            for (var member = i; member >= 0;)
            {
                var count = _copies.Take(ref member, list.Placements, draws, placements);
                _meshes.DrawCopies(pass, draws[i], placements[..count], isDepthOnly);
            }
        }
    }

    // Under the depth test the order of opaque draws shows only where two surfaces lie at one depth, and flat meshes keep their
    // order among themselves. Drawn first, the floor, which is much of the screen, is filled while the rest is handed over.
    private ReadOnlySpan<MeshDraw> FlatFirst(List<MeshDraw> solids)
    {
        _flatFirst.Clear();
        // Two rounds keep the order within each group: solid A, flat b, solid C, flat d become b,
        // d, A, C.
        foreach (var isFlat in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(solids))
            {
                if (CopySets.IsFlat(draw.Mesh) == isFlat)
                    _flatFirst.Add(draw);
            }
        }

        return CollectionsMarshal.AsSpan(_flatFirst);
    }

    private void DrawMeshes(DrawList list, Pass pass, List<MeshDraw> draws)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
            _meshes.Draw(list, pass, draw, isDepthOnly: false);
    }

    private void Clear(DrawList list, Color color)
    {
        // Only a photograph keeps its transparency; all else is cleared opaque. Alpha is
        // multiplied in to suit the blending: red 0.8 at alpha 0.5 is cleared as 0.4.
        var alpha = list.IsPhotograph ? color.A : 1;
        _gl.ClearColor(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
        // Clearing obeys the depth mask and the scissor, so whatever was drawn before must have
        // restored both.
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Replaces the buffer's whole contents; draws already issued keep the values they were given.
    /// </summary>
    private void Share(in PassConstants constants) =>
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<PassConstants>(in constants), BufferUsageARB.StreamDraw);
}
