/*
 * Holds the chest and settings that a chest dialog works on, finds its widgets by name and
 * controls whether it may be closed. A derived dialog calls Show before it reads Chest, which
 * throws until then. It calls Commit once it has started something that will close the dialog;
 * from then on Close does nothing, and nothing here lifts that.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;

namespace TovrelGame.Chests;

/// <summary>What the two chest dialogs share: the chest, its settings, the banner and the way out.</summary>
public abstract class ChestDialog(IEventManager events, IPrefabConfigurationProvider configurations) : ModalDialogContentStrategy
{
    protected IEventManager Events => events;

    protected IPrefabConfigurationProvider Configurations => configurations;

    protected Chest Chest
    {
        get => field ?? throw new InvalidOperationException("The dialog has not been given its chest.");
        private set;
    }

    protected ChestSettings Settings { get; private set; } = new();

    /// <summary>The dialog has begun something that it ends by itself, and can no longer be left.</summary>
    protected bool IsCommitted { get; private set; }

    protected SceneObject CloseButton => Part("Close").SceneObject;

    public override void Close()
    {
        if (!IsCommitted)
            events.TriggerEvent(EventType.CloseDialog, new ChestContentPayload(ChestContentPayload.Open, null));
    }

    protected void Show(Chest chest)
    {
        // A prefab without chest settings keeps those already held, at first the defaults, so
        // Settings is never null.
        var config = configurations.GetConfigFor(chest.ChestPrefabName);
        (Chest, Settings) = (chest, config.Find<ChestSettings>(Config.ChestSettings) ?? Settings);
        SceneObject.RequirePart<Label>("Title").Text = config.ValueOr(Config.PrefabName, "Chest");
    }

    protected void Commit()
    {
        IsCommitted = true;
        CloseButton.SetActive(false);
    }

    protected WidgetRect Part(string name) => SceneObject.RequirePart<WidgetRect>(name);
}
