using Quendrel.Engine.Rendering.Frames;

namespace Quendrel.Engine.Rendering;

/// <summary>What a camera puts behind its picture.</summary>
public enum ClearMode
{
    Sky,
    Color,

    /// <summary>Nothing: it draws over the cameras before it.</summary>
    Depth,
}

/// <summary>Shows the layers of its mask, looking along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = ~0;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000;

    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    public ClearMode Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Replaces the world's atmosphere for this camera.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    internal ShadowFit ShadowFit { get; } = new();

    private Vector2 ScreenSize => new(World.Graphics.Width, World.Graphics.Height);

    /// <summary>The ray through a point of the view: (0, 0) is its bottom-left corner, (1, 1) its top-right.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var lens = LensFor(Aspect);
        var start = lens.PointAt(point, NearPlane);
        return new Ray(start, Orthographic ? lens.Forward : Vector3.Normalize(lens.PointAt(point, 1) - lens.Eye));
    }

    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(pixel / ScreenSize);

    /// <summary>Where a point shows in the view; Z is its distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point) => LensFor(Aspect).ToViewport(point);

    /// <summary>The pixel at which a point shows; Z is its distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ScreenSize, 1);

    /// <summary>The pixels around a box in the world; null when any of it lies behind the camera.</summary>
    public Rect? Cover(Bounds box)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Lerp(box.Min, box.Max, new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1));
        return Cover(corners);
    }

    /// <summary>The pixels around a flat rectangle placed in the world; null when any of it lies behind the camera.</summary>
    public Rect? Cover(Matrix4x4 toWorld, Rect rectangle) => Cover(
    [
        Vector3.Transform(new Vector3(rectangle.Min, 0), toWorld), Vector3.Transform(new Vector3(rectangle.Max, 0), toWorld),
        Vector3.Transform(new Vector3(rectangle.X, rectangle.Max.Y, 0), toWorld),
        Vector3.Transform(new Vector3(rectangle.Max.X, rectangle.Y, 0), toWorld),
    ]);

    public bool Sees(Bounds bounds) => new Frustum(LensFor(Aspect).WorldToClip).Touches(bounds);

    /// <summary>Takes a picture now, with alpha, enabled or not. Without an atmosphere of its own it uses studio light.</summary>
    public Texture Render(int width, int height) => World.Graphics.Photograph(this, width, height);

    /// <summary>Takes a picture as <see cref="Render"/> does, to be taken later: the driver draws and reads it meanwhile.</summary>
    public PendingPicture RenderLater(int width, int height) => World.Graphics.PhotographLater(this, width, height);

    private Rect? Cover(ReadOnlySpan<Vector3> corners)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in corners)
        {
            var pixel = WorldToScreen(corner);
            if (pixel.Z <= 0)
                return null;

            (min, max) = (Vector2.Min(min, pixel.AsVector2()), Vector2.Max(max, pixel.AsVector2()));
        }

        return Rect.FromMinMax(min, max);
    }

    internal Lens LensFor(float aspect)
    {
        var halfHeight = Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Lens(Transform.Position, Transform.Rotation, new Vector2(aspect, 1) * halfHeight, Orthographic, NearPlane, FarPlane);
    }

    protected override void OnEnabled() => World.Graphics.Scenery.Cameras.Add(this);

    protected override void OnDisabled() => World.Graphics.Scenery.Cameras.Remove(this);
}
