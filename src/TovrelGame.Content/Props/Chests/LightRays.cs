/*
 * Draws its beams afresh in each Draw from the time since it was last enabled, so nothing is
 * stored but that moment. Shimmer never exceeds 1, which keeps the beams within Bounds.
 */
using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Props.Chests;

/// <summary>A fan of shimmering beams that rise from its object.</summary>
public sealed class LightRays(Color color) : Drawable
{
    private const int Count = 11;
    private const float Fan = 120;
    private const float Length = 1.7f;
    private const float Width = 0.24f;
    private const float GrowSeconds = 0.3f;

    private float _shownAt;

    public override Bounds Bounds => BoundsOfRadius(Length);

    public override void Draw(Painter painter)
    {
        var age = Clock.Time - _shownAt;
        var (origin, reach) = (Transform.Position, Scaled(Length) * Scalar.SmoothStep(age / GrowSeconds));
        for (var ray = 0; ray < Count; ray++)
        {
            var shimmer = 0.75f + 0.25f * MathF.Sin(age * 3 + ray * 2.4f);
            // Spreads the rays evenly from -60 to 60 degrees, with ray 5 upright, and sways each
            // by up to 4. The float divisor matters: integers would round nearly all the rays to
            // one angle.
            var angle = (ray / (Count - 1f) - 0.5f) * Fan + 4 * MathF.Sin(age + ray);
            var direction = (Transform.Rotation * Rotations.Euler(0, 0, angle)).Rotate(Vectors.Up);
            painter.Streak(origin + direction * reach * shimmer, origin, Scaled(Width) * shimmer, color);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Restarting the age here makes the beams grow from nothing each time.
        _shownAt = Clock.Time;
    }
}
