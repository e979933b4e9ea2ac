/*
 * Holds the fixtures of a camp, each made once when the class is first used and shared by all who
 * place it. A fixture carries a function that draws it into a Sculpt, with the ground at height 0
 * and the front towards -Z, and some carry lamps too. Tent draws all three tents from a cloth
 * colour, and MapTable is a part of the command post. Many numbers hang together: details lie a
 * hundredth or so in front of the surface behind them, so moving a body means moving what is on
 * it.
 */
using TovrelGame.Content.Weapons;
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>How the living make do.</summary>
public static class Camping
{
    public static Fixture GreenTent { get; } = Tent(0x66804c);

    public static Fixture OrangeTent { get; } = Tent(0xc87838);

    public static Fixture BlueTent { get; } = Tent(0x44789c);

    public static Fixture CommandPost { get; } = new(s =>
    {
        Paint cloth = 0x62784c;
        s.Stand(new(0, 0, 0.9f), new(5, 1.9f, 2.6f), cloth);
        // The quarter turn brings the gable to the front. At 5.4 by 2.9 the roof overhangs the 5
        // by 2.6 body, and its front comes to 0.9 - 1.45 = -0.55, just behind the letters at
        // -0.56.
        s.Part(roof => roof.Slab([(-2.7f, 1.85f), (2.7f, 1.85f), (0, 3.1f)], 2.9f, cloth.Shaded(1.1f)), new(0, 0, 0.9f), 90);
        // The body's front is at 0.9 - 1.3 = -0.4; the lit doorway lies at -0.41 and the flaps
        // over it at -0.43.
        s.Front(new(0, 0.85f, -0.41f), 1.5f, 1.7f, new(Color.Hex(0xffc070), 0.7f));
        s.BothSides(() =>
            s.Face([new(0.1f, 1.75f, -0.43f), new(0.9f, 1.75f, -0.43f), new(0.9f, 0, -0.43f)], Vectors.Forward, cloth.Shaded(0.75f)));
        s.Letter("HQ", new(0, 2.3f, -0.56f), 0.5f, Bone);
        s.Stand(new(1.7f, 0.7f, -0.45f), new(1.2f, 0.9f, 0.06f), Wood);
        Joinery.Spread(3, 0.35f, x => s.Front(new(1.7f + x, 1.15f + x * 0.3f, -0.49f), 0.27f, 0.38f, Bone));
        s.Part(MapTable, new(-1.7f, 0, -0.95f));
    })
    { Lamps = [new(new(0, 1.5f, -1), 0xffc070, 3, 5)] };

    public static Fixture Stall { get; } = new(s =>
    {
        s.Stand(new(0, 0, -0.8f), new(3.6f, 0.8f, 0.8f), Wood.Shaded(0.8f));
        s.Stand(new(0, 0.8f, -0.8f), new(3.8f, 0.08f, 1), Pine);
        s.Letter("SUPPLIES", new(0, 0.45f, -1.21f), 0.36f, Bone);
        s.Stand(new(0, 0, 1.1f), new(3.8f, 2.5f, 0.15f), Leather);
        Joinery.Spread(2, 3.6f, x => s.Post(new(x, 0, 0), 2.4f, 0.06f, Wood));
        // The stripes change colour by whole steps of x. Dividing by 0.57, a little less than the
        // spacing of 0.58, keeps rounding from cutting a step short: 0.58 gives 1.02, which is cut
        // to 1, and 1.74 gives 3.05, cut to 3.
        using (s.At(new(0, 2.55f, 0.55f), new(-16, 0, 0)))
            Joinery.Spread(7, 0.58f, x => s.Box(new(x, 0, 0), new(0.58f, 0.06f, 1.6f), (int)(x / 0.57f) % 2 == 0 ? 0xc84c3c : Bone));
        // The goods stand on the counter, whose top is at 0.8 + 0.08 = 0.88.
        Joinery.Spread(3, 0.5f, x => s.Stand(new(x + 1, 0.88f, -0.8f), new(0.38f, 0.25f, 0.5f), s.Varied(Olive, 0.2f), 0.03f));
        using (s.At(new(-0.4f, 0.95f, -0.8f), new(0, -80, 90), 1.3f))
            Firearms.Rifle(s);
    })
    { Lamps = [new(new(0, 2, -0.3f), 0xffd090, 3, 5) { Halo = 0.5f }] };

    public static Fixture GunRack { get; } = new(s =>
    {
        s.Stand(default, new(1.9f, 0.15f, 0.6f), Wood.Shaded(0.8f));
        Joinery.Spread(5, 0.37f, x => s.Stand(new(x, 0, 0.2f), new(0.35f, 1.55f, 0.08f), s.Varied(Pine.Shaded(0.8f))));
        Action<Sculpt>[] guns = [Firearms.Shotgun, Firearms.Rifle, Firearms.Sniper];
        foreach (var (index, gun) in guns.Index())
        {
            // The guns hang one above another, at heights 0.35, 0.77 and 1.19, before boards that
            // reach up to 1.7.
            using (s.At(new(-0.3f, 0.35f + index * 0.42f, 0.08f), new(0, 90, 0), 1.1f))
                gun(s);
        }
    });

    public static Fixture Watchtower { get; } = new(s =>
    {
        // Draws one leg, one brace and one parapet board, and repeats them at each quarter turn.
        // The board's shade is picked inside the function, so each side gets its own.
        s.Around(4, () =>
        {
            s.Rod(new(1.05f, 0, 1.05f), new(0.85f, 4.5f, 0.85f), 0.1f, Leather, sides: 4);
            s.Rod(new(-1, 0.3f, 1), new(0.9f, 2.7f, 0.92f), 0.055f, Wood, sides: 4);
            s.Stand(new(0, 2.9f, 1.05f), new(2.2f, 0.7f, 0.08f), s.Varied(Wood));
        });
        s.Stand(new(0, 2.8f, 0), new(2.3f, 0.12f, 2.3f), Pine);
        // Starts at 4.4, below the leg ends at 4.5, so that the roof hides them.
        s.Stand(new(0, 4.4f, 0), new(2.7f, 0.6f, 2.7f), 0x5a7480, top: 0.1f);
    })
    { Footprint = new(2.2f, 2.2f) };

    public static Fixture Table { get; } = new(s =>
    {
        // Planks 0.28 wide at a spacing of 0.3 leave gaps of 0.02.
        Joinery.Spread(3, 0.3f, z => s.Stand(new(0, 0.72f, z), new(2.2f, 0.07f, 0.28f), s.Varied(Pine)));
        Joinery.Spread(2, 1.5f, z => s.Stand(new(0, 0.4f, z), new(2.2f, 0.07f, 0.3f), Pine.Shaded(0.9f)));
        Joinery.Spread(2, 1.6f, x => s.Slab([(-0.8f, 0), (0.8f, 0), (0.25f, 0.72f), (-0.25f, 0.72f)], 0.08f, Wood.Shaded(0.8f), x));
        // The cups stand on the table top, at 0.72 + 0.07 = 0.79. Only the first, at x = -0.6, is
        // blue.
        Joinery.Spread(3, 0.6f, x => s.Post(new(x, 0.79f, x * 0.3f), 0.13f, 0.08f, x < 0 ? Blue : Snow));
    });

    public static Fixture Washing { get; } = new(s =>
    {
        Joinery.Spread(2, 3.6f, x => s.Post(new(x, 0, 0), 1.7f, 0.05f, Wood, 5));
        s.Rod(new(-1.8f, 1.6f, 0), new(1.8f, 1.6f, 0), 0.015f, Bone, sides: 3);
        Paint[] clothes = [Bone, 0x5a8cc0, 0xc86050, Bone, 0xd0b050];
        // Odd pieces are 0.2 longer and hang 0.1 lower, so that all top edges meet the line at
        // 1.6: 1.3 + 0.3 and 1.2 + 0.4.
        foreach (var (index, paint) in clothes.Index())
            s.Box(new(index * 0.65f - 1.3f, 1.3f - index % 2 * 0.1f, 0), new(0.5f, 0.6f + index % 2 * 0.2f, 0.03f), paint);
    });

    public static Fixture Bedroll { get; } = new(s =>
    {
        s.Stand(default, new(0.85f, 0.07f, 1.9f), 0x8a8478);
        s.Stand(new(0, 0.05f, -0.25f), new(0.8f, 0.1f, 1.3f), 0xa04c48, 0.04f);
        s.Stand(new(0, 0.07f, 0.68f), new(0.55f, 0.1f, 0.32f), Bone, 0.04f);
    })
    { Footprint = Vector2.Zero };

    /// <summary>
    /// The light and the halo are separate lamps. The light is at 0.8, clear above the cap that
    /// ends at 0.42, while the halo sits at 0.2, the middle of the glass, and has no intensity of
    /// its own.
    /// </summary>
    public static Fixture StormLantern { get; } = new(s =>
    {
        s.Post(default, 0.08f, 0.15f, Charcoal);
        s.Post(new(0, 0.08f, 0), 0.24f, 0.11f, new(Color.Hex(0xffd890), 1));
        s.Post(new(0, 0.32f, 0), 0.1f, 0.15f, Red.Shaded(0.7f), top: 0.04f);
    })
    {
        Footprint = Vector2.Zero,
        Lamps = [new(new(0, 0.8f, 0), 0xffb860, 5, 5) { Flicker = 0.2f }, new(new(0, 0.2f, 0), 0xffb860) { Halo = 0.7f }],
    };

    private static void MapTable(Sculpt s)
    {
        s.Stand(default, new(1.3f, 0.72f, 0.7f), Olive.Shaded(0.7f));
        s.Stand(new(0, 0.72f, 0), new(1.6f, 0.07f, 0.9f), Pine);
        // The map and the red spot lie at 0.795 and 0.8, each just above what is under it; the
        // table top is at 0.79.
        s.Patch(new(0.25f, 0.795f, 0), 0.85f, 0.65f, 0xd8dcc0);
        s.Spot(new(0.35f, 0.8f, 0.05f), 0.1f, Red);
        s.Stand(new(-0.5f, 0.79f, 0.1f), new(0.45f, 0.35f, 0.35f), Steel, 0.03f);
        s.Front(new(-0.5f, 1, -0.08f), 0.3f, 0.1f, Green.Glowing());
        s.Post(new(-0.65f, 1.1f, 0.2f), 0.9f, 0.015f, Silver, 3);
    }

    private static Fixture Tent(Paint cloth) => new(s =>
    {
        // Five corners make walls that lean in up to 0.6 and a ridge at 1.6. Turned to the front,
        // the tent ends at -1.4, so the dark opening lies at -1.41 and the flap starts at -1.43.
        s.Part(tent => tent.Slab([(-1.3f, 0), (1.3f, 0), (1.05f, 0.6f), (0, 1.6f), (-1.05f, 0.6f)], 2.8f, cloth), default, 90);
        s.Face([new(-0.55f, 0, -1.41f), new(0.55f, 0, -1.41f), new(0, 1.35f, -1.41f)], default, 0x241e24);
        s.Rod(new(0, 1.6f, -1.55f), new(0, 1.6f, 1.55f), 0.05f, Leather, sides: 4);
        s.BothSides(() =>
        {
            s.Face([new(0.55f, 0, -1.43f), new(0.9f, 0.4f, -1.5f), new(0, 1.35f, -1.43f)], default, cloth.Shaded(1.25f));
            Joinery.Spread(3, 1.2f, z =>
            {
                // Follows the roof from the ridge to the eaves, using the same corners as the
                // tent's outline; change them together. The thin rope then runs on from the eaves
                // to the ground at 1.7.
                s.Rod(new(0, 1.6f, z), new(1.05f, 0.6f, z), 0.03f, cloth.Shaded(0.75f), sides: 4);
                s.Rod(new(1.05f, 0.6f, z), new(1.7f, 0, z), 0.015f, Bone, sides: 3);
            });
        });
    })
    { Footprint = new(2.6f, 2.8f) };
}
