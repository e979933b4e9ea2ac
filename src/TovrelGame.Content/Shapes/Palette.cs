/*
 * Names shared colours as properties that convert an RGB number to a `Paint` without glow on each
 * read. As `Paint` is a read-only value, `Shaded` and `Glowing` return changed copies and leave
 * the entry here alone. A new number here reaches whatever reads that entry when it is next
 * sculpted.
 */
namespace TovrelGame.Content.Shapes;

/// <summary>The paints that models share. Saturated ones are kept for actors, loot and hazards.</summary>
public static class Palette
{
    public static Paint Charcoal => 0x262a36;
    public static Paint Steel => 0x566075;
    public static Paint Silver => 0xaab4c4;
    public static Paint Snow => 0xf2f5fa;
    public static Paint Concrete => 0x8b8791;
    public static Paint Brick => 0x8f4a3a;
    public static Paint Rust => 0x8a4a2c;
    public static Paint Wood => 0xa8622f;
    public static Paint Pine => 0xc8914e;
    public static Paint Leather => 0x5a4030;
    public static Paint Canvas => 0xb89560;
    public static Paint Bone => 0xf0e6c8;
    public static Paint Blood => 0x9c1424;
    public static Paint Red => 0xe0352b;
    public static Paint Orange => 0xff8a1f;
    public static Paint Yellow => 0xe8b324;
    public static Paint Gold => 0xffc531;
    public static Paint Olive => 0x64803c;
    public static Paint Green => 0x46c85a;
    public static Paint Blue => 0x2f8fe0;
    public static Paint Navy => 0x2c3d5e;
    public static Paint Violet => 0x8a55b5;
    public static Paint Cyan => 0x5cf0ff;
}
