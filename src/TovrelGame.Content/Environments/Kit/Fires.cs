/*
 * Models two fires and pairs each with the light and particles that make it burn. Glare gives the
 * flickering lamp and Blaze the flame and spark layers; both take a position, so the caller has to
 * match them to the height of its own fuel. KeptClear turns the radius of the solid parts into a
 * square footprint.
 */
using Quendrel.Engine.Particles;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>Things that burn.</summary>
public static class Fires
{
    /// <summary>
    /// Added on every side before doubling to a full width: the campfire's ring of 0.96 gives 2 *
    /// (0.96 + 0.3) = 2.52, the brazier's 0.4 gives 1.4.
    /// </summary>
    private const float Reach = 0.3f;

    public static Fixture Campfire { get; } = new(s =>
    {
        s.Around(10, () => s.Blob(new(0, 0.1f, 0.72f), new(0.24f, 0.18f, 0.19f), s.Varied(Concrete), 5, 3));
        s.Spot(new(0, 0.03f, 0), 0.62f, new(Color.Hex(0xc8481c), 0.8f));
        s.Around(5, () => s.Rod(new(0, 0.06f, 0.5f), new(0, 0.42f, 0.02f), 0.085f, Leather, sides: 5));
        s.Around(3, () => s.Rod(new(0, 0, 0.95f), new(0, 1.6f, -0.05f), 0.03f, Charcoal, sides: 4));
        s.Lathe(new(0, 0.95f, 0), Vectors.Up, [(0, 0.17f), (0.1f, 0.22f), (0.28f, 0.13f), (0.33f, 0.03f)], Silver);
        s.Rod(new(0.15f, 1.05f, 0), new(0.33f, 1.22f, 0), 0.035f, Silver, sides: 4);
    })
    { Lamps = [Glare(new(0, 0.9f, 0), 7)], Plumes = Blaze(new(0, 0.25f, 0), 0.6f), Footprint = KeptClear(ring: 0.96f) };

    public static Fixture Brazier { get; } = new(s =>
    {
        Clutter.Drum(s, Rust);
        // Lies above the drum's lid and its small spot at 1.03, so the embers cover both.
        s.Spot(new(0, 1.04f, 0), 0.3f, Orange.Glowing());
    })
    { Lamps = [Glare(new(0, 1.6f, 0), 7)], Plumes = Blaze(new(0, 1.05f, 0), 0.48f), Footprint = KeptClear(ring: 0.4f) };

    // Nobody steps into a fire: the block reaches past its stones by the width of an arm and a gun.
    private static Vector2 KeptClear(float ring) => new(2 * (ring + Reach));

    public static Lamp Glare(Vector3 at, float intensity) => new(at, 0xff8a3c, intensity, 6) { Halo = 1.2f, Flicker = 0.3f };

    /// <summary>
    /// The with expressions adjust copies of the stock effects. Negative gravity lets the sparks
    /// keep rising.
    /// </summary>
    public static ParticleLayer[] Blaze(Vector3 at, float size) =>
    [
        ImpactEffects.Flames(size) with { Origin = at, Rate = 18 },
        Sprays.Sparks(Color.Hex(0xffc860), 0, 2.5f, spread: 25)
            with { Origin = at, Rate = 3, Direction = Vectors.Up, Gravity = -1, Life = 0.8f },
    ];
}
