/*
 * Builds an orthographic lens along the sunlight that covers the ground in a camera's view. Follow
 * measures that ground in the sun's own axes, settles the lens's size, then snaps its centre to
 * the texel grid. The size is carried from call to call, so each camera needs its own instance.
 */
namespace Quendrel.Engine.Rendering.Frames;

/// <summary>
/// Aims the sun's lens at the ground that a camera sees. The lens keeps its size and moves by whole texels,
/// so shadows hold still while the camera follows the player.
/// </summary>
internal sealed class ShadowFit
{
    private const float ReceiverHeight = 2.5f;
    private const float ReachBeyondFocus = 28;
    private const float HalfDepth = 60;
    private const float SizeStep = 1;
    private const float Slack = 1.25f;

    private Vector2 _halfSize;

    public Lens Follow(Lens view, Vector3 toSun)
    {
        // An up vector nearly parallel to the sun's direction would leave the rotation undefined.
        var up = Math.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, toSun, up));
        var seen = SeenGround(view, Quaternion.Conjugate(rotation));

        _halfSize = new Vector2(Settle(_halfSize.X, seen.Extents.X), Settle(_halfSize.Y, seen.Extents.Y));
        var texel = new Vector3(_halfSize * 2 / Pass.ShadowMapSize, 1);
        // Snapped in the sun's axes, where texels lie; a half size of 21 makes them 42 / 2048
        // wide.
        var center = Vector3.Round(seen.Center / texel) * texel;
        return new Lens(Vector3.Transform(center, rotation), rotation, _halfSize, Orthographic: true, -HalfDepth, HalfDepth);
    }

    /// <summary>
    /// Keeps the size while it is large enough but not wasteful: 20.3 needed gives 21, which stays
    /// until the need exceeds 21 or drops below 16.
    /// </summary>
    private static float Settle(float current, float needed) =>
        needed <= current && current <= needed * Slack + SizeStep ? current : (MathF.Floor(needed / SizeStep) + 1) * SizeStep;

    private static Bounds SeenGround(Lens view, Quaternion worldToSun)
    {
        var seen = new BoundsBuilder();
        var reach = view.FocusDistance + ReachBeyondFocus;
        for (var corner = 0; corner < 4; corner++)
        {
            var viewport = new Vector2(corner % 2, corner / 2);
            var (near, far) = (view.PointAt(viewport, 0), view.PointAt(viewport, reach));
            seen.Add(Vector3.Transform(AtHeight(near, far, 0), worldToSun));
            seen.Add(Vector3.Transform(AtHeight(near, far, ReceiverHeight), worldToSun));
        }

        return seen.Bounds ?? default;
    }

    private static Vector3 AtHeight(Vector3 near, Vector3 far, float height)
    {
        // From height 10 down to -10, height 2.5 lies 7.5 / 20 along. A ray that doesn't descend,
        // or falls short, uses its far end, moved to that height.
        var along = far.Y < near.Y ? Math.Clamp((near.Y - height) / (near.Y - far.Y), 0, 1) : 1;
        return Vector3.Lerp(near, far, along) with { Y = height };
    }
}
