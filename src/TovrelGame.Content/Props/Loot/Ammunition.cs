/*
 * Registers loose rounds and ammunition boxes as pickups through AddLoot. Loose rounds differ in
 * shape, paint and the turn of their look. Boxes all go through the local Box function, which
 * draws OpenTin, stands a row of rounds in it and derives the look from the calibre's colour.
 * Where a box has two names, a loop registers the same shape under both.
 */
using Quendrel.Engine.Assets;
using TovrelGame.Content.Shapes;
using TovrelGame.Content.Weapons;

namespace TovrelGame.Content.Props.Loot;

/// <summary>Single rounds and the boxes that they come in.</summary>
public static class Ammunition
{
    private const float RoundLength = 0.4f;

    // A box grows 5.5 times as a pickup, and should then be knee-high.
    private const float BoxScale = 0.13f;
    /// <summary>
    /// Boxed rounds are small and repeated, so the boxes pass this side count while the loose
    /// rounds leave it at the default.
    /// </summary>
    private const int BoxedSides = 6;

    private static Paint Copper => 0xd9733a;

    public static void Register(AssetCatalogue catalogue)
    {
        // The icon poses differ; these turns make every round point up and to the right.
        var upright = new LootLook(Palette.Gold.Color) { Turn = default };
        // Only the turn changes; the aura is carried over from upright.
        var tipped = upright with { Turn = new(-90, 0, 0) };
        catalogue.AddLoot("PistolShell.ammo", s => Rounds.Stubby(s, Copper), tipped, RoundLength);
        catalogue.AddLoot("9mmShell.ammo", s => Rounds.Stubby(s, Calibres.NineMillimetre), tipped, RoundLength);
        catalogue.AddLoot("RifleShell.ammo", s => Rounds.Necked(s, Copper), upright, RoundLength);
        catalogue.AddLoot("ShotgunShell.ammo", s => Rounds.Shell(s, Calibres.Shotgun), tipped, RoundLength);
        catalogue.AddLoot("BlazingShotgunShell.ammo", s => Rounds.Shell(s, Calibres.Blazing.Glowing(0.6f)), tipped, RoundLength);
        // Twice the scale of the other rounds.
        catalogue.AddLoot("RPGAmmo.ammo", s => Rounds.Rocket(s), upright, RoundLength * 2);
        // The grenade needs a turn of its own; neither of the shared two is used for it.
        catalogue.AddLoot("GrenadeShell.ammo", s => Rounds.Grenade(s), upright with { Turn = new(45, 150, 0) }, RoundLength);

        // The ammunition crates name three boxes by their second names.
        foreach (var name in (string[])["PistolAmmoBox.ammo", "Pistol_Ammo_Box.ammo"])
            Box(name, Calibres.Pistol, Emblem.Bullets, 4, 0.5f, s => Rounds.Stubby(s, Copper, BoxedSides));
        Box(
            "9mmAmmoBox.ammo",
            Calibres.NineMillimetre,
            Emblem.Bullets,
            4,
            0.5f,
            s => Rounds.Stubby(s, Calibres.NineMillimetre, BoxedSides));
        Box("RifleAmmoBox.ammo", Calibres.Rifle, Emblem.Bullets, 4, 0.72f, s => Rounds.Necked(s, Copper, BoxedSides));
        foreach (var name in (string[])["ShotgunAmmoBox.ammo", "Shotgun_Ammo_Box.ammo"])
            Box(name, Calibres.Shotgun, Emblem.Shells, 4, 0.48f, s => Rounds.Shell(s, Calibres.Shotgun, BoxedSides));
        Box(
            "BlazingShotgunAmmoBox.ammo",
            Calibres.Blazing,
            Emblem.Flame,
            4,
            0.48f,
            s => Rounds.Shell(s, Calibres.Blazing.Glowing(0.6f), BoxedSides));
        foreach (var name in (string[])["RPGAmmoBox.ammo", "RPG_Ammo_Box.ammo"])
            Box(name, Calibres.Rocket, Emblem.Rocket, 3, 0.56f, s => Rounds.Warhead(s, BoxedSides));
        Box("Sniper_Ammo_Box.ammo", Calibres.Sniper, Emblem.Sights, 4, 0.8f, s => Rounds.Necked(s, Calibres.Sniper, BoxedSides));
        Box("Energy_Ammo_Box.ammo", Calibres.Plasma, Emblem.Bolt, 3, 0.5f, s => Rounds.Cell(s, BoxedSides));
        Box("GrenadeLauncher_Ammo_Box.ammo", Calibres.Grenade, Emblem.Grenade, 3, 0.46f, s => Rounds.Grenade(s, BoxedSides));

        // The length is the scale of one round within a tin about 1 wide, before BoxScale shrinks
        // the whole. The calibre colours both the tin and the aura, so a box can be told by its
        // light.
        void Box(string name, Paint calibre, Emblem emblem, int count, float length, Action<Sculpt> round) => catalogue.AddLoot(
            name,
            s =>
            {
                OpenTin(s, calibre, emblem);
                for (var i = 0; i < count; i++)
                {
                    // Centres the row on x = 0 within 0.88 of the tin's width: four rounds stand
                    // at -0.33, -0.11, 0.11 and 0.33, three at about -0.29, 0 and 0.29. They start
                    // at 0.46, below the rim's top at 0.57, so their feet are hidden. The using
                    // restores the frame before the next round is placed.
                    using (s.At(new(((i + 0.5f) / count - 0.5f) * 0.88f, 0.46f, 0.02f), scale: length))
                        round(s);
                }
            },
            new LootLook(calibre.Color) { Lean = 12 },
            BoxScale);
    }

    private static void OpenTin(Sculpt s, Paint calibre, Emblem emblem)
    {
        // The tin is a solid block, not a hollow one. It looks open only because the rounds stick
        // out of its top and the lid stands up behind.
        s.Box(new(0, 0.27f, 0), new(1, 0.54f, 0.46f), calibre.Glowing(0.15f), bevel: 0.04f);
        s.Box(new(0, 0.53f, 0), new(1.05f, 0.08f, 0.51f), GunParts.Polymer);
        s.Box(new(0, 0.03f, 0), new(1.03f, 0.06f, 0.49f), GunParts.Polymer);
        // The body's front is at z = 0.23, so the plate at 0.235 and the emblem at 0.245 lie just
        // in front of it and of each other, and don't share a plane.
        s.Plate(new(0, 0.275f, 0.235f), 0.5f, 0.36f, Palette.Charcoal);
        emblem.Stencil(s, new(0, 0.275f, 0.245f), 0.15f, Palette.Snow.Glowing(0.5f));
        s.BothSides(() => s.Box(new(0.515f, 0.36f, 0), new(0.04f, 0.06f, 0.24f), Palette.Silver));
        // The frame sits on the upper back edge and leans 22 degrees backwards. The lid's centre
        // is half its height above that, so its lower edge stays on the hinge line.
        using (s.At(new(0, 0.56f, -0.24f), new(-22, 0, 0)))
            s.Box(new(0, 0.23f, 0), new(1.03f, 0.46f, 0.05f), calibre.Shaded(0.6f));
    }
}
