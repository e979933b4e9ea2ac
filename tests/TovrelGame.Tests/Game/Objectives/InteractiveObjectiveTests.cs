/*
 * Plays objectives through in a Yard, from the thing that an objective brings to its completion,
 * its rewards and what follows from it. The tests load the level, then kill the target, end a talk
 * or raise an event by hand, and let time run. They read the outcome from recorded events, from
 * the targets still standing and from the progress saved for the level.
 */
using Quendrel.Engine.Widgets.Markers;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Objectives;
using Quendrel.Framework.Game.Objectives.Interactive;
using Quendrel.Framework.UI.HeadsUp;
using TovrelGame.Tests.Game.Levels;
using static TovrelGame.Tests.Game.Levels.Yard;

namespace TovrelGame.Tests.Game.Objectives;

public sealed class InteractiveObjectiveTests
{
    [Fact]
    public void The_car_wreck_waits_through_a_defeat_then_pays_on_a_timer_and_returns_only_for_a_replay()
    {
        using var yard = new Yard();
        yard.Objectives[2, 2] = "ClearCarWreck.objective";
        var game = yard.Game;
        var (rewards, victories) = (game.Record(EventType.ObjectiveRewardSpawned), game.Record(EventType.LevelComplete));

        var wreck = yard.Play().AwaitTarget();
        // The player dies first, so the wreck that falls after him doesn't count and is back at
        // the next load.
        Kill(yard.Player);
        Kill(wreck);

        wreck = yard.Play().AwaitTarget();
        game.Events.TriggerEvent(EventType.TargetAcquired, new GameObjectEventPayload(wreck));
        game.Events.TriggerEvent(EventType.TargetLost, new GameObjectEventPayload(wreck));
        // The wreck has two markers. Once the target has been gained and lost again, the first is
        // on and the second off.
        Assert.Equal([true, false], wreck.GetAllInChildren<TargetMarker>().Select(marker => marker.Enabled));
        Kill(wreck);
        game.Run(20);
        Assert.Single(victories);
        var reward = Assert.IsType<GameObjectEventPayload>(Assert.Single(rewards)).GameObject;
        Assert.InRange(reward.Transform.Position.Y, 0, 1);

        reward.Destroy();
        // Nine seconds are too short for another reward after the first is gone, yet loading the
        // level again brings one within two, while the wreck stays away.
        game.Run(9);
        Assert.Single(rewards);
        yard.Play().Game.Run(2);
        Assert.Equal((2, 0), (rewards.Count, yard.Targets.Count));

        // Wiping the progress is what makes the next load a replay, so the wreck returns.
        game.Resolve<ILevelProgressRepository>().Clear(Name);
        Assert.Equal("CarWreck.gameObject", yard.Play().AwaitTarget().GetCleanName());
    }

    [Theory]
    [InlineData(ObjectiveType.Interact)]
    [InlineData(ObjectiveType.Destroy)]
    public void A_talk_completes_an_objective_once_and_lets_the_one_that_depends_on_it_start(ObjectiveType type)
    {
        var talk = new InteractiveObjectiveSettings
        {
            Id = "talk",
            InteractivePrefabName = "EnemyHuman.unitActor",
            ObjectiveType = type,
            CompletionRewardPrefabs = new Dictionary<string, TimeSpan> { ["500.money"] = TimeSpan.FromMinutes(1) },
        };
        // No objective here is called absent, and that must not hold the crate back. The crate is
        // first in the level but has to wait for the talk.
        var smash =
            new InteractiveObjectiveSettings { Id = "smash", InteractivePrefabName = Crate, ObjectiveDependencies = ["talk", "absent"] };
        using var yard = new Yard(smash, talk);
        var (completions, rewards) = (yard.Game.Record(EventType.ObjectiveComplete), yard.Game.Record(EventType.ObjectiveRewardSpawned));
        yard.Play().Game.Run(1);
        var actor = Assert.Single(yard.Targets);
        Assert.Single(actor.GetAll<ActorDialog>());
        Assert.Equal(BehaviouralState.IdleNeutral, actor.Require<AISystem>().CurrentState);

        // Ending the talk twice and then killing the actor must still give one completion.
        actor.Require<IInteractive>().ConcludeInteraction();
        actor.Require<IInteractive>().ConcludeInteraction();
        Assert.False(actor.Require<TargetMarker>().Enabled);
        actor.Require<IDamageable>().IsActiveTarget = true;
        Kill(actor);
        yard.Game.Step(2);

        Assert.Single(completions);
        // Both types complete, but only the objective that asks for a talk pays, and it does so
        // without waiting for the minute to pass.
        Assert.Equal(type == ObjectiveType.Interact ? 1 : 0, rewards.Count);
        Kill(Assert.Single(yard.Targets));
        Assert.NotNull(yard.Progress.lastCompletedOn);
    }

    [Fact]
    public void An_objectives_marker_captions_above_itself_and_is_pointed_at_the_player_when_the_level_has_loaded()
    {
        using var yard = new Yard(new InteractiveObjectiveSettings { Id = "talk", InteractivePrefabName = "EnemyHuman.unitActor" });
        yard.Play().Game.Run(1);
        var marker = Assert.Single(yard.Targets).Require<TargetMarker>();
        Assert.Equal((new Vector2(0, 65), yard.Player.Transform), (marker.TextOffset, marker.Viewer));

        // Cleared by hand, so that the event has to set the viewer again.
        marker.Viewer = null;
        yard.Game.Events.TriggerEvent(EventType.LevelLoaded);

        Assert.Equal(yard.Player.Transform, marker.Viewer);
    }

    [Fact]
    public void Consequences_keep_coming_up_to_their_number()
    {
        InteractiveConsequence[] consequences =
        [
            new() { PrefabName = Zombie, SpawnRate = 1, MaxCount = 5, Trigger = ObjectiveType.Interact },
            new() { PrefabName = Crate, SpawnRate = 2, MaxCount = 2, Trigger = ObjectiveType.Destroy },
        ];
        using var yard = new Yard(
            new InteractiveObjectiveSettings { Id = "nest", InteractivePrefabName = Crate, Consequences = consequences });

        Kill(yard.Play().AwaitTarget());
        // Nine seconds would be enough for four crates at one every two seconds, so finding two
        // shows the limit. No zombies come, as theirs wait for a talk and the nest was destroyed.
        yard.Game.Run(9);
        Assert.Equal([Crate, Crate], yard.Targets.Select(target => target.GetCleanName()));

        // The gap is filled after the two-second interval, so the limit is on those standing and
        // not on those ever made.
        Kill(yard.Targets[0]);
        yard.Game.Run(2.1f);
        Assert.Equal(2, yard.Targets.Count);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void A_target_who_turns_hostile_calls_his_party_once_unless_he_is_all_of_it(int partySize, int arrivals)
    {
        // A party of one is the leader himself, so nobody comes. With two, both arrive at the
        // first outburst, and the second adds none, or there would be four.
        var config = new LeaderConfig([.. Enumerable.Repeat(Zombie, partySize)]);
        using var yard = new Yard(
            setup => setup with { Install = bindings => bindings.Instance<IPrefabConfiguration>(config) },
            new InteractiveObjectiveSettings { Id = "gang", InteractivePrefabName = Stranger });
        yard.Play().Game.Run(0.2f);
        // The Stranger template is empty, so the leader is taken from the objective and not from
        // Targets, which needs something that can be hurt.
        var leader = Assert.IsType<SceneObject>(yard.Game.World.Scenes.Find<InteractiveObjective>()?.SpawnedObject);

        for (var outbursts = 0; outbursts < 2; outbursts++)
        {
            var outburst = new GameObjectEventPayload(leader, payloadContent: BehaviouralState.Attacking);
            yard.Game.Events.TriggerEvent(EventType.AIBehaviouralStateChanged, outburst);
            yard.Game.Run(0.2f);
        }

        Assert.Equal(arrivals, yard.Targets.Count(target => target.GetCleanName() == Zombie));
    }

    [Fact]
    public void A_composite_objective_completes_with_the_last_of_its_parts()
    {
        var part = new InteractiveObjectiveSettings { Id = "part", InteractivePrefabName = Crate };
        using var yard = new Yard(part, new CompositeObjectiveSettings { Objectives = ["part"] }).Play();
        // The yard's second task is an empty template, so the component is added to its instance
        // after the load. The step lets it start before the crate falls.
        yard.Game.World.Scenes.FindNamed("Second.objective(Clone)")?.Add<CompositeLevelObjective>();
        yard.Game.Step();

        Kill(yard.AwaitTarget());

        Assert.IsType<CompositeObjectiveStatus>(yard.Progress.Objective);
        Assert.NotNull(yard.Progress.lastCompletedOn);
    }

    private sealed class LeaderConfig : PrefabConfigurationBase
    {
        public LeaderConfig(string[] party) : base(Stranger) =>
            AddConfig(Config.InteractionSettings, new InteractionSettings { Party = party });
    }
}
