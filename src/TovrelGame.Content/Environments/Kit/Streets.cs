/*
 * Models street furniture and builds shops to order from a sign, two paints and a number of
 * storeys. The shop routine raises walls, roofs and flats around a front at z = 0, with the
 * building running back along +z and the shopfront drawn by a helper. Offsets from Spread are
 * centred on zero, and several colours and angles are worked out from them, so altering a count or
 * a step can change more than the spacing.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>Street furniture, and the buildings that line a street.</summary>
public static class Streets
{
    /// <summary>
    /// Sets the width of the shop's walls, roof and footprint, and the shopfront follows at 0.6
    /// less, though the door and window positions inside it are fixed numbers.
    /// </summary>
    public const float Frontage = 8;

    public static Fixture StreetLamp { get; } = new(s =>
    {
        s.Post(default, 0.6f, 0.15f, Iron, top: 0.09f);
        s.Post(default, 3.3f, 0.06f, Iron, 5);
        s.Rod(new(0, 3.25f, 0), new(0, 3.45f, -0.8f), 0.05f, Iron, sides: 4);
        s.Stand(new(0, 3.42f, -0.95f), new(0.34f, 0.1f, 0.6f), Iron, top: 0.6f);
        s.Stand(new(0, 3.3f, -0.95f), new(0.3f, 0.12f, 0.54f), new(Color.Hex(0xffe2a8), 1));
    })
    { Footprint = new(0.3f, 0.3f), Lamps = [new(new(0, 3.2f, -0.95f), 0xffc078, 11, 7.5f) { Halo = 0.9f }] };

    public static Fixture TrafficLight { get; } = new(s =>
    {
        s.Post(default, 2.2f, 0.06f, Iron, 5);
        s.Stand(new(0, 1.9f, 0), new(0.38f, 0.95f, 0.3f), Yellow.Shaded(0.85f), 0.04f);
        // The offsets are -0.28, 0 and 0.28, so the top light alone is lit, at y 2.66, the height
        // of the lamp below.
        Joinery.Spread(3, 0.28f, y => s.Front(new(0, 2.38f + y, -0.155f), 0.2f, 0.2f, y > 0 ? Red.Glowing() : Charcoal));
    })
    { Footprint = new(0.3f, 0.3f), Lamps = [new(new(0, 2.66f, -0.2f), 0xff3828) { Halo = 0.5f }] };

    public static Fixture Hydrant { get; } = new(s =>
    {
        s.Lathe(default, Vectors.Up, [(0, 0.2f), (0.08f, 0.14f), (0.55f, 0.14f), (0.58f, 0.19f), (0.75f, 0.04f)], 0xc03c34, 7);
        s.Rod(new(-0.24f, 0.42f, 0), new(0.24f, 0.42f, 0), 0.07f, Silver, sides: 5);
    });

    public static Fixture Bench { get; } = new(s =>
    {
        Joinery.Spread(3, 0.17f, z => s.Stand(new(0, 0.42f, z), new(1.8f, 0.05f, 0.14f), s.Varied(Wood)));
        Joinery.Spread(2, 0.19f, y => s.Stand(new(0, 0.68f + y, 0.28f), new(1.8f, 0.15f, 0.05f), s.Varied(Wood)));
        Joinery.Spread(2, 1.5f, x => s.Slab([(-0.25f, 0), (0.35f, 0), (0.35f, 0.9f), (-0.25f, 0.4f)], 0.06f, Iron, x));
    });

    public static Fixture Bin { get; } = new(s =>
    {
        s.Post(default, 0.8f, 0.27f, 0x3c6a58, 8, top: 0.33f);
        s.Spot(new(0, 0.805f, 0), 0.25f, Charcoal);
        s.Ball(new(0.05f, 0.82f, 0), 0.13f, Bone, 4, 3);
    });

    public static Fixture FruitBarrow { get; } = new(s =>
    {
        Paint[] fruit = [0xd05038, 0x88b040, 0xe09830];
        s.Stand(new(0, 0.35f, 0), new(1.7f, 0.4f, 1), 0x3c7080);
        s.Rod(new(-0.4f, 0.35f, -0.56f), new(-0.4f, 0.35f, 0.56f), 0.35f, Wood.Shaded(0.8f), sides: 9);
        s.Stand(new(0.7f, 0, 0), new(0.08f, 0.4f, 0.8f), Wood);
        foreach (var (index, paint) in fruit.Index())
            Joinery.Spread(3, 0.28f, z => s.Blob(new(index * 0.54f - 0.54f, 0.8f, z), new(0.24f, 0.15f, 0.16f), s.Varied(paint), 5, 3));
    });

    private static Paint Iron => 0x343c4c;

    /// <summary>A shop with flats above it and a flat roof behind; its face is at the origin.</summary>
    public static Fixture Shop(string sign, Paint wall, Paint trim, int storeys) => new(s =>
    {
        const float depth = 20;
        // The count includes the shop itself: 3 gives a height of 8.7, with the flats' windows
        // centred at 4.6 and 7.1 by the loop below. At least 1 is needed, since 0 would make the
        // height of the brick panel, this less 3.2, negative.
        var height = 1.2f + storeys * 2.5f;
        s.Stand(new(0, 0, depth / 2), new(Frontage, height, depth), wall);
        s.Stand(new(0, height, depth / 2), new(Frontage, 0.25f, depth + 0.4f), Concrete);
        // Three roofs 6 deep at steps of 6.5 cover 19 of the 20 units. The cast binds first: z
        // -6.5, 0 and 6.5 become -6, 0 and 6, then -1, 0 and 1, so the outer roofs are turned half
        // round and the middle one isn't.
        Joinery.Spread(3, 6.5f, z =>
            s.Part(roof => Skyline.Roof(roof, Frontage - 0.7f, 6, Steel), new(0, height + 0.25f, depth / 2 + z), (int)z / 6 * 180));
        Walls.Bricks(s, new(0, 3, -0.003f), Frontage, height - 3.2f, wall);
        ShopWindow(s, sign, trim);
        s.BothSides(() => Joinery.Spread(7, 2.6f, z =>
            s.SidePlate(new(Frontage / 2 + 0.01f, 2, depth / 2 + z), 1.2f, 1.4f, s.Random.Chance(0.3f) ? Walls.LitWindow : Navy)));
        for (var storey = 1; storey < storeys; storey++)
        {
            var y = 2.1f + storey * 2.5f;
            Joinery.Spread(4, 1.85f, x =>
            {
                s.Stand(new(x, y - 0.8f, 0), new(1.2f, 0.1f, 0.25f), Concrete);
                s.Front(new(x, y, -0.01f), 1, 1.4f, s.Random.Chance(0.3f) ? Walls.LitWindow : Navy);
            });
        }
    })
    { Footprint = new(Frontage, 1.6f), Lamps = [new(new(-1, 1.4f, -1.2f), 0xffc888, 3, 5)] };

    private static void ShopWindow(Sculpt s, string sign, Paint trim)
    {
        s.Stand(default, new(Frontage - 0.6f, 3.3f, 0.2f), trim.Shaded(0.6f));
        s.Letter(sign, new(0, 2.9f, -0.11f), 0.48f, Bone.Glowing(0.8f));
        s.Stand(new(-0.9f, 0, -0.45f), new(4.8f, 0.45f, 0.6f), trim.Shaded(0.75f));
        s.Front(new(2.7f, 1, -0.105f), 1.2f, 2, Charcoal);
        Joinery.Spread(3, 1.65f, x => s.Front(new(x - 0.9f, 1.25f, -0.105f), 1.5f, 1.4f, Walls.LitWindow.Shaded(0.8f)));
        Joinery.Spread(2, 0.5f, y => s.Plate(new(-0.9f, 1 + y, -0.115f), 2.2f, 0.22f, Wood, facing: -1, slant: y * 0.6f));
        // Strip offsets run from -3.3 to 3.3; divided by 0.6 and with 6 added they become 0.5 to
        // 11.5, cut to 0 to 11. Without the 6, -0.5 and 0.5 would both be cut to 0 and the middle
        // two strips would share a colour.
        using (s.At(new(0, 2.3f, -0.45f), new(-24, 0, 0)))
            Joinery.Spread(12, 0.6f, x => s.Box(new(x, 0, 0), new(0.6f, 0.05f, 0.9f), (int)(x / 0.6f + 6) % 2 == 0 ? trim : Bone));
    }
}
