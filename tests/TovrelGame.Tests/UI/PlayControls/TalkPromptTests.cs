/*
 * Checks in one running level when the talk prompt appears and whom it starts a talk with. The
 * order matters: an offer made while a screen is open must show nothing, and only after CloseUI do
 * both bystanders offer, the first one ahead of the second.
 */
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;

namespace TovrelGame.Tests.UI.PlayControls;

public sealed class TalkPromptTests
{
    [Fact]
    public void The_prompt_starts_a_talk_with_the_first_to_offer_and_stays_away_while_a_screen_is_open()
    {
        using var game = LevelPlay.Start("Tutorial");
        var (first, second) = (Bystander(), Bystander());
        var started = game.Record(EventType.InteractionStarted);

        game.Events.TriggerEvent(EventType.OpenUI, new UiElementEventPayload("Elsewhere"));
        first.OfferInteraction(game.Mercenary);
        Assert.Null(Prompt());
        game.Events.TriggerEvent(EventType.CloseUI, new UiElementEventPayload("Elsewhere"));

        first.OfferInteraction(game.Mercenary);
        second.OfferInteraction(game.Mercenary);
        game.Step(3);
        game.ClickOn(Assert.IsType<Button>(Prompt()));

        // Exactly one talk may have started, and its payload must hold the first bystander
        // although the second offered later.
        Assert.Same(first.SceneObject, Assert.IsType<GameObjectEventPayload>(Assert.Single(started)).GameObject);
        Assert.Null(Prompt());

        InteractiveActor Bystander() => game.World.CreateObject("StoreAvatar.unitActor").Add<InteractiveActor>();

        // Null without a Quickbar and also when it holds no button, so either counts as no prompt.
        Button? Prompt() => game.World.Scenes.Find<Quickbar>()?.SceneObject.GetInChildren<Button>();
    }
}
