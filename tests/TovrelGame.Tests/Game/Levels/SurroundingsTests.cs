/*
 * Checks what fills a level beyond its grids: rooms made from a seed, and bystanders with their
 * skins. Generate builds a place from a small theme under the current level's seed and lists its
 * parts with their positions, so that two runs can be compared. The spawners are called directly,
 * without loading a level.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Grids.FloorPlans;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels.Procedural;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.Game.Levels;

public sealed class SurroundingsTests
{
    [Fact]
    public void A_generated_place_follows_the_levels_seed_and_sorts_its_parts_by_name()
    {
        using var game = new TestGame().OpenArena();

        var (first, again, other) = (Generate(game, seed: -5), Generate(game, seed: -5), Generate(game, seed: 6));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.Equal(
            ["FloorProp in Ground", "Prop in Obstacles", "Wall in Obstacles", "WallDoor in Place"],
            first.Select(part => part.Where).Distinct().Order());
    }

    [Fact]
    public void Bystanders_are_drawn_from_the_list_in_turn()
    {
        using var game = new TestGame().OpenArena();
        // Equal bounds fix the count at three, one more than the list holds, so the third spawn
        // shows that the list starts again.
        var settings = new SpawnSettings { Prefabs = [Yard.Zombie, "EnemyHuman.unitActor"], MinSpawnCount = 3, MaxSpawnCount = 3 };

        game.Complete(game.World.CreateObject("Spawner").Add<EnviromentPrefabSpawner>().SpawnPrefabs(settings));

        var crowd = game.World.Scenes.FindAll<AISystem>();
        Assert.Equal([Yard.Zombie, "EnemyHuman.unitActor", Yard.Zombie], crowd.Select(mind => mind.SceneObject.GetCleanName()));
        Assert.All(crowd, mind => Assert.Equal(BehaviouralState.ByStanding, mind.CurrentState));
    }

    /// <summary>
    /// Skin 0 is the unit's own and 1 to n are the alternatives. With four, 1 and 4 are never worn,
    /// which leaves 0, 2 and 3; with two, nothing but 0 is left.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0 })]
    [InlineData(4, new[] { 0, 2, 3 })]
    public void A_bystander_wears_one_skin_and_never_the_first_or_last_alternative(int alternatives, int[] expected)
    {
        using var game = new TestGame().OpenEmpty();
        SortedSet<int> worn = [];
        // It takes many units to see each skin that can be drawn. If the three are equally likely,
        // 40 draws miss one less than once in a million runs.
        for (var draws = 0; draws < 40; draws++)
        {
            var unit = game.World.CreateObject("Unit");
            var skins = Enumerable.Range(0, alternatives + 1).Select(_ => unit.CreateChild("Skin")).ToList();
            skins.ForEach(skin => skin.Add<SkinnedMeshRenderer>().SceneObject.SetActive(skin == skins[0]));

            SequentialPrefabSpawner.SelectAlternativeSkinnedMeshRenderer(unit);
            worn.Add(skins.IndexOf(Assert.Single(skins, skin => skin.IsActiveSelf)));
        }

        Assert.Equal(expected, worn);
    }

    private static List<(string Where, Vector3 Position)> Generate(TestGame game, int seed)
    {
        // The seed is taken from the current level, so this has to be set before the components
        // are added.
        game.Resolve<ISceneManager>().Current.CurrentLevel = new Level { Enviroment = new Enviroment("Place", default, true, seed) };
        var place = game.World.CreateObject("Place");
        var (ground, obstacles) = (place.CreateChild("Ground").Transform, place.CreateChild("Obstacles").Transform);
        var props = Entry(SocketKind.RoomFloor, "Prop") with { TransformRule = new RandomAdjustXZTransformRule() };
        place.Add<FloorPlanGenerator>().Theme =
        [
            Entry(SocketKind.HallFloor, "FloorProp"),
            Entry(SocketKind.Wall, "Wall"),
            Entry(SocketKind.Door, "WallDoor"),
            props with { Selectors = [new NonDoorSelectionRule()] },
        ];
        // Added last, once the theme is there. The game isn't stepped before the parts are listed,
        // so they are made while this is being added.
        place.Add<ProceduralHandler>(handler => (handler.TerrainParent, handler.ObstaclesParent) = (ground, obstacles));

        // Asking for a template leaves out Ground and Obstacles, and asking for the root leaves
        // out the places of earlier calls in the same game.
        return
        [
            .. game.World.Scenes.ActiveObjects()
                .Where(part => part.Template is not null && part.Transform.Root == place.Transform)
                .Select(part => ($"{part.GetCleanName()} in {part.Transform.Parent?.SceneObject.Name}", part.Transform.Position)),
        ];

        static ThemeEntry Entry(SocketKind kind, string name) => new(kind, new Template(name, _ => { }));
    }
}
