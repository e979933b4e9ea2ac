/*
 * Pairs sprite names with delegates that draw on a square of 100 through a Pen. Short pictures are
 * written inline in the table, while those that are reused or repeated are methods: Skull also
 * serves a rank badge, Zombie the window icon, Cartridge is placed three times in one picture and
 * Dollar takes its colour as an argument. Nothing is drawn when the table is built; each delegate
 * draws when it is given a Pen.
 */
using static TovrelGame.Content.Sprites.Enamel;
using static TovrelGame.Content.Sprites.Pen;

namespace TovrelGame.Content.Sprites;

/// <summary>The pictures on buttons and counters.</summary>
internal static class Symbols
{
    /// <summary>
    /// Order within an entry is depth: "Shop" draws its outer cartridges at 0.8 first so that the
    /// full-size one stands in front, and the box of "Lock" hides the ends of its shackle. Shapes
    /// joined into one path share a single gradient, so in "Sharing" the upper blue circle is
    /// lighter than the lower. A Rod along a circle makes a ring: radius 31 at width 8 covers 27 to
    /// 35, and its ink 24 to 38.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<Pen> Draw)> All { get; } =
    [
        ("Back", pen => pen.Solid("M8 50L46 14V35H88V65H46V86Z", Silver)),
        ("Close", pen => pen.Rod("M24 24L76 76M76 24L24 76", Silver, 15)),
        ("List", pen => pen.Rod("M18 26H82M18 50H82M18 74H82", Silver, 11)),
        ("Pointer", pen => pen.Solid("M26 10L80 58L56 61L69 86L56 92L44 66L26 83Z", Silver)),
        ("Menu", pen => pen
            .Solid("M21 46L50 20L79 46V88H21Z", Silver)
            .Patch("M41 88V66a9 9 0 0 1 18 0V88Z", Dark)
            .Rod("M11 51L50 16L89 51", Gold, 10)),
        ("Refresh", pen => pen.Rod("M80 62A32 32 0 1 1 71 29", Silver, 13).Solid("M90 12L91 48L55 42Z", Gold)),
        ("Sharing", pen => pen
            .Rod("M74 23L25 50L74 77", Silver, 7)
            .Solid(Circle(74, 23, 14) + Circle(74, 77, 14), Blue)
            .Solid(Circle(25, 50, 16), Gold)),
        ("Letter", pen => pen.Solid("M8 22H92V80H8Z", Silver).Rod("M16 30L50 57L84 30", Gold, 7)),
        ("Video", pen => pen
            .Solid("M9 24L86 9L89 26L12 41Z", Silver)
            .Patch("M22 21.5L34 19L29 37.5L17 40ZM47 16.5L59 14L54 33L42 35ZM72 12L84 9.5L79 28L67 30Z", Dark)
            .Solid(Box(11, 42, 89, 91, 7), Violet)
            .Patch("M40 51L67 66.5L40 82Z", Gold)),
        ("Lock", pen => pen
            .Rod("M32 48V33a18 18 0 0 1 36 0V48", Silver, 10)
            .Solid(Box(18, 45, 82, 92, 9), Gold)
            .Patch(Circle(50, 63, 7.5f), Dark)
            .Line("M50 66V79", Dark, 7)),
        ("Campaign", pen => pen
            .Rod("M50 34V8", Silver, 3)
            .Solid("M52 7L76 14L52 22Z", Red)
            .Solid("M50 29L94 89H6Z", Olive)
            .Patch("M50 46L69 89H31Z", Dark)
            .Patch("M50 60L60 89H40Z", Gold)
            .Rod("M6 90H94", Bronze, 4)),
        ("Loadout", pen => pen
            .Rod("M39 20V16a6 6 0 0 1 6 -6H55a6 6 0 0 1 6 6V20", Steel, 5)
            .Solid(Box(8, 52, 92, 85, 7), Steel)
            .Solid(Box(20, 20, 80, 92, 14), Blue)
            .Solid("M20 36a16 16 0 0 1 16 -16H64a16 16 0 0 1 16 16V42a9 9 0 0 1 -9 9H29a9 9 0 0 1 -9 -9Z", Silver)
            .Solid(Box(32, 66, 68, 85, 4), Gold)
            .Mirrored(half => half.Solid(Box(32, 42, 39, 56, 2), Gold))),
        ("Shop", pen => pen
            .Inset(23, 58, 0.8f, Cartridge)
            .Inset(77, 58, 0.8f, Cartridge)
            .Inset(50, 50, 1, Cartridge)),
        ("Multiplayer", pen => pen
            .Solid(Circle(50, 50, 42), Blue)
            .Line(Oval(50, 50, 19, 40) + "M10 50H90M18 28Q50 38 82 28M18 72Q50 62 82 72", Silver, 4.5f)),
        ("Cup", pen => pen
            .Mirrored(half => half.Rod("M28 21H11Q10 46 34 50", Amber, 6))
            .Solid("M44 56H56L60 80H40Z", Amber)
            .Solid("M25 9H75V32Q75 60 50 62Q25 60 25 32Z", Gold)
            .Solid(Box(28, 78, 72, 92, 4), Steel)
            .Patch(Star(50, 33, 14), Amber)),
        ("Kills", Skull),
        ("WaveProgress", Zombie),
        ("Crate", pen => pen
            .Solid(Box(12, 12, 88, 88, 6), Gold)
            .Solid("M26 26H74V74H26Z", Bronze)
            .Rod("M30 70L70 30", Gold, 9)),
        ("Objective", pen => pen.Solid("M23 17Q40 7 55 16T89 15V55Q70 65 55 56T23 57Z", Red).Rod("M20 11V90", Silver, 7)),
        ("ObjectiveMoneyReward", pen => pen
            .Solid("M39 30L30 9Q41 14 50 8Q59 14 70 9L61 30Q88 48 88 72Q88 92 50 92Q12 92 12 72Q12 48 39 30Z", Green)
            .Rod("M37 30H63", Gold, 5)
            .Inset(50, 64, 0.72f, Dollar(Silver))),
        ("Coin", pen => pen.Solid(Circle(50, 50, 43), Amber).Patch(Circle(50, 50, 35), Gold).Inset(50, 50, 0.85f, Dollar(Amber))),
        ("Points", pen => pen
            .Solid(Star(50, 50, 46, points: 12, waist: 0.86f), Blue)
            .Patch(Circle(50, 50, 32), Dark)
            .FacetedStar(50, 52, 27, Gold, Amber)),
        ("Star", pen => pen.Solid(Star(50, 54, 47), Gold)),
        ("StarAward", pen => pen.FacetedStar(50, 54, 47, Gold, Amber)),
        ("StarRewardOff", pen => pen.FacetedStar(50, 54, 47, Unlit, Dark)),
        ("Target", pen => pen
            .Rod(Circle(50, 50, 31), Red, 8)
            .Rod("M50 8V29M50 71V92M8 50H29M71 50H92", Silver, 7)
            .Solid(Circle(50, 50, 7), Red)),
        ("Timer", pen => pen
            .Rod("M41 10H59M50 10V22M75 30L82 23", Gold, 8)
            .Solid(Circle(50, 58, 35), Gold)
            .Patch(Circle(50, 58, 27), Silver)
            .Patch("M50 58V35A23 23 0 0 1 71 67Z", Red)
            .Patch(Circle(50, 58, 4.5f), Dark)),
    ];

    /// <summary>
    /// The violet patch repeats the head's left edge 16, top 10 and corner radius 22, so a change
    /// to the box must be made there too. Both dark sockets and the mouth are one path, and must
    /// come before the gold pupils and silver teeth that lie on them. The eyes differ in size,
    /// which is why Mirrored isn't used.
    /// </summary>
    public static void Zombie(Pen pen) => pen
        .Solid(Box(16, 10, 84, 91, 22), Green)
        .Patch("M16 36V32a22 22 0 0 1 22 -22H62a22 22 0 0 1 22 22L72 24L64 31L54 22L44 30L34 23Z", Violet)
        .Patch(Circle(35, 48, 12) + Circle(66, 49, 9) + Box(31, 67, 69, 82, 5), Dark)
        .Patch(Circle(35, 48, 6) + Circle(66, 49, 4), Gold)
        .Patch("M37 67h8v7h-8ZM54 67h8v5h-8ZM47 82v-5h7v5Z", Silver);

    /// <summary>
    /// Only the left socket and tooth gap are written out; Mirrored puts the others at 100 - x, so
    /// the gap at 42 is repeated at 58. The nose lies across the middle line and is drawn once. A
    /// change to the sockets also affects the badge that sets glowing dots in them.
    /// </summary>
    public static void Skull(Pen pen) => pen
        .Solid("M50 8C75 8 88 24 88 44C88 57 82 64 73 69V84Q73 91 66 91H34Q27 91 27 84V69C18 64 12 57 12 44C12 24 25 8 50 8Z", Silver)
        .Mirrored(half => half.Patch("M23 40L44 47Q44 60 33 60Q22 58 23 40Z", Dark).Line("M42 79V90", Dark, 4))
        .Patch("M50 58L56 71H44Z", Dark);

    /// <summary>
    /// Centred on x = 50 so that Inset can place it by its middle. The bullet reaches down to 42
    /// while the case starts at 36, so the case covers its base. The 2 units between case and rim
    /// fill with ink, as outlines are 3 wide.
    /// </summary>
    private static void Cartridge(Pen pen) => pen
        .Solid("M41 42Q40 18 50 6Q60 18 59 42Z", Bronze)
        .Solid("M41 36H59L63 46V85H37V46Z", Gold)
        .Solid(Box(36, 87, 64, 93, 2), Amber)
        .Line("M43 51V79", Silver, 3);

    /// <summary>
    /// Returns a delegate so that the colour is fixed in the table and the drawing waits for a Pen.
    /// The stroke has no outline and shrinks with Inset: width 8 becomes 5.76 at a scale of 0.72.
    /// </summary>
    private static Action<Pen> Dollar(Enamel paint) =>
        pen => pen.Line("M64 36Q60 29 50 29Q36 29 36 39Q36 47 50 50Q65 53 65 61Q65 71 50 71Q39 71 35 63M50 21V79", paint, 8);
}
