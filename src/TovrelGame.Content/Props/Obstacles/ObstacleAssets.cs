/*
 * Fills the catalogue with the objects that levels place. The local functions in Register build on
 * each other: AmmoCrate chooses colours for Labelled, GunCrate chooses a label for Dropped, and
 * Standing fits shapes that stand on the origin to Cube. Those paths all end in AddCube, which
 * raises the root, shades the shape and adds it as a model. The car wreck and the loadout point
 * bypass it with a Build of their own.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Physics;
using TovrelGame.Content.Props.Chests;
using TovrelGame.Content.Props.Loot;
using TovrelGame.Content.Shapes;
using TovrelGame.Content.Weapons;

namespace TovrelGame.Content.Props.Obstacles;

/// <summary>The objects that levels place, by name.</summary>
public static class ObstacleAssets
{
    // Their configured collider is a unit cube about the origin, so they stand this far above the floor.
    private const float HalfCube = 0.5f;

    // Crates are larger than this at the level's camera, and smaller when the editor shows its whole grid.
    private const float CrateFromAfarBelowPixels = 64;

    public static void Register(AssetCatalogue catalogue)
    {
        Cube("WoodenCrate.gameObject", s =>
        {
            s.Wooden(Palette.Wood, Palette.Pine);
            s.Braced(Palette.Pine);
        });
        AmmoCrate("AmmoCrate.gameObject", Emblem.Bullets, Calibres.Pistol);
        AmmoCrate("AmmoCrateEnergy.gameObject", Emblem.Bolt, Calibres.Plasma);
        AmmoCrate("AmmoCrateGrenadeLauncher.gameObject", Emblem.Grenade, Calibres.Grenade);
        AmmoCrate("AmmoCrateRPG.gameObject", Emblem.Rocket, Calibres.Rocket);
        AmmoCrate("AmmoCrateShotgun.gameObject", Emblem.Shells, Calibres.Shotgun);
        AmmoCrate("AmmoCrateSniper.gameObject", Emblem.Sights, Calibres.Sniper);
        Labelled("HealthCrate.gameObject", 0xc8ccc4, Palette.Snow, Emblem.Cross, 0x22a844, Palette.Snow);
        Labelled("NitrogenCrate.gameObject", 0x5c8098, 0x9cbccc, Emblem.Frost, Palette.Navy, Supplies.Frost);
        Cube("MetalCrate.gameObject", s =>
        {
            s.Armoured(0x8898b0, Supplies.Shield);
            s.Labelled(Emblem.Shield, 0x1c64c0, Palette.Snow);
        });

        // The six tutorial crates go through Dropped, directly or by way of GunCrate, and so carry
        // a SupplyDropBeacon, which the other crates here lack.
        GunCrate("TutorialCrate.gameObject", s => s.Wooden(Palette.Wood, Palette.Pine), Firearms.Pistol, Calibres.Pistol);
        GunCrate("TutorialCrate2.gameObject", s => s.Armoured(Calibres.Rifle, Calibres.Rifle), Firearms.Rifle, Palette.Bone);
        GunCrate("TutorialCrate3.gameObject", s => s.Wooden(Palette.Wood, Calibres.NineMillimetre), Firearms.Sub, Palette.Bone);
        GunCrate("TutorialCrate4.gameObject", s => s.Wooden(Palette.Wood, Calibres.Shotgun), Firearms.BlazingShotgun, Palette.Bone);
        Dropped("TutorialCrate5.gameObject", s => s.Armoured(0xc8ccd4, Palette.Green),
            s => s.Labelled(Emblem.Cross, 0x22a844, Palette.Snow));
        Dropped("TutorialCrate6.gameObject", s => s.Wooden(0x5878a8, Palette.Silver),
            s => s.Labelled(Emblem.Shield, 0x1c64c0, Palette.Snow));

        Standing("Barricade.gameObject", Barriers.Barricade);
        Standing("CinderblockWall.gameObject", Barriers.Cinderblocks);
        Standing("PalletStack.gameObject", Barriers.Pallets);
        Standing("Target.gameObject", Barriers.Target);
        Standing("WoodenChest.gameObject", ChestShapes.Trunk);

        catalogue.AddTemplate("CarWreck.gameObject", CarWreck.Build);
        catalogue.AddTemplate("LoadoutPoint.gameObject", LoadoutPoint.Build);
        catalogue.AddResource("PhysicsMaterials", "SolidMetal.material", () => new PhysicsMaterial("SolidMetal.material", 0.8f, 0.05f));

        // The calibre's colour becomes the ink, so crates that share the olive wood differ by
        // emblem and ink.
        void AmmoCrate(string name, Emblem emblem, Paint calibre) =>
            Labelled(name, Palette.Olive.Shaded(0.85f), Palette.Olive.Shaded(1.15f), emblem, Palette.Charcoal, calibre);

        // Both models take the same colours and emblem, which keeps the change between them hard
        // to see, so edit them together. No other template here has a version for afar.
        void Labelled(string name, Paint planks, Paint frame, Emblem emblem, Paint card, Paint ink) => catalogue.AddTemplate(name, root =>
            AddCube(root, name, s =>
                {
                    s.Wooden(planks, frame);
                    s.Labelled(emblem, card, ink);
                },
                s => s.FromAfar(planks, frame, emblem, card, ink)));

        void GunCrate(string name, Action<Sculpt> crate, Action<Sculpt> gun, Paint card) =>
            Dropped(name, crate, s => s.Displaying(gun, card));

        void Dropped(string name, Action<Sculpt> crate, Action<Sculpt> label) => catalogue.AddTemplate(name, root =>
        {
            // The joined delegates run in order on the same Sculpt: the crate first, then the
            // label over it.
            AddCube(root, name, crate + label);
            root.Add<SupplyDropBeacon>();
        });

        void Standing(string name, Action<Sculpt> shape) => Cube(name, s =>
        {
            // These shapes stand on the origin and face +Z, while AddCube expects a cube about the
            // origin. Moving down by half and turning half round makes them fill that cube, with
            // the front at -Z, the side on which crates show their gun.
            using (s.At(Vectors.Down * HalfCube, new(0, 180, 0)))
                shape(s);
        });

        void Cube(string name, Action<Sculpt> shape) => catalogue.AddTemplate(name, root => AddCube(root, name, shape));
    }

    private static void AddCube(SceneObject root, string name, Action<Sculpt> shape, Action<Sculpt>? fromAfar = null)
    {
        // Sets the whole local position and does not add to it, so an offset given to the root
        // earlier is replaced.
        root.Transform.LocalPosition = Vectors.Up * HalfCube;
        if (fromAfar is null)
            root.AddModel(name, Grounded(shape));
        else
            root.AddModel(name, Grounded(shape), Grounded(fromAfar), CrateFromAfarBelowPixels);

        static Action<Sculpt> Grounded(Action<Sculpt> shape) => s =>
        {
            // Set before the shape runs, so that it is in place for the corners that the shape
            // adds. Brightness falls towards the floor: a height of -0.5 gives 0.68, the middle
            // 0.84 and the top, at 0.5, gives 1.
            s.Shade = corner => Scalar.Lerp(0.68f, 1, corner.Y + HalfCube);
            shape(s);
        };
    }
}
