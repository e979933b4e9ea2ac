/*
 * Registers a template for each weapon: a loot model, a "Grip" child and the named points that go
 * with it. Gun and Melee differ in their looks and points, and both end in Add, which builds the
 * template. Guns get "Barrel" and "Aim" on the bore line, while melee weapons get only "Aim",
 * looked up by name in StrikePoints. Points are given in the frame of the grip and turned into
 * that of the root.
 */
using Quendrel.Engine.Assets;
using TovrelGame.Content.Characters.Rig;
using TovrelGame.Content.Props.Loot;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Weapons;

/// <summary>Every weapon, by name. Each is modelled in the frame of its "Grip", which is turned so that the icon shows its side.</summary>
public static class WeaponAssets
{
    /// <summary>
    /// How far along the bore a gun's "Aim" point lies, before Stoutness.
    /// </summary>
    private const float EjectionPort = 0.1f;

    // Guns are drawn true to life and then fattened, to suit big hands and to show from above.
    private static readonly Vector3 Stoutness = new(1.25f, 1.12f, 1);

    /// <summary>
    /// Static fields are set in the order written, so this one must stay above the two looks that
    /// are copied from it.
    /// </summary>
    private static readonly LootLook GunLook = new(Color.Hex(0xffa040)) { Turn = new(-30, 146, 0), Facing = new(-12, 90, 0) };
    private static readonly LootLook BladeLook = GunLook with { Turn = new(35, 140, 0), Facing = new(55, 90, 0) };
    private static readonly LootLook FistLook = GunLook with { IsHiddenInHand = true };

    public static void Register(AssetCatalogue catalogue)
    {
        Gun("Pistol.weapon", Firearms.Pistol, muzzle: 0.3f, enlargement: 1.5f);
        Gun("TacticalSub.weapon", Firearms.Sub, muzzle: 0.52f);
        Gun("Rifle.weapon", Firearms.Rifle, muzzle: 0.62f);
        Gun("Shotgun.weapon", Firearms.Shotgun, muzzle: 0.62f);
        Gun("BlazingShotgun.weapon", Firearms.BlazingShotgun, muzzle: 0.6f);
        Gun("Sniper.weapon", Firearms.Sniper, muzzle: 0.62f);
        Gun("RPG.weapon", HeavyGuns.RocketLauncher, muzzle: 0.6f);
        Gun("GrenadeLauncher.weapon", HeavyGuns.GrenadeLauncher, muzzle: 0.53f);
        Gun("Energy.weapon", HeavyGuns.PlasmaRifle, muzzle: 0.6f);
        Gun("EnergyTwo.weapon", HeavyGuns.LightningGun, muzzle: 0.6f);

        // The fire axe's icon pose already lays it across the diagonal.
        Melee("MeleeFireAxe.weapon", HandWeapons.FireAxe, BladeLook with { Turn = new(90, 180, 0) });
        Melee("Axe.weapon", HandWeapons.Hatchet, BladeLook);
        Melee("Cleaver.weapon", HandWeapons.Cleaver, BladeLook);
        Melee("MeleePunch.weapon", s => HandWeapons.Fist(s, 0xf0b088, Palette.Orange), FistLook);
        Melee("MeleePunchEnemy.weapon", s => HandWeapons.Fist(s, 0x8fbf5a, Palette.Leather, claws: 0.04f), FistLook);
        Melee("MeleeJumpAttack.weapon", s => HandWeapons.Fist(s, 0xd8608a, Palette.Steel, claws: 0.1f), FistLook);

        // The muzzle is the distance to the barrel's end in the shape's own measure, as in the
        // 0.53 of the grenade launcher. Stoutness scales the shape and both points alike; scaling
        // only one would part the points from the model. Its z is 1, so lengths stay as drawn,
        // while heights grow by 1.12.
        void Gun(string name, Action<Sculpt> shape, float muzzle, float enlargement = 1) => Add(
            name,
            s =>
            {
                using (s.At(Matrix4x4.CreateScale(Stoutness)))
                    shape(s);
            },
            GunLook with { Enlargement = enlargement },
            ("Barrel", Stoutness * new Vector3(0, GunParts.Bore, muzzle)),
            ("Aim", Stoutness * new Vector3(0, GunParts.Bore, EjectionPort)));

        void Melee(string name, Action<Sculpt> shape, LootLook look) => Add(name, shape, look, ("Aim", StrikePoints.Of(name)));

        void Add(string name, Action<Sculpt> shape, LootLook look, params (string Name, Vector3 InGrip)[] points) =>
            catalogue.AddTemplate(name, root =>
            {
                root.AddLootModel(name, shape, look);
                root.AddChild("Grip", default, look.Turn);
                // The points are children of the root, not of the grip, so the grip's turn is
                // applied to their position by hand. The grip sits at the root's origin, so there
                // is no offset to add. Each point gets the same turn, which keeps its axes in line
                // with the grip's.
                foreach (var point in points)
                    root.AddChild(point.Name, Rotations.Euler(look.Turn).Rotate(point.InGrip), look.Turn);
            });
    }
}
