/*
 * Models guns by adding simple solids to the Sculpt that the caller passes in. The pairs given to
 * Block, Slots and Inlay are ranges along Z and then Y, followed by a full width across X; Slab
 * takes its outline as (Z, Y) points. Parts are made to overlap slightly so that no gap shows, and
 * details are a little wider than what they sit on. Moving one part therefore often means moving
 * its neighbours.
 */
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Weapons.GunParts;

namespace TovrelGame.Content.Weapons;

/// <summary>The guns that fire bullets and shot. Each has a colour of its own, which its ammunition shares.</summary>
public static class Firearms
{
    public static void Pistol(Sculpt s)
    {
        s.Handle(Polymer);
        // At 0.07 wide against the handle's 0.06, the wood stands 0.005 proud on each flank.
        s.Slab([(-0.026f, 0.025f), (0.028f, 0.025f), (0.007f, -0.088f), (-0.055f, -0.088f)], 0.07f, Walnut);
        s.Block((-0.068f, 0.026f), (-0.12f, -0.103f), 0.068f, Gunmetal);
        s.Block((-0.06f, 0.25f), (0.035f, 0.072f), 0.062f, Polymer);
        s.Block((-0.07f, 0.275f), (0.068f, 0.148f), 0.074f, 0xc3ccda, 0.014f);
        // The width repeats that of the block above, because inlays are set just outside half of
        // it. A smaller value would bury them. Four slots and three gaps share 0.075, about 0.011
        // each.
        s.Slots(4, (-0.045f, 0.03f), (0.085f, 0.132f), 0.074f, Gunmetal);
        s.Inlay((0.085f, 0.15f), (0.108f, 0.133f), 0.074f, Polymer);
        s.Block((-0.055f, -0.03f), (0.145f, 0.166f), 0.04f, Polymer);
        s.Block((0.235f, 0.26f), (0.145f, 0.168f), 0.016f, Palette.Orange.Glowing(0.5f));
        s.Slab([(-0.06f, 0.08f), (-0.06f, 0.11f), (-0.092f, 0.135f), (-0.1f, 0.118f)], 0.02f, Gunmetal);
        // The ring starts at 0.27, inside the block that ends at 0.275, which closes the joint.
        s.Muzzle(0.3f, 0.03f, 0.025f, Gunmetal);
    }

    public static void Sub(Sculpt s)
    {
        s.Handle(Polymer);
        s.Block((-0.09f, 0.22f), (0.045f, 0.155f), 0.084f, Gunmetal, 0.014f);
        s.Block((0.2f, 0.34f), (0.04f, 0.15f), 0.096f, Calibres.NineMillimetre, 0.018f);
        s.Slots(3, (0.228f, 0.315f), (0.085f, 0.125f), 0.096f, Polymer);
        s.Inlay((-0.07f, 0.04f), (0.07f, 0.088f), 0.084f, Calibres.NineMillimetre);
        s.Inlay((0.07f, 0.15f), (0.1f, 0.13f), 0.084f, Palette.Charcoal);
        s.Slab([(0.125f, 0.05f), (0.185f, 0.05f), (0.205f, -0.17f), (0.148f, -0.175f)], 0.044f, Polymer);
        s.Block((0.142f, 0.212f), (-0.188f, -0.165f), 0.054f, Calibres.NineMillimetre);
        s.Block((-0.05f, 0.19f), (0.153f, 0.168f), 0.036f, Polymer);
        s.Block((0, 0.07f), (0.165f, 0.215f), 0.05f, Polymer, 0.01f);
        // Runs 0.003 past its housing at both ends, so the glow shows from front and back.
        s.Block((-0.003f, 0.073f), (0.178f, 0.202f), 0.026f, Palette.Red.Glowing());
        s.Block((0.3f, 0.32f), (0.148f, 0.19f), 0.018f, Polymer);
        s.Tube(-0.23f, -0.08f, 0.013f, Palette.Silver, y: 0.13f);
        // Ends at z = -0.23 like the tube above it, inside the block that spans -0.255 to -0.225,
        // so the three close into a frame.
        s.Rod(new(0, 0.07f, -0.08f), new(0, 0.02f, -0.23f), 0.013f, Palette.Silver, sides: 6);
        s.Block((-0.255f, -0.225f), (-0.01f, 0.155f), 0.06f, Polymer, 0.008f);
        s.Tube(0.34f, 0.385f, 0.022f, Palette.Silver);
        s.Muzzle(0.52f, 0.15f, 0.04f, Polymer);
        s.Tube(0.39f, 0.405f, 0.043f, Calibres.NineMillimetre);
    }

    public static void Rifle(Sculpt s)
    {
        s.Handle(Polymer);
        // Bridges the 0.05 between the front of the stock at -0.13 and the back of the body at
        // -0.08.
        s.Tube(-0.16f, -0.06f, 0.026f, Polymer);
        s.Stock(-0.13f, Calibres.Rifle);
        // 0.066 is the width that Stock gives its slab, and has to follow it.
        s.Inlay((-0.255f, -0.18f), (0.07f, 0.095f), 0.066f, Calibres.Rifle.Shaded(0.55f));
        s.Block((-0.08f, 0.23f), (0.04f, 0.155f), 0.086f, Gunmetal, 0.014f);
        s.Inlay((0.06f, 0.15f), (0.1f, 0.13f), 0.086f, Palette.Charcoal);
        s.Inlay((-0.04f, 0), (0.07f, 0.085f), 0.086f, Palette.Silver);
        s.Slab([(0.125f, 0.045f), (0.205f, 0.045f), (0.215f, -0.05f), (0.135f, -0.07f)], 0.052f, Polymer);
        // Shares its upper edge with the lower edge of the slab before it, which bends the
        // magazine without a break.
        s.Slab([(0.135f, -0.07f), (0.215f, -0.05f), (0.255f, -0.135f), (0.18f, -0.17f)], 0.052f, Polymer);
        s.Slab([(0.172f, -0.165f), (0.258f, -0.125f), (0.267f, -0.143f), (0.181f, -0.183f)], 0.06f, Calibres.Rifle);
        s.Block((0.22f, 0.44f), (0.048f, 0.15f), 0.096f, Calibres.Rifle, 0.018f);
        s.Slots(4, (0.248f, 0.415f), (0.088f, 0.115f), 0.096f, Palette.Charcoal);
        s.Block((-0.05f, 0.42f), (0.148f, 0.165f), 0.034f, Polymer);
        s.Scope(0, 0.17f, 0.205f, 0.03f, Palette.Cyan);
        s.Tube(0.44f, 0.57f, 0.02f, Palette.Silver);
        s.Slab([(0.465f, 0.11f), (0.51f, 0.11f), (0.505f, 0.19f), (0.49f, 0.19f)], 0.018f, Polymer);
        s.Muzzle(0.62f, 0.065f, 0.031f, Gunmetal);
    }

    public static void Shotgun(Sculpt s)
    {
        s.Handle(Walnut.Shaded(0.8f));
        s.Stock(-0.05f, Walnut);
        s.Block((-0.06f, 0.19f), (0.04f, 0.148f), 0.084f, Gunmetal, 0.016f);
        s.Tube(0.18f, 0.59f, 0.03f, 0xc3ccda, y: 0.11f);
        // Its top at 0.079 lies just under the barrel's lower side at 0.08; the block that follows
        // clasps both.
        s.Tube(0.18f, 0.55f, 0.023f, Polymer, y: 0.056f);
        s.Block((0.5f, 0.525f), (0.03f, 0.145f), 0.066f, Gunmetal, 0.012f);
        s.Block((0.23f, 0.42f), (0.012f, 0.092f), 0.092f, Walnut, 0.02f);
        s.Slots(5, (0.257f, 0.393f), (0.033f, 0.072f), 0.092f, Walnut.Shaded(0.55f));
        // Needs the barrel's own height of 0.11, since the default is Bore, 0.1.
        s.Muzzle(0.62f, 0.035f, 0.035f, Gunmetal, y: 0.11f);
        s.Ball(new(0, 0.15f, 0.6f), 0.012f, Palette.Gold, 5, 2);
        s.BothSides(() =>
        {
            // Gives four shells, at 0, 0.04, 0.08 and 0.12. The limit lies well clear of the last,
            // so rounding in the sum can't change the count.
            for (var z = 0f; z < 0.13f; z += 0.04f)
            {
                // Centred 0.048 out while the body's flank is at 0.042, so each shell is partly
                // sunk in it.
                s.Rod(new(0.048f, 0.055f, z), new(0.048f, 0.115f, z), 0.016f, Calibres.Shotgun, sides: 5);
                s.Rod(new(0.048f, 0.115f, z), new(0.048f, 0.135f, z), 0.017f, Palette.Gold, sides: 5);
            }
        });
    }

    public static void BlazingShotgun(Sculpt s)
    {
        var ember = Calibres.Blazing.Glowing();
        s.Handle(Polymer);
        s.Stock(-0.07f, 0xc8262e);
        s.Block((-0.08f, 0.25f), (0.035f, 0.17f), 0.1f, 0xc8262e, 0.018f);
        // Three tapering flames, where a lower reach means a longer one. Their roots are 0.036
        // high but 0.032 apart, so they merge at z = 0.232.
        foreach (var (y, reach) in new[] { (0.135f, 0.03f), (0.103f, -0.05f), (0.071f, 0.05f) })
            s.Slab([(0.232f, y + 0.018f), (0.232f, y - 0.018f), (reach, y + 0.008f)], 0.104f, Palette.Gold.Glowing(0.6f));

        // The three discs shrink in radius as they grow in length, so each shows as a ring around
        // the next; equal lengths would put their faces in one plane.
        s.Rod(new(-0.055f, -0.045f, 0.185f), new(0.055f, -0.045f, 0.185f), 0.085f, Polymer, sides: 10);
        s.Rod(new(-0.058f, -0.045f, 0.185f), new(0.058f, -0.045f, 0.185f), 0.052f, ember, sides: 10);
        s.Rod(new(-0.064f, -0.045f, 0.185f), new(0.064f, -0.045f, 0.185f), 0.034f, Gunmetal, sides: 6);
        s.Block((0.24f, 0.5f), (0.04f, 0.162f), 0.092f, Polymer, 0.018f);
        s.Slots(5, (0.272f, 0.47f), (0.078f, 0.128f), 0.092f, ember);
        s.Slab([(-0.03f, 0.165f), (0.01f, 0.215f), (0.19f, 0.215f), (0.3f, 0.16f)], 0.03f, Gunmetal);
        s.Inlay((0.03f, 0.17f), (0.176f, 0.198f), 0.03f, Palette.Charcoal);
        // This barrel and the next lie 0.032 above and below Bore. With a radius of 0.033 they
        // just merge.
        s.Muzzle(0.6f, 0.11f, 0.033f, Palette.Gold, y: 0.132f);
        s.Muzzle(0.6f, 0.11f, 0.033f, Palette.Gold, y: 0.068f);
    }

    public static void Sniper(Sculpt s)
    {
        // The type is spelled out so that the number converts to Paint; with var it would be an
        // integer without Shaded.
        Paint sand = 0xcdb27c;
        s.Handle(sand.Shaded(0.8f));
        s.Stock(-0.06f, sand);
        s.Block((-0.24f, -0.12f), (0.135f, 0.165f), 0.056f, Polymer, 0.01f);
        s.Slab([(-0.07f, 0.04f), (-0.07f, 0.105f), (0.38f, 0.105f), (0.36f, 0.058f), (0.2f, 0.04f)], 0.082f, sand);
        s.Slots(3, (0.22f, 0.34f), (0.074f, 0.09f), 0.082f, Polymer);
        s.Tube(-0.06f, 0.2f, 0.033f, Gunmetal, y: 0.112f);
        s.BothSides(() => s.Rod(new(0.02f, 0.12f, 0), new(0.065f, 0.09f, -0.01f), 0.008f, Palette.Silver, 0.016f, 5));
        s.Block((0.125f, 0.195f), (-0.03f, 0.045f), 0.05f, Polymer);
        s.Tube(0.2f, 0.56f, 0.022f, Palette.Silver, endRadius: 0.017f);
        s.Block((0.545f, 0.616f), (0.074f, 0.126f), 0.064f, Polymer, 0.01f);
        s.Slots(2, (0.56f, 0.6f), (0.087f, 0.113f), 0.064f, Palette.Silver);
        // Starts at 0.61 within the block that ends at 0.616, so only its last few thousandths and
        // the dark bore stick out.
        s.Muzzle(0.62f, 0.01f, 0.02f, Gunmetal);
        s.Scope(-0.07f, 0.26f, 0.2f, 0.038f, Calibres.Sniper);
        s.BothSides(() => s.Rod(new(0.02f, 0.06f, 0.36f), new(0.04f, -0.01f, 0.5f), 0.009f, Gunmetal, sides: 5));
    }
}
