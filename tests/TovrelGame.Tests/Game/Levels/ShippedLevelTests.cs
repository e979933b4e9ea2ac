using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Tests.Game.Levels;

public sealed class ShippedLevelTests
{
    private const float LongFrame = 0.2f;

    [Theory]
    [InlineData("Tutorial", 6)]
    [InlineData("OfficeLobby", 28)]
    [InlineData("OfficeLevel1", 28)]
    [InlineData("OfficeLevel2", 29)]
    [InlineData("OfficeLevel3", 28)]
    [InlineData("OfficeLevel4", 201)]
    [InlineData("Rooftop", 28)]
    [InlineData("Multiplayer", 28)]
    public void A_level_is_won_by_destroying_all_that_it_brings(string name, int expected)
    {
        using var game = new TestGame(new StartOptions { Level = name });
        var victories = game.Record(EventType.LevelComplete);
        game.WaitForScene(SceneNames.Level);
        var player = game.Resolve<ILevelMapGenerator>().GetPlayer1() ?? throw new InvalidOperationException("No player.");
        var kills = 0;

        for (var frame = 0; victories.Count == 0 && frame < 6000; frame++)
        {
            game.Step(frameTime: LongFrame);
            foreach (var target in game.World.Scenes.Active.Roots.Where(IsTarget).ToList())
            {
                Assert.True(game.World.Navigation.TrySampleConnected(target.Transform.Position, 3, player.Transform.Position, out _));
                kills += target.Require<IDamageable>().TakeDamage(100_000) ? 1 : 0;
            }
        }

        Assert.Equal((1, expected), (victories.Count, kills));
        Assert.NotNull(game.Resolve<ILevelProgressRepository>().GetLevelProgress(name)?.lastCompletedOn);

        // Of the things in a level, only those that an objective brings have a health bar. Those made ahead wait switched off.
        bool IsTarget(SceneObject root) =>
            root != player && root.IsActive && root.Get<HealthBar>() is not null && root.Get<IDamageable>() is { IsDead: false };
    }
}
