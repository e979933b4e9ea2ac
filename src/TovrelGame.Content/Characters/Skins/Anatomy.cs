/*
 * Adds flesh to a clothed figure. Undead and Living extend Outfit: each first has the outfit
 * clothe the figure, then sculpts the head, the hands and other bare parts in the frames of their
 * bones. Either can serve as the dress action of a character template. Eye and Claw are helpers of
 * Undead, and Gullet also lines the bosses' mouths.
 */
using TovrelGame.Content.Shapes;
using static Quendrel.Engine.Animation.BodyBone;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Characters.Skins;

/// <summary>Heads and hands: what tells the living from the dead at a glance.</summary>
public static class Anatomy
{
    /// <summary>How far forward a face is from the head's joint.</summary>
    public const float Face = 0.186f;

    /// <summary>How far forward the chest's front is from its joint.</summary>
    public const float Breast = 0.172f;

    public static Paint Gullet => 0x40101c;

    public static void Undead(this Outfit outfit, Figure figure)
    {
        var skin = outfit.Skin;
        outfit.Clothe(figure);
        figure.On(Head, s =>
        {
            s.Box(new(0, 0.25f, 0), new(0.39f, 0.31f, 0.37f), skin, 0.055f, bottom: 0.93f);
            // The dark inside of the mouth, which fills the gap between skull and jaw when the jaw
            // drops.
            s.Box(new(0, 0.05f, 0.06f), new(0.24f, 0.12f, 0.17f), Gullet);
            s.Box(new(0, 0.02f, -0.07f), new(0.28f, 0.22f, 0.16f), skin.Shaded(0.85f), bottom: 0.75f);
            s.Plate(new(-0.065f, 0.08f, 0.16f), 0.05f, 0.05f, Bone);
            s.Plate(new(0.06f, 0.075f, 0.16f), 0.045f, 0.06f, Bone);
            // The eyes differ in size, 0.078 against 0.052, which makes the stare lopsided.
            Eye(s, 0.082f, 0.078f);
            Eye(s, -0.082f, 0.052f);
        });
        // Sits on its own bone, so that it can swing away from the skull.
        figure.On(Jaw, s =>
        {
            s.Box(new(0, -0.095f, 0.085f), new(0.3f, 0.085f, 0.3f), skin.Shaded(0.92f), bottom: 0.86f);
            s.Plate(new(0, -0.035f, 0.22f), 0.045f, 0.04f, Bone);
        });
        figure.On(RightHand, s => Claw(s, outfit.Gloves ?? skin, skin, 1));
        // Without gloves this palm is the colour of blood and the right one is bare skin. The
        // fingers keep the skin's colour on both hands.
        figure.On(LeftHand, s => Claw(s, outfit.Gloves ?? Blood, skin, -1));
        figure.On(UpperChest, s =>
        {
            s.Plate(new(0.13f, -0.04f, Breast), 0.1f, 0.11f, Blood, slant: 0.025f);
            // The negative depth and the -1 put this patch of bare skin on the back.
            s.Plate(new(-0.08f, 0.07f, -Breast), 0.17f, 0.12f, skin, -1, 0.03f);
        });
    }

    public static void Living(this Outfit outfit, Figure figure)
    {
        var skin = outfit.Skin;
        outfit.Clothe(figure, bevel: 0.03f);
        figure.On(Neck, s => s.Box(new(0, 0.02f, 0), new(0.17f, 0.14f, 0.17f), skin.Shaded(0.85f)));
        figure.On(Head, s =>
        {
            s.Box(new(0, 0.2f, 0.005f), new(0.36f, 0.39f, 0.36f), skin, 0.06f, bottom: 0.92f);
            s.Box(new(0, 0.165f, 0.19f), new(0.055f, 0.075f, 0.045f), skin.Shaded(0.95f), top: 0.6f);
            s.Plate(new(0, 0.088f, 0.1775f), 0.1f, 0.016f, 0x7a3a30);
            // Written for the +x side and mirrored to the other. The pupil lies 2 mm in front of
            // the white; at equal depth the two would flicker.
            s.BothSides(() =>
            {
                s.Plate(new(0.075f, 0.215f, 0.183f), 0.07f, 0.045f, Snow);
                s.Plate(new(0.068f, 0.215f, 0.185f), 0.034f, 0.045f, Charcoal);
                s.Plate(new(0.075f, 0.255f, 0.185f), 0.09f, 0.022f, 0x3a2a26, slant: 0.006f);
                s.Box(new(0.18f, 0.19f, 0), new(0.04f, 0.09f, 0.06f), skin.Shaded(0.93f));
            });
        });
        figure.OnBoth(RightHand, s => s.Box(new(0, -0.07f, 0), new(0.145f, 0.165f, 0.16f), outfit.Gloves ?? skin, 0.035f));
    }

    private static void Eye(Sculpt s, float x, float size)
    {
        // Takes the sign of x, so that the eyes slant as mirror images: 0.013 on one side, -0.013
        // on the other.
        var frown = MathF.CopySign(0.013f, x);
        // The dark socket lies 3 mm behind the eye and is larger, so it shows as a rim around it.
        s.Plate(new(x, 0.235f, Face - 0.003f), 0.115f, 0.105f, 0x27352a, slant: frown);
        s.Plate(new(x, 0.23f, Face), size, size * 0.8f, new Paint(Color.Hex(0xfff08a), 1), slant: frown * 0.6f);
    }

    // Turned palm down when the arm is raised, the fingers show from above.
    private static void Claw(Sculpt s, Paint palm, Paint fingers, float side)
    {
        // Lasts until the method returns, so palm and fingers turn together, 20 degrees one way
        // for the right hand and the other way for the left.
        using var turned = s.At(default, new(0, side * 20, 0));
        s.Box(new(0, -0.055f, 0), new(0.175f, 0.14f, 0.1f), palm, top: 0.8f);
        // Three fingers fan out: their roots are 0.058 apart and their tips 0.075.
        for (var i = -1; i <= 1; i++)
            s.Rod(new(i * 0.058f, -0.11f, 0), new(i * 0.075f, -0.24f, -0.05f), 0.038f, fingers, 0.016f, 3);
    }
}
