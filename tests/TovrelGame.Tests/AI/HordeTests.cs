/*
 * Sends a crowd of fourteen zombies through a narrow door at the player and checks that they
 * spread around him. The test lets the crowd settle for ten seconds, then samples how many play
 * the running animation without getting anywhere, and last looks at where all of them stand.
 * Sampling itself moves the game on, so the final positions are those after about fifteen seconds.
 */
using Quendrel.Engine.Animation;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Game.Actors;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.AI;

public sealed class HordeTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    // Objects' ids set when each agent looks about, so a few more objects make it a different crush.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_horde_files_through_a_door_and_surrounds_the_player_without_merging_or_running_on_the_spot(int extraObjects)
    {
        for (var i = 0; i < extraObjects; i++)
            Game.World.CreateObject("Extra");
        _arena.Hero.InitialiseHealth(1e6f, 0);
        // The two walls are 30 wide and centred 15.7 to either side, so their inner ends lie at
        // -0.7 and 0.7 and leave a door 1.4 wide.
        _arena.Wall(new Vector3(-15.7f, 0, 3), width: 30);
        _arena.Wall(new Vector3(15.7f, 0, 3), width: 30);
        // Two rows of seven behind the wall: number 9 stands at X = 9 % 7 - 3 = -1 and Z = 4 + 9 /
        // 7 = 5.
        var horde = Enumerable.Range(0, 14).Select(i => _arena.Enemy(new Vector3((i % 7) - 3, 0, 4 + (i / 7)))).ToList();
        horde.ForEach(zombie => zombie.ChangeBehaviouralState(BehaviouralState.Alert));
        Game.Run(10);

        var shareOnTheSpot = Enumerable.Range(0, 20).Average(_ => ShareRunningOnTheSpot(horde));

        Assert.InRange(shareOnTheSpot, 0, 0.15);
        List<Vector3> places = [.. horde.Select(zombie => zombie.Transform.Position), _arena.Player.Transform.Position];
        Assert.All(places, place => Assert.True(place.Z < 3, $"{place} is still behind the wall."));
        Assert.All(places, place => Assert.True(places.All(other => other == place || Vector3.Distance(place, other) > 0.7f)));
        Assert.InRange(horde.Count(zombie => zombie.SceneObject.Require<AISystem>().CurrentState == BehaviouralState.Attacking), 5, 8);
    }

    /// <summary>
    /// Goes by the animation and not by speed, or a zombie that runs on the spot would not count as
    /// running.
    /// </summary>
    private static bool IsRunning(UnitActor zombie) => zombie.SceneObject.Require<Animator>().StateOn(0).Name == "Move";

    /// <summary>
    /// Counts a zombie only if it runs at both ends of a quarter second and has moved less than
    /// 0.1. The share is of the whole horde, so two stuck out of 14 give 0.14, just within the
    /// limit of 0.15.
    /// </summary>
    private double ShareRunningOnTheSpot(List<UnitActor> horde)
    {
        var starts = horde.Where(IsRunning).ToDictionary(zombie => zombie, zombie => zombie.Transform.Position);
        Game.Run(0.25f);
        var stuck = starts.Count(start => IsRunning(start.Key) && Vector3.Distance(start.Key.Transform.Position, start.Value) < 0.1f);
        return (double)stuck / horde.Count;
    }
}
