/*
 * Builds the bench as one model from Shape, and hangs the rings of light and a lamp on the root
 * beside it. Shape works with the front at +Z and turns everything half round, so in the root's
 * space the front is at -Z. The bench and what lies on it come first, since the rack's leaning
 * frame stays open to the end of the method.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Shapes;
using TovrelGame.Content.Weapons;

namespace TovrelGame.Content.Props.Obstacles;

/// <summary>An armourer's bench with a lit rack of guns, which calls to the player with rings of light.</summary>
public static class LoadoutPoint
{
    private static readonly ParticleLayer[] Call =
        [Sprays.Shockwave(Palette.Cyan.Color.WithAlpha(0.6f), 1.7f, life: 2) with { Rate = 0.6f, Stretch = 0.12f }];

    public static void Build(SceneObject root)
    {
        root.AddModel(nameof(LoadoutPoint), Shape);
        root.AddChild("Call", default).Add(new ParticleSystem { Layers = Call, IsInWorldSpace = true });
        // Children of the root are outside Shape's half turn, so it takes a negative Z to put the
        // lamp before the front.
        root.AddChild("Lamp", new(0, 1.5f, -0.6f)).Add(new Light { Color = Palette.Cyan.Color, Intensity = 1.5f, Range = 3.5f });
    }

    private static void Shape(Sculpt s)
    {
        var neon = Palette.Cyan.Glowing();
        using var towardsCamera = s.At(default, new(0, 180, 0));
        s.Grounded();
        s.Box(new(0, 0.04f, 0), new(0.92f, 0.08f, 0.92f), Palette.Charcoal);
        s.Box(new(0, 0.36f, 0), new(0.98f, 0.58f, 0.96f), Palette.Navy.Shaded(1.5f), bevel: 0.03f);
        s.Box(new(0, 0.66f, 0), new(0.96f, 0.03f, 0.96f), neon);
        s.Box(new(0, 0.71f, 0), new(1, 0.07f, 1), Palette.Steel, bevel: 0.02f);
        // Three drawers, at heights 0.18, 0.355 and 0.53.
        for (var y = 0.18f; y < 0.6f; y += 0.175f)
        {
            s.Box(new(0, y, 0.48f), new(0.84f, 0.145f, 0.025f), Palette.Orange);
            s.Plate(new(0, y + 0.02f, 0.496f), 0.3f, 0.03f, Palette.Charcoal);
        }

        s.Patch(new(0.1f, 0.749f, 0.2f), 0.66f, 0.44f, 0x2c6a5a);
        using (s.At(new(0.16f, 0.79f, 0.26f), new(0, -100, -90)))
            Firearms.Pistol(s);
        for (var z = 0.05f; z < 0.4f; z += 0.13f)
        {
            using (s.At(new(-0.37f, 0.745f, z), scale: 0.2f))
                Rounds.Shell(s, Calibres.Shotgun, sides: 6);
        }

        using var rack = s.At(new(0, 0.72f, -0.16f), new(-17, 0, 0));
        s.Box(new(0, 0.47f, -0.04f), new(1, 0.94f, 0.08f), Palette.Steel, bevel: 0.025f);
        s.Plate(new(0, 0.47f, 0.004f), 0.92f, 0.82f, neon);
        // Smaller by 0.04 each way and slightly in front, so that the neon plate shows round it as
        // a border 0.02 wide.
        s.Plate(new(0, 0.47f, 0.01f), 0.88f, 0.78f, new(Color.Hex(0x1c5878), 0.8f));
        // The guns are modelled along Z, and the quarter turn lays them across the rack.
        using (s.At(new(0.14f, 0.58f, 0.06f), new(0, -90, 0), 0.88f))
            Firearms.Rifle(s);
        using (s.At(new(0.14f, 0.22f, 0.06f), new(0, -90, 0), 0.88f))
            Firearms.Shotgun(s);
    }
}
