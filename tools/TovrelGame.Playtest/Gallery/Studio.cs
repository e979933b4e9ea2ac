/*
 * Stages subjects in a world, renders them with its own camera and adds the results to a contact
 * sheet. A sheet spawns a subject and passes it to Portrait or Strip, which let the world settle,
 * aim the camera, render and then destroy the subject. Picture skips the staging and files a
 * texture directly. All of them drop cells whose label fails the filter. Camera and floor are
 * shared, so Aim sets both again before each render.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;

namespace TovrelGame.Playtest.Gallery;

/// <summary>A lit floor and a camera in a world of their own. Each picture taken becomes a labelled cell of the sheet.</summary>
internal sealed class Studio
{
    private const float FrameTime = 1 / 60f;
    private const float FieldOfView = 20;
    private const float Margin = 1.08f;
    private const int FloorTiles = 48;
    private static readonly Bounds DefaultFrame = new(Vector3.UnitY, new Vector3(3));
    /// <summary>
    /// In the camera's axes, where +Z is forwards: above, behind and to one side of it.
    /// </summary>
    private static readonly Vector3 SunBesideCamera = new(-0.36f, 0.58f, -0.73f);

    private readonly ContactSheet _sheet;
    private readonly string _onlyLabels;
    private readonly Camera _camera;
    private readonly SceneObject _floor;

    public Studio(World world, ContactSheet sheet, string onlyLabels)
    {
        (World, _sheet, _onlyLabels) = (world, sheet, onlyLabels);
        world.Graphics.Quality = QualityLevel.High;
        _camera = world.CreateObject("Studio camera").Add<Camera>();
        (_camera.FieldOfView, _camera.SceneObject.Tag) = (FieldOfView, Camera.MainTag);
        _floor = world.CreateObject("Studio floor");
        _floor.Add<MeshRenderer>().Mesh = CreateFloor();
    }

    public World World { get; }

    /// <summary>Whether --only lets a cell through; ask before work that takes long.</summary>
    public bool Wants(string label) => label.Contains(_onlyLabels, StringComparison.OrdinalIgnoreCase);

    public IEnumerable<string> TemplatesOf(GamePrefabType kind) => World.Assets.Addresses<Template>().Where(name => name.IsOfKind(kind));

    public SceneObject Spawn(string address) => World.Instantiate(World.Assets.Get<Template>(address));

    public SceneObject Spawn(Mesh mesh) => World.CreateObject("Subject").Add<MeshRenderer>(renderer => renderer.Mesh = mesh).SceneObject;

    /// <summary>Lets game time pass.</summary>
    public void Run(float seconds)
    {
        // At least one step is taken, so Run(0) updates the world without time passing. Otherwise
        // the time is split evenly into steps near 1/60 s: 0.1 s gives six, and 0.02 s a single
        // one of 0.02.
        var steps = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (var step = 0; step < steps; step++)
            World.Step(seconds / steps);
    }

    /// <summary>One cell for each shot, three-quarter if none is given. The subject is then removed.</summary>
    public void Portrait(string label, SceneObject subject, params Shot[] shots)
    {
        // Gives a newly spawned subject an update before its bounds are measured.
        Run(0);
        // An unwanted label skips the rendering only; the subject is still dismissed below.
        foreach (var shot in shots.DefaultIfEmpty(Shot.ThreeQuarter).Where(_ => Wants(label)))
        {
            Aim(shot, shot.Frame ?? BoundsOf(subject));
            _sheet.Add(label, _camera.Render(shot.Width, shot.Height));
        }

        Dismiss(subject);
    }

    /// <summary>A row of frames spread over some game time, the camera travelling with the subject, which is then removed.</summary>
    public void Strip(string label, SceneObject subject, float seconds, int frames, Shot shot)
    {
        Run(0);
        // Measured once and then only moved, so the scale stays the same along the strip even if
        // the subject's pose changes its bounds.
        var frame = shot.Frame ?? BoundsOf(subject);
        var start = subject.Transform.Position;
        NewRow();
        for (var index = 0; index < frames && Wants(label); index++)
        {
            // Once the subject has died, the view returns to where it started.
            Aim(shot, subject.IsAlive() ? frame with { Center = frame.Center + subject.Transform.Position - start } : frame);
            // Later cells are labelled with their time: 2 s in 4 frames gives the label, then
            // 0.50, 1.00 and 1.50 s.
            _sheet.Add(index == 0 ? label : $"{index * seconds / frames:0.00} s", _camera.Render(shot.Width, shot.Height));
            Run(seconds / frames);
        }

        NewRow();
        Dismiss(subject);
    }

    /// <summary>A finished picture, such as a sprite or an icon.</summary>
    public void Picture(string label, Texture picture)
    {
        if (Wants(label))
            _sheet.Add(label, picture);
    }

    public void NewRow() => _sheet.NewRow();

    private static Bounds BoundsOf(SceneObject subject)
    {
        var extent = new BoundsBuilder();
        foreach (var renderer in subject.GetAllInChildren<Renderer>())
            extent.Add(renderer.Bounds);
        // A subject without renderers has no bounds to measure.
        return extent.Bounds ?? DefaultFrame;
    }

    private static Mesh CreateFloor()
    {
        var floor = new MeshBuilder();
        for (var x = -FloorTiles / 2; x < FloorTiles / 2; x++)
        {
            for (var z = -FloorTiles / 2; z < FloorTiles / 2; z++)
            {
                // An odd negative sum leaves -1, so the test against 0 keeps the chequer regular
                // across the origin.
                var color = Color.Hex((x + z) % 2 == 0 ? 0x565a6c : 0x505466);
                // This corner order makes the face point up.
                floor.Face([new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z)], color);
            }
        }

        return floor.Build();
    }

    private void Aim(Shot shot, Bounds frame)
    {
        var rotation = Rotations.Euler(shot.Pitch, shot.Heading, 0);
        // Undoing the camera's rotation gives the box's half sizes along the camera's own axes.
        var seen = frame.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Extents;
        // The width is converted to the height it demands. With half sizes 1.5 by 1 in a 190 by
        // 150 cell, 1.5 * 150 / 190 = 1.18 beats 1, and the margin makes it 1.28.
        var halfHeight = Math.Max(seen.Y, seen.X * shot.Height / shot.Width) * Margin;
        var distance = halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) + seen.Z / 2;
        _camera.Transform.SetPose(frame.Center - rotation.Rotate(Vector3.UnitZ) * distance, rotation);
        _camera.NearPlane = distance / 20;

        var sky = World.Graphics.Atmosphere;
        // Only the camera's atmosphere is set. The world's must stay as it is, since a value other
        // than the dusk is taken for the subject's own sky.
        _camera.Atmosphere = shot.Atmosphere ?? (sky != Atmosphere.Dusk ? sky : sky with
        {
            ToSun = Rotations.Euler(0, shot.Heading, 0).Rotate(SunBesideCamera),
            Sun = new Vector3(1.9f, 1.3f, 0.8f),
            Fog = 0,
            Vignette = 0,
        });

        _floor.SetActive(shot.HasFloor);
        // The floor sinks under a measured subject that reaches below zero, but never rises to
        // meet one that floats. A frame given by the shot leaves it at zero.
        _floor.Transform.Position = Vector3.UnitY * Math.Min(0, shot.Frame is null ? frame.Min.Y : 0);
    }

    private void Dismiss(SceneObject subject)
    {
        subject.Destroy();
        // Lets the world take in the removal before the next picture.
        Run(0);
    }
}
