/*
 * Plays single agents against the player in an Arena and checks how they change state, turn,
 * wander, share what they see and lose sight of him. A test places a dummy or an enemy, runs game
 * time with Run or RunUntil, and then reads the agent's components or the recorded state events.
 * Positions are chosen around the player, who starts at the origin, so distances in the assertions
 * are measured from there. Settings and event recordings have to be in place before the agent that
 * they concern is created.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Controller.Movement;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Bootstrap;
using TovrelGame.Tests.Configuration;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.AI;

public sealed class AgentTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_change_waits_for_the_reaction_time_and_never_displaces_a_forced_one()
    {
        var mind = _arena.Dummy(new Vector3(0, 0, 20)).SceneObject.Require<AISystem>();

        // Alert is refused after 0.9 seconds and accepted after 1.1, so the reaction time lies
        // between. The accepted change starts a new wait, which is why Attacking is refused 0.5
        // seconds later.
        Assert.Equal(BehaviouralState.None, AskAfter(0.9f, BehaviouralState.Alert));
        Assert.Equal(BehaviouralState.Alert, AskAfter(0.2f, BehaviouralState.Alert));
        Assert.Equal(BehaviouralState.Alert, AskAfter(0.5f, BehaviouralState.Attacking));
        Assert.Equal(BehaviouralState.Idle, AskAfter(0, BehaviouralState.Idle, force: true));
        // Two seconds are more than the reaction time, so it is the forced Idle that holds Alert
        // off.
        Assert.Equal(BehaviouralState.Idle, AskAfter(2, BehaviouralState.Alert));
        // After a failed level not even a forced change gets through.
        Game.Events.TriggerEvent(EventType.LevelFailed);
        Assert.Equal(BehaviouralState.Oblivious, AskAfter(2, BehaviouralState.Alert, force: true));

        // Lets the time pass first and then asks, with no frame between the request and the state
        // that it returns.
        BehaviouralState AskAfter(float seconds, BehaviouralState state, bool force = false)
        {
            Game.Run(seconds);
            mind.OnBehaviouralChange(state, force);
            return mind.CurrentState;
        }
    }

    [Fact]
    public void A_zombie_chases_attacks_and_gives_up_as_the_player_gets_away()
    {
        // With this much health the player outlives the attacks.
        _arena.Hero.InitialiseHealth(1000, 0);
        // Recording starts before the enemy exists, so that its very first change to Alert is in
        // the list.
        var states = Game.Record(EventType.AIBehaviouralStateChanged);
        var zombie = _arena.Enemy(new Vector3(0, 0, 3)).SceneObject;
        Game.RunUntil(() => zombie.Require<IInventory>().ActiveInventorySlot is not null);

        // About 37 units from where the zombie was placed, far enough for it to lose him.
        _arena.Player.Transform.Position = new Vector3(-25, 0, -25);
        Game.RunUntil(() => !zombie.Require<AISystem>().IsThreat(), seconds: 5);

        // The way back leads through Alert again: the zombie first gives chase and only then gives
        // up.
        Assert.Equal(
            [BehaviouralState.Alert, BehaviouralState.Attacking, BehaviouralState.Alert, BehaviouralState.Unsuspecting],
            states.OfType<GameObjectEventPayload>().Select(change => change.PayloadContext).Cast<BehaviouralState>());
        Assert.Null(zombie.Require<IInventory>().ActiveInventorySlot);
    }

    // It keeps one behaviour of each kind: the one that struck before must not come back still aiming, or it would never draw.
    [Fact]
    public void A_zombie_that_finds_the_player_again_draws_and_strikes_again_with_the_behaviours_that_it_kept()
    {
        _arena.Hero.InitialiseHealth(1000, 0);
        var zombie = _arena.Enemy(new Vector3(0, 0, 3)).SceneObject;
        var (mind, inventory) = (zombie.Require<AISystem>(), zombie.Require<IInventory>());
        Game.RunUntil(() => inventory.ActiveInventorySlot is not null);
        // Keeps the behaviour object itself for the comparison at the end, and records only
        // changes that come after the first attack began.
        var (striking, chasing) = (mind.GetCurrentBehaviour(), Game.Record(EventType.AIBehaviouralStateChanged));
        _arena.Player.Transform.Position = new Vector3(-25, 0, -25);
        Game.RunUntil(() => !mind.IsThreat(), seconds: 5);

        // Two units from wherever the zombie has wandered to by now, so that it can find him
        // again.
        _arena.Player.Transform.Position = zombie.Transform.Position + new Vector3(0, 0, 2);
        Game.RunUntil(() => inventory.ActiveInventorySlot is not null, seconds: 10);
        // Health is read after the weapon is drawn for the second time, so only a new strike can
        // lower it.
        var health = _arena.Hero.Health;
        Game.Run(3);

        // An equal behaviour is not enough: it has to be the very same object, reused in its
        // second attack.
        Assert.Same(striking, mind.GetCurrentBehaviour());
        Assert.Equal(BehaviouralState.Attacking, mind.CurrentState);
        Assert.True(_arena.Hero.Health < health, "The zombie did not strike again.");
        Assert.Contains(chasing, change => change is GameObjectEventPayload { PayloadContext: BehaviouralState.Alert });
    }

    [Theory]
    [InlineData(BehaviouralState.ByStanding, false)]
    [InlineData(BehaviouralState.Raging, true)]
    public void A_bystander_and_a_state_without_a_behaviour_wander_past_the_player(BehaviouralState state, bool isTarget)
    {
        // The zombie starts three units from the player, near enough to chase him if its state
        // allowed it.
        var zombie = _arena.Enemy(new Vector3(0, 0, 3));

        zombie.ChangeBehaviouralState(state);
        Game.Run(8);

        Assert.Equal((state, isTarget), (zombie.SceneObject.Require<AISystem>().CurrentState, zombie.IsActiveTarget));
        // More than two units from its starting place shows that it wandered and did not just
        // stand there.
        Assert.True(Vector3.Distance(zombie.Transform.Position, new Vector3(0, 0, 3)) > 2);
    }

    [Fact]
    public void An_enemys_turn_speed_acceleration_and_agent_type_reach_its_navigation_agent()
    {
        // The dummy takes these values over when it is created, so they are changed before that.
        var tuning = Game.Read<AgentSettings>(Arena.Zombie, Config.AgentSettings);
        foreach (var (setting, value) in new (string, object)[] { ("TurnSpeed", 720f), ("SpeedAcceleration", 3f), ("AgentTypeID", 2) })
            typeof(AgentSettings).GetProperty(setting)?.SetValue(tuning, value);

        var agent = _arena.Dummy(new Vector3(0, 0, 20)).SceneObject.Require<NavigationAgent>();

        Assert.Equal((720f, 3f, 2), (agent.AngularSpeed, agent.Acceleration, agent.AgentTypeId));
    }

    /// <summary>
    /// With no angular speed the walker turns by its share, 27 of the 90 degrees, which is 0.3. At
    /// 2400 degrees a second a frame of 1/60 second allows 2400 / 60 = 40 degrees, which is more
    /// and therefore counts.
    /// </summary>
    [Theory]
    [InlineData(0, 27)]
    [InlineData(2400, 40)]
    public void A_walker_turns_a_share_of_the_way_or_at_its_agents_angular_speed_when_that_is_more(float angularSpeed, float degrees)
    {
        var zombie = _arena.Dummy(new Vector3(0, 0, 20)).SceneObject;
        zombie.Require<NavigationAgent>().AngularSpeed = angularSpeed;
        var (walker, before) = (zombie.Require<AnimationSyncer>(), zombie.Transform.Forward);

        walker.Move(Rotations.Euler(0, 90, 0).Rotate(before), 1);

        Assert.Equal(degrees, Vectors.Angle(before, zombie.Transform.Forward), 1);
    }

    [Fact]
    public void A_wanderer_who_gets_nowhere_tries_another_way()
    {
        var zombie = _arena.Enemy(new Vector3(0, 0, 20)).SceneObject;
        // A kinematic body is not pushed along by forces, which keeps the zombie from getting
        // anywhere.
        zombie.Require<Body>().IsKinematic = true;
        Game.Run(2);
        // The zombie cannot shorten this distance by walking, so a different one later means a new
        // destination.
        var way = zombie.Require<NavigationAgent>().RemainingDistance;

        Game.Run(3);

        Assert.NotEqual(way, zombie.Require<NavigationAgent>().RemainingDistance, tolerance: 0.1f);
    }

    [Fact]
    public void Once_one_agent_has_found_the_player_all_know_where_he_is()
    {
        var detection = Game.Resolve<IAIDetection>();
        var (near, far) = (_arena.Dummy(new Vector3(0, 0, 8)).SceneObject, _arena.Dummy(new Vector3(0, 0, 25)).SceneObject);

        // This has to come first: it shows that the far agent finds nothing by itself, before the
        // near one spreads the news.
        Assert.Null(detection.CheckForObjects(far, null));
        Assert.Equal(_arena.Player, detection.CheckForGameObject(near, null));
        Assert.Equal(_arena.Player.Transform.Position, detection.CheckForObjects(far, null));
    }

    [Fact]
    public void A_chaser_who_drops_out_of_the_picture_runs_on_to_where_he_saw_the_player_last_and_waits_there()
    {
        // The chase depends on what the main camera shows, so the test needs one with the main
        // tag, behind the player and facing the zombie.
        var eye = Game.World.CreateObject("Camera").Add<Camera>();
        (eye.SceneObject.Tag, eye.Transform.Position) = (Camera.MainTag, new Vector3(0, 1, -10));
        var zombie = _arena.Enemy(new Vector3(0, 0, 6.5f));
        zombie.ChangeBehaviouralState(BehaviouralState.Alert);
        // Waits until the zombie has covered a unit, so that it is known to be running when the
        // camera turns away.
        Game.RunUntil(() => zombie.Transform.Position.Z < 5.5f);

        eye.Transform.LookAlong(-Vectors.Forward);
        // The player stays put for this moment, so the place where he was last seen is still the
        // origin when he moves off.
        Game.Run(0.3f);
        _arena.Player.Transform.Position = new Vector3(-5, 0, -2);
        Game.RunUntil(() => zombie.Transform.Position.Flat().Length() < 1.5f, seconds: 4);
        Game.Run(1.5f);
        // By now the zombie should have arrived. In two more seconds it may drift by 0.01 at most,
        // and it must stand within 0.5 of the origin, not near the player's new place.
        var stop = zombie.Transform.Position;
        Game.Run(2);
        Assert.InRange(Vector3.Distance(stop, zombie.Transform.Position), 0, 0.01f);
        Assert.InRange(stop.Flat().Length(), 0, 0.5f);

        // Back in the picture, it takes up the chase again and reaches the player where he is now.
        eye.Transform.LookAlong(Vectors.Forward);
        Game.RunUntil(() => Vector3.Distance(zombie.Transform.Position, _arena.Player.Transform.Position) < 2, seconds: 6);
    }
}
