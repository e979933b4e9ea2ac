/*
 * Sculpts the four bosses, each by a public method that serves as the dress action of its
 * template. Each starts with the shared Legs and Skull, then adds trunk, arms and hands bone by
 * bone, using Belly, Boils, Talons and Spike for details. Positions are relative to a bone's joint
 * and come before the physique's Scale, so the numbers must suit the Physique that CharacterAssets
 * pairs with the boss. Changing ShoulderOut or ArmStretch there can open gaps here.
 */
using TovrelGame.Content.Shapes;
using static Quendrel.Engine.Animation.BodyBone;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Characters.Skins;

/// <summary>Four silhouettes: a wedge, a ball, a hump and a rake.</summary>
public static class Bosses
{
    /// <summary>
    /// Colours both eyes and boils of the Brute and the Slobber, so a change shows on the two of
    /// them.
    /// </summary>
    private static readonly Paint Venom = new(Color.Hex(0xb6ff3a), 0.9f);
    private static readonly Paint Scar = 0x501830;

    public static void Brute(Figure figure)
    {
        Paint skin = 0xc06c94;
        Legs(figure, 0x3c3850, skin, 1.35f);
        Skull(figure, skin.Shaded(1.1f), Venom, 0.9f, tusks: 0.17f);
        figure.On(Hips, s => s.Box(new(0, 0.05f, 0), new(0.62f, 0.1f, 0.46f), Leather));
        figure.On(Spine, s => Belly(s, new(0, 0.1f, 0.04f), new(0.32f, 0.24f, 0.27f), 0xe0a0ac));
        // The shoulders rise to the brow, so that the head sits sunk in front of them.
        figure.On(UpperChest, s =>
        {
            // Its width of 1.08 reaches 0.54 to each side, just past the shoulder joints, which
            // Physique.Hulking puts at 0.52. Narrower, it would leave the arms hanging free. The
            // small bottom gives the wedge.
            s.Box(new(0, 0.1f, -0.02f), new(1.08f, 0.56f, 0.62f), skin, 0.12f, bottom: 0.62f);
            s.Blob(new(0, 0.36f, -0.15f), new(0.5f, 0.3f, 0.34f), skin.Shaded(0.88f), 8);
            s.BothSides(() => s.Blob(new(0.3f, 0.36f, 0.02f), new(0.21f, 0.17f, 0.24f), skin.Shaded(1.04f), 6, 3));
            // Five spikes, from -0.3 to 0.3. The limit is 0.31 because repeated adding of 0.15 may
            // land slightly above 0.3 and lose the last one. Tips spread to 1.7 times the root's x
            // and drop from 0.92 in the middle to 0.74 at the ends.
            for (var x = -0.3f; x < 0.31f; x += 0.15f)
                Spike(s, new(x, 0.48f, -0.18f), new(x * 1.7f, 0.92f - MathF.Abs(x) * 0.6f, -0.36f), 0.08f, Bone);
            Boils(s, Venom, (new(-0.36f, 0.44f, 0.12f), 0.11f), (new(-0.38f, 0.18f, 0.3f), 0.07f), (new(0.22f, 0.12f, -0.33f), 0.12f));
        });
        figure.OnBoth(RightUpperArm, s => s.Box(new(0.02f, -0.15f, 0), new(0.34f, 0.5f, 0.34f), skin, 0.08f, bottom: 0.82f));
        figure.On(LeftUpperArm, s => s.Ball(new(-0.03f, 0.04f, 0), 0.26f, skin.Shaded(1.05f), 8));
        // Armour on the right shoulder only; the left one has a bare ball of muscle, so the
        // outline differs from side to side.
        figure.On(RightUpperArm, s =>
        {
            s.Box(new(0.04f, 0.08f, 0), new(0.46f, 0.24f, 0.48f), Steel, 0.07f, top: 0.75f);
            for (var i = -1; i <= 1; i++)
                Spike(s, new(0.07f, 0.17f, i * 0.12f), new(0.18f, 0.42f, i * 0.17f), 0.05f, Silver);
        });

        // Fists as big as the head, which swing low and hit hard.
        figure.OnBoth(RightForearm, s =>
        {
            s.Box(new(0, -0.14f, 0), new(0.38f, 0.36f, 0.38f), skin, 0.07f, top: 0.7f);
            s.Box(new(0, -0.27f, 0), new(0.43f, 0.12f, 0.43f), Steel, 0.02f);
        });
        figure.OnBoth(RightHand, s =>
        {
            s.Box(new(0, -0.15f, 0.02f), new(0.44f, 0.36f, 0.44f), 0x9c4468, 0.09f);
            s.Box(new(0, -0.2f, 0.23f), new(0.38f, 0.1f, 0.05f), 0x8a3a5c);
            Talons(s, 0.12f, -0.3f, 0.17f);
        });
    }

    public static void Blobber(Figure figure)
    {
        Paint skin = 0xc8c85c;
        var pus = new Paint(Color.Hex(0xff9a30), 0.8f);
        Legs(figure, 0x4a6490, skin, 1.45f);
        Skull(figure, skin, pus, 0.95f, tusks: 0);
        // Balding returns a sculpting action, which On runs on the head after Skull has shaped it.
        figure.On(Head, Hats.Balding(skin.Shaded(0.8f)));
        figure.On(Spine, s =>
        {
            Belly(s, new(0, 0.08f, 0.1f), new(0.53f, 0.42f, 0.53f), skin.Shaded(1.08f));
            // Trousers around the lower belly, in the same colour as the breeches. The pairs are
            // height and radius: from 0.3 at the bottom they widen to 0.53, the belly's own
            // radius, at 0.24 up.
            s.Lathe(new(0, -0.3f, 0.08f), Vectors.Up, [(0, 0.3f), (0.14f, 0.49f), (0.24f, 0.53f)], 0x4a6490, 9);
            Boils(s, pus, (new(0.33f, 0.26f, 0.42f), 0.1f), (new(-0.4f, 0.12f, 0.4f), 0.07f), (new(0.2f, 0.38f, 0.41f), 0.055f));
        });
        figure.On(UpperChest, s =>
        {
            // A half-width of 0.5 takes the chest just past the shoulder joints, which
            // Physique.Bloated puts at 0.48.
            s.Blob(new(0, 0.08f, -0.04f), new(0.5f, 0.31f, 0.41f), skin, 9, 5);
            s.Blob(new(0, 0.2f, 0.19f), new(0.27f, 0.11f, 0.2f), skin.Shaded(0.92f), 8, 3);
            Boils(s, pus, (new(-0.24f, 0.32f, -0.2f), 0.16f), (new(0.12f, 0.28f, -0.34f), 0.12f), (new(0.34f, 0.3f, -0.1f), 0.09f));
        });
        figure.OnBoth(RightUpperArm, s => s.Blob(new(0.04f, -0.12f, 0), new(0.18f, 0.29f, 0.19f), skin));
        figure.OnBoth(RightForearm, s => s.Blob(new(0.02f, -0.13f, 0), new(0.15f, 0.23f, 0.16f), skin.Shaded(0.95f)));
        figure.OnBoth(RightHand, s =>
        {
            s.Box(new(0, -0.08f, 0), new(0.2f, 0.2f, 0.24f), 0xb08050, 0.05f);
            Talons(s, 0.075f, -0.15f, 0.1f);
        });
    }

    public static void Slobber(Figure figure)
    {
        Paint skin = 0x48a8a0;
        Legs(figure, 0x504438, skin, 1.15f);
        Skull(figure, skin.Shaded(1.1f), Venom, 1.15f, tusks: 0.1f);
        // The tongue and drool hang on the jaw, so they swing with it. The first box carries the
        // tongue forward to 0.41, and the second hangs from that end, from -0.07 down to -0.41.
        figure.On(Jaw, s =>
        {
            s.Box(new(0, -0.08f, 0.29f), new(0.15f, 0.04f, 0.24f), 0xe85c80);
            s.Box(new(0, -0.24f, 0.4f), new(0.15f, 0.34f, 0.04f), 0xe85c80, bottom: 0.45f);
            s.BothSides(() => s.Rod(new(0.13f, -0.08f, 0.26f), new(0.12f, -0.42f, 0.28f), 0.035f, Venom, 0.008f, 4));
        });
        figure.On(Spine, s => Belly(s, new(0, 0.09f, 0.02f), new(0.27f, 0.24f, 0.23f), 0xa8d8b8));
        figure.On(UpperChest, s =>
        {
            s.Box(new(0, 0.05f, 0), new(0.74f, 0.44f, 0.46f), skin, 0.1f, bottom: 0.72f);
            // The hump: its top is 0.7 above the joint, while the chest box ends at 0.27.
            s.Blob(new(0, 0.3f, -0.2f), new(0.4f, 0.4f, 0.36f), skin.Shaded(0.8f), 8, 5);
            Boils(s, Venom, (new(0.17f, 0.58f, -0.14f), 0.18f), (new(-0.2f, 0.5f, -0.3f), 0.2f),
                (new(0.2f, 0.28f, -0.46f), 0.15f), (new(-0.3f, 0.42f, 0), 0.09f));
        });
        figure.OnBoth(RightUpperArm, s => s.Box(new(0, -0.13f, 0), new(0.22f, 0.48f, 0.24f), skin, 0.055f, bottom: 0.7f));
        // The arms are unlike: this thin one ends in talons that start right at the wrist with no
        // palm, the right one is a swollen club with boils. Hence On for each side instead of
        // OnBoth.
        figure.On(LeftForearm, s => s.Box(new(0, -0.14f, 0), new(0.15f, 0.36f, 0.16f), skin, bottom: 0.8f));
        figure.On(LeftHand, s => Talons(s, 0.045f, 0, 0.24f));
        figure.On(RightForearm, s =>
        {
            s.Blob(new(0, -0.2f, 0), new(0.19f, 0.29f, 0.2f), skin.Shaded(0.85f));
            Boils(s, Venom, (new(0.13f, -0.14f, 0.08f), 0.08f));
        });
        figure.On(RightHand, s => Talons(s, 0.1f, -0.08f, 0.27f));
    }

    public static void Wretch(Figure figure)
    {
        Paint skin = 0xc4c8e4;
        Paint shroud = 0x8c2444;
        var fury = new Paint(Color.Hex(0xff4838), 1);
        Legs(figure, shroud.Shaded(0.7f), skin, 0.78f);
        Skull(figure, skin, fury, 0.88f, tusks: 0.08f);
        figure.On(Head, s =>
        {
            s.Box(new(0, 0.33f, -0.03f), new(0.36f, 0.1f, 0.34f), 0x2c2440, top: 0.7f);
            // Five locks of hair swept back. The middle tip is highest and farthest back, at 0.42
            // and -0.5; the outer two end at -0.02 and -0.32, which spreads them like a fan.
            for (var i = -2; i <= 2; i++)
                Spike(s, new(i * 0.07f, 0.3f, -0.1f), new(i * 0.17f, 0.42f - Math.Abs(i) * 0.22f, -0.5f + Math.Abs(i) * 0.09f),
                    0.095f, 0x2c2440);
        });
        figure.On(Hips, s =>
        {
            // Eight strips of cloth, 45 degrees apart, make a ragged skirt. They hang on the hips,
            // so they don't follow the legs.
            for (var heading = 0; heading < 360; heading += 45)
            {
                // Disposed at the end of each pass, so that the headings don't add up.
                using var turned = s.At(default, new(-14, heading, 0));
                // The remainder is 0 or 45 in turn, so lengths alternate between 0.36 and 0.495.
                s.Box(new(0, -0.16f, 0.16f), new(0.17f, 0.36f + heading % 90 * 0.003f, 0.025f), shroud, bottom: 0.15f);
            }
        });
        figure.On(Spine, s => s.Box(new(0, 0.09f, 0), new(0.19f, 0.3f, 0.17f), skin.Shaded(0.8f)));
        figure.On(UpperChest, s =>
        {
            s.Box(new(0, 0.06f, 0), new(0.54f, 0.36f, 0.3f), skin, 0.06f, bottom: 0.55f);
            s.Box(new(0, 0.05f, 0.1f), new(0.3f, 0.25f, 0.12f), Scar, bottom: 0.6f);
            // Sits in the scarred hollow and reaches 0.205 forward, just short of the rib tips at
            // 0.21, so the ribs close over it like a cage.
            s.Ball(new(0, 0.06f, 0.14f), 0.065f, fury, 6, 3);
            // Each pass adds a pair of ribs in front and a pair of spines behind. The spines' tips
            // go from 0.42 out and 0.66 up to 0.62 out and 0.12 up. The lambdas read i when they
            // run, so BothSides has to call them before the loop moves on.
            for (var i = 0; i < 3; i++)
            {
                s.BothSides(() =>
                    Spike(s, new(0.2f - i * 0.03f, 0.16f - i * 0.09f, 0.13f), new(0.04f, 0.13f - i * 0.09f, 0.21f), 0.03f, Bone));
                s.BothSides(() =>
                    Spike(s, new(0.1f, 0.16f - i * 0.1f, -0.1f), new(0.42f + i * 0.1f, 0.66f - i * 0.27f, -0.36f), 0.045f, Bone));
            }
        });
        figure.OnBoth(RightUpperArm, s =>
        {
            // The chest ends 0.27 from the middle and Physique.Gaunt puts this joint at 0.32. The
            // ball reaches in to 0.21 and so bridges the gap.
            s.Ball(new(0, 0.02f, 0), 0.11f, skin, 6, 3);
            s.Box(new(0, -0.18f, 0), new(0.1f, 0.4f, 0.11f), skin, bottom: 0.8f);
        });
        figure.OnBoth(RightForearm, s =>
        {
            s.Box(new(0, -0.16f, 0), new(0.13f, 0.36f, 0.14f), shroud, top: 0.7f);
            Spike(s, new(0, -0.04f, -0.02f), new(0, 0.14f, -0.2f), 0.04f, Bone);
        });
        figure.OnBoth(RightHand, s =>
        {
            s.Box(new(0, -0.04f, 0), new(0.1f, 0.12f, 0.17f), shroud);
            Talons(s, 0.06f, -0.06f, 0.4f);
        });
    }

    /// <summary>
    /// Girth scales width and depth but not height, because leg lengths are the same in every
    /// physique. At 1.45 the hips are 0.61 wide and still 0.22 high.
    /// </summary>
    private static void Legs(Figure figure, Paint breeches, Paint skin, float girth)
    {
        var wide = new Vector3(girth, 1, girth);
        figure.On(Hips, s => s.Box(new(0, -0.02f, 0), new Vector3(0.42f, 0.22f, 0.29f) * wide, breeches));
        figure.OnBoth(RightThigh, s =>
            s.Box(new(0.02f, -0.16f, 0), new Vector3(0.2f, 0.42f, 0.23f) * wide, breeches, 0.04f, bottom: 0.88f));
        figure.OnBoth(RightShin, s => s.Box(new(0.02f, -0.14f, 0), new Vector3(0.16f, 0.37f, 0.18f) * wide, skin, bottom: 0.85f));
        figure.OnBoth(RightFoot, s =>
        {
            // The sole lies 0.09 below the joint, which equals Physique.AnkleHeight, so the foot
            // rests on the ground. Girth widens it and spreads the toes, but doesn't lengthen it.
            s.Box(new(0.02f, -0.02f, 0.04f), new(0.19f * girth, 0.14f, 0.3f), skin.Shaded(0.8f), top: 0.8f, lean: -0.03f);
            for (var i = -1; i <= 1; i++)
                Spike(s, new(0.02f + i * 0.06f * girth, -0.05f, 0.16f), new(0.02f + i * 0.07f * girth, -0.07f, 0.26f), 0.032f, Bone);
        });
    }

    /// <summary>
    /// Shapes head and jaw around their joints. The tusks value sets the height of the lower tusks'
    /// tips: 0.17 gives a tip at 0.14, or 0.23 above its root, and 0 still leaves a stub of 0.06.
    /// </summary>
    private static void Skull(Figure figure, Paint skin, Paint eyes, float size, float tusks)
    {
        figure.On(Head, s =>
        {
            // Scales what follows in this lambda. The jaw needs the same scale of its own, or it
            // wouldn't meet the skull.
            using var scaled = s.At(default, scale: size);
            s.Box(new(0, 0.23f, 0), new(0.38f, 0.27f, 0.37f), skin, 0.055f, top: 0.92f);
            s.Box(new(0, 0.03f, 0.06f), new(0.27f, 0.16f, 0.18f), Anatomy.Gullet);
            s.Box(new(0, 0.02f, -0.1f), new(0.31f, 0.26f, 0.2f), skin.Shaded(0.85f));
            s.BothSides(() =>
            {
                s.Plate(new(0.078f, 0.22f, 0.182f), 0.12f, 0.09f, Scar, slant: 0.02f);
                s.Plate(new(0.078f, 0.212f, 0.186f), 0.09f, 0.045f, eyes, slant: 0.016f);
                Spike(s, new(0.05f, 0.11f, 0.155f), new(0.05f, 0.03f, 0.17f), 0.03f, Bone);
            });
        });
        figure.On(Jaw, s =>
        {
            using var scaled = s.At(default, scale: size);
            s.Box(new(0, -0.13f, 0.1f), new(0.39f, 0.12f, 0.34f), skin.Shaded(0.9f), 0.035f);
            s.BothSides(() => Spike(s, new(0.13f, -0.09f, 0.23f), new(0.16f, tusks - 0.03f, 0.28f), 0.036f, Bone));
        });
    }

    /// <summary>
    /// A round belly with a stitched scar across its front. The seam and its three stitches are
    /// placed by shares of the radii, so they move with the belly's size, while their thickness
    /// stays the same.
    /// </summary>
    private static void Belly(Sculpt s, Vector3 center, Vector3 radii, Paint skin)
    {
        s.Blob(center, radii, skin, 10, 5);
        s.Box(center + new Vector3(0, 0, radii.Z * 0.94f), new(radii.X * 0.7f, 0.018f, 0.06f), Scar);
        for (var i = -1; i <= 1; i++)
            s.Box(center + new Vector3(i * radii.X * 0.24f, 0, radii.Z * 0.95f), new(0.018f, 0.1f, 0.06f), Scar);
    }

    private static void Boils(Sculpt s, Paint paint, params (Vector3 At, float Radius)[] boils)
    {
        foreach (var (at, radius) in boils)
            s.Ball(at, radius, paint, 6, 3);
    }

    /// <summary>
    /// Three claws side by side along z, pointing down. The tips are 1.6 times as far apart as the
    /// roots and lean towards -x by a fifth of the length: with from -0.06 and length 0.4 they end
    /// at y -0.46 and x -0.08.
    /// </summary>
    private static void Talons(Sculpt s, float spacing, float from, float length)
    {
        for (var i = -1; i <= 1; i++)
            Spike(s, new(0, from, i * spacing), new(-length * 0.2f, from - length, i * spacing * 1.6f), 0.042f, Bone);
    }

    /// <summary>
    /// A rod whose radius shrinks to 0 at the tip, with four sides to keep it cheap and
    /// sharp-edged.
    /// </summary>
    private static void Spike(Sculpt s, Vector3 root, Vector3 tip, float radius, Paint paint) => s.Rod(root, tip, radius, paint, 0, 4);
}
