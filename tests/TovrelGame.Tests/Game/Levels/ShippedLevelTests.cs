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

    // However many a level brings, and whatever they are, the victory comes once the last of them falls, and not while one stands.
    [Theory]
    [MemberData(nameof(ShippedLevels.Fought), MemberType = typeof(ShippedLevels))]
    public void A_level_is_won_by_destroying_all_that_it_brings(string name)
    {
        using var game = new TestGame(new StartOptions { Level = name });
        var victories = game.Record(EventType.LevelComplete);
        game.WaitForScene(SceneNames.Level);
        var player = game.Resolve<ILevelMapGenerator>().GetPlayer1() ?? throw new InvalidOperationException("No player.");
        var kills = 0;

        for (var frame = 0; victories.Count == 0 && frame < 6000; frame++)
        {
            game.Step(frameTime: LongFrame);
            var standing = game.World.Scenes.Active.Roots.Where(IsTarget).ToList();
            Assert.True(victories.Count == 0 || standing.Count == 0, $"{name} was won with {standing.Count} still standing.");
            foreach (var target in standing)
            {
                Assert.True(game.World.Navigation.TrySampleConnected(target.Transform.Position, 3, player.Transform.Position, out _));
                kills += target.Require<IDamageable>().TakeDamage(100_000) ? 1 : 0;
            }
        }

        Assert.Single(victories);
        Assert.True(kills > 0, $"{name} brought nothing to destroy.");
        Assert.NotNull(game.Resolve<ILevelProgressRepository>().GetLevelProgress(name)?.lastCompletedOn);

        // Of the things in a level, only those that an objective brings have a health bar. Those made ahead wait switched off.
        bool IsTarget(SceneObject root) =>
            root != player && root.IsActive && root.Get<HealthBar>() is not null && root.Get<IDamageable>() is { IsDead: false };
    }
}
