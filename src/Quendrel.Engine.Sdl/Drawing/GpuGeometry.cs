/*
 * Keeps one set of triangles in the driver's memory and draws ranges of it. Each of the two
 * factories makes the array and buffers and describes its own vertex layout; a mesh is filled at
 * once, while strokes stay empty until a caller uses Fill. A mesh's index buffer holds two runs of
 * equal length, its own indices and then the welded ones, so a caller chooses between them by the
 * first index it passes to Draw.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>A vertex array with its vertex and index buffers.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    private GpuGeometry(GL gl)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The array must be bound first, as it records the index buffer bound after it. The vertex
        // buffer is recorded only by the attribute pointers, which therefore need it still bound
        // when they are set.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
    }

    /// <summary>The mesh's triangles, and then the same again for drawing depth alone.</summary>
    /// <param name="corners">A map kept for welding from one mesh to the next; it is cleared here.</param>
    public static GpuGeometry Of(GL gl, Mesh mesh, Dictionary<(Vector3 Position, int Bone), int> corners)
    {
        var geometry = new GpuGeometry(gl);
        var boneOffset = geometry.DescribeVertex<Vertex>(secondAttributeFloats: 3);
        gl.EnableVertexAttribArray(3);
        // The integer form of the call hands the shader the bone as a whole number; the plain form
        // would turn it into a float.
        gl.VertexAttribIPointer(3, 1, VertexAttribIType.Int, (uint)sizeof(Vertex), (void*)boneOffset);

        var count = mesh.Indices.Length;
        // The pool may lend a longer array than asked for, so the slices below are cut by count.
        // With 36 indices, 0 to 35 are the mesh's own and 36 to 71 the welded.
        var indices = ArrayPool<int>.Shared.Rent(2 * count);
        mesh.Indices.CopyTo(indices);
        Weld(mesh, corners, indices.AsSpan(count, count));
        geometry.Fill(mesh.Vertices, indices.AsSpan(0, 2 * count), BufferUsageARB.StaticDraw);
        // The driver has copied the data by the time Fill returns, so the array can go back.
        ArrayPool<int>.Shared.Return(indices);
        return geometry;
    }

    public static GpuGeometry ForStrokes(GL gl)
    {
        var geometry = new GpuGeometry(gl);
        geometry.DescribeVertex<PaintVertex>(secondAttributeFloats: 2);
        return geometry;
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // Goes to this geometry's index buffer through the array bound above. Both calls replace
        // the whole contents, so sizes may differ from one fill to the next.
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount, int copies = 1)
    {
        _gl.BindVertexArray(_array);
        // The driver wants the offset in bytes, in the guise of a pointer: first index 36 becomes
        // 144.
        var offset = (void*)(firstIndex * sizeof(int));
        if (copies == 1)
            _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
        else
            _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)copies);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    // Flat faces share no vertices, but where normals and colours don't matter a third of them will do.
    private static void Weld(Mesh mesh, Dictionary<(Vector3 Position, int Bone), int> firstAt, Span<int> welded)
    {
        firstAt.Clear();
        firstAt.EnsureCapacity(mesh.Vertices.Length / 2);
        mesh.Indices.CopyTo(welded);
        var vertices = mesh.Vertices;
        foreach (ref var index in welded)
        {
            ref readonly var vertex = ref vertices[index];
            // The bone is in the key because corners that meet at rest may move apart with their
            // bones. One lookup finds or adds the entry: if vertices 0 and 4 match, 0 is stored
            // when it comes first and a later 4 becomes 0. Indices are replaced but never dropped,
            // so both runs keep the same length.
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstAt, (vertex.Position, vertex.Bone), out var isKnown);
            if (isKnown)
                index = first;
            else
                first = index;
        }
    }

    /// <summary>Both kinds of vertex begin with a position, some floats and a colour. Returns the offset after those.</summary>
    private int DescribeVertex<T>(int secondAttributeFloats)
        where T : unmanaged
    {
        // With a position of 12 bytes, the colour starts at 24 after three floats and at 20 after
        // two.
        var colorOffset = sizeof(Vector3) + secondAttributeFloats * sizeof(float);
        _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)0);
        _gl.VertexAttribPointer(1, secondAttributeFloats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)sizeof(Vector3));
        _gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)colorOffset);
        for (var attribute = 0u; attribute < 3; attribute++)
            _gl.EnableVertexAttribArray(attribute);
        return colorOffset + sizeof(PackedColor);
    }
}
