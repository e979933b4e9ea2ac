/*
 * Takes pictures of dialogs and the bottom notification panel by raising events with payloads made
 * here, instead of playing to the moments that cause them. One game, dialog host and screen serve
 * the whole visit, so each step begins with whatever the last one left showing. The four overlay
 * dialogs go through Show, a close event follows the last of them, and then the notification is
 * opened and closed. The loading dialog comes last because it starts loading another scene.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>The dialogs and the notification panel that any scene may show.</summary>
internal sealed class CommonDialogsStop : IStop
{
    private const string Speaker = "LobbyAvatar.unitActor";

    public string Name => "common-dialogs";

    public void Visit(Tour tour)
    {
        var game = tour.Start();
        game.OpenDialogHost();
        game.AddScreen("Dialogs");
        var (events, style, gui) = (game.Resolve<IEventManager>(), game.Resolve<IUserInterfaceStyleFacade>(), game.Resolve<IGuiStrategy>());

        var feedback = style.GetInteractionFeedback(InteractionResult.EmptyInventory);
        Show("dialog-message", style.GetDefaultContentMessagePayload(feedback.Message, feedback.Title));
        Show("dialog-alert", style.GetInGameAlertPayload("Destroy the crates to find weapons and ammunition"));
        Show("dialog-game-menu", new GameMenuPayload());

        var portrait = game.Resolve<ISnapshotFactory>().CreateSnapshot(Speaker, null, 250, 250);
        var speech = gui.GetVerticalImageAndLabelPanel(portrait, "The offices are overrun, and we have people on the roof. Are you in?");
        string[] replies = ["\"Not right now\"", "\"Tell me more\"", "\"Let's go!\""];
        // The replies do nothing when chosen, as only their look matters. ToList builds each
        // command once, so whoever reads the list gets the same instances.
        var commands = replies.Select(reply => new DelegateCommand<object>(reply, _ => { })).ToList();
        Show("dialog-choices", style.GetGenericDialogPayload("", "Briefing", commands, speech, default(object)));
        events.TriggerEvent(EventType.CloseDialog);

        // The returned panel isn't kept: the events below reach it by FooterName. The step gives
        // it a frame to join the scene before it is told to open.
        gui.GetBottomNotificationPanel(null, BottomSlidingPanelUIElement.FooterName, AnchorPresets.HorStretchBottom);
        game.Step();
        var line = "New weapons come in daily, visit the armoury for the latest gadgets!";
        var note = new UiElementEventPayload(BottomSlidingPanelUIElement.FooterName, TextOverride: line, ImageOverride: Speaker);
        events.TriggerEvent(EventType.OpenUIElement, note);
        tour.Photograph("notification", afterSeconds: 5);
        // The same payload closes the panel, as it carries the name that opened it.
        events.TriggerEvent(EventType.CloseUIElement, note);
        game.Run(1);

        events.TriggerEvent(EventType.ShowDialog, new AsyncOperationEventParameter(game.World.Scenes.LoadInBackground(SceneNames.Intro)));
        // Two frames are enough to draw the dialog, while a longer wait could let the background
        // load finish first.
        tour.Photograph("dialog-loading", afterSeconds: 2 * GameDriver.FrameTime);

        void Show(string name, IEventPayload payload)
        {
            events.TriggerEvent(EventType.ShowOverlayDialog, payload);
            tour.Photograph(name, afterSeconds: 3);
        }
    }
}
