/*
 * Tests in each late frame whether the player's feet, middle or head project into the bubble's
 * rectangle on screen, and moves the group's alpha towards 0.2 or 1. IsOverPlayer does the
 * projecting and FindPlayer supplies a cached transform. With no camera or no player the bubble
 * counts as clear and fades back in.
 */
using Quendrel.Engine.Physics;
using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>Fades a speech bubble while the player stands behind it, for nothing may hide him.</summary>
public sealed class BubbleClearance : Behaviour
{
    private const float SeenThroughAlpha = 0.2f;
    private const float FadesPerSecond = 4;
    private const float SecondsBetweenSearches = 1;

    // His feet, his middle and his head.
    private static readonly float[] Heights = [0.2f, 0.9f, 1.6f];

    private Transform? _player;
    private float _nextSearch;

    protected override void OnLateFrame()
    {
        if (Get<WidgetRect>() is not { } bubble || Get<WidgetGroup>() is not { } group)
            return;

        var alpha = IsOverPlayer(bubble) ? SeenThroughAlpha : 1;
        // At 4 a second, going from 1 to 0.2 takes 0.8 / 4 = 0.2 seconds.
        group.Alpha = Scalar.MoveTowards(group.Alpha, alpha, FadesPerSecond * Clock.DeltaTime);
    }

    private bool IsOverPlayer(WidgetRect bubble)
    {
        if (World.Graphics.MainCamera is not { } camera || FindPlayer() is not { } player)
            return false;

        foreach (var height in Heights)
        {
            var pixel = camera.WorldToScreen(player.Position + Vectors.Up * height);
            // A point behind the camera can also yield screen coordinates, so Z must be positive.
            if (pixel.Z > 0 && bubble.ToLocal(new Vector2(pixel.X, pixel.Y)) is { } point && bubble.Bounds.Contains(point))
                return true;
        }

        return false;
    }

    // Only the player walks with a character controller.
    private Transform? FindPlayer()
    {
        // The scenes are searched only while no living player is known, and then at most once a
        // second.
        if (_player.IsAlive() || Clock.Time < _nextSearch)
            return _player;

        _nextSearch = Clock.Time + SecondsBetweenSearches;
        return _player = World.Scenes.FindAll<CharacterController>() is [var walker, ..] ? walker.Transform : null;
    }
}
