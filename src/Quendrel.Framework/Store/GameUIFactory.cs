/*
 * Shows the store or the loadout on a modal canvas above a running level. An OpenUI event for
 * either removes the earlier canvas, builds the new one, adds a portrait and then reveals it. The
 * back button raises CloseUI, which removes the canvas and ends the interaction of the actor that
 * opened it. The two sides share _open, which holds the name, canvas and opener of the current
 * screen, or null when there is none.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

/// <summary>
/// Declares no members, since the screens are opened and closed through events.
/// </summary>
public interface IGameUiFactory;

/// <summary>Opens the store or the loadout over a level when an actor asks for it, one at a time.</summary>
public sealed class GameUIFactory(
    ICommandFactory commands,
    IEventManager events,
    ISnapshotFactory snapshots,
    IUiRepository ui,
    ISpriteRepository sprites,
    IStoreUIFactory store,
    ILoadoutUIFactory loadout,
    ILevelPlayer level,
    IPlayerInventoryRepository saved,
    Log log) : IGameUiFactory, IInitializable
{
    public const string StoreName = "InGameStoreUI";
    public const string LoadoutName = "InGameLoadoutUI";
    private const int OverTheControls = 20;
    private const float PortraitSize = 330;

    private (string? Name, Canvas Canvas, IInteractive? Opener)? _open;

    /// <summary>
    /// Listeners already on the two events are dropped before its own are added, so that one
    /// request is not answered twice. Other code that listens to them has to subscribe after this.
    /// </summary>
    public void Initialize()
    {
        events.StopAllListening(EventType.OpenUI);
        events.StopAllListening(EventType.CloseUI);
        events.StartListening(EventType.OpenUI, OnOpen);
        events.StartListening(EventType.CloseUI, OnClose);
        saved.AnnounceBalances();
    }

    private void OnOpen(IEventPayload? payload)
    {
        var request = payload as UiElementEventPayload;
        // An open store gives way to any OpenUI event, but an open loadout only to a request for
        // the store or the loadout.
        if (_open?.Name == StoreName || request?.UiElementName is StoreName or LoadoutName)
            Remove();

        log.Message("GameUIFactory: Launch Store UI");
        if (request?.UiElementName == StoreName)
            OpenStore(request);
        else if (request?.UiElementName == LoadoutName && level.GetPlayer1() is { } player)
            OpenLoadout(request, player);
    }

    private void OpenStore(UiElementEventPayload request)
    {
        var canvas = AddCanvas(request, "Store");
        store.Create(canvas, BackCommand(CommandVerbs.BackFromStore), withDialogs: false).RunEnumerator();
        // The side panel is looked up among the parts that Create has built, so the portrait has
        // to come after it.
        AddPortrait(canvas, StoreUIFactory.SidePanelName, request.Context);
        Show(canvas, CommandVerbs.BackFromStore);
    }

    private void OpenLoadout(UiElementEventPayload request, SceneObject player)
    {
        var canvas = AddCanvas(request, "Loadout");
        var back = BackCommand(CommandVerbs.BackFromLoadout);
        var inventory = player.Require<IInventory>();
        // The cards read rounds and equipped marks from the saved record, so it is brought up to
        // date with the player's inventory before they are made.
        saved.UpdateActiveLoadout(inventory);
        loadout.Create(canvas, back, inventory, playerPanel: null, withDialogs: false).RunEnumerator();
        AddPortrait(canvas, LoadoutUIFactory.SidePanelName, player);
        Show(canvas, CommandVerbs.BackFromLoadout);
    }

    private Canvas AddCanvas(UiElementEventPayload request, string title)
    {
        var canvas = ui.RequireInstance("BlankCanvas.UICanvas").Require<Canvas>();
        (canvas.SceneObject.Name, canvas.Mode, canvas.SortingOrder, canvas.IsModal) = (title, CanvasMode.Overlay, OverTheControls, true);
        // Recorded before the canvas is filled, so that Remove can still find it if building stops
        // with an exception. A request without a context leaves the opener null.
        _open = (request.UiElementName, canvas, request.Context?.Get<IInteractive>());
        return canvas;
    }

    private void AddPortrait(Canvas canvas, string panel, SceneObject? character)
    {
        // The snapshot is made from the template's name, so a missing character or one without a
        // template gets no portrait.
        if (character?.Template is not { Name: var template })
            return;

        var theme = canvas.World.Widgets.Theme;
        var frame = canvas.SceneObject.RequirePart<WidgetRect>(panel).AddPanel("Portrait", theme.Raised, radius: 22);
        (frame.BottomTint, frame.Outline) = (Color.Gray, new Outline(theme.Raised, 3));
        frame.Pin(Alignment.Center, PortraitSize, PortraitSize).AddImage("Face", snapshots.CreateSnapshot(template)).Stretch(3);
    }

    private void Show(Canvas canvas, string backVerb)
    {
        canvas.Fill(canvas.World.Widgets.Theme.Sunken.WithAlpha(0.86f));
        // Create leaves the canvas hidden, so it is switched on here, once its parts and backdrop
        // are in place.
        canvas.SceneObject.SetActive(true);
        events.TriggerEvent(EventType.UiFocusChanged, new UiElementEventPayload(backVerb));
    }

    private IApplicationCommand<object> BackCommand(string verb) =>
        commands.Create(new DelegateCommand<object>(verb, GoBack, sprites.GetImage("Back.Sprite"), "Back"));

    /// <summary>
    /// Names both screens instead of asking which is open. With the loadout open, OnClose ignores
    /// the first event and acts on the second.
    /// </summary>
    private void GoBack(object? parameter)
    {
        events.TriggerEvent(EventType.CloseUI, new UiElementEventPayload(StoreName));
        events.TriggerEvent(EventType.CloseUI, new UiElementEventPayload(LoadoutName));
    }

    private void OnClose(IEventPayload? payload)
    {
        if (_open is not { } open || (payload as UiElementEventPayload)?.UiElementName != open.Name)
            return;

        Remove();
        // The pattern above copied the tuple, so the opener is still at hand after Remove has
        // cleared _open. It may have been destroyed meanwhile, hence the check.
        if (open.Opener.IsAlive())
            open.Opener.EndInteraction();
    }

    /// <summary>
    /// Does nothing when no screen is open. Ending the opener's interaction is left to OnClose.
    /// </summary>
    private void Remove()
    {
        _open?.Canvas.SceneObject.Destroy();
        _open = null;
    }
}
