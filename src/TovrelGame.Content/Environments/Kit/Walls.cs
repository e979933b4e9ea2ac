/*
 * Builds lengths of wall and what hangs on them. Some methods wrap their drawing in a Fixture that
 * can be placed; others take a Sculpt and draw straight into it, which makes them fit as the
 * dressing that Tall runs after its own blocks. Walls run along x, with the viewer towards
 * negative z. Details therefore step forward by small negative z values, since surfaces at the
 * same depth would flicker.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>Walls in lengths of four units. Only a north wall may be tall: any other would hide the player.</summary>
public static class Walls
{
    public const float Length = 4;

    /// <summary>A north wall of this height fills the picture to its top, so nothing need lie behind it.</summary>
    public const float Towering = 11;

    public static Paint LitWindow => new(Color.Hex(0xffc468), 0.85f);

    /// <summary>A wall cut off at the waist, as on a plan.</summary>
    public static Fixture CutAway(Paint paint) => new(s =>
    {
        s.Stand(default, new(Length, 0.8f, 0.4f), paint);
        s.Stand(default, new(Length, 0.16f, 0.46f), paint.Shaded(0.6f));
        s.Stand(new(0, 0.8f, 0), new(Length, 0.06f, 0.48f), 0x2c3040);
        // The pier stands at the right-hand end alone, where it hides the joint with the next
        // length in a row. The left-hand end is left for the neighbour's pier.
        s.Stand(new(Length / 2, 0, 0), new(0.7f, 1.05f, 0.7f), paint.Shaded(1.1f), 0.05f);
    })
    { Footprint = new(Length, 0.6f) };

    public static Fixture Glazing(Paint frame) => new(s =>
    {
        s.Stand(default, new(Length, 0.25f, 0.4f), frame.Shaded(0.7f));
        // With x at -1.33, 0 and 1.33, the posts at x + 0.67 come at -0.67, 0.67 and 2, so the
        // last one closes the joint with the next length.
        Joinery.Spread(3, Length / 3, x =>
        {
            s.Stand(new(x, 0.25f, 0), new(1.25f, 0.7f, 0.06f), new(Color.Hex(0x6ca4bc), 0.3f));
            s.Plate(new(x - 0.2f, 0.6f, -0.035f), 0.5f, 0.08f, new(Color.Hex(0xb8dce8), 0.4f), facing: -1, slant: 0.22f);
            s.Stand(new(x + Length / 6, 0, 0), new(0.1f, 1, 0.14f), frame);
        });
        s.Stand(new(0, 0.95f, 0), new(Length, 0.07f, 0.16f), frame);
    });

    /// <summary>A full wall with its face at the origin, and whatever hangs on it.</summary>
    public static Fixture Tall(Paint paint, Paint dado, float height, Action<Sculpt> dressing, params Lamp[] lamps) => new(s =>
    {
        for (var y = 0f; y < height; y += 2)
        {
            // The top course takes what is left over: a height of 11 gives five courses of 2 and
            // one of 1.
            var course = Math.Min(2, height - y);
            Joinery.Spread(2, Length / 2, x => s.Stand(new(x, y, 0.25f), new(Length / 2, course, 0.5f), s.Varied(paint, 0.03f)));
        }

        s.Stand(default, new(Length, 0.9f, 0.08f), dado);
        s.Stand(new(0, height, 0.25f), new(Length, 0.06f, 0.6f), 0x2c3040);
        s.Stand(new(Length / 2, 0, 0.15f), new(0.5f, height + 0.12f, 0.8f), dado.Shaded(1.15f));
        // The dado stands out 0.04 from the face, so the dressing's origin moves 0.05 towards the
        // viewer to clear it.
        using (s.At(Vectors.Forward * -0.05f))
            dressing(s);
    })
    { Footprint = new(Length, 0.5f), Lamps = lamps };

    public static void Lift(Sculpt s)
    {
        s.Stand(default, new(2.3f, 2.5f, 0.16f), 0xc89c48);
        s.Front(new(0, 1.1f, -0.085f), 1.9f, 2.2f, 0x14161e);
        Joinery.Spread(2, 1.02f, x => s.Front(new(x, 1.1f, -0.09f), 0.88f, 2.2f, Silver));
        s.Front(new(0, 2.35f, -0.09f), 0.7f, 0.16f, Orange.Glowing());
        // One offset drives both x and y: as x rises the stroke sits lower, which makes a slanting
        // gleam. The shift of -0.5 keeps it on the left door.
        Joinery.Spread(4, 0.11f, x => s.Plate(new(x - 0.5f, 1.1f - x, -0.095f), 0.04f, 0.7f, Steel, facing: -1));
    }

    public static void Exit(Sculpt s)
    {
        s.Stand(default, new(1.55f, 2.06f, 0.12f), Silver.Shaded(0.85f));
        s.Front(new(0, 0.95f, -0.07f), 1.25f, 1.9f, 0x12241c);
        s.Stand(new(0, 2.12f, -0.1f), new(1, 0.34f, 0.2f), new(Color.Hex(0x28b868), 1));
        s.Letter("EXIT", new(0, 2.29f, -0.205f), 0.2f, Snow.Glowing());
    }

    public static Lamp ExitLamp(Vector3 door) => new(door + new Vector3(0, 2.2f, -0.7f), 0x40ff90, 4.5f, 5) { Halo = 0.9f };

    public static void Shutter(Sculpt s)
    {
        s.Stand(default, new(3.3f, 3.2f, 0.14f), 0xc8a038);
        // Adding 5 turns the range -4.5 to 4.5 into 0.5 to 9.5, so the cast yields 0 to 9 and the
        // slats alternate. Without it the cast would round towards zero and give the two middle
        // slats the same colour.
        Joinery.Spread(10, 0.29f, y => s.Front(new(0, 1.5f + y, -0.08f), 2.9f, 0.29f, (int)(y / 0.29f + 5) % 2 == 0 ? 0x6c8294 : 0x7c96aa));
        Joinery.Spread(4, 0.65f, x => s.Front(new(x, 2.1f, -0.085f), 0.45f, 0.22f, Navy));
    }

    public static void Window(Sculpt s)
    {
        s.Stand(new(0, 1, 0), new(3, 1.6f, 0.1f), Snow.Shaded(0.85f));
        Joinery.Spread(3, 0.96f, x => s.Front(new(x, 1.8f, -0.055f), 0.88f, 1.42f, new(Color.Hex(0x94c4e4), 0.7f)));
        Joinery.Spread(4, 0.13f, y => s.Front(new(0, 2.28f + y, -0.06f), 2.8f, 0.09f, Bone));
    }

    public static Action<Sculpt> Picture(Paint sky, Paint land) => s =>
    {
        s.Stand(new(0, 1.25f, 0), new(2.2f, 1.4f, 0.1f), 0xc89c48);
        s.Front(new(0, 1.95f, -0.055f), 1.96f, 1.16f, sky);
        s.Face([new(-0.98f, 1.37f, -0.06f), new(0.6f, 1.37f, -0.06f), new(-0.3f, 2.2f, -0.06f)], Vectors.Forward, land);
        s.Face([new(-0.1f, 1.37f, -0.065f), new(0.98f, 1.37f, -0.065f), new(0.55f, 1.9f, -0.065f)], Vectors.Forward, land.Shaded(0.7f));
        s.Front(new(0.55f, 2.25f, -0.06f), 0.22f, 0.22f, Bone);
    };

    /// <summary>A board to hang clear of a tall wall's piers.</summary>
    public static Fixture Sign(string text, float height, Paint letters, Paint board) => new(s =>
    {
        s.Shade = null;
        // The extra letter height in the width leaves a margin: four letters at height 0.5 get a
        // board 2.5 wide and 0.85 high.
        s.Box(default, new((text.Length + 1) * height, height * 1.7f, 0.1f), board);
        s.Letter(text, new(0, 0, -0.06f), height, letters);
    });

    /// <summary>Rows of small panes high in a towering wall.</summary>
    public static void Clerestory(Sculpt s) => Joinery.Spread(2, 2.9f, storey =>
    {
        // The storeys centre on 5.75 and 8.65, and the upper one ends at 9.6, so the wall behind
        // must be higher than that.
        s.Box(new(0, 7.2f + storey, 0), new(2.9f, 1.9f, 0.1f), Charcoal);
        Joinery.Spread(4, 0.69f, x => Joinery.Spread(2, 0.88f, y =>
            s.Front(new(x, 7.2f + storey + y, -0.055f), 0.62f, 0.8f, s.Varied(new(Color.Hex(0x5c84a8), 0.3f), 0.25f))));
    });

    /// <summary>A balcony with a banner below it.</summary>
    public static void Gallery(Sculpt s)
    {
        s.Stand(new(0, 6.4f, -0.2f), new(Length, 0.3f, 0.6f), Bone.Shaded(0.85f));
        s.Box(new(0, 7.5f, -0.45f), new(Length, 0.08f, 0.08f), Gold.Shaded(0.8f));
        // Eight posts at 0.5 fill Length, from -1.75 to 1.75, so the spacing runs on evenly into a
        // second gallery beside it.
        Joinery.Spread(8, 0.5f, x => s.Post(new(x, 6.7f, -0.45f), 0.8f, 0.035f, Gold.Shaded(0.8f), 4));
        s.Front(new(0, 8, 0), 2.4f, 2.6f, LitWindow.Shaded(0.7f));
        s.Front(new(0, 5.2f, -0.02f), 1.3f, 2.4f, 0x2c5c60);
        s.Letter("H", new(0, 5, -0.03f), 0.8f, Gold.Shaded(0.85f));
    }

    /// <summary>A few odd bricks, which are enough to say that the whole wall is brick.</summary>
    public static void Bricks(Sculpt s, Vector3 foot, float width, float height, Paint paint)
    {
        // Puts one brick in each row of 0.22, its middle anywhere in the central nine tenths of
        // the width. A height of 0.1 or less draws none.
        for (var y = 0.1f; y < height; y += 0.22f)
            s.Front(foot + new Vector3(s.Random.Range(-0.45f, 0.45f) * width, y, 0), 0.42f, 0.16f, s.Varied(paint, 0.25f));
    }
}
