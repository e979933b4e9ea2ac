/*
 * Paints small marks on or just above y = 0, around the origin of the Sculpt it is given. Some
 * methods are painters themselves, while the public ones that take a paint return a painter, which
 * makes new random draws whenever it is run. Scattered marks get their place from one shared
 * helper. The papers and the manhole lift their layers by a thousandth so that these don't share a
 * plane.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>Marks to strew over a floor. They are dull on purpose: what is bright on the ground is loot.</summary>
public static class Litter
{
    public static void Papers(Sculpt s)
    {
        for (var i = 0; i < 2; i++)
            s.Part(sheet => sheet.Patch(default, 0.24f, 0.33f, s.Varied(0xb4b4b8)), Near(s, 0.45f) + Vectors.Up * 0.001f * i, i * 50);
    }

    public static void Blood(Sculpt s) => Splash(s, s.Varied(0x641624, 0.15f), 0.42f);

    public static Action<Sculpt> Stain(Paint paint, float radius) => s => Splash(s, paint, radius);

    public static Action<Sculpt> Crack(Paint paint) => s =>
    {
        var from = Vector3.Zero;
        for (var i = 0; i < 4; i++)
        {
            var to = from + new Vector3(s.Random.Range(-0.3f, 0.3f), 0, s.Random.Range(0.2f, 0.45f));
            // Half the width falls from 0.028 to 0.013 over the four pieces; at a seventh it would
            // be -0.002 and the edges would cross.
            var half = Vectors.Right * (0.028f - i * 0.005f);
            s.Face([from - half, from + half, to + half, to - half], Vectors.Down, paint);
            from = to;
        }
    };

    public static Action<Sculpt> Stones(Paint paint) => s =>
    {
        for (var i = 0; i < 2; i++)
            s.Post(Near(s, 0.35f), 0.09f - i * 0.03f, 0.14f - i * 0.05f, s.Varied(paint), sides: 4, top: 0.06f);
    };

    public static Action<Sculpt> Flakes(Paint paint) => s =>
    {
        for (var i = 0; i < 6; i++)
            s.Spot(Near(s, 0.7f), 0.13f, s.Varied(paint, 0.2f), raggedness: 0.6f, sides: 4);
    };

    public static Action<Sculpt> Tuft(Paint paint) => s => s.Around(4, () =>
    {
        var tip = new Vector3(s.Random.Range(-0.1f, 0.1f), s.Random.Range(0.2f, 0.36f), 0.2f);
        Vector3[] blade = [new(-0.07f, 0, 0.03f), new(0.07f, 0, 0.03f), tip];
        s.Face(blade, Vectors.Forward, paint);
        s.Face(blade, Vectors.Up, paint);
    });

    public static Action<Sculpt> Flowers(Paint paint) => s =>
    {
        for (var i = 0; i < 4; i++)
            s.Spot(Near(s, 0.4f) + Vectors.Up * 0.12f, 0.065f, paint, sides: 5);
    };

    public static void Manhole(Sculpt s)
    {
        s.Spot(default, 0.55f, 0x2c303c, sides: 12);
        s.Spot(Vectors.Up * 0.001f, 0.46f, 0x50525e, sides: 12);
        Joinery.Spread(4, 0.17f, z => s.Patch(new(0, 0.002f, z), 0.6f, 0.06f, 0x2c303c));
    }

    /// <summary>
    /// Drops land up to 1.7 radii away along either axis, so they can lie clear of the main spot:
    /// for blood, offsets reach 0.714 against a radius of 0.42.
    /// </summary>
    private static void Splash(Sculpt s, Paint paint, float radius)
    {
        s.Spot(default, radius, paint, raggedness: 0.35f, sides: 11);
        for (var i = 0; i < 4; i++)
            s.Spot(Near(s, radius * 1.7f), radius * s.Random.Range(0.12f, 0.4f), paint, raggedness: 0.2f, sides: 6);
    }

    /// <summary>
    /// The reach applies to x and z separately, so marks fill a square whose corners lie 1.41 times
    /// the reach away.
    /// </summary>
    private static Vector3 Near(Sculpt s, float reach) => new(s.Random.Range(-reach, reach), 0, s.Random.Range(-reach, reach));
}
