/*
 * Builds the particle effects and the hint mark of the interface. Register binds each effect to an
 * interface name, and nothing is built until that name is asked for; Twinkle is called directly,
 * for an object that a button already holds. The particle effects all end in Play, which takes
 * over the rectangle of the object it is given. Showers and rays also set their root to be
 * destroyed, while the others stay until their owner removes them.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using TovrelGame.Content.Sprites;

namespace TovrelGame.Content.Interface.Buttons;

/// <summary>What draws the eye on the interface: the hint, showers of winnings, sparkles and embers. Lengths are canvas units.</summary>
internal static class Badges
{
    /// <summary>
    /// Must outlast the slowest effect: a shower emits for 1.2 seconds and its last pieces live up
    /// to 1.3, so it is over after 2.5.
    /// </summary>
    private const float ShowerSeconds = 3;

    /// <summary>
    /// Painted when the first sparkles are built, not at registration, and then shared by all of
    /// them.
    /// </summary>
    private static readonly Lazy<Texture> Glint = new(() =>
        SpriteAssets.Paint(pen => pen.Patch("M50 0Q54 46 100 50Q54 54 50 100Q46 54 0 50Q46 46 50 0Z", new Enamel(0xFFFFFF, 0xFFFFFF))));

    /// <summary>
    /// The burst fills the air at once: 5 embers a second living about 7 seconds keep some 35
    /// aloft, which is close to the 36 it starts with.
    /// </summary>
    private static readonly ParticleLayer Embers = new(ParticleLook.Glow)
    {
        Burst = 36,
        Rate = 5,
        Scatter = new Vector3(760, 720, 0),
        Direction = new Vector3(0.3f, 1, 0),
        Spread = 20,
        Speed = (14, 48),
        Life = (5, 9),
        Size = (4, 11),
        FadeIn = 0.2f,
        Color = Color.Hex(0xFFA14A, 0.8f),
    };

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddInterface("Hint.UiElement", Hint);
        catalogue.AddInterface("UIParticles.UIElement", root => Play(root, Embers));
        catalogue.AddInterface("SparkleAreaYellow.UIElement", root => Play(root, Sparkles(new Vector3(170, 150, 0), rate: 14, size: 30)));
        catalogue.AddInterface("CashStackParticles.UIElement", root => Shower(root, "Coin"));
        catalogue.AddInterface("GoldStackParticles.UIElement", root => Shower(root, "Star"));
        catalogue.AddInterface("RayParticle.UIElement", Rays);
    }

    /// <summary>The sparkles that a button keeps, switched off, for when it has news.</summary>
    public static void Twinkle(SceneObject holder)
    {
        Play(holder, Sparkles(new Vector3(58, 36, 0), rate: 4, size: 15) with { Origin = new Vector3(0, 10, 0) });
        holder.SetActive(false);
    }

    /// <summary>
    /// The size given is the largest: 30 yields sparkles from 15 to 30.
    /// </summary>
    private static ParticleLayer Sparkles(Vector3 reach, float rate, float size) => new(ParticleLook.Picture)
    {
        Texture = Glint.Value,
        Rate = rate,
        Scatter = reach,
        Life = (0.6f, 1),
        Size = (size / 2, size),
        Growth = 0.2f,
        Spin = (20, 70),
        FadeIn = 0.3f,
        Color = Color.Hex(0xFFE9A0),
    };

    /// <summary>
    /// Throws about 54 pieces, 45 a second for 1.2 seconds, which rise and then fall back under
    /// gravity. The sprite is looked up by name when the element is built.
    /// </summary>
    private static void Shower(SceneObject root, string sprite)
    {
        Play(root, new ParticleLayer(ParticleLook.Picture)
        {
            Texture = root.World.Assets.SpriteOf(sprite).Texture,
            Rate = 45,
            Duration = 1.2f,
            Origin = new Vector3(-85, 0, 0),
            Scatter = new Vector3(14, 8, 0),
            Direction = Vectors.Up,
            Spread = 40,
            Speed = (120, 260),
            Gravity = 620,
            Spin = (60, 260),
            Life = (0.8f, 1.3f),
            Size = (10, 16),
        });
        // Takes the whole element away, not just its particles, so nobody should keep hold of the
        // root.
        root.Destroy(ShowerSeconds);
    }

    private static void Rays(SceneObject root)
    {
        Play(root, new ParticleLayer(ParticleLook.Streak)
        {
            Burst = 40,
            Spread = 180,
            StartRadius = 50,
            Speed = (220, 420),
            Drag = 2.5f,
            Life = (0.5f, 0.9f),
            Size = 4,
            Stretch = 0.16f,
            Color = Theme.Gold,
        });
        root.Destroy(ShowerSeconds);
    }

    /// <summary>
    /// Stretches the object over its parent and takes it out of the layout, so the effect never
    /// pushes its neighbours aside. Pass an object whose rectangle may be overwritten.
    /// </summary>
    private static void Play(SceneObject root, ParticleLayer layer) =>
        root.Rect.Stretch().IgnoreLayout().SceneObject.Add<ParticleSystem>().Layers = [layer];

    private static void Hint(SceneObject root)
    {
        var mark = root.Rect.Pin(Alignment.TopLeft, 34, 34, -7, 7).IgnoreLayout();
        var ripple = mark.AddPanel("Ripple", Theme.Gold.WithAlpha(0.7f), float.MaxValue);
        ripple.BlocksPointer = false;
        // The ripple grows from 34 units to about 65 while it fades to nothing in the same 1.1
        // seconds. It is invisible when the loop restarts, so the jump back to full size doesn't
        // show.
        root.World.Tweens.Sequence(ripple)
            .Then(ripple.Transform.TweenScale(1.9f, 1.1f))
            .With(ripple.TweenColor(Theme.Gold.WithAlpha(0), 1.1f))
            .Looping(LoopMode.Restart);

        // Added after the ripple, so that it is drawn on top and the ripple seems to come from
        // behind it.
        var disc = mark.AddPanel("Disc", Theme.Gold, float.MaxValue);
        disc.Outline = new Outline(Theme.Sunken, 2);
        disc.AddLabel("Mark", "!", 26, color: Theme.Sunken);
    }
}
