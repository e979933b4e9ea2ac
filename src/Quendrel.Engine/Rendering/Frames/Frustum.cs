/*
 * Derives six inward-facing planes from a world-to-clip matrix, and rejects a box as soon as one
 * plane has it wholly behind.
 */
using System.Runtime.CompilerServices;

namespace Quendrel.Engine.Rendering.Frames;

/// <summary>The six planes around what a lens shows.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> _planes;

    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            // Vectors are rows, so clip X and W are dot products with columns; -W <= X <= W gives
            // two planes.
            _planes[axis * 2] = columns.GetRow(3) + columns.GetRow(axis);
            _planes[axis * 2 + 1] = columns.GetRow(3) - columns.GetRow(axis);
        }
    }

    public bool Touches(Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in _planes)
        {
            // Adds the box's reach along the normal; a box outside near a corner may still pass.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }
}
