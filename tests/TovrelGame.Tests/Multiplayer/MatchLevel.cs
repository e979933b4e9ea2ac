/*
 * Extends TestGame with the steps that online tests take inside a level, and with a read of the
 * database that returns its result directly. Points go in as a level event, and a death is damage
 * followed by a wait for the end dialog.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.UI.LevelEnd;
using Quendrel.Services.Database;
using TovrelGame.Playtest.Online;

namespace TovrelGame.Tests.Multiplayer;

internal static class MatchLevel
{
    extension(TestGame game)
    {
        public void SavePoints(int points) =>
            game.Events.TriggerEvent(EventType.LevelProgressUpdated, new LevelProgressPayload(new LevelProgress { points = points }));

        /// <summary>Dies without a point, and waits for the dialog.</summary>
        public void Die()
        {
            // With no player in the level nothing is hurt, and only the wait below can tell.
            game.Resolve<ILevelMapGenerator>().GetPlayer1()?.Require<IDamageable>().TakeDamage(100_000);
            game.RunUntil(() => game.World.Scenes.Find<LevelEndedContentStrategy>() is not null);
        }

        public Snapshot Read(Query query)
        {
            var read = game.Resolve<IRealtimeDatabase>().Read(query);
            // The read has completed once Await returns, so GetResult doesn't block, and it throws
            // the read's own exception if that failed.
            game.Await(() => read.IsCompleted);
            return read.GetAwaiter().GetResult();
        }
    }
}
