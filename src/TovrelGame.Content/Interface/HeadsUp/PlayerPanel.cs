/*
 * Turns the shared ActorHud into the player's own panel. ActorHud calls Dress once from its start,
 * when its canvas is not in the world; Dress lays out the frame, takes over the portrait and both
 * gauges, and adds the counters. From then on the gauges draw themselves, and money is refreshed
 * by event.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>The top-left corner: the player's portrait, health and shield, and below them his wallet and points.</summary>
public sealed class PlayerPanel(IEventManager events, IPlayerInventoryRepository saved) : Component
{
    public const float Width = 470;

    private const float Height = 124;
    private const float BarsLeft = 128;
    /// <summary>
    /// 470 - 128 - 20 = 322, which leaves 20 free at the right.
    /// </summary>
    private const float BarsWidth = Width - BarsLeft - 20;

    private HealthBar? _owner;

    internal void Dress(ActorHud hud, HealthBar owner)
    {
        var panel = hud.Frame.Pin(Alignment.TopLeft, Width, Height, HudLook.Margin, -HudLook.Margin).AsGlass().KeepsMarkersOff();
        var mount = panel.AddPanel("Mount", Color.Hex(0x3A4E8C), radius: 16).Pin(Alignment.Left, 100, 100, x: 12);
        (mount.BottomTint, mount.Outline) = (Color.White.Shaded(0.55f), new Outline(Theme.Blue, 3));
        // Moves the portrait that ActorHud built into the mount instead of making a second one.
        hud.Portrait.Into(mount).Stretch(3);

        // Keeps what stands before the first dot and drops "Player": "PlayerScout.Blue" shows as
        // "Scout".
        var name = owner.SceneObject.GetCleanName().Split('.')[0].Replace("Player", "", StringComparison.Ordinal);
        panel.AddTitle("Name", name, 42, Alignment.Left).Pin(Alignment.TopLeft, 200, 54, BarsLeft, -3).OnOneLine();
        var figures = panel.AddLabel("Figures", "", 22, Alignment.Right, Theme.Muted).Pin(Alignment.TopRight, 130, 40, -22, -12);
        // Only health gets figures. It spans 54 to 84 from the top and the shield starts at 89, so
        // 5 lie between them.
        hud.Health.Dress(Theme.Red, figures).Pin(Alignment.TopLeft, BarsWidth, 30, BarsLeft, -54);
        hud.Shield.Dress(Theme.Blue).Pin(Alignment.TopLeft, BarsWidth, 20, BarsLeft, -89);

        var purse = panel.Child("Purse").Pin(Alignment.BottomLeft, Width, 54, y: -64).Row(spacing: 10);
        AddCounter(purse, HealthBar.WalletPart, "Coin");
        // Built but hidden; nothing in this class shows it.
        AddCounter(purse, HealthBar.PointsPart, "Points").SceneObject.SetActive(false);

        // The level's statistics write the wallet every five seconds, which is too late for a coin just picked up.
        _owner = owner;
        events.StartListening(EventType.MoneyUpdated, ShowMoney);
        // Fills in the sum at once, without waiting for an event. The owner must be set by now, or
        // the call would pass without writing anything.
        ShowMoney(null);
    }

    private static Image AddCounter(WidgetRect row, string name, string symbol)
    {
        var pill = row.Child(name).AsGlass(float.MaxValue).KeepsMarkersOff()
            .Row(spacing: 10, padding: new Insets(10, 0, 22, 0), fillHeight: false);
        pill.AddSymbol("Symbol", symbol).Fixed(38, 38);
        pill.AddTitle("Text", "0", 40).OnOneLine();
        return pill;
    }

    /// <summary>
    /// The payload is ignored: the sum is read from the saved inventory, which is why null will do.
    /// </summary>
    private void ShowMoney(IEventPayload? payload) => _owner?.UpdateMoney(saved.GetPlayerInventoryData().Money);
}
