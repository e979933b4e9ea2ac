using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Widgets.Markers;

/// <summary>Marks its object on the main camera's picture, or points at it from the screen's edge while it is out of view.</summary>
public sealed class TargetMarker : Component, IScreenLayer
{
    private const float UnitsPerSize = 216;
    private const float EdgeMargin = 44;

    // From the marker's edge to its arrow's tip, with a little air.
    private const float ArrowReach = 36;

    private readonly TextBlock _block = new();
    private (string? Description, int? Distance) _captioned;
    private string _caption = "";

    public MarkerLook OnScreen { get; } = new();

    public MarkerLook OffScreen { get; } = new();

    public string Description { get; set; } = "";

    /// <summary>Where distances are measured from; null is the camera.</summary>
    public Transform? Viewer { get; set; }

    /// <summary>Nearer than this, the marker is hidden.</summary>
    public float MinDistance { get; set; }

    public float MaxDistance { get; set; } = float.PositiveInfinity;

    public Color TextColor { get; set; } = Color.White;

    public float TextSize { get; set; } = 26;

    /// <summary>From the marker's middle to the text's.</summary>
    public Vector2 TextOffset { get; set; } = new(0, 65);

    // The screen's edge is where the heads-up display is, so a marker lies over that. It stays just under a dialog, on
    // the dialog's own camera: under the main camera's it would show over one whose camera is drawn earlier.
    Camera? IScreenLayer.Camera => World.Widgets.OverMarkers?.Host;

    int IScreenLayer.SortingOrder => World.Widgets.OverMarkers is { } dialog ? dialog.SortingOrder - 1 : 1;

    private Vector2 Room => World.Widgets.ScreenSize / World.Widgets.Scale;

    /// <summary>Where it shows now, in canvas units from the screen's middle; null while it is hidden.</summary>
    public MarkerSighting? Locate()
    {
        if (World.Graphics.MainCamera is not { } camera)
            return null;

        var distance = Vector3.Distance(Transform.Position, (Viewer.IsAlive() ? Viewer : camera.Transform).Position);
        var seen = camera.WorldToViewport(Transform.Position);
        var offset = (seen.AsVector2() - new Vector2(0.5f)) * Room;
        var isInView = seen.Z > 0 && Vector2.LessThanOrEqualAll(Vector2.Abs(offset), Room / 2);
        if (distance < MinDistance || distance > MaxDistance || !(isInView ? OnScreen : OffScreen).IsShown)
            return null;
        if (isInView)
            return new MarkerSighting(offset, IsInView: true, distance);

        // Behind the camera the projection is mirrored.
        var direction = offset == Vector2.Zero ? -Vector2.UnitY : seen.Z > 0 || camera.Orthographic ? offset : -offset;
        var radius = OffScreen.Size * UnitsPerSize / 2;
        var reach = (Room / 2 - new Vector2(EdgeMargin + radius)) / Vector2.Abs(direction);
        return new MarkerSighting(direction * ReachPastCovers(direction, Math.Min(reach.X, reach.Y), radius), IsInView: false, distance);
    }

    void IScreenLayer.Draw(Painter painter)
    {
        if (Locate() is not { } sighting)
            return;

        var (brush, scale) = (World.Widgets.Brush, World.Widgets.Scale);
        var look = sighting.IsInView ? OnScreen : OffScreen;
        var radius = look.Size * UnitsPerSize / 2;
        var upright = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(new Vector3((Room / 2 + sighting.Position) * scale, 0));

        brush.Begin(painter, new Placement(Matrix4x4.CreateRotationZ(look.Rotation * Scalar.DegreesToRadians) * upright), scale);
        if (look.Sprite is { } sprite)
            brush.Picture(new Rect(-radius, -radius, 2 * radius, 2 * radius), sprite.Texture, Vector2.One, new Ink(look.Color));
        else if (sighting.IsInView)
            DrawReticle(brush, radius, look.Color);

        brush.Begin(painter, new Placement(upright), scale);
        if (!sighting.IsInView)
            brush.Arrowhead(sighting.Position.Normalized() * (radius + 16), sighting.Position.Normalized() * 15, look.Color);
        DrawCaption(brush, look, sighting);
    }

    protected override void OnEnabled() => World.Graphics.Add(this);

    protected override void OnDisabled() => World.Graphics.Remove(this);

    /// <summary>How far out from the middle it may go along a direction before it, or its arrow, meets a cover.</summary>
    private float ReachPastCovers(Vector2 direction, float reach, float radius)
    {
        var covers = World.Widgets.CoveredRoom;
        for (var i = 0; i < covers.Count; i++)
        {
            var (min, max) = (covers[i].Min - new Vector2(radius + ArrowReach), covers[i].Max + new Vector2(radius + ArrowReach));
            var (enter, leave) = (0f, reach);
            for (var axis = 0; axis < 2 && enter <= leave; axis++)
            {
                if (direction[axis] == 0)
                {
                    leave = min[axis] < 0 && max[axis] > 0 ? leave : -1;
                    continue;
                }

                var (near, far) = (min[axis] / direction[axis], max[axis] / direction[axis]);
                (enter, leave) = (Math.Max(enter, Math.Min(near, far)), Math.Min(leave, Math.Max(near, far)));
            }

            // From inside a cover there is no going round it.
            if (enter <= leave && enter > 0)
                reach = enter;
        }

        return reach;
    }

    private bool IsCovered(Vector2 middle, Vector2 size)
    {
        var box = new Rect(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y);
        var covers = World.Widgets.CoveredRoom;
        for (var i = 0; i < covers.Count; i++)
        {
            if (covers[i].Overlaps(box))
                return true;
        }

        return false;
    }

    private static void DrawReticle(Brush brush, float radius, Color color)
    {
        for (var angle = 15; angle < 360; angle += 90)
            brush.Sector(Vector2.Zero, radius - Math.Min(6, radius / 4), radius, angle, 60, color);
    }

    private void DrawCaption(Brush brush, MarkerLook look, MarkerSighting sighting)
    {
        (string? Description, int? Distance) wanted =
            (look.ShowsDescription ? Description : null, look.ShowsDistance ? (int)MathF.Round(sighting.Distance) : null);
        if (wanted != _captioned)
            (_captioned, _caption) = (wanted, $"{wanted.Description}\n{wanted.Distance:0 m}".Trim());

        // At the top edge, or under a cover, there is no room above the marker, and at the sides the text must not run off.
        var block = _block.Of(_caption, new TextLook(World.Widgets.Theme.BodyFont)).Fit(default, wraps: false, TextSize, TextSize);
        var limit = (Room - block.Size) / 2 - new Vector2(8);
        var above = Vector2.Clamp(sighting.Position + TextOffset, -limit, limit);
        var isCramped = sighting.Position.Y + 2 * TextOffset.Y > Room.Y / 2 - EdgeMargin || IsCovered(above, block.Size);
        var below = Vector2.Clamp(sighting.Position - TextOffset, -limit, limit);
        var at = (sighting.IsInView || !isCramped ? above : below) - sighting.Position;
        brush.Text(block, new Rect(at.X, at.Y, 0, 0), Alignment.Center, TextColor, new Outline(new Color(0, 0, 0, 0.7f), 2));
    }
}

/// <summary>Where a marker shows, and how far away its object is.</summary>
public readonly record struct MarkerSighting(Vector2 Position, bool IsInView, float Distance);
