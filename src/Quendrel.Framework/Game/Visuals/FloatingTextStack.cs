using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>
/// Keeps the numbers of a fight from covering each other on the screen. A new number keeps its place by the hit, and the older
/// ones that it would cover slide up over it; one with too many below it fades out early, so that a burst doesn't grow a tower.
/// </summary>
public sealed class FloatingTextStack(World world) : ILateTickable
{
    private const float GapPixels = 2;
    private const float SlidesPerSecond = 20;
    private const int Tallest = 4;
    private const float FadeSeconds = 0.3f;

    private readonly List<Number> _numbers = [];

    /// <param name="scale">What the number grows to, so that it takes its room while it grows.</param>
    public void Add(FloatingText text, float scale) =>
        _numbers.Add(new Number(text, text.Get<TextLabel3D>(), text.Get<Floating>(), scale));

    public void LateTick()
    {
        _numbers.RemoveAll(static number => !number.Text.IsAlive() || !number.Text.SceneObject.IsActiveSelf);
        if (world.Graphics.MainCamera is not { } camera)
            return;

        var up = camera.Transform.Up;
        var numbers = CollectionsMarshal.AsSpan(_numbers);
        foreach (ref var number in numbers)
            number.Measure(camera, up);

        // The newest stands where it was hit; each older one rises above every newer one that it meets.
        for (var i = numbers.Length - 2; i >= 0; i--)
        {
            ref var older = ref numbers[i];
            for (var j = i + 1; j < numbers.Length; j++)
            {
                ref readonly var newer = ref numbers[j];
                if (!older.Box.Overlaps(newer.Box))
                    continue;

                older.Rise(newer.Box.Max.Y + GapPixels - older.Box.Min.Y);
                older.Height = Math.Max(older.Height, newer.Height + 1);

                // Risen, it may meet one that it had cleared before.
                j = i;
            }

            if (older.Height > Tallest)
                older.Text.FadeSoon(FadeSeconds);
        }

        var slide = Math.Min(1, SlidesPerSecond * world.Clock.DeltaTime);
        foreach (ref var number in numbers)
            number.Slide(up, slide);
    }

    private record struct Number(FloatingText Text, TextLabel3D? Label, Floating? Drift, float Scale)
    {
        private float _pixelsPerUnit;

        /// <summary>How far it has still to rise, in world units along the camera's up.</summary>
        public float Pending { get; private set; }

        /// <summary>Where it shows once it has risen, in pixels.</summary>
        public Rect Box { get; private set; }

        /// <summary>The numbers in its stack, counting from the newest and itself.</summary>
        public int Height { get; set; } = 1;

        public void Measure(Camera camera, Vector3 up)
        {
            var at = Text.Transform.Position + up * Pending;
            var (middle, above) = (camera.WorldToScreen(at), camera.WorldToScreen(at + up));
            _pixelsPerUnit = above.Y - middle.Y;
            var size = (Label?.Extent ?? Vector2.Zero) * Math.Max(Scale, Text.Transform.LocalScale.X) * _pixelsPerUnit;
            Box = middle.Z > 0 && _pixelsPerUnit > 0
                ? new Rect(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y)
                : default;
        }

        public void Rise(float pixels)
        {
            Box = Box with { Y = Box.Y + pixels };
            Pending += pixels / _pixelsPerUnit;
        }

        public void Slide(Vector3 up, float share)
        {
            var step = up * (Pending * share);
            Pending -= Pending * share;
            if (Drift is { } drift)
                drift.Shift(step);
            else
                Text.Transform.Position += step;
        }
    }
}
