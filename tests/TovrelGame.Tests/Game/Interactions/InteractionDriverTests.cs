/*
 * Follows a talk with a shopkeeper from its start to the dialog, screen or silence it leads to.
 * WithShopkeeper sets up a yard in play, and the tests record overlay and screen events before
 * starting the talk, because the dialog opens after a delay. They answer through the dialog's own
 * commands or by pressing a named reply, or cut the talk short while it waits.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.Dialogs;
using TovrelGame.Playtest;
using TovrelGame.Tests.Game.Levels;

namespace TovrelGame.Tests.Game.Interactions;

public sealed class InteractionDriverTests
{
    [Fact]
    public void A_talk_opens_within_three_seconds_and_its_answers_lead_on_to_a_dialog_or_a_screen()
    {
        using var yard = WithShopkeeper(out var keeper);
        var (dialogs, screens) = (yard.Game.Record(EventType.ShowOverlayDialog), yard.Game.Record(EventType.OpenUI));
        var wares = new Interaction { Name = "Show me", UIInteractionOverride = "Wares" };
        // "Hello" leads to "Trade?", and that to the wares, whose UI override opens a screen
        // instead of a third dialog. Two answers therefore give two dialogs and one screen.
        keeper.SetInteractionOverride(
            new Interaction { Name = "Hello", Interactions = [new() { Name = "Trade?", Interactions = [wares] }] });

        keeper.StartInteraction();
        yard.Game.RunUntil(() => dialogs.Count > 0, seconds: 3.1f);
        Answer();
        Answer();

        Assert.Equal(["Hello", "Trade?"], dialogs.Cast<DialogPayload<object>>().Select(dialog => dialog.Title));
        Assert.Single(screens);

        // Takes the newest dialog, so a second call answers whatever the first one opened; it
        // fails if there is more than one button.
        void Answer() =>
            Assert.Single(Assert.IsType<DialogPayload<object>>(dialogs[^1]).ButtonOverrides ?? []).Execute(null).RunEnumerator();
    }

    [Theory]
    [InlineData("\"No thanks\"", EventType.InteractionEnded, 0)]
    [InlineData("\"Show me!\"", EventType.OpenUI, 1)]
    public void The_trader_opens_his_store_only_when_asked_to(string reply, EventType answer, int storesOpened)
    {
        using var yard = WithShopkeeper(out var keeper);
        var (dialogs, screens) = (yard.Game.Record(EventType.ShowOverlayDialog), yard.Game.Record(EventType.OpenUI));
        keeper.StartInteraction();
        yard.Game.RunUntil(() => dialogs.Count > 0);
        // Recorded from here on, so nothing that happened before the reply can pass for its
        // answer.
        var answers = yard.Game.Record(answer);

        yard.Game.Press(reply);
        yard.Game.RunUntil(() => answers.Count > 0, seconds: 2);

        // Screens are counted by name, so another one that opens does not count as the store.
        Assert.Equal(storesOpened, screens.Count(screen => screen is UiElementEventPayload { UiElementName: "InGameStoreUI" }));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_waiting_talk_is_dropped_when_it_or_the_level_ends(bool isLevelOver)
    {
        using var yard = WithShopkeeper(out var keeper);
        var dialogs = yard.Game.Record(EventType.ShowOverlayDialog);
        keeper.SetInteractionOverride(new Interaction { Name = "Hello" });

        keeper.StartInteraction();
        // No time has passed since the start, so the talk's dialog is still waiting when the level
        // or the talk ends.
        if (isLevelOver)
            yard.Game.Events.TriggerEvent(EventType.LevelComplete);
        else
            keeper.EndInteraction();
        // Well beyond the three seconds in which a talk opens, so a dialog that was merely late
        // would be seen.
        yard.Game.Run(7);

        Assert.Empty(dialogs.OfType<DialogPayload<object>>());
    }

    private static Yard WithShopkeeper(out IInteractive keeper)
    {
        var yard = new Yard();
        // The actor must be placed before Play, which sets up the level; it is then the first
        // target. The caller owns the yard and disposes of it.
        yard.Actors[1, 1] = "StoreAvatar.unitActor";
        keeper = yard.Play().Targets[0].Require<IInteractive>();
        return yard;
    }
}
