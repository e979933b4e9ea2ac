namespace Quendrel.Engine.Widgets;

/// <summary>Where and how a rectangle shows in this frame, after everything above it has had its say.</summary>
/// <param name="Matrix">From its own space to pixels, or to the world on a canvas that stands there.</param>
internal record struct Placement(Matrix4x4 Matrix, float Alpha = 1, Rect? Clip = null, bool Interactable = true, bool BlocksPointer = true)
{
    public readonly bool IsVisible => Alpha > 0.004f;

    /// <summary>The box around a local rectangle once it is placed.</summary>
    public readonly Rect Cover(Rect local)
    {
        var box = new Bounds(new Vector3(local.Center, 0), new Vector3(local.Size, 0)).Transformed(Matrix);
        return new Rect(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y);
    }

    public void ScaleAbout(Vector2 center, float scale)
    {
        if (scale != 1)
            Matrix = Matrix4x4.CreateScale(scale, new Vector3(center, 0)) * Matrix;
    }
}
