using Quendrel.Engine.Animation;
using Quendrel.Framework.Templates;

namespace TovrelGame.Tests.Templates;

public sealed class PosedActorTests
{
    // The main menu's notices show these two in their gestured icons; their gestures are all for idling.
    [Theory]
    [InlineData("LobbyAvatar.unitActor")]
    [InlineData("StoreAvatar.unitActor")]
    public void The_lobbys_people_are_posed_in_a_gesture(string name)
    {
        using var game = new TestGame().OpenArena();
        var posed = game.Resolve<IPosedActorRepository>();
        game.Complete(posed.PoseAllActors());
        game.Step(5);

        Assert.Equal("Gesture", posed.GetActor(name)?.Get<Animator>()?.StateOn(0).Name);
    }
}
