/*
 * Composes each rank's badge out of delegates that draw only when called with a Pen. Badge lays
 * down wings, shield and field in that order, then lets the rank's emblem draw on top. Emblem
 * coordinates are those of the full square, not of the shrunken field.
 */
using static TovrelGame.Content.Sprites.Enamel;
using static TovrelGame.Content.Sprites.Pen;

namespace TovrelGame.Content.Sprites;

/// <summary>A shield for each rank: its metal, its field and its wings grow richer with the rank.</summary>
internal static class RankBadges
{
    private const string Shield = "M50 8Q63 17 78 17V52Q78 79 50 94Q22 79 22 52V17Q37 17 50 8Z";

    // From the lowest feather to the highest.
    private static readonly string[] Feathers = ["M32 76Q17 76 12 60L30 58Z", "M28 62Q9 60 6 42L28 44Z", "M28 47Q5 42 4 18Q14 28 28 29Z"];

    /// <summary>
    /// In the last badge the skull is halved about (50, 48), which puts its left socket at x 36.5
    /// to 47 and y 43 to 53. The blue dot at (42, 49) must stay within that.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<Pen> Draw)> All { get; } =
    [
        ("Mercenary", Badge(Bronze, Olive, feathers: 0, pen => Chevrons(pen, Bronze, 1))),
        ("Cadet", Badge(Bronze, Olive, feathers: 0, pen => Chevrons(pen, Gold, 2))),
        ("Captain", Badge(Silver, Blue, feathers: 0, pen => Chevrons(pen, Silver, 3))),
        ("Major", Badge(Silver, Blue, feathers: 2, pen => pen.FacetedStar(50, 50, 19, Silver, Steel))),
        ("Lieutenant", Badge(Gold, Blue, feathers: 2, pen => pen.FacetedStar(50, 41, 15, Gold, Amber).Solid(Chevron(61), Gold))),
        ("General", Badge(Gold, Red, feathers: 3, pen => pen
            .Mirrored(half => half.Solid(Star(40, 39, 9), Gold))
            .FacetedStar(50, 62, 14, Gold, Amber))),
        ("Marshal", Badge(Gold, Violet, feathers: 3, pen => pen
            .Solid("M35 53L33 33L43 41L50 27L57 41L67 33L65 53Z", Gold)
            .Patch(Circle(50, 46, 3.5f), Red)
            .FacetedStar(50, 70, 10, Gold, Amber))),
        ("Spectre", Badge(Blue, Dark, feathers: 3, pen => pen
            .Inset(50, 48, 0.5f, Symbols.Skull)
            .Mirrored(half => half.Patch(Circle(42, 49, 2.6f), Blue)))),
    ];

    private static Action<Pen> Badge(Enamel metal, Enamel ground, int feathers, Action<Pen> emblem) => pen =>
    {
        // Feathers go first so that the shield hides their roots, and each higher one overlaps the
        // one below. A count of 0 draws no wings.
        foreach (var feather in Feathers.Take(feathers))
            pen.Mirrored(half => half.Solid(feather, metal));
        emblem(pen.Solid(Shield, metal).Inset(50, 50, 0.8f, inner => inner.Line(Shield, Dark, 3).Patch(Shield, ground)));
    };

    private static void Chevrons(Pen pen, Enamel metal, int count)
    {
        // Spaces the stripes 14 apart around a top of 40: one gives 40, two give 33 and 47, three
        // give 26, 40 and 54. Dividing by 2f keeps the half step that even counts need.
        for (var i = 0; i < count; i++)
            pen.Solid(Chevron(40 + 14 * (i - (count - 1) / 2f)), metal);
    }

    private static string Chevron(float top) => FormattableString.Invariant($"M36 {top}l14 9l14 -9v8l-14 9l-14 -9Z");
}
