using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration.Settings;

namespace Quendrel.Framework.Icons;

/// <summary>Photographs one object, far above the scene and on a layer that no other camera needs.</summary>
public sealed class SnapshotCamera(Camera camera, SnapShotSettings? settings) : Component
{
    private const int ProbeSize = 128;
    private const float Margin = 1.1f;
    private static readonly Vector3 Studio = new(0, 100, 0);

    // Characters are posed face on; a portrait is taken from a little above and to one side.
    private static readonly Quaternion ThreeQuarter = Rotations.Euler(6, 26, 0);

    public static SnapshotCamera Create(World world, SnapShotSettings? settings)
    {
        var host = world.CreateObject(nameof(SnapshotCamera));
        host.Layer = (int)Layers.Snapshot;
        host.Transform.SetPose(Studio + (settings?.CameraPosition ?? default), Rotations.Euler(settings?.CameraRotation ?? default));

        var isOrthographic = settings is not { CameraSize: > 1 };
        var camera = host.Add(new Camera
        {
            Enabled = false,
            LayerMask = 1 << (int)Layers.Snapshot,
            Orthographic = isOrthographic,
            Clear = isOrthographic ? ClearMode.Color : ClearMode.Sky,
            Background = Color.Clear,
            NearPlane = 0.1f,
        });
        return host.Add(new SnapshotCamera(camera, settings));
    }

    /// <summary>A picture of the object in the pose. An orthographic camera closes in on it, whatever its size and origin.</summary>
    /// <param name="shareFromTop">How much of the object's height to show: 1 for all of it, less for a portrait.</param>
    public Texture TakeObjectSnapshot(SceneObject gameObject, SnapshotPose pose, int width, int height, float shareFromTop = 1) =>
        Take(gameObject, pose, width, height, shareFromTop, camera.Render);

    /// <summary>The picture of <see cref="TakeObjectSnapshot"/>, to be taken later: the driver draws and reads it meanwhile.</summary>
    public PendingPicture TakeObjectSnapshotLater(SceneObject gameObject, SnapshotPose pose, int width, int height, float shareFromTop = 1) =>
        Take(gameObject, pose, width, height, shareFromTop, camera.RenderLater);

    private T Take<T>(SceneObject gameObject, SnapshotPose pose, int width, int height, float shareFromTop, Func<int, int, T> render)
    {
        List<(SceneObject Member, int Layer)> layers = [];
        gameObject.Transform.ForEachInBranch(member => layers.Add((member, member.Layer)));
        gameObject.SetLayersRecursively(Layers.Snapshot);
        gameObject.Transform.SetPose(Studio + pose.Position, Rotations.Euler(pose.Rotation));
        gameObject.Transform.LocalScale = pose.Scale;

        var renderers = gameObject.GetAllInChildren<Renderer>();
        if (settings?.Shader is { Length: > 0 } shader)
            renderers.ForEach(renderer => renderer.Material = renderer.Material.WithShader(shader));

        // A place is shown in its own light, and a sky is nothing but that.
        camera.Atmosphere = gameObject.GetInChildren<Sky>()?.Atmosphere;
        if (renderers.Count == 0 && camera.Atmosphere is not null)
            camera.Clear = ClearMode.Sky;
        // Framed to each model's outline, not by the settings' camera size and place: code-made models have their own sizes.
        else if (renderers.Count > 0 && camera.Orthographic)
            Frame(renderers, (float)width / height, shareFromTop);

        var picture = render(width, height);
        layers.ForEach(entry => entry.Member.Layer = entry.Layer);
        return picture;
    }

    // Bounding boxes of a turned model are far too loose, so a small first picture finds its true outline.
    private void Frame(List<Renderer> renderers, float aspect, float shareFromTop)
    {
        var isPortrait = shareFromTop < 1;
        if (isPortrait)
            Transform.Rotation *= ThreeQuarter;

        var bounds = renderers.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next));
        var radius = Math.Max(bounds.Extents.Length(), 0.001f);
        Transform.Position = bounds.Center - Transform.Forward * (radius + 1);
        camera.FarPlane = 2 * radius + 2;
        camera.OrthographicSize = radius;
        if (Silhouette.Of(camera.Render(ProbeSize, ProbeSize)) is not { } outline)
            return;

        var shownHeight = outline.Height * shareFromTop;
        var centre = new Vector2(outline.Center.X, outline.Max.Y - shownHeight / 2);
        Transform.Position += (Transform.Right * centre.X + Transform.Up * centre.Y) * radius;
        camera.OrthographicSize = (isPortrait ? shownHeight : Math.Max(shownHeight, outline.Width / aspect)) / 2 * radius * Margin;
    }
}
