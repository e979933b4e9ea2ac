/*
 * Plays wave objectives in a small test yard, from the first countdown to the win. Each test
 * builds its waves, starts the level with Play, then waits for targets and kills them or the
 * player while events are recorded. Running the game for set times shows when things happen, not
 * just that they do. Progress outlives a Play call, which is how resuming after a death is
 * checked.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Objectives;
using Quendrel.Framework.Game.Objectives.Waves;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Framework.UI.HeadsUp;
using TovrelGame.Tests.Game.Levels;
using static Quendrel.Framework.Game.Objectives.EnemyWaveSettings;
using static TovrelGame.Tests.Game.Levels.Yard;

namespace TovrelGame.Tests.Game.Objectives;

public sealed class WaveObjectiveTests
{
    private const string Boss = "SM_Chr_ZombieBoss_Wretch_02.unitActor";

    [Fact]
    public void Waves_come_by_index_on_their_schedule_and_the_last_one_wins_the_level()
    {
        // The finale is listed first below, so the crates can lead only because waves are sorted
        // by WaveIndex.
        var crates = AroundPlayer([Crate, Crate], seconds: 10) with { WaveStartDelay = 3, Title = "Go", Message = "Smash" };
        var finale = AroundPlayer([], seconds: 60) with { WaveStartDelay = 1, WaveIndex = 2, CompleteMessage = "", Boss = Boss };
        using var yard = new Yard(Waves() with { Waves = [finale, crates] });
        var game = yard.Game;
        // Other payloads become null here and are dropped by OfType before the comparison.
        var entries = game.Record(
            EventType.InGameUIUpdate,
            news => news is InGameUIProgressUpdatePayload entry ? entry.ShortDescription + (entry.Remove ? " removed" : "") : null);
        var dialogs = game.Record(EventType.ShowOverlayDialog);
        var victories = game.Record(EventType.LevelComplete);

        Kill(yard.Play().AwaitTarget());
        var firstAt = game.World.Clock.Time;
        Kill(yard.AwaitTarget());
        // The second crate of the wave appears two seconds after the first, even though the first
        // is already dead.
        Assert.Equal(2, game.World.Clock.Time - firstAt, 0.1);
        Kill(yard.AwaitTarget());
        // Victory falls between 3.9 and 5.1 seconds after the boss dies, not at the kill itself.
        game.Run(3.9f);
        Assert.Empty(victories);
        game.Run(1.2f);

        Assert.Single(victories);
        // The bare numbers are the start delays counting down: 3 seconds give 2, 1, 0 and 1 second
        // gives just 0.
        Assert.Equal(
            "2|1|0|0 removed|Kills: 0/2|Wave: 1/2|Kills: 1/2|Kills: 2/2|Wave: 1/2|0|0 removed|Kills: 0/1|Wave: 2/2|Kills: 1/1|Wave: 2/2",
            string.Join('|', entries.OfType<string>()));
        Assert.Equal(
            ["Go\nSmash\n", "Wave Complete!", "Wave 2", "Wave complete!", "Objective complete!"],
            dialogs.OfType<DialogPayload<object>>().Select(alert => alert.Message));
        Assert.IsType<LevelCompletePayload<object>>(dialogs[^1]);
    }

    [Fact]
    public void A_revive_resumes_the_wave_that_was_lost_and_a_replay_or_a_win_starts_over()
    {
        using var yard = new Yard(Waves([Crate], [Crate])).Play();
        // Every call starts the level again, so the order of these calls is part of the scenario;
        // 0 means no wave status was found.
        int WaveOnLoading() => yard.Play().Game.World.Scenes.Find<IWaveObjectiveStatus>()?.Status.CurrentWaveNumber ?? 0;

        Kill(yard.AwaitTarget());
        Kill(yard.Player);
        Assert.Equal(2, WaveOnLoading());
        Assert.False(yard.Player.Require<IDamageable>().IsDead);

        // A shot that lands after the player's death wins nothing.
        var last = yard.AwaitTarget();
        Kill(yard.Player);
        Kill(last);
        Assert.Equal(2, WaveOnLoading());

        Kill(yard.AwaitTarget());
        Assert.Equal(1, WaveOnLoading());

        Kill(yard.AwaitTarget());
        Kill(yard.Player);
        // The player died in wave 2, so without clearing the progress the next start would resume
        // there.
        yard.Game.Resolve<ILevelProgressRepository>().Clear(Name);
        Assert.Equal(1, WaveOnLoading());
    }

    [Fact]
    public void Nothing_that_cannot_be_killed_keeps_a_level_from_being_won()
    {
        var waves = Waves([], ["Missing.unitActor", "500.money", Crate], [Zombie]);
        var silent = waves.Waves[2] with { SpawnType = EnemySpawnType.SpawnType.Burst };
        using var yard = new Yard(Waves(), waves with { Waves = [waves.Waves[0], silent, waves.Waves[1]] });
        var victories = yard.Game.Record(EventType.LevelComplete);

        var crate = yard.Play().AwaitTarget();
        yard.Game.Run(6);
        Assert.Empty(victories);
        // A crate that has fallen far out of the yard must count as gone, or the wave would wait
        // for it forever.
        crate.Transform.Position += Vectors.Down * 100;

        yard.Game.RunUntil(() => victories.Count > 0, seconds: 6);
    }

    [Fact]
    public void Enemies_appear_on_the_floor_away_from_the_player_and_never_across_a_gap()
    {
        using var yard = new Yard(Waves([.. Enumerable.Repeat(Crate, 12)]));
        // Takes out a whole column of floor two cells from the player, leaving a gap with no way
        // round.
        for (var row = 0; row < Size; row++)
            yard.Map[row, Middle + 2] = null;

        yard.Play().Game.RunUntil(() => yard.Targets.Count == 12);

        var player = yard.Player.Transform.Position;
        Assert.All(yard.Targets, crate =>
        {
            var box = crate.Require<BoxCollider>().Bounds;
            Assert.Equal(player.Y, box.Min.Y, 0.02);
            // The upper bound keeps crates on the player's side of the gap; the next line keeps
            // them 7 to 12 units away.
            Assert.InRange(box.Center.X - player.X, -10.5, 2.25);
            Assert.InRange(Vector3.Distance(box.Center, player), 7, 12);
        });
    }
}
