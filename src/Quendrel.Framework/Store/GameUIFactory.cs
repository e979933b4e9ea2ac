using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

public interface IGameUiFactory;

/// <summary>Opens the store or the loadout over a level when an actor asks for it, one at a time.</summary>
public sealed class GameUIFactory(
    ICommandFactory commands,
    IEventManager events,
    IGuiStrategy gui,
    IUiRepository ui,
    ISpriteRepository sprites,
    IStoreUIFactory store,
    ILoadoutUIFactory loadout,
    ILevelMapGenerator level,
    IPlayerInventoryRepository saved,
    Log log) : IGameUiFactory, IInitializable
{
    public const string StoreName = "InGameStoreUI";
    public const string LoadoutName = "InGameLoadoutUI";

    private (string Name, Canvas Canvas, IInteractive? Opener)? _open;

    public void Initialize()
    {
        events.StartListening(EventType.OpenUI, OnOpen);
        events.StartListening(EventType.CloseUI, OnClose);
        saved.AnnounceBalances();
    }

    private void OnOpen(IEventPayload? payload)
    {
        var request = payload as UiElementEventPayload;
        if (_open?.Name == StoreName || request?.UiElementName is StoreName or LoadoutName)
            Remove();

        log.Message("GameUIFactory: Launch Store UI");
        if (request?.UiElementName == StoreName)
        {
            Open(StoreName, request.Context, "Store", CommandVerbs.BackFromStore, (canvas, back) => store.Create(canvas, back, false));
        }
        else if (request?.UiElementName == LoadoutName && level.GetPlayer1()?.Get<IInventory>() is { } inventory)
        {
            var playerPanel = gui.GetHorizontalPanel(Alignment.Bottom, true, PivotPresets.MiddleCenter, 30, 30, 0);
            playerPanel.Name = "LoadoutPlayerPanel";
            Open(LoadoutName, request.Context, "Loadout", CommandVerbs.BackFromLoadout,
                (canvas, back) => loadout.Create(canvas, back, inventory, playerPanel, false));
        }
    }

    private void Open(string name, SceneObject? opener, string title, string backVerb, Func<Canvas, IApplicationCommand<object>, IEnumerator> fill)
    {
        var canvas = ui.RequireInstance("BlankCanvas.UICanvas").Require<Canvas>();
        (canvas.SceneObject.Name, canvas.Mode, canvas.IsModal) = (title, CanvasMode.Overlay, true);
        _open = (name, canvas, opener?.Get<IInteractive>());

        fill(canvas, commands.Create(new DelegateCommand<object>(backVerb, GoBack, sprites.GetImage("Back.Sprite"), "Back"))).RunEnumerator();
        canvas.Fill(canvas.World.Widgets.Theme.Sunken.WithAlpha(0.6f));
        canvas.SceneObject.SetActive(true);
        events.TriggerEvent(EventType.UiFocusChanged, new UiElementEventPayload(backVerb));
    }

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
        if (open.Opener.IsAlive())
            open.Opener.EndInteraction();
    }

    private void Remove()
    {
        _open?.Canvas.SceneObject.Destroy();
        _open = null;
    }
}
