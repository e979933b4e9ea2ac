/*
 * Spawns each particle template, poses it by the first staging row whose text is in its name, and
 * takes a strip of eight pictures. The row sets how long the strip lasts, how much space it shows,
 * and the effect's scale, height and pitch. The pose, scale and seed are set before any time
 * passes, so that they hold for the effect from its first moment.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Particles;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>Every particle effect in motion, posed and scaled as the game plays it.</summary>
internal sealed class EffectSheet : ISheet
{
    private static readonly Staging[] Stagings =
    [
        new("Muzzle", Seconds: 0.14f, View: 1.6f),
        new("Ejection", Seconds: 0.8f, View: 2.4f) { Scale = 5 },
        new("Brute", Seconds: 0.7f, View: 5) { Scale = 2.5f, Height = 0 },
        new("Slam", Seconds: 0.7f, View: 4.5f) { Height = 0 },
        new("Slash", Seconds: 0.25f, View: 2.4f) { Height = 0 },
        new("Explosion", Seconds: 1.1f, View: 4.5f) { Height = 0 },
        new("Spawn", Seconds: 0.8f, View: 2.4f) { Scale = 3, Height = 0 },
        new("Arrows", Seconds: 2, View: 4) { Scale = 3, Height = 7, Pitch = 90 },
        new("Money", Seconds: 0.7f, View: 3) { Height = 0 },
        new("Heal", Seconds: 1, View: 2.4f) { Scale = 2, Height = 0 },
        new("Shield", Seconds: 1, View: 2.4f) { Scale = 2, Height = 0 },
        new("Powerup", Seconds: 1, View: 2.4f) { Scale = 2, Height = 0 },
        new("Sparkle", Seconds: 1.6f, View: 2),
        new("", Seconds: 0.55f, View: 2),
    ];

    public string Name => "effects";

    public void Shoot(Studio studio)
    {
        foreach (var name in studio.World.Assets.Addresses<Template>().Where(name => name.EndsWith(".Particles", StringComparison.Ordinal)))
        {
            // The order of the rows decides, and case counts: a name with both Brute and Slam in
            // it is staged as Brute, with a scale of 2.5 and a view of 5.
            var staging = Stagings.First(staging => name.Contains(staging.NamePart, StringComparison.Ordinal));
            var effect = studio.Spawn(name);
            effect.Transform.SetPose(Vectors.Up * staging.Height, Rotations.Euler(staging.Pitch, 0, 0));
            effect.Transform.LocalScale = new Vector3(staging.Scale);
            // A fixed seed makes the random particles repeat from run to run, so that pictures can
            // be compared.
            effect.Get<ParticleSystem>()?.Seed = 1;
            studio.Run(0.01f);

            // The centre rises with a high effect but never drops below 1: Arrows, at a height of
            // 7, is centred at about 2.33, the other rows at 1.
            var frame = new Bounds(Vectors.Up * Math.Max(1, staging.Height / 3), new Vector3(staging.View));
            studio.Strip(name, effect, staging.Seconds, 8, new Shot(270, 40) { Width = 192, Height = 138, Frame = frame });
        }
    }

    /// <summary>
    /// A row states only what departs from the defaults: natural size, one unit above the floor and
    /// no pitch.
    /// </summary>
    private sealed record Staging(string NamePart, float Seconds, float View)
    {
        public float Scale { get; init; } = 1;
        public float Height { get; init; } = 1;
        public float Pitch { get; init; }
    }
}
