/*
 * Sculpts the four heavy guns, one static method for each, by adding coloured solids to the Sculpt
 * it is given. WeaponAssets passes these methods to its Gun function, which widens the result and
 * sets its barrel point by a separate muzzle number, so a change of a gun's length concerns both
 * places. Tubes and blocks run between two distances along the gun, with forward positive.
 * Repeated parts are drawn inside a frame opened with At and closed by its using, which leaves the
 * next part in the gun's own frame.
 */
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Weapons.GunParts;

namespace TovrelGame.Content.Weapons;

/// <summary>The launchers and the energy guns.</summary>
public static class HeavyGuns
{
    public static void RocketLauncher(Sculpt s)
    {
        s.Handle(Polymer);
        s.Tube(-0.22f, 0.37f, 0.052f, Palette.Olive);
        s.Tube(-0.3f, -0.2f, 0.085f, Polymer, endRadius: 0.055f);
        s.Tube(-0.12f, 0.06f, 0.062f, Walnut);
        s.Tube(-0.135f, -0.115f, 0.066f, Gunmetal);
        s.Tube(0.055f, 0.075f, 0.066f, Gunmetal);
        s.Tube(0.26f, 0.29f, 0.055f, Palette.Yellow);
        s.Tube(0.33f, 0.38f, 0.064f, Polymer);
        s.Slab([(0.24f, 0.06f), (0.305f, 0.06f), (0.29f, -0.08f), (0.24f, -0.08f)], 0.05f, Polymer);
        s.Scope(0.09f, 0.22f, 0.195f, 0.026f, Palette.Orange);
        // Rounds stand upright and 1 tall, so this one is tipped forward and shrunk to 0.26. It
        // reaches from 0.36, inside the front ring that ends at 0.38, to 0.62.
        using (s.At(new(0, Bore, 0.36f), new(90, 0, 0), 0.26f))
            Rounds.Warhead(s);
    }

    public static void GrenadeLauncher(Sculpt s)
    {
        s.Handle(Polymer);
        s.Stock(-0.05f, Palette.Olive);
        s.Block((-0.06f, 0.07f), (0.04f, 0.165f), 0.08f, Gunmetal, 0.014f);
        s.Block((0, 0.3f), (0.16f, 0.182f), 0.05f, Gunmetal);
        s.Block((0.25f, 0.28f), (-0.03f, 0.17f), 0.07f, Gunmetal, 0.01f);
        // Six chambers stand 60 degrees apart round an axis at height 0.062. Their centres lie
        // 0.064 from it and so 0.064 from each other, less than two radii of 0.04: neighbours
        // merge into one drum.
        for (var chamber = 0; chamber < 6; chamber++)
        {
            // Closed at the end of each pass, so the angles are measured from the gun and don't
            // add up.
            using var turned = s.At(new(0, 0.062f, 0), new(0, 0, chamber * 60));
            s.Tube(0.09f, 0.24f, 0.04f, Palette.Olive.Shaded(1.15f), y: 0.064f);
            s.Tube(0.07f, 0.092f, 0.036f, Palette.Gold, y: 0.064f);
            s.Tube(0.24f, 0.262f, 0.03f, Calibres.Grenade, y: 0.064f, endRadius: 0.016f);
        }

        s.Tube(0.27f, 0.5f, 0.054f, Polymer, y: 0.11f);
        s.Tube(0.31f, 0.42f, 0.063f, Palette.Olive, y: 0.11f);
        s.Tube(0.435f, 0.455f, 0.057f, Calibres.Grenade, y: 0.11f);
        s.Muzzle(0.53f, 0.045f, 0.064f, Gunmetal, y: 0.11f);
        s.Slab([(0.3f, 0.06f), (0.36f, 0.06f), (0.35f, -0.07f), (0.305f, -0.07f)], 0.048f, Polymer);
        s.Block((0.04f, 0.06f), (0.18f, 0.255f), 0.05f, Polymer);
        s.Block((0.037f, 0.063f), (0.205f, 0.242f), 0.028f, Calibres.Grenade.Glowing());
    }

    public static void PlasmaRifle(Sculpt s)
    {
        var plasma = Calibres.Plasma.Glowing();
        s.Handle(Polymer);
        s.Stock(-0.08f, Palette.Snow);
        s.Slab([(-0.1f, 0.04f), (-0.1f, 0.14f), (-0.03f, 0.19f), (0.17f, 0.19f), (0.27f, 0.14f), (0.3f, 0.04f)], 0.1f, Palette.Snow);
        s.Inlay((-0.05f, 0.2f), (0.085f, 0.145f), 0.1f, Palette.Navy);
        s.Slots(5, (-0.035f, 0.185f), (0.097f, 0.133f), 0.103f, plasma);
        s.Inlay((-0.26f, -0.12f), (0.095f, 0.112f), 0.066f, Palette.Blue);
        s.Block((0, 0.15f), (0.188f, 0.21f), 0.04f, Palette.Blue, 0.008f);
        s.Rod(new(0, 0.05f, 0.17f), new(0, -0.07f, 0.19f), 0.03f, plasma);
        s.Rod(new(0, -0.07f, 0.19f), new(0, -0.095f, 0.194f), 0.037f, Polymer);
        s.Tube(0.26f, 0.56f, 0.024f, plasma);
        // Four rings, at 0.31, 0.365, 0.42 and 0.475. The limit lies clear of both the last start
        // and the next, 0.53, so rounding in the running sum can't change the count.
        for (var z = 0.31f; z < 0.48f; z += 0.055f)
            s.Tube(z, z + 0.026f, 0.052f, Palette.Navy);

        s.Slab([(0.24f, 0.15f), (0.24f, 0.175f), (0.52f, 0.175f), (0.61f, 0.135f)], 0.045f, Palette.Snow);
        s.Slab([(0.24f, 0.05f), (0.24f, 0.025f), (0.52f, 0.025f), (0.61f, 0.065f)], 0.045f, Palette.Snow);
    }

    public static void LightningGun(Sculpt s)
    {
        var (arc, copper) = (Calibres.Lightning.Glowing(), (Paint)0xe08a4a);
        s.Handle(Polymer);
        s.Stock(-0.09f, Palette.Violet);
        s.Lathe(new(0, Bore, -0.11f), Vectors.Forward, [(0, 0.04f), (0.05f, 0.075f), (0.27f, 0.075f), (0.36f, 0.04f)], Palette.Violet);
        s.Tube(-0.03f, -0.005f, 0.081f, Palette.Gold);
        s.Tube(0.12f, 0.145f, 0.081f, Palette.Gold);
        s.Slots(3, (0.012f, 0.105f), (0.08f, 0.12f), 0.139f, arc);
        s.Tube(0, 0.12f, 0.027f, arc, y: 0.2f);
        // The two blocks clasp the ends of the glowing tube, which runs from 0 to 0.12.
        s.Block((-0.025f, 0), (0.16f, 0.235f), 0.066f, Polymer, 0.008f);
        s.Block((0.12f, 0.145f), (0.16f, 0.235f), 0.066f, Polymer, 0.008f);
        s.Block((0.2f, 0.33f), (0.015f, 0.06f), 0.06f, Polymer, 0.012f);
        s.Tube(0.24f, 0.52f, 0.018f, Palette.Silver);
        // Each coil starts 0.05 further on and is 0.009 slimmer: the radii are 0.068, 0.059, 0.05
        // and 0.041.
        for (var coil = 0; coil < 4; coil++)
            s.Tube(0.275f + coil * 0.05f, 0.297f + coil * 0.05f, 0.068f - coil * 0.009f, copper);

        s.Ball(new(0, Bore, 0.545f), 0.042f, arc);
        for (var prong = 0; prong < 3; prong++)
        {
            using var turned = s.At(new(0, Bore, 0), new(0, 0, prong * 120));
            s.Rod(new(0, 0.02f, 0.46f), new(0, 0.085f, 0.52f), 0.011f, Palette.Silver, sides: 4);
            // Starts 0.005 behind the end of the first rod to close the joint, then tapers to a
            // point beyond the ball, whose front is at 0.587.
            s.Rod(new(0, 0.085f, 0.515f), new(0, 0.05f, 0.61f), 0.013f, Palette.Silver, 0, 4);
        }
    }
}
