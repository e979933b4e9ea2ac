/*
 * Defines the living characters as shared Outfit instances, created once when the class is
 * initialised. Outfit.Clothe shapes the body from the colours and sizes, then runs Hat around the
 * head's joint and Trim last, with the whole figure. Trim adds gear through helpers of two kinds:
 * Belt, Vest and Armour take the Figure and choose their own bones, while Beard and Rucksack take
 * a Sculpt and rely on the caller having chosen the bone. Positions are relative to the current
 * bone's joint, with z pointing forward.
 */
using TovrelGame.Content.Shapes;
using static Quendrel.Engine.Animation.BodyBone;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Characters.Skins;

/// <summary>The living: the three whom the player can be, the gunman, and the two at the base camp.</summary>
public static class People
{
    /// <summary>
    /// The extra 0.002 holds flat plates just off the breast, so the two surfaces do not lie in one
    /// plane and flicker.
    /// </summary>
    private const float Front = Anatomy.Breast + 0.002f;

    /// <summary>
    /// Static initialisers run in textual order and the outfits read these tones while being built,
    /// so the tones must stay above them. Below, they would still hold their default value when
    /// read.
    /// </summary>
    private static readonly Paint Fair = 0xf0b088;
    private static readonly Paint Tanned = 0xd09468;
    private static readonly Paint Dark = 0x8c5a3c;

    public static Outfit Mercenary { get; } = new(Navy, Navy)
    {
        Skin = Fair,
        Shoes = Charcoal,
        Gloves = Charcoal,
        Hat = s =>
        {
            s.Box(new(0, 0.345f, -0.01f), new(0.44f, 0.23f, 0.46f), Blue, 0.075f, top: 0.86f);
            s.Box(new(0, 0.455f, -0.01f), new(0.1f, 0.04f, 0.32f), Snow, 0.012f);
            s.Box(new(0, 0.225f, 0.15f), new(0.35f, 0.085f, 0.12f), Cyan.Glowing(), 0.015f);
            s.Box(new(0, 0.19f, -0.15f), new(0.39f, 0.17f, 0.13f), Blue.Shaded(0.75f), bottom: 0.85f);
            s.BothSides(() => s.Rod(new(0.16f, 0.2f, -0.01f), new(0.24f, 0.2f, -0.01f), 0.095f, Charcoal, 0.07f));
            // Drawn outside BothSides, so this thin rod is on one side of the head only.
            s.Rod(new(0.21f, 0.17f, 0.03f), new(0.11f, 0.09f, 0.21f), 0.014f, Charcoal, sides: 4);
        },
        Trim = figure =>
        {
            Vest(figure, Blue, Canvas);
            Armour(figure, Orange, Blue);
            figure.On(UpperChest, s =>
            {
                s.Box(new(0, 0.23f, 0.01f), new(0.33f, 0.09f, 0.32f), Orange, 0.035f);
                s.Box(new(0, 0.02f, -0.28f), new(0.38f, 0.42f, 0.2f), 0xdde4ee, 0.05f);
                // The pack's rear face is at -0.28 - 0.1 = -0.38, so the plate sits 0.002 behind
                // it. The final -1 is for facing backwards; plates on the chest leave it out.
                s.Plate(new(0, 0.04f, -0.382f), 0.08f, 0.24f, Cyan.Glowing(), -1);
                s.Rod(new(-0.14f, 0.2f, -0.31f), new(-0.17f, 0.7f, -0.36f), 0.013f, Charcoal, 0.008f, 4);
                s.Rod(new(-0.22f, -0.24f, -0.28f), new(0.22f, -0.24f, -0.28f), 0.075f, Orange);
            });
        },
    };

    public static Outfit Trooper { get; } = new(0xc0a874, 0x8c7c58)
    {
        Skin = Dark,
        Sleeves = Sleeves.Long,
        Shoes = Leather,
        Gloves = Leather,
        Hat = s =>
        {
            // Hats.Helmet returns a delegate, and the second pair of brackets runs it at once. Its
            // tipped frame has closed by the time it returns, so the shapes that follow are placed
            // in the upright head frame.
            Hats.Helmet(0xd8c088)(s);
            s.BothSides(() => s.Box(new(0.075f, 0.41f, 0.21f), new(0.13f, 0.085f, 0.06f), Orange.Glowing(0.6f), 0.02f));
        },
        Trim = figure =>
        {
            Vest(figure, 0x5c6c3c, Leather);
            Armour(figure, 0x5c6c3c, Charcoal);
            figure.On(UpperChest, s => Rucksack(s, 0x6c7c48, Blue));
        },
    };

    public static Outfit Survivor { get; } = new(0xd04038, 0x40608c)
    {
        Skin = Tanned,
        Shoes = Wood,
        Gloves = Leather,
        Hat = s =>
        {
            Hats.Cap(0x28a0a8, 0x5a3624)(s);
            Beard(s, 0x5a3624);
        },
        Trim = figure =>
        {
            Belt(figure, Canvas);
            figure.On(UpperChest, s =>
            {
                s.Plate(new(0, 0.03f, Front), 0.15f, 0.3f, Snow);
                // At 0.36 deep the straps outreach the chest's 0.34, so they show both in front
                // and behind.
                s.BothSides(() => s.Box(new(0.15f, 0.08f, 0), new(0.06f, 0.31f, 0.36f), Leather));
                Rucksack(s, Yellow, Olive);
            });
            // Uses On and not OnBoth, so only the left arm gets the wrap. It is 0.01 wider and
            // deeper than the bare forearm, which keeps it visible.
            figure.On(LeftForearm, s => s.Box(new(0, -0.12f, 0), new(0.15f, 0.12f, 0.155f), Snow));
        },
    };

    public static Outfit Gunman { get; } = new(0x3a3844, 0x34323c)
    {
        Skin = Fair,
        Sleeves = Sleeves.Long,
        Gloves = Charcoal,
        Hat = s =>
        {
            Hats.Beanie(0xb02830)(s);
            s.Box(new(0, 0.09f, 0.02f), new(0.38f, 0.19f, 0.41f), 0xb02830, 0.04f, bottom: 0.8f);
            // Fills part of the opening between the mask's top at 0.185 and the beanie's lower
            // edge at 0.305.
            s.Box(new(0, 0.225f, 0.17f), new(0.3f, 0.065f, 0.06f), new Paint(Color.Hex(0xff5030), 0.9f));
        },
        Trim = figure =>
        {
            Vest(figure, Steel, Charcoal);
            Armour(figure, 0xb02830, Steel);
        },
    };

    public static Outfit Commander { get; } = new(0x5c7044, 0x4a5a3a)
    {
        Skin = Dark,
        Sleeves = Sleeves.Long,
        Shoes = Charcoal,
        Hat = s =>
        {
            Hats.Beret(0xc02c38, 0xd0d0d4)(s);
            s.Box(new(0, 0.115f, 0.185f), new(0.17f, 0.04f, 0.04f), 0xd0d0d4, top: 0.6f);
        },
        Trim = figure =>
        {
            Belt(figure, Leather);
            figure.OnBoth(RightUpperArm, s => s.Box(new(0, 0.1f, 0), new(0.18f, 0.035f, 0.11f), Gold));
            figure.On(UpperChest, s =>
            {
                s.Face([new(-0.08f, 0.2f, Front), new(0.08f, 0.2f, Front), new(0, 0.04f, Front)], default, Canvas);
                Paint[] ribbons = [Red, Gold, Blue];
                // A step of 0.042 for plates 0.04 wide leaves a 0.002 gap: the centres are at
                // -0.17, -0.128 and -0.086.
                for (var i = 0; i < ribbons.Length; i++)
                    s.Plate(new(-0.17f + i * 0.042f, 0.06f, Front), 0.04f, 0.05f, ribbons[i]);
            });
        },
    };

    /// <summary>
    /// Girth widens the hips and spine but not the chest. It does stop the chest narrowing
    /// downwards: 0.88 * 1.14 is just over 1, which Clothe caps at 1.
    /// </summary>
    public static Outfit Trader { get; } = new(0xe8a02c, 0x54443c)
    {
        Skin = Fair,
        SleeveColor = Snow,
        Girth = 1.14f,
        Shoes = Leather,
        Hat = s =>
        {
            Hats.Fedora(0xc8a060, Leather)(s);
            Beard(s, 0xc0602c);
        },
        Trim = figure =>
        {
            Belt(figure, Green);
            figure.On(Spine, s => s.Blob(new(0, 0.1f, 0.07f), new(0.24f, 0.18f, 0.17f), Snow, 8));
            figure.On(UpperChest, s =>
            {
                s.Plate(new(0, 0.03f, Front), 0.17f, 0.3f, Snow);
                // The rod runs along z for only 0.02, so it reads as a disc standing out from the
                // plate behind it.
                s.Rod(new(0, 0.06f, Front), new(0, 0.06f, Front + 0.02f), 0.05f, Gold.Glowing(0.4f));
                Rucksack(s, Wood, Red);
                s.Rod(new(0.13f, 0.1f, -0.33f), new(0.22f, 0.66f, -0.36f), 0.028f, Charcoal, sides: 5);
            });
        },
    };

    /// <summary>
    /// Must run in the head's frame, so call it from a Hat delegate.
    /// </summary>
    private static void Beard(Sculpt s, Paint hair)
    {
        s.Box(new(0, 0.03f, 0.07f), new(0.35f, 0.1f, 0.27f), hair, 0.03f, bottom: 0.75f);
        s.Box(new(0, 0.115f, 0.185f), new(0.16f, 0.035f, 0.04f), hair, top: 0.6f);
    }

    private static void Belt(Figure figure, Paint pouches) => figure.On(Hips, s =>
    {
        // The belt ignores Girth. Hips are 0.43 by 0.29 times Girth, so at 1.14 they measure about
        // 0.49 by 0.33 and still fit inside; above roughly 1.2 they would poke through the sides.
        s.Box(new(0, 0.035f, 0), new(0.52f, 0.075f, 0.37f), Leather);
        s.Plate(new(0, 0.035f, 0.187f), 0.09f, 0.07f, Silver);
        s.BothSides(() => s.Box(new(0.2f, -0.03f, -0.13f), new(0.13f, 0.15f, 0.13f), pouches, 0.02f));
    });

    private static void Vest(Figure figure, Paint plate, Paint pouches)
    {
        Belt(figure, pouches);
        // Narrower than the chest (0.46 against 0.52) but deeper (0.41 against 0.34), so it shows
        // as plates front and back while the shirt stays visible at the sides.
        figure.On(UpperChest, s => s.Box(new(0, 0.04f, 0), new(0.46f, 0.33f, 0.41f), plate, 0.055f, bottom: 0.9f));
        figure.On(Spine, s =>
        {
            for (var i = -1; i <= 1; i++)
                s.Box(new(i * 0.125f, 0.1f, 0.17f), new(0.105f, 0.14f, 0.08f), pouches, 0.015f);
        });
    }

    private static void Armour(Figure figure, Paint shoulders, Paint knees)
    {
        // OnBoth mirrors the x offset of 0.015, so the pads sit symmetrically on the two arms.
        figure.OnBoth(RightUpperArm, s => s.Box(new(0.015f, 0.01f, 0), new(0.24f, 0.2f, 0.25f), shoulders, 0.055f, top: 0.85f));
        figure.OnBoth(RightShin, s =>
        {
            s.Box(new(0, -0.02f, 0.085f), new(0.17f, 0.17f, 0.09f), knees, 0.03f);
            s.Box(new(0, -0.25f, 0), new(0.175f, 0.12f, 0.195f), Charcoal);
        });
    }

    /// <summary>
    /// Call it inside On(UpperChest), as its offsets are measured from that joint.
    /// </summary>
    private static void Rucksack(Sculpt s, Paint cloth, Paint bedroll)
    {
        s.Box(new(0, -0.03f, -0.28f), new(0.38f, 0.4f, 0.22f), cloth, 0.055f);
        // The bag's rear face is at -0.39, so this pocket sinks 0.025 into it and sticks out by
        // 0.045.
        s.Box(new(0, -0.08f, -0.4f), new(0.24f, 0.18f, 0.07f), cloth.Shaded(0.8f), 0.02f);
        s.Rod(new(-0.25f, 0.21f, -0.3f), new(0.25f, 0.21f, -0.3f), 0.085f, bedroll);
    }
}
