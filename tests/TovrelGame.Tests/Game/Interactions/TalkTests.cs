/*
 * Checks the conversations of actors in an arena: offers and how they are taken or recalled, the
 * speech bubble, payments, and the briefing for a zone's next level. The first tests let game time
 * pass and watch events or objects. The briefing tests go through TalkAbout, which saves levels,
 * has the interaction factory build a talk for a small made-up configuration, and returns it for
 * its lines and actions to be inspected and run.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.Game.Interactions;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.HeadsUp;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Game.Interactions;

public sealed class TalkTests : IDisposable
{
    private const string Officer = "LobbyAvatar.unitActor";

    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(Officer)]
    [InlineData("LoadoutPoint.gameObject")]
    public void An_offer_stands_while_the_player_is_near_and_one_press_takes_it(string host)
    {
        var actor = Game.Spawn(host, new Vector3(0, 0, 1.8f)).Require<IInteractive>();
        var offers = Game.Record(EventType.InteractionOffered);
        var starts = Game.Record(EventType.InteractionStarted);
        var recalls = Game.Record(EventType.InteractionOfferRecalled);
        // Waits for a second offer, which shows that the offer is repeated while the player stays
        // near.
        Game.RunUntil(() => offers.Count > 1);

        Game.Devices.Tap(Key.E);
        Game.Run(2);
        // The talk is already under way, so this second press must not start another.
        Game.Devices.Tap(Key.E);
        Game.Step(3);
        Assert.Single(starts);

        actor.EndInteraction();
        // The event comes straight after the end, before a new offer could be made, and so must
        // start nothing.
        Game.Events.TriggerEvent(EventType.PlayerInteracted);
        Assert.Single(starts);

        // Forgets earlier recalls, so that the wait below is met by one that follows the player's
        // move away.
        recalls.Clear();
        _arena.Player.Transform.Position = new Vector3(0, 0, -8);
        Game.RunUntil(() => recalls.Count > 0, seconds: 2);
    }

    [Fact]
    public void The_bubble_shows_only_with_a_line_and_for_five_seconds()
    {
        var officer = _arena.Dummy(new Vector3(0, 0, 20), Officer);
        var bubble = officer.Transform.Children.Single(child => child.SceneObject.GetCleanName() == ActorDialog.Template).SceneObject;

        Game.Run(9.1f);
        // Neither state shows the bubble when they come one after the other, yet the same
        // IdleNeutral does after another 9.1 seconds.
        officer.SaySomething(BehaviouralState.Alert);
        officer.SaySomething(BehaviouralState.IdleNeutral);
        Assert.False(bubble.IsActiveSelf);

        Game.Run(9.1f);
        officer.SaySomething(BehaviouralState.IdleNeutral);
        Game.Run(4.9f);
        Assert.True(bubble.IsActiveSelf);
        // 4.9 and 0.2 seconds make 5.1, so the two checks lie on either side of the five-second
        // limit.
        Game.Run(0.2f);
        Assert.False(bubble.IsActiveSelf);
    }

    /// <summary>
    /// Money must not be spent to the last coin: from 50, paying 49 works but 50 is refused. Gems
    /// may go down to 0 but refuse an amount of 0, which money accepts.
    /// </summary>
    [Theory]
    [InlineData(-50, false, true)]
    [InlineData(-51, false, false)]
    [InlineData(-49, true, true)]
    [InlineData(0, true, false)]
    public void A_trade_needs_the_means(int amount, bool inMoney, bool inGems)
    {
        var wallet = _arena.Saved.GetPlayerInventoryData();
        (wallet.Money, wallet.Gems) = (50, 50);

        Assert.Equal((inMoney, inGems), (_arena.Hero.MoneyTransaction(amount), _arena.Hero.GemTransaction(amount)));
        // A refused payment must leave its balance at 50.
        Assert.Equal((inMoney ? 50 + amount : 50, inGems ? 50 + amount : 50), (wallet.Money, wallet.Gems));
    }

    [Theory]
    [InlineData("One|Two", "\" Two \"")]
    [InlineData(null, null)]
    public void A_briefing_leads_through_the_next_levels_lines_to_two_answers(string? description, string? lastLine)
    {
        var next = new Level { LevelName = "First", Zone = "Docks", OrderIndex = 1, LevelDescription = description?.Split('|') };
        // "Second" is saved before "First", so the next level must be picked by its order index
        // and not by the order of saving.
        var talk = TalkAbout(new Level { LevelName = "Second", Zone = "Docks", OrderIndex = 2, LevelDescription = ["Later"] }, next);
        // With two lines the first leads on to the last; without a description there is nothing to
        // follow, and the talk itself carries the answers.
        var last = talk.Interactions.SingleOrDefault() ?? talk;
        var order = _arena.RecordOrder(EventType.InteractionEnded, EventType.LevelQuitting, EventType.Navigate);

        Assert.Equal(("Docks", lastLine, 2), (talk.Name, last.Dialog, last.Actions.Count));
        last.Actions[0].Execute(_arena.Hero).RunEnumerator();
        last.Actions[1].Execute(_arena.Hero).RunEnumerator();

        // The first answer merely ends the talk, which gives the first event; the second ends it,
        // quits the level and navigates, which gives the other three.
        Assert.Equal([EventType.InteractionEnded, EventType.InteractionEnded, EventType.LevelQuitting, EventType.Navigate], order);
        Assert.Equal("First", Game.Resolve<ISceneManager>().Current.CurrentLevel?.LevelName);
    }

    [Fact]
    public void A_zone_with_nothing_left_to_do_ends_in_congratulations()
    {
        // No level is saved, so the zone has nothing to offer and the talk has a single answer.
        var talk = TalkAbout();

        Assert.Equal("\" Congratulations! You have completed all Levels! \"", talk.Dialog);
        Assert.Equal("\"OK!\"", Assert.Single(talk.Actions).Verb);
    }

    private Interaction TalkAbout(params Level[] levels)
    {
        // Each level must be saved before the talk is created, because the talk is built from what
        // the zone still has to offer.
        Assert.All(levels, level => Assert.True(Game.Resolve<ILevelRepository>().SaveLevel(level)));
        return Game.Resolve<IInteractionFactory>().Create(new Harbourmaster())?.Interaction
            ?? throw new InvalidOperationException("No talk.");
    }

    /// <summary>
    /// Carries just the zone settings, enough for the factory to build a zone's talk; its "Docks"
    /// must match the zone of the levels that the tests save.
    /// </summary>
    private sealed class Harbourmaster : PrefabConfigurationBase
    {
        public Harbourmaster() : base("Harbourmaster.unitActor") =>
            AddConfig(Config.ZoneAvatarSettings, new ZoneAvatarSettings { ZoneName = "Docks" });
    }
}
