/*
 * Plays through the lobby with real clicks and key presses while alerts arrive at awkward moments.
 * Alert raises the overlay event just as the game would, and the tests then watch which dialog is
 * open as time passes. They also check that control returns to the player afterwards, by walking
 * or by the state of the heads-up canvas.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Framework.UI.Elements;
using TovrelGame.Tests.UI;

namespace TovrelGame.Tests.Game.Interactions;

/// <summary>The level's alerts come unasked, and wait for the talk or the menu that the player is in.</summary>
public sealed class AlertTests : IDisposable
{
    private readonly TestGame _game = LevelPlay.Start("GameLobby");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_talk_that_outlives_two_alerts_ends_and_leaves_the_player_free_to_walk()
    {
        var ends = _game.Record(EventType.InteractionEnded);
        var general = _game.World.Scenes.FindAll<InteractiveActor>().First(actor => actor.SceneObject.Name.StartsWith("LobbyAvatar"));
        // The talk is offered to the player before it is started, so that it has a partner.
        general.OfferInteraction(_game.Mercenary);
        general.StartInteraction();
        _game.RunUntil(() => _game.OpenDialog is not null, seconds: 5);
        var talk = _game.OpenDialog;

        Alert("Wave 1");
        _game.Run(1);
        Alert("Wave complete!");
        _game.Run(5);
        // Six seconds after the first alert the very same dialog object must still be open, so
        // neither alert has replaced it.
        Assert.Same(talk, _game.OpenDialog);

        // Each line leads on by its first button, and the last one's first answer ends the talk where it is.
        for (var lines = 0; ends.Count == 0 && lines < 8 && _game.OpenDialog is { } dialog; lines++)
        {
            // The loop gives up after eight lines, so a talk that does not end fails at the check
            // below instead of running on.
            var answers = dialog.SceneObject.RequirePart<WidgetRect>("CommandPannel").SceneObject;
            _game.ClickOn(answers.GetAllInChildren<UiElementBase>()[0].SceneObject.Rect);
            _game.Run(1);
        }

        Assert.Single(ends);
        var start = _game.Mercenary.Transform.Position;
        _game.Devices.Press(Key.W);
        _game.Run(1);
        _game.Devices.Release(Key.W);
        // Holding the key for a second must move the player by more than one unit, which would
        // fail if the talk or a late alert still held him.
        Assert.True(Vector3.Distance(start, _game.Mercenary.Transform.Position) > 1);
    }

    [Fact]
    public void An_alert_that_comes_while_the_game_menu_is_open_shows_once_it_is_closed()
    {
        _game.Tap(Key.Escape);
        var menu = Assert.IsType<GameMenuContentStrategy>(_game.OpenDialog);
        var hud = Assert.IsType<Canvas>(_game.Mercenary.GetInChildren<Canvas>());

        Alert("Wave 1");
        _game.Run(4);
        // The wait is as long as the one that closes the alert further down, so its time must not
        // run out unseen behind the menu.
        Assert.Same(menu, _game.OpenDialog);
        Assert.False(hud.Enabled);

        _game.Tap(Key.Escape);
        // No new alert is raised here: the one from before must appear as soon as the menu closes.
        Assert.True(_game.OpenDialog is MessageDialogContentStrategy { AutoClose: true });
        _game.Run(4);
        Assert.Null(_game.OpenDialog);
        Assert.True(hud.Enabled);
    }

    private void Alert(string text) =>
        _game.Events.TriggerEvent(EventType.ShowOverlayDialog, _game.Resolve<IUserInterfaceStyleFacade>().GetInGameAlertPayload(text));
}
