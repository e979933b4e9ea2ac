/*
 * Shows the gem and money balances as two buttons whose commands do nothing when pressed. Fill
 * adds the buttons and remembers them; the money and gems events then lead to Redraw, which
 * prompts both buttons whichever event came. PurchaseItemCommand sets this off through
 * AnnounceBalances after a successful purchase.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Elements;

namespace Quendrel.Framework.Store;

/// <summary>The store's gems and money. Left to themselves the two buttons would show a purchase only at the next whole second.</summary>
public sealed class WalletPanel(IEventManager events, IGuiStrategy gui) : Component
{
    private readonly List<UiElementBase> _buttons = [];

    public SceneObject Fill(int height, int gemsWidth, int moneyWidth)
    {
        SceneObject.Name = "MoneyPanel";
        AddButton("Gems", height, gemsWidth);
        AddButton("Money", height, moneyWidth);
        return SceneObject;
    }

    protected override void OnWake()
    {
        events.StartListening(EventType.MoneyUpdated, Redraw);
        events.StartListening(EventType.GemsUpdated, Redraw);
    }

    /// <summary>
    /// Takes no amount from the payload. Before Fill the list is empty and the event changes
    /// nothing.
    /// </summary>
    private void Redraw(IEventPayload? payload)
    {
        foreach (var button in _buttons)
            button.SetText(static _ => null);
    }

    private void AddButton(string verb, int height, int width) => _buttons.Add(
        gui.AddButtonTo(new DelegateCommand<object>(verb, _ => { }), SceneObject, UIButtonType.BigIconLeftButton, height, width)
            .Require<UiElementBase>());
}
