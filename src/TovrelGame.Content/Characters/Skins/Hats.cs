/*
 * Builds headgear and hair as delegates, so a call here only captures its paints and no shape is
 * made until the delegate gets a Sculpt. Outfit.Clothe runs that delegate through Figure.On with
 * the head bone, which puts the origin at the head's joint. Several hats then open a tipped frame
 * with a using declaration: shapes before it stay upright with the head, and shapes after it tilt
 * together until the lambda ends.
 */
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Characters.Skins;

/// <summary>Hair and headgear, which is most of what the game's camera sees of anyone. The crown of the head is at 0.4.</summary>
public static class Hats
{
    public static Action<Sculpt> Hair(Paint hair) => s =>
    {
        s.Box(new(-0.015f, 0.395f, -0.02f), new(0.4f, 0.11f, 0.39f), hair, top: 0.78f);
        s.Box(new(0, 0.27f, -0.13f), new(0.41f, 0.22f, 0.16f), hair.Shaded(0.9f));
        s.Box(new(-0.07f, 0.36f, 0.175f), new(0.22f, 0.07f, 0.05f), hair, bottom: 0.6f);
    };

    public static Action<Sculpt> Balding(Paint hair) => s =>
    {
        // The box spans 0.19 to 0.33 in height, below the crown at 0.4, so the top of the head
        // stays bare.
        s.Box(new(0, 0.26f, -0.09f), new(0.42f, 0.14f, 0.23f), hair);
        s.Blob(new(0.05f, 0.39f, 0.01f), new(0.13f, 0.085f, 0.14f), 0xe8788c, 6, 3);
    };

    public static Action<Sculpt> Pillbox(Paint felt) => s =>
    {
        s.Box(new(0, 0.3f, -0.12f), new(0.41f, 0.17f, 0.17f), 0x3a2a26);
        // The hair above must come before this line, or it would tilt with the hat.
        using var tipped = s.At(new(0.03f, 0.38f, 0), new(0, 0, -12));
        s.Rod(default, new(0, 0.06f, 0), 0.19f, Gold);
        s.Rod(new(0, 0.06f, 0), new(0, 0.19f, 0), 0.18f, felt);
    };

    public static Action<Sculpt> Fedora(Paint felt, Paint band) => s =>
    {
        using var tipped = s.At(new(0, 0.37f, -0.02f), new(-14, 0, 5));
        s.Rod(default, new(0, 0.025f, 0), 0.31f, felt);
        // The band spans 0.02 to 0.07 and the crown above starts at 0.07. The band is 0.01 wider
        // each way, so it shows as a rim around the crown's foot.
        s.Box(new(0, 0.045f, 0), new(0.35f, 0.05f, 0.37f), band);
        s.Box(new(0, 0.125f, 0), new(0.34f, 0.11f, 0.36f), felt.Shaded(1.1f), top: 0.78f);
    };

    public static Action<Sculpt> Peaked(Paint cloth, Paint crown) => s =>
    {
        using var tipped = s.At(new(0, 0.35f, 0), new(-8, 0, 0));
        s.Box(new(0, 0.02f, 0), new(0.41f, 0.07f, 0.4f), cloth);
        s.Lathe(new(0, 0.05f, 0), Vectors.Up, [(0, 0.22f), (0.07f, 0.29f), (0.11f, 0.24f)], crown);
        s.Box(new(0, -0.005f, 0.24f), new(0.32f, 0.025f, 0.14f), Charcoal);
        s.Plate(new(0, 0.07f, 0.262f), 0.09f, 0.08f, Gold.Glowing(0.4f));
    };

    public static Action<Sculpt> FireHelmet(Paint shell) => s =>
    {
        using var tipped = s.At(new(0, 0.33f, -0.01f), new(-12, 0, 0));
        s.Lathe(default, Vectors.Up, [(0, 0.25f), (0.12f, 0.23f), (0.2f, 0.13f)], shell);
        // Set back by 0.07, the brim reaches 0.27 in front but 0.41 behind, against a shell radius
        // of 0.25.
        s.Rod(new(0, -0.01f, -0.07f), new(0, 0.015f, -0.07f), 0.34f, shell.Shaded(0.85f));
        s.Box(new(0, 0.17f, -0.02f), new(0.06f, 0.11f, 0.36f), shell.Shaded(1.15f), top: 0.7f);
        s.Plate(new(0, 0.12f, 0.24f), 0.13f, 0.15f, Gold.Glowing(0.4f));
    };

    public static Action<Sculpt> Beanie(Paint wool) => s =>
    {
        s.Box(new(0, 0.345f, -0.005f), new(0.42f, 0.08f, 0.41f), wool.Shaded(0.8f));
        s.Box(new(0, 0.45f, -0.01f), new(0.39f, 0.15f, 0.38f), wool, top: 0.55f, lean: -0.06f);
    };

    public static Action<Sculpt> Hood(Paint cloth) => s =>
    {
        s.Box(new(0, 0.24f, -0.075f), new(0.49f, 0.47f, 0.42f), cloth, 0.09f, top: 0.9f);
        s.Box(new(0, 0.41f, 0.12f), new(0.38f, 0.1f, 0.2f), cloth.Shaded(1.1f), top: 0.75f);
    };

    public static Action<Sculpt> Helmet(Paint shell) => s =>
    {
        using var tipped = s.At(new(0, 0.3f, -0.015f), new(-10, 0, 0));
        s.Lathe(default, Vectors.Up, [(0, 0.285f), (0.03f, 0.255f), (0.14f, 0.24f), (0.22f, 0.13f)], shell);
        // The shell's radius is about 0.252 at height 0.05, so a radius of 0.258 keeps this band
        // just outside it.
        s.Rod(new(0, 0.05f, 0), new(0, 0.09f, 0), 0.258f, shell.Shaded(0.6f));
    };

    public static Action<Sculpt> Mohawk(Paint hair) => s =>
    {
        // Three tufts at z -0.11, 0 and 0.11, each 0.13 deep, overlap by 0.02 and leave no gap.
        // The lean follows i, so the outer two fan apart.
        for (var i = -1; i <= 1; i++)
            s.Box(new(0, 0.47f, i * 0.11f), new(0.09f, 0.17f, 0.13f), hair, top: 0.3f, lean: i * 0.04f);
    };

    public static Action<Sculpt> Beret(Paint felt, Paint hair) => s =>
    {
        s.Box(new(0, 0.28f, -0.08f), new(0.385f, 0.15f, 0.24f), hair);
        using var tipped = s.At(new(0.02f, 0.345f, 0), new(-5, 0, -12));
        s.Lathe(default, Vectors.Up, [(0, 0.21f), (0.06f, 0.27f), (0.12f, 0.19f)], felt, 9);
        // At height 0.055 the profile's radius is 0.265; at x -0.07 that puts the felt's surface
        // near z 0.255, where the badge sits.
        s.Plate(new(-0.07f, 0.055f, 0.255f), 0.06f, 0.07f, Gold.Glowing(0.4f));
    };

    public static Action<Sculpt> Cap(Paint cloth, Paint hair) => s =>
    {
        s.Box(new(0, 0.26f, -0.1f), new(0.385f, 0.18f, 0.2f), hair);
        s.Box(new(0, 0.375f, 0), new(0.4f, 0.16f, 0.4f), cloth, 0.05f, top: 0.82f);
        s.Box(new(0, 0.315f, 0.25f), new(0.3f, 0.025f, 0.17f), cloth.Shaded(0.75f));
        s.Plate(new(0, 0.375f, 0.19f), 0.1f, 0.06f, Snow);
    };
}
