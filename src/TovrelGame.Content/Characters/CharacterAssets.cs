/*
 * Fills the catalogue with character templates, each joining a CharacterRig, which builds bones
 * and solvers, to a dress action, which sculpts the mesh. The local helpers lead into one another:
 * Zombie calls Boss, Boss calls Enemy, and Enemy, Player and Greeter call Add, which does the
 * registering. Add hands over only delegates, so sculpting waits until one of them runs.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Characters.Rig;
using TovrelGame.Content.Characters.Skins;

namespace TovrelGame.Content.Characters;

/// <summary>The cast: every character template is a rig and a skin.</summary>
public static class CharacterAssets
{
    internal const string SkinFolder = "Skins";

    public static void Register(AssetCatalogue catalogue)
    {
        Player("PlayerMercenary.PlayerUnitActor", People.Mercenary, Skeleton.Standard);
        Player("Player.PlayerUnitActor", People.Trooper, Skeleton.Soldier);
        Player("PlayerSurvivalChar.PlayerUnitActor", People.Survivor, Skeleton.Survivor);
        // Aims makes the rig add the aim, hand, look and recoil solvers. With no Bearing set, this
        // enemy gets no BearingAdjuster and moves just as the clips have it.
        Enemy("EnemyHuman.unitActor", People.Gunman.Living, new(Skeleton.Soldier, Physique.Human) { Aims = true });
        Greeter("StoreAvatar.unitActor", People.Trader);
        Greeter("LobbyAvatar.unitActor", People.Commander);

        // BearingAdjuster varies Tempo by up to 5% per instance, so 1.05 runs between about 0.998
        // and 1.103. ArmDroop is the most the left arm sinks, reached when it is fully raised.
        Zombie("Zombie_Bellboy_Male_01.unitActor", Zombies.Bellboy, new(Tempo: 1.05f, Stoop: 4, List: -4, HeadTilt: 16, ArmDroop: 15));
        Zombie("Zombie_Businessman_Male_01.unitActor", Zombies.Businessman,
            new(Tempo: 0.97f, Stoop: 2, List: 5, HeadTilt: -12, ArmDroop: 70));
        Zombie("Zombie_BusinessShirt_Male_01.unitActor", Zombies.Clerk, new(Tempo: 1.02f, Stoop: 8, List: 3, HeadTilt: 22));
        Zombie("Zombie_Father_Male_02.unitActor", Zombies.Father, new(Tempo: 0.9f, Stoop: 3, List: -5, HeadTilt: -18, ArmDroop: 45));
        Zombie("Zombie_Firefighter_Male_01.unitActor", Zombies.Firefighter, new(Tempo: 0.94f, Stoop: 7, HeadTilt: 6, ArmDroop: 25));
        Zombie("Zombie_Hobo_Male_01.unitActor", Zombies.Hobo, new(Tempo: 0.92f, Stoop: 14, List: 7, HeadTilt: -20, ArmDroop: 80));
        // A negative ArmDroop turns the left arm the other way, so this one holds it higher than
        // the clip does.
        Zombie("Zombie_Hoodie_Male_01.unitActor", Zombies.Hoodie, new(Tempo: 1.1f, Stoop: 12, List: -3, HeadTilt: 10, ArmDroop: -10));
        Zombie("Zombie_Military_Male_01.unitActor", Zombies.Soldier, new(Tempo: 1.04f, Stoop: 1, List: 4, HeadTilt: -7));
        Zombie("Zombie_Police_Male_01.unitActor", Zombies.Officer, new(Tempo: 0.99f, Stoop: 5, List: -6, HeadTilt: 14, ArmDroop: 60));
        Zombie("Zombie_Prisoner_Male_01.unitActor", Zombies.Prisoner, new(Tempo: 1.08f, Stoop: 10, List: 5, HeadTilt: -24, ArmDroop: 10));

        Boss("SM_Chr_ZombieBoss_Wretch_02.unitActor", Bosses.Wretch, Physique.Gaunt, new(Tempo: 0.82f, Stoop: 12, HeadTilt: 18));
        Boss("SM_Chr_ZombieBoss_Blobber_02.unitActor", Bosses.Blobber, Physique.Bloated, new(Tempo: 0.62f, Stoop: -4, ArmDroop: 30));
        Boss("SM_Chr_ZombieBoss_Slobber_02.unitActor", Bosses.Slobber, Physique.Stooped,
            new(Tempo: 0.7f, Stoop: 14, HeadTilt: -10, ArmDroop: 60));
        Boss("SM_Chr_ZombieBoss_Brute_02.unitActor", Bosses.Brute, Physique.Hulking, new(Tempo: 0.92f));

        void Player(string name, Outfit outfit, Skeleton skeleton) =>
            Add(name, outfit.Living, new(skeleton, Physique.Human) { Aims = true });

        // A level's grid gives no heading, and the camp's people shouldn't turn their backs on the camera.
        void Greeter(string name, Outfit outfit) =>
            Add(name, outfit.Living, new(Skeleton.Standard, Physique.Human), root => root.Transform.LocalEulerAngles = new(0, 180, 0));

        // Undead is an extension method, so outfit.Undead becomes the Action<Figure> that Boss
        // wants, with the outfit already bound to it.
        void Zombie(string name, Outfit outfit, Bearing bearing) => Boss(name, outfit.Undead, Physique.Human, bearing);

        void Boss(string name, Action<Figure> dress, Physique physique, Bearing bearing) =>
            Enemy(name, dress, new(Skeleton.Standard, physique) { Bearing = bearing });

        void Enemy(string name, Action<Figure> dress, CharacterRig rig) => Add(name, dress, rig, EnemyPointer.AddTo);

        void Add(string name, Action<Figure> dress, CharacterRig rig, Action<SceneObject>? finish = null)
        {
            // One mesh serves both the skin resource and the characters built from this template,
            // so a change to it would show on them together. Lazy sculpts it once, at the first
            // use of Value.
            var skin = new Lazy<Mesh>(() => Figure.Make(rig.Physique, dress));
            catalogue.AddResource(SkinFolder, name, () => skin.Value);
            catalogue.AddTemplate(name, root =>
            {
                rig.Build(root, skin.Value);
                // Comes after the rig, so that a finishing step finds the bones and components in
                // place. Players pass none.
                finish?.Invoke(root);
            });
        }
    }
}
