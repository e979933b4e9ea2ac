using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Obstacles;

/// <summary>Crates, each a unit cube about the origin, and the labels that say what they hold.</summary>
public static class Crates
{
    private const float Batten = 0.13f;
    private const float Panel = 0.46f;
    private const int Planks = 4;

    private static Paint Iron => Palette.Silver.Shaded(0.9f);

    /// <summary>Planks in a frame of battens, with iron at the corners.</summary>
    public static void Wooden(this Sculpt s, Paint planks, Paint frame)
    {
        s.Box(default, new(2 * Panel - 0.01f), planks.Shaded(0.45f));
        s.Frame(frame, Iron);
        s.OnFaces(() =>
        {
            const float Pitch = (1 - 2 * Batten) / Planks;
            for (var i = 0; i < Planks; i++)
                s.Plate(new(0, (i - 1.5f) * Pitch, Panel), 0.8f, Pitch - 0.02f, planks.Shaded(s.Random.Range(0.86f, 1.08f)));
        });
    }

    public static void Braced(this Sculpt s, Paint paint) => s.OnFaces(() =>
    {
        using (s.At(default, new(0, 0, 45)))
            s.Box(new(0, 0, Panel + 0.01f), new(1.1f, Batten, 0.03f), paint);
    });

    /// <summary>Ribbed sheet metal in a heavy frame.</summary>
    public static void Armoured(this Sculpt s, Paint sheet, Paint corners)
    {
        s.Box(default, new(2 * Panel), sheet);
        s.Frame(Palette.Steel, corners);
        s.OnFaces(() =>
        {
            for (var x = -0.3f; x < 0.35f; x += 0.15f)
                s.Plate(new(x, 0, Panel + 0.004f), 0.04f, 0.76f, sheet.Shaded(0.7f));
        });
    }

    public static void Labelled(this Sculpt s, Emblem emblem, Paint card, Paint ink) => s.OnFaces(() =>
    {
        s.Plate(new(0, 0, Panel + 0.012f), 0.58f, 0.58f, card.Glowing(0.2f));
        emblem.Stencil(s, new(0, 0, Panel + 0.022f), 0.235f, ink.Glowing(0.45f));
    });

    /// <summary>Shows the gun inside in low relief, on the lid and on the side that the camera sees.</summary>
    public static void Displaying(this Sculpt s, Action<Sculpt> gun, Paint card)
    {
        var extent = Sculpt.Make(gun).Bounds;
        var scale = Math.Min(0.78f / extent.Size.Z, 0.5f / extent.Size.Y);
        var relief = Matrix4x4.CreateTranslation(-extent.Center) * Matrix4x4.CreateScale(0.25f, scale, scale);
        s.OnFaces(() => s.Plate(new(0, 0, Panel + 0.012f), 0.74f, 0.62f, card.Glowing(0.3f)));
        s.OnFaces(count: 2, detail: () =>
        {
            using (s.At(new(0, 0, Panel + 0.025f), new(-18, -90, 0)))
            using (s.At(relief))
                gun(s);
        });
    }

    private static void Frame(this Sculpt s, Paint battens, Paint corners)
    {
        const float Middle = 0.49f - Batten / 2;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using var turned = s.At(default, new(0, quarter * 90, 0));
            s.Box(new(Middle, 0, Middle), new(Batten, 0.7f, Batten), battens);
            s.Box(new(0, Middle, Middle), new(0.7f, Batten, Batten), battens.Shaded(1.1f));
            s.Box(new(0, -Middle, Middle), new(0.7f, Batten, Batten), battens);
            s.Box(new(0.415f), new(0.17f), corners, top: 0.88f);
            s.Box(new(0.415f, -0.415f, 0.415f), new(0.17f), corners);
        }
    }

    /// <summary>
    /// A crate as it looks from afar, in a third of the triangles: one box in the colour of its frame, with the planks, the
    /// iron corners and the labels painted on. The planks' gaps show as a slightly darker colour.
    /// </summary>
    public static void FromAfar(this Sculpt s, Paint planks, Paint frame, Emblem emblem, Paint card, Paint ink)
    {
        const float Face = 0.49f;
        const float Corner = 0.415f;
        s.Box(default, new(2 * Face), frame);
        s.OnFaces(() =>
        {
            s.Plate(new(0, 0, Face + 0.002f), 2 * (Face - Batten), 2 * (Face - Batten), planks.Shaded(0.88f));
            for (var quarter = 0; quarter < 4; quarter++)
            {
                using (s.At(default, new(0, 0, quarter * 90)))
                    s.Plate(new(Corner, Corner, Face + 0.004f), 0.17f, 0.17f, Iron);
            }
        });
        s.OnFaces(() =>
        {
            s.Plate(new(0, 0, Face + 0.006f), 0.58f, 0.58f, card.Glowing(0.2f));
            emblem.Stencil(s, new(0, 0, Face + 0.008f), 0.235f, ink.Glowing(0.45f));
        });
    }

    /// <summary>Repeats what is drawn on the +Z face on the lid, then on the camera's side, then on the other three.</summary>
    private static void OnFaces(this Sculpt s, Action detail, int count = 5)
    {
        Vector3[] faces = [new(-90, 180, 0), new(0, 180, 0), new(0, 90, 0), new(0, 270, 0), default];
        foreach (var face in faces[..count])
        {
            using (s.At(default, face))
                detail();
        }
    }
}
