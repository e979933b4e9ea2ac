using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Weapons;

/// <summary>The colour by which a gun, its rounds, its boxes and its crate are known to belong together.</summary>
public static class Calibres
{
    public static Paint Pistol => 0xf2c230;
    public static Paint NineMillimetre => 0x35a4f0;
    public static Paint Rifle => Palette.Orange;
    public static Paint Shotgun => Palette.Red;
    public static Paint Blazing => 0xff6a1c;
    public static Paint Sniper => 0xc88cff;
    public static Paint Rocket => 0xf04a32;
    public static Paint Grenade => 0x9ad84a;
    public static Paint Plasma => Palette.Cyan;
    public static Paint Lightning => 0xe070ff;
}
