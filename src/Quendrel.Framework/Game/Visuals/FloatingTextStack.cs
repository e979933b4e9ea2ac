using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>
/// Keeps the numbers of a fight from covering each other on the screen, or any other text: the heads-up display's, a dialog's, a
/// name over a head, the words of a sign. A new number keeps its place by the hit, and the older ones that it would cover slide
/// up over it; one with too many below it fades out early, so that a burst doesn't grow a tower. A number that meets other text
/// leaps over it at once, and one that finds no room below the top of the screen goes.
/// </summary>
public sealed class FloatingTextStack(World world) : ILateTickable
{
    private const float GapPixels = 2;
    private const float SlidesPerSecond = 20;
    private const int Tallest = 4;
    private const float FadeSeconds = 0.3f;

    private readonly List<Number> _numbers = [];
    private readonly List<Rect> _text = [];

    /// <param name="scale">What the number grows to, so that it takes its room while it grows.</param>
    public void Add(FloatingText text, float scale) =>
        _numbers.Add(new Number(text, text.Get<TextLabel3D>(), text.Get<Floating>(), scale));

    public void LateTick()
    {
        _numbers.RemoveAll(static number => !number.Text.IsAlive() || !number.Text.SceneObject.IsActiveSelf);
        if (_numbers.Count == 0 || world.Graphics.MainCamera is not { } camera)
            return;

        FindText(camera);
        var up = camera.Transform.Up;
        var numbers = CollectionsMarshal.AsSpan(_numbers);
        foreach (ref var number in numbers)
            number.Measure(camera, up);

        // The newest stands where it was hit, unless that is on other text; each older one rises above every newer one that it
        // meets, and all of them above the text that they meet.
        for (var i = numbers.Length - 1; i >= 0; i--)
        {
            ref var older = ref numbers[i];
            for (var j = i + 1; j < numbers.Length + _text.Count; j++)
            {
                var isNumber = j < numbers.Length;
                var other = isNumber ? numbers[j].Box : _text[j - numbers.Length];
                if (!older.Box.Overlaps(other))
                    continue;

                older.Rise(other.Max.Y + GapPixels - older.Box.Min.Y);
                if (isNumber)
                    older.Height = Math.Max(older.Height, numbers[j].Height + 1);

                // Risen, it may meet one that it had cleared before.
                j = i;
            }

            if (older.Box.Max.Y > world.Graphics.Height && older.Rises)
                older.Text.Vanish();
            else if (older.Height > Tallest)
                older.Text.FadeSoon(FadeSeconds);
        }

        var slide = Math.Min(1, SlidesPerSecond * world.Clock.DeltaTime);
        foreach (ref var number in numbers)
            number.Slide(up, IsOnText(number.Path) ? 1 : slide);
    }

    // A sign is text too, though it is drawn in the world.
    private void FindText(Camera camera)
    {
        _text.Clear();
        world.Widgets.FindShownText(camera, _text);
        var signs = world.Graphics.Writing;
        for (var sign = 0; sign < signs.Count; sign++)
        {
            for (var box = 0; box < signs[sign].Boxes.Count; box++)
            {
                if (signs[sign].OnScreen(camera, box) is { } pixels)
                    _text.Add(pixels);
            }
        }
    }

    // A number that would slide across text on its way up leaps instead.
    private bool IsOnText(Rect path)
    {
        foreach (var text in _text)
        {
            if (path.Overlaps(text))
                return true;
        }

        return false;
    }

    private record struct Number(FloatingText Text, TextLabel3D? Label, Floating? Drift, float Scale)
    {
        private float _pixelsPerUnit;

        /// <summary>How far it has still to rise, in world units along the camera's up.</summary>
        public float Pending { get; private set; }

        /// <summary>Where it shows once it has risen, in pixels.</summary>
        public Rect Box { get; private set; }

        /// <summary>The pixels that it crosses on its way from where it shows now to <see cref="Box"/>.</summary>
        public readonly Rect Path => Box with { Y = Box.Y - Pending * _pixelsPerUnit, Height = Box.Height + Pending * _pixelsPerUnit };

        /// <summary>Whether it has still to rise.</summary>
        public readonly bool Rises => Pending > 0;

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
