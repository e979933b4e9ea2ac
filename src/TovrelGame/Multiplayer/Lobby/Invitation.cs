/*
 * Encodes a picture, joins a challenge to the store address, hands both to the share sheet and
 * reports the outcome in an overlay dialog.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;
using Quendrel.Services.Sharing;
using TovrelGame.Configuration;

namespace TovrelGame.Multiplayer.Lobby;

/// <summary>Shares a picture and a challenge, and tells the player where to find them.</summary>
public sealed class Invitation(
    IShareSheet shareSheet, ISpriteRepository sprites, ServiceAccounts accounts, IUserInterfaceStyleFacade style, IEventManager events)
{
    public void Share()
    {
        // A missing sprite gives an empty byte array, so the text is still shared.
        var picture = sprites.GetImage("Sharing.Sprite")?.Texture.EncodePng() ?? [];
        var text = $"earn real cash! Come and challenge me!\n{accounts.StorePage}{accounts.ApplicationId}";
        // Null from the share sheet counts as failure; anything else is shown as the folder.
        var outcome = shareSheet.Share("invitation.png", picture, text, subject: "") is { } folder
            ? $"Your invitation is ready to send. You will find it in\n{folder}"
            : "The invitation could not be saved.";
        events.TriggerEvent(EventType.ShowOverlayDialog, style.GetDefaultContentMessagePayload(outcome, "Invite a friend"));
    }
}
