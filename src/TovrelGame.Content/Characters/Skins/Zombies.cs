/*
 * Defines the zombies as shared Outfit instances, created once when the class is initialised.
 * Outfit.Clothe shapes the body, runs the Hat delegate made by Hats, and then calls Trim, which
 * adds the marks of the trade bone by bone. Trim shapes lie over the clothes that Clothe has made,
 * so many sizes here are the garment's own size plus a few thousandths; a change to the boxes in
 * Clothe can bury them. Outfits that set no Skin take the default of Outfit.
 */
using TovrelGame.Content.Shapes;
using static Quendrel.Engine.Animation.BodyBone;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Characters.Skins;

/// <summary>The ten trades. No two share both a shirt colour and a headgear.</summary>
public static class Zombies
{
    private const float Front = Anatomy.Breast + 0.002f;

    /// <summary>
    /// Pale and Mouldy are read while the outfits below are built, so they must be initialised
    /// first. Reflective is read only inside a Trim delegate, which runs later.
    /// </summary>
    private static readonly Paint Pale = 0xa9c866;
    private static readonly Paint Mouldy = 0x7dba7c;
    private static readonly Paint Reflective = new(Color.Hex(0xf4f4b0), 0.45f);

    public static Outfit Bellboy { get; } = new(0xc8303c, 0x2e2c3c)
    {
        Sleeves = Sleeves.Long,
        Gloves = Snow,
        Hat = Hats.Pillbox(0xc8303c),
        Trim = figure =>
        {
            // Buttons makes one column of three, and BothSides repeats it across the middle,
            // giving six.
            figure.On(UpperChest, s => s.BothSides(() => Buttons(s, 0.06f, Gold)));
            figure.OnBoth(RightUpperArm, s => s.Box(new(0.01f, 0.1f, 0), new(0.2f, 0.04f, 0.17f), Gold));
        },
    };

    public static Outfit Businessman { get; } = new(0x565a70, 0x44475a)
    {
        Skin = Mouldy,
        Sleeves = Sleeves.Long,
        Hat = Hats.Fedora(0x6a6474, 0xc02838),
        Trim = figure => figure.On(UpperChest, s =>
        {
            s.Face([new(-0.11f, 0.2f, Front), new(0.11f, 0.2f, Front), new(0, -0.12f, Front)], default, Snow);
            Tie(s, 0xd02838);
        }),
    };

    public static Outfit Clerk { get; } = new(0xe6e6ea, 0x4a4a5e)
    {
        HasBareShin = true,
        Hat = Hats.Hair(0x5a3624),
        Trim = figure =>
        {
            figure.On(UpperChest, s => Tie(s, Blue));
            figure.On(Spine, s => Rags(s, 0xd8d8dc));
        },
    };

    public static Outfit Father { get; } = new(0x3cb8b4, 0xa08458)
    {
        Skin = Pale,
        Girth = 1.18f,
        HasBareShin = true,
        Hat = Hats.Balding(0x9a9498),
        Trim = figure =>
        {
            figure.On(Spine, s => s.Blob(new(0, 0.03f, 0.12f), new(0.23f, 0.16f, 0.16f), Pale, 7, 3));
            // The chest is 0.52 wide and 0.34 deep, so this stripe stays hidden at the sides and
            // shows only at the front and back, by about 0.0035.
            figure.On(UpperChest, s => s.Box(new(0, 0.06f, 0), new(0.515f, 0.06f, 0.347f), Snow));
        },
    };

    public static Outfit Firefighter { get; } = new(0xc89a38, 0x8a6c30)
    {
        Skin = Mouldy,
        Sleeves = Sleeves.Long,
        Gloves = Charcoal,
        Hat = Hats.FireHelmet(Red),
        Trim = figure =>
        {
            // Larger than the spine's box by 0.005 on each side, enough for the band to show over
            // the coat.
            figure.On(Spine, s => s.Box(new(0, 0.04f, 0), new(0.46f, 0.06f, 0.32f), Reflective));
            figure.OnBoth(RightForearm, s => s.Box(new(0, -0.14f, 0), new(0.145f, 0.06f, 0.15f), Reflective));
            // The tank's near side reaches z -0.15 and the chest's back is at -0.17, so it sinks
            // in slightly and leaves no gap.
            figure.On(UpperChest, s => s.Rod(new(0, -0.2f, -0.26f), new(0, 0.25f, -0.26f), 0.11f, Silver, sides: 6));
        },
    };

    public static Outfit Hobo { get; } = new(0x7a5638, 0x4c5048)
    {
        Skin = Pale,
        Sleeves = Sleeves.Long,
        HasBareShin = true,
        Hat = Hats.Beanie(0x2c9a78),
        Trim = figure =>
        {
            // Shaped on the jaw and not in the Hat, so the beard belongs to the jaw's bone and is
            // measured from that joint.
            figure.On(Jaw, s => s.Box(new(0, -0.19f, 0.16f), new(0.29f, 0.17f, 0.17f), 0xc8c4bc, bottom: 0.35f));
            figure.On(Spine, s => Rags(s, 0x6a4a30));
            figure.On(UpperChest, s => s.Rod(new(-0.27f, 0.14f, -0.25f), new(0.27f, 0.17f, -0.25f), 0.1f, 0x9a4a4a, sides: 6));
        },
    };

    public static Outfit Hoodie { get; } = new(0x9058c8, 0x3f5a86)
    {
        Sleeves = Sleeves.Long,
        Shoes = Snow,
        Hat = Hats.Hood(0x9058c8),
        Trim = figure =>
        {
            figure.On(UpperChest, s => s.BothSides(() => s.Plate(new(0.05f, 0.08f, Front), 0.02f, 0.16f, Snow)));
            // The spine's front is at 0.31 / 2 = 0.155, so the pocket clears it by 0.001. That
            // holds for a Girth of 1; a stouter wearer would swallow it.
            figure.On(Spine, s => s.Plate(new(0, 0.04f, 0.156f), 0.27f, 0.11f, 0x6c3e9c));
        },
    };

    public static Outfit Soldier { get; } = new(0x76803e, 0x565e36)
    {
        Skin = 0x9cc8a0,
        Shoes = Charcoal,
        Hat = Hats.Helmet(0x6a7a3c),
        Trim = figure =>
        {
            figure.On(UpperChest, s => s.Box(new(0, 0, -0.23f), new(0.36f, 0.36f, 0.16f), Canvas, top: 0.85f));
            figure.On(Spine, s => s.BothSides(() => s.Box(new(0.11f, 0.09f, 0.17f), new(0.14f, 0.15f, 0.08f), Canvas)));
        },
    };

    public static Outfit Officer { get; } = new(0x4a6cc0, 0x28304e)
    {
        Skin = Pale,
        Hat = Hats.Peaked(Snow, 0x2c3a6c),
        Trim = figure =>
        {
            figure.On(UpperChest, s =>
            {
                s.Plate(new(-0.13f, 0.1f, Front), 0.075f, 0.085f, Gold.Glowing(0.4f));
                Tie(s, 0x20263c);
            });
            figure.On(Hips, s => s.Box(new(0, 0.03f, 0), new(0.48f, 0.07f, 0.33f), Charcoal));
        },
    };

    public static Outfit Prisoner { get; } = new(0xf47a20, 0xe06c1a)
    {
        Skin = Mouldy,
        Sleeves = Sleeves.None,
        Shoes = 0xc8c8d0,
        Hat = Hats.Mohawk(0x24222c),
        Trim = figure =>
        {
            figure.On(UpperChest, s => s.Plate(new(-0.09f, 0.09f, Front), 0.17f, 0.07f, Snow));
            // The cuffs span -0.255 to -0.185, just above the forearm's end at -0.28, and are 0.03
            // wider than the arm.
            figure.OnBoth(RightForearm, s => s.Box(new(0, -0.22f, 0), new(0.17f, 0.07f, 0.175f), Silver));
        },
    };

    /// <summary>
    /// Centred 0.005 beyond Front and 0.02 thick, the tie reaches Front + 0.015 and so covers a
    /// shirt triangle drawn at Front.
    /// </summary>
    private static void Tie(Sculpt s, Paint silk) => s.Box(new(0, 0.03f, Front + 0.005f), new(0.085f, 0.32f, 0.02f), silk, top: 0.5f);

    private static void Buttons(Sculpt s, float x, Paint paint)
    {
        // Heights run down from 0.14 through 0.055 to -0.03.
        for (var i = 0; i < 3; i++)
            s.Plate(new(x, 0.14f - i * 0.085f, Front), 0.04f, 0.04f, paint);
    }

    private static void Rags(Sculpt s, Paint cloth)
    {
        // The strips are 0.1, 0.14 and 0.18 tall, so their ends are uneven at -0.15, -0.17 and
        // -0.19. The spine's box ends at -0.05, so they hang below the hem, each narrowing to a
        // tenth of its width.
        for (var i = -1; i <= 1; i++)
            s.Box(new(i * 0.14f, -0.1f, 0.145f), new(0.14f, 0.14f + 0.04f * i, 0.03f), cloth, bottom: 0.1f);
    }
}
