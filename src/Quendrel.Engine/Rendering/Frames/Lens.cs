namespace Quendrel.Engine.Rendering.Frames;

/// <summary>A camera's pose and projection at one moment.</summary>
/// <param name="HalfSize">Half the view's width and height: at distance 1, or at any distance when orthographic.</param>
public readonly record struct Lens(Vector3 Eye, Quaternion Rotation, Vector2 HalfSize, bool Orthographic, float Near, float Far)
{
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes the world to a cube from -1 to 1 on each axis, near plane at Z = -1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var projection = new Matrix4x4 { M11 = 1 / HalfSize.X, M22 = 1 / HalfSize.Y };
            var depth = Far - Near;
            if (Orthographic)
                (projection.M33, projection.M43, projection.M44) = (2 / depth, -(Far + Near) / depth, 1);
            else
                (projection.M33, projection.M43, projection.M34) = ((Far + Near) / depth, -2 * Far * Near / depth, 1);
            return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        }
    }

    /// <summary>Roughly how far ahead the view meets the ground; it stays finite as the camera levels out.</summary>
    public float FocusDistance => Math.Max(Eye.Y, 0) / Math.Max(-Forward.Y, 0.25f);

    public Vector3 PointAt(Vector2 viewport, float distance)
    {
        var offset = (viewport * 2 - Vector2.One) * HalfSizeAt(distance);
        return Eye + Right * offset.X + Up * offset.Y + Forward * distance;
    }

    public Vector3 ToViewport(Vector3 point)
    {
        var offset = point - Eye;
        var distance = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        return new Vector3((across / HalfSizeAt(distance == 0 ? Near : distance) + Vector2.One) / 2, distance);
    }

    private Vector2 HalfSizeAt(float distance) => Orthographic ? HalfSize : HalfSize * distance;
}
