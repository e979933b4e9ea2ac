using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Weapons;

/// <summary>What guns are built from, measured as on a side view: Z runs to the muzzle, and the fist closes round the origin.</summary>
public static class GunParts
{
    /// <summary>The height of every gun's bore above the fist.</summary>
    public const float Bore = 0.1f;

    public static Paint Gunmetal => 0x8490a8;
    public static Paint Polymer => 0x525b74;
    public static Paint Walnut => 0xb5672c;

    public static void Block(
        this Sculpt s, (float From, float To) z, (float From, float To) y, float width, Paint paint, float bevel = 0) =>
        s.Box(new(0, (y.From + y.To) / 2, (z.From + z.To) / 2), new(width, y.To - y.From, z.To - z.From), paint, bevel);

    public static void Tube(this Sculpt s, float from, float to, float radius, Paint paint, float y = Bore, float? endRadius = null) =>
        s.Rod(new(0, y, from), new(0, y, to), radius, paint, endRadius);

    /// <summary>A patch on both flanks of a part that is <paramref name="width"/> wide.</summary>
    public static void Inlay(this Sculpt s, (float From, float To) z, (float From, float To) y, float width, Paint paint)
    {
        var center = new Vector3(width / 2 + 0.002f, (y.From + y.To) / 2, (z.From + z.To) / 2);
        s.BothSides(() => s.SidePlate(center, z.To - z.From, y.To - y.From, paint));
    }

    /// <summary>A row of inlays with gaps as wide as they are: vents, serrations.</summary>
    public static void Slots(this Sculpt s, int count, (float From, float To) z, (float From, float To) y, float width, Paint paint)
    {
        var step = (z.To - z.From) / (2 * count - 1);
        for (var i = 0; i < count; i++)
            s.Inlay((z.From + 2 * i * step, z.From + (2 * i + 1) * step), y, width, paint);
    }

    public static void Handle(this Sculpt s, Paint paint)
    {
        s.Slab([(-0.035f, 0.06f), (0.05f, 0.06f), (0.018f, -0.105f), (-0.06f, -0.105f), (-0.072f, -0.08f)], 0.06f, paint);
        s.Slab([(0.03f, -0.012f), (0.105f, -0.012f), (0.095f, -0.027f), (0.03f, -0.027f)], 0.024f, Polymer);
        s.Slab([(0.093f, -0.02f), (0.103f, 0.05f), (0.118f, 0.05f), (0.106f, -0.014f)], 0.024f, Polymer);
        s.Slab([(0.055f, 0.05f), (0.075f, 0.05f), (0.072f, 0.003f)], 0.014f, Palette.Silver);
    }

    public static void Stock(this Sculpt s, float front, Paint paint)
    {
        s.Slab([(front, 0.14f), (front, 0.06f), (-0.275f, -0.03f), (-0.275f, 0.135f)], 0.066f, paint);
        s.Block((-0.3f, -0.275f), (-0.04f, 0.145f), 0.076f, Polymer, 0.008f);
    }

    /// <summary>A thick ring that ends a barrel at <paramref name="end"/>, with the dark of the bore in it.</summary>
    public static void Muzzle(this Sculpt s, float end, float length, float radius, Paint paint, float y = Bore)
    {
        s.Tube(end - length, end - 0.002f, radius, paint, y);
        s.Tube(end - 0.004f, end, radius * 0.62f, 0x12141c, y);
    }

    public static void Scope(this Sculpt s, float from, float to, float y, float radius, Paint lens)
    {
        var length = to - from;
        using (s.At(Matrix4x4.CreateScale(radius, radius, length) * Matrix4x4.CreateTranslation(0, y, from)))
            s.Lathe(default, Vectors.Forward, [(0, 1), (0.18f, 1), (0.28f, 0.7f), (0.62f, 0.7f), (0.8f, 1.2f), (1, 1.2f)], Polymer);

        s.Tube(from - 0.003f, to + 0.003f, radius * 0.6f, lens.Glowing(), y);
        s.Tube(to, to + 0.004f, radius * 0.95f, lens.Glowing(), y);
        s.Block((from + length * 0.33f, from + length * 0.57f), (Bore + 0.03f, y + radius), 0.03f, Gunmetal);
    }
}
