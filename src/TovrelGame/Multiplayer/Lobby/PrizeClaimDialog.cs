/*
 * Builds the dialog in which a winner enters a payout address and sends the claim. Show stacks the
 * award's message, the address field and an empty complaint line, and adds the two commands. Claim
 * reports problems in the complaint line, so the player can correct the address or try again in
 * the same dialog.
 */
using Quendrel.Engine.Storage;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;

namespace TovrelGame.Multiplayer.Lobby;

/// <summary>Asks a winner where the prize should go. It stays open until the claim is stored or the player gives up.</summary>
public sealed class PrizeClaimDialog(
    IMultiplayerGameController controller,
    IUiRepository ui,
    IGuiStrategy gui,
    IUserInterfaceStyleFacade style,
    IEventManager events,
    Preferences preferences)
{
    private const string AddressKey = "PayoutEmailAddress";
    private const int LongestAddress = 254;
    private const int Spacing = 13;

    public void Show(PrizeAward award)
    {
        var content = gui.GetVerticalPanel(Alignment.Center, PivotPresets.MiddleCenter, 0, Spacing).Rect;
        var message = gui.GetHorizontalPanel(Alignment.Center, true, PivotPresets.MiddleCenter, 0, Spacing, forceExpandHeight: true).Rect;
        // The message is shown letter for letter, with tags in it left as plain text.
        gui.GetText(award.Message).Require<Label>().Into(message.Into(content)).ReadsTags = false;

        var field = ui.RequireInstance("InputField").Require<TextField>().Into(content).Fixed(height: 84);
        (field.MaxLength, field.Placeholder) = (LongestAddress, "name@example.com");
        // Starts with the address of the last attempt, if one was saved.
        field.Text = preferences.GetText(AddressKey);
        var complaint = content.AddLabel("Complaint", size: 28, color: style.SecondaryColor).Fixed(height: 36);

        IApplicationCommand<object>[] commands =
        [
            new DelegateCommand<object>("Claim", _ => _ = Claim(award, field.Text.Trim(), complaint), context: award),
            new DelegateCommand<object>("Later", _ => events.TriggerEvent(EventType.CloseDialog)),
        ];
        events.TriggerEvent(
            EventType.ShowOverlayDialog, style.GetGenericDialogPayload("", "Congratulations!", commands, content.SceneObject, award));
    }

    private async Task Claim(PrizeAward award, string address, Label complaint)
    {
        // The address arrives trimmed, so one of only spaces ends here too.
        if (address.Length == 0)
        {
            complaint.Text = "Please enter an email address.";
            return;
        }

        // Saved before sending, so the address is remembered even if the claim fails.
        preferences.Set(AddressKey, address);
        var isStored = await controller.ClaimPrize(award.Id, address);
        // The player may have closed the dialog during the wait. Its label is then gone, and a
        // CloseDialog event could close some other dialog.
        if (!complaint.IsAlive())
            return;

        if (isStored)
            events.TriggerEvent(EventType.CloseDialog);
        else
            complaint.Text = "Your claim could not be sent. Please try again.";
    }
}
