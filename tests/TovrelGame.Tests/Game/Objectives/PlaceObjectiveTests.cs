/*
 * Checks what completes a place objective by dropping a small physics body onto it from three
 * units above. The recorder must be in place before the visitor arrives.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Objectives;
using TovrelGame.Tests.Game.Levels;

namespace TovrelGame.Tests.Game.Objectives;

public sealed class PlaceObjectiveTests
{
    [Theory]
    [InlineData("Player", 1)]
    [InlineData("Enemy", 0)]
    public void A_place_is_reached_by_whatever_is_tagged_as_the_player_whether_it_can_move_or_not(string tag, int completions)
    {
        using var yard = new Yard();
        yard.Objectives[2, 2] = "EndPoint.objective";
        yard.Play();
        var done = yard.Game.Record(EventType.ObjectiveComplete);
        var place = Assert.Single(yard.Game.World.Scenes.FindAll<Objective>()).Transform.Position;

        // The two cases differ in nothing but the tag, so the tag alone decides: "Player" gives
        // one completion, "Enemy" none. Staying for the rest of the two seconds must not count
        // again.
        var visitor = yard.Game.World.CreateObject("Visitor");
        (visitor.Tag, visitor.Transform.Position) = (tag, place + 3 * Vectors.Up);
        visitor.Add(new SphereCollider { Radius = 0.3f });
        visitor.Add(new Body());
        yard.Game.Run(2);

        Assert.Equal(completions, done.Count);
    }
}
