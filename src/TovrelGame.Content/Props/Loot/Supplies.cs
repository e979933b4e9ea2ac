/*
 * Registers power-ups, health packs, materials and the explosive, each with a shape method and a
 * look. The looks branch from one plain one: goods sets the lean and a neutral aura, and medicine
 * and the special items override parts of it. The shapes are built from y = 0 upwards, or very
 * nearly, and use small differences in size to layer one colour over another. The colours declared
 * first are public and serve here for both paint and aura.
 */
using Quendrel.Engine.Assets;
using TovrelGame.Content.Shapes;
using TovrelGame.Content.Weapons;

namespace TovrelGame.Content.Props.Loot;

/// <summary>Power-ups, health packs, building materials and the explosive.</summary>
public static class Supplies
{
    public static Paint Health => 0x3ce060;
    public static Paint Shield => 0x38a8ff;
    public static Paint Frost => 0xa8ecff;

    public static void Register(AssetCatalogue catalogue)
    {
        // A lean of 0 keeps stacked goods level while they wait, where the default would tip them
        // by 30 degrees.
        var goods = new LootLook(Color.Hex(0xc8b8a0)) { Lean = 0 };
        var medicine = goods with { Aura = Health.Color, Lean = 15 };
        // Some crates name the power-ups by their second names.
        foreach (var name in (string[])["HealthPowerup.Collectable", "PowerupHealth.powerup"])
            catalogue.AddLoot(name, s => Token(s, Emblem.Cross, Health), new(Health.Color));
        foreach (var name in (string[])["ShieldPowerup.Collectable", "PowerupShield.powerup"])
            catalogue.AddLoot(name, s => Token(s, Emblem.Shield, Shield, Emblem.Star), new(Shield.Color));
        // The second shape is the cheaper clip, which AddLoot passes on for drawing at small sizes
        // on the screen. It must keep the same outline, or the item would change as it comes
        // nearer.
        catalogue.AddLoot(
            "AmmoPowerup.Collectable", s => Clip(s), new(Palette.Orange.Color), fromAfar: s => Clip(s, isSeenFromAbove: true));
        // The two kits are one shape with shell and sign colours swapped, so they differ in more
        // than scale.
        catalogue.AddLoot("SmallHealthPack.resource", s => MedicalKit(s, Palette.Snow, Palette.Green), medicine, 0.65f);
        catalogue.AddLoot("BigHealthPack.resource", s => MedicalKit(s, Palette.Green, Palette.Snow), medicine, 0.85f);
        catalogue.AddLoot("Timber.resource", Timber, goods);
        catalogue.AddLoot("Metal.resource", Girders, goods);
        catalogue.AddLoot("Nitrogen.resource", Flask, goods with { Aura = Frost.Color, Lean = 15 });
        catalogue.AddLoot("RDX.explosive", Charge, goods with { Aura = Palette.Red.Color, Lean = 15 });
    }

    public static void MedicalKit(Sculpt s, Paint shell, Paint sign)
    {
        s.Box(new(0, 0.22f, 0), new(0.64f, 0.44f, 0.28f), shell, bevel: 0.05f);
        // The steel band is 0.015 larger than the shell in width and height, so it stands out by
        // 0.0075 all round.
        s.Box(new(0, 0.22f, 0), new(0.655f, 0.455f, 0.04f), Palette.Steel, bevel: 0.015f);
        s.Box(new(0, 0.52f, 0), new(0.28f, 0.04f, 0.06f), GunParts.Polymer);
        s.BothSides(() =>
        {
            s.Box(new(0.12f, 0.47f, 0), new(0.04f, 0.08f, 0.06f), GunParts.Polymer);
            s.Box(new(0.22f, 0.44f, 0), new(0.06f, 0.03f, 0.14f), Palette.Gold);
        });
        // The cross is 0.3 deep in a shell of 0.28, so one carving shows by 0.01 on both front and
        // back.
        Emblem.Cross.Carve(s, new(0, 0.22f, 0), 0.14f, 0.3f, sign.Glowing(0.4f));
    }

    /// <summary>
    /// A pale emblem with a thicker, smaller coloured one pushed through it, which leaves the pale
    /// one as an outline. Without an inset the coloured part is two crossed bars whatever the
    /// emblem is, so that form suits only the cross.
    /// </summary>
    private static void Token(Sculpt s, Emblem emblem, Paint paint, Emblem? inset = null)
    {
        var center = new Vector3(0, 0.33f, 0);
        emblem.Carve(s, center, 0.33f, 0.11f, Palette.Snow.Glowing(0.5f));
        if (inset is null)
        {
            s.Box(center, new(0.58f, 0.15f, 0.14f), paint.Glowing(0.7f));
            // The extra 0.001 in depth keeps the two bars' faces from coinciding, and flickering,
            // where they cross.
            s.Box(center, new(0.15f, 0.58f, 0.141f), paint.Glowing(0.7f));
            return;
        }

        emblem.Carve(s, center, 0.27f, 0.14f, paint.Glowing(0.7f));
        inset.Stencil(s, center + new Vector3(0, 0.02f, 0.075f), 0.14f, Palette.Snow.Glowing());
    }

    // Zombies drop these by the dozen, so the rounds are plain five-sided ones. From above, their bases and the tips' own
    // bases are never seen.
    private static void Clip(Sculpt s, bool isSeenFromAbove = false)
    {
        // Three rounds, at -0.15, 0 and 0.15. The limit lies well between 0.15 and 0.3, so
        // rounding in the float steps can't change the count.
        for (var x = -0.15f; x < 0.2f; x += 0.15f)
        {
            // Even from above the case keeps its upper end, because at 0.072 it is wider than the
            // tip's 0.064 and a ring of it stays in view.
            s.Rod(new(x, 0, 0), new(x, 0.3f, 0), 0.072f, Valuables.Gold, sides: 5, ends: isSeenFromAbove ? Ends.Last : Ends.Both);
            s.Rod(new(x, 0.3f, 0), new(x, 0.48f, 0), 0.064f, new(Color.Hex(0xff6a2a), 0.5f), 0, 5, isSeenFromAbove ? Ends.None : Ends.Both);
        }

        s.Box(new(0, 0.11f, 0), new(0.47f, 0.09f, 0.16f), GunParts.Polymer);
    }

    private static void Timber(Sculpt s)
    {
        for (var plank = 0; plank < 4; plank++)
        {
            // Integer division puts planks 0 and 1 in the lower layer and 2 and 3 in the upper,
            // 0.085 higher; the remainder chooses the back or front row. Planks 0 and 3,
            // diagonally opposite, are the darker ones.
            var at = new Vector3(s.Random.Range(-0.05f, 0.05f), 0.04f + plank / 2 * 0.085f, (plank % 2 - 0.5f) * 0.155f);
            s.Box(at, new(0.8f, 0.078f, 0.135f), Palette.Pine.Shaded(plank % 3 == 0 ? 0.8f : 1));
        }

        // The straps are slightly taller and deeper than the pile, so they appear to wrap round
        // it.
        s.BothSides(() => s.Box(new(0.22f, 0.083f, 0), new(0.045f, 0.18f, 0.305f), Palette.Steel));
    }

    private static void Girders(Sculpt s)
    {
        // Two beams side by side and a third on top. Each is 0.11 high, two flanges of 0.022 with
        // a web between, so the offset of 0.11 rests the third on the others.
        foreach (var at in new Vector3[] { new(0.02f, 0, -0.065f), new(-0.02f, 0, 0.065f), new(0, 0.11f, 0) })
        {
            // Ends with each pass, so the offsets don't add up from beam to beam.
            using var placed = s.At(at);
            s.Box(new(0, 0.011f, 0), new(0.52f, 0.022f, 0.115f), Palette.Silver);
            s.Box(new(0, 0.055f, 0), new(0.52f, 0.07f, 0.028f), Palette.Silver.Shaded(0.75f));
            s.Box(new(0, 0.099f, 0), new(0.52f, 0.022f, 0.115f), Palette.Silver);
            s.Patch(new(0.17f, 0.112f, 0), 0.05f, 0.115f, Palette.Orange);
        }
    }

    private static void Flask(Sculpt s)
    {
        // The profile pairs are height along the axis, then radius: the body is 0.18 wide from the
        // middle and narrows to a neck of 0.05.
        s.Lathe(default, Vectors.Up, [(0, 0.15f), (0.03f, 0.18f), (0.44f, 0.18f), (0.53f, 0.12f), (0.56f, 0.05f)], Frost);
        // A sleeve just wider than the body, so it covers the middle and leaves the frosty paint
        // above and below.
        s.Rod(new(0, 0.1f, 0), new(0, 0.38f, 0), 0.186f, Palette.Blue);
        Emblem.Frost.Stencil(s, new(0, 0.24f, 0.176f), 0.085f, Palette.Snow.Glowing());
        s.Rod(new(0, 0.55f, 0), new(0, 0.66f, 0), 0.035f, Palette.Gold, sides: 6);
        s.Rod(new(0, 0.6f, 0), new(0.11f, 0.6f, 0), 0.022f, Palette.Gold, sides: 5);
        s.Rod(new(0, 0.66f, 0), new(0, 0.69f, 0), 0.08f, Palette.Red);
    }

    private static void Charge(Sculpt s)
    {
        // Three sticks, at -0.1, 0 and 0.1. Their radius of 0.054 is over half the spacing, so
        // they touch without gaps.
        for (var z = -0.1f; z < 0.15f; z += 0.1f)
            s.Rod(new(-0.245f, 0.05f, z), new(0.245f, 0.05f, z), 0.054f, Palette.Red);

        s.BothSides(() => s.Box(new(0.16f, 0.051f, 0), new(0.05f, 0.106f, 0.31f), Palette.Charcoal, bevel: 0.02f));
        s.Box(new(0, 0.12f, 0), new(0.22f, 0.06f, 0.19f), Palette.Steel, bevel: 0.012f);
        s.Patch(new(0, 0.152f, -0.025f), 0.17f, 0.085f, Palette.Charcoal);
        // Three lit marks on the dark display. Heights rise from the case at 0.15 to the display
        // at 0.152 and the marks at 0.154, so each lies over the last.
        for (var x = -0.05f; x < 0.06f; x += 0.05f)
            s.Patch(new(x, 0.154f, -0.025f), 0.03f, 0.06f, Health.Glowing());

        s.Ball(new(0.06f, 0.152f, 0.055f), 0.02f, Palette.Red.Glowing(), 5, 2);
        // The wire is two straight rods that share the point (-0.22, 0.15, 0.07); move it in both
        // or the wire breaks.
        s.Rod(new(-0.1f, 0.135f, 0.04f), new(-0.22f, 0.15f, 0.07f), 0.009f, Palette.Yellow, sides: 4);
        s.Rod(new(-0.22f, 0.15f, 0.07f), new(-0.25f, 0.07f, 0.1f), 0.009f, Palette.Yellow, sides: 4);
    }
}
