/*
 * Opens each shipped level and checks its placed objects against the scenery's colliders and the
 * navigation mesh. The scenery is whatever has a collider under the obstacles object, while placed
 * things are active objects with a collider and no parent. Local functions do the checks, and
 * failures are listed by name and position.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Levels.Building;
using TovrelGame.Tests.Game.Levels;

namespace TovrelGame.Tests.Content;

/// <summary>A level's file and its place are written apart, and must agree.</summary>
public sealed class PlaceTests
{
    private const float SpawnRadius = 10;
    private const float WithinReach = 1.6f;

    [Theory]
    [MemberData(nameof(ShippedLevels.All), MemberType = typeof(ShippedLevels))]
    public void Whatever_a_level_places_stands_clear_of_the_scenery_and_can_be_walked_to(string level)
    {
        using var game = new TestGame();
        game.OpenLevel(level);
        game.Run(0.2f);
        var start = Assert.IsType<SceneObject>(game.Resolve<ILevelMapGenerator>().GetPlayer1()).Transform.Position;
        var scenery = game.World.Scenes.FindNamed(LevelScenery.Obstacles)?.GetAllInChildren<Collider>() ?? [];
        var placed = game.World.Scenes.ActiveObjects()
            .Where(thing => thing.Transform.Parent is null && thing.Get<Collider>() is not null)
            .ToList();

        Assert.NotEmpty(scenery);
        Assert.NotEmpty(placed);
        Assert.Empty(placed.Where(IsInScenery).Select(Describe));
        Assert.Empty(placed.Where(IsOutOfReach).Select(Describe));
        // The 36 points of a circle around the player's start, ten degrees apart, must be
        // reachable too.
        for (var heading = 0; heading < 360; heading += 10)
            Assert.True(CanWalkTo(start + Rotations.Euler(0, heading, 0).Rotate(Vectors.Forward * SpawnRadius), 1), $"{heading}°");

        bool CanWalkTo(Vector3 point, float size) =>
            game.World.Navigation.TrySampleConnected(point.Flat(), size + WithinReach, start, out _);

        // A thing can block the ground under its own middle, so its half diagonal is added to the
        // reach: extents of (1, 1, 1) give about 1.73 + 1.6 = 3.33.
        bool IsOutOfReach(SceneObject thing) => !CanWalkTo(thing.Transform.Position, thing.Require<Collider>().Bounds.Extents.Length());

        bool IsInScenery(SceneObject thing)
        {
            List<Collider> touched = [];
            // The sphere spans heights from -0.05 to 1.05, whatever height the thing itself has.
            game.World.Physics.OverlapSphere(thing.Transform.Position with { Y = 0.5f }, 0.55f, touched);
            return touched.Exists(scenery.Contains);
        }

        static string Describe(SceneObject thing) => $"{thing.Name} at {thing.Transform.Position}";
    }
}
