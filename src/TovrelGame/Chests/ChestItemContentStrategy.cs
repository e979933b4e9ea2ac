/*
 * Shows the money and gems in a chest and credits them when the player collects. SetContent parses
 * the chest's loot into _loot and draws a row for each sum; DoCollectAll later pays from that same
 * list, so what was shown is what is paid. Collecting commits the dialog, which disables Close,
 * and a delayed Leave takes the player out instead.
 */
using Quendrel.Engine.Audio;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;

namespace TovrelGame.Chests;

/// <summary>Lists what a chest held, and moves it to the wallet when the player collects it.</summary>
public sealed class ChestItemContentStrategy(
    IEventManager events,
    IPrefabConfigurationProvider configurations,
    IPlayerInventoryRepository saved,
    IChestRepository chests,
    IGuiStrategy gui,
    ISnapshotFactory snapshots,
    IAudioClipRepository sounds) : ChestDialog(events, configurations)
{
    private const int RowSize = 500;
    private const float ClosingDelay = 0.5f;

    private List<ChestLoot> _loot = [];

    /// <summary>
    /// The first match wins, so a name with both "Weapon" and "Money" gets the ammo sound. Any
    /// other name gives null, and Pay then makes no sound.
    /// </summary>
    private string? SoundName => Chest.ChestPrefabName switch
    {
        var name when name.Contains("Weapon", StringComparison.Ordinal) => "collectammo.AudioClip",
        var name when name.Contains("Money", StringComparison.Ordinal) => "collectcoin.AudioClip",
        var name when name.Contains("Gems", StringComparison.Ordinal) => "collectgold.AudioClip",
        _ => null,
    };

    public override bool CanHandle(object? content) => content is ChestItemContentPayload { Message: ChestItemContentPayload.Items };

    public override void SetContent(object? content)
    {
        // A payload without a chest, such as the one that Leave sends, changes nothing here.
        if (content is not ChestItemContentPayload { Chest: { } chest })
            return;

        Show(chest);
        _loot = ChestLoot.Parse(Settings.LootList, chest.Multiplier, Log);
        _loot.ForEach(AddRow);
        Part("Empty").SceneObject.SetActive(_loot.Count == 0);
        World.Widgets.Focus.Select(Part("Collect").SceneObject);
    }

    /// <summary>Leaves the chest uncollected.</summary>
    public void CloseStrategy() => Close();

    public void DoCollectAll(SceneObject button)
    {
        // The dialog stays up for half a second after the first press, and a second one in that
        // time must not pay again.
        if (IsCommitted)
            return;

        Commit();
        button.Destroy();
        // Scheduled before the checks below, one of which returns early. Commit has already
        // disabled Close, so without this call the player would be stuck in the dialog.
        CallLater(ClosingDelay, Leave);

        // A menu that has not been reloaded may still offer a chest that is gone.
        if (!chests.GetChestList(chests.NumberOfChests()).Exists(stored => stored.Guid == Chest.Guid))
        {
            Log.Warning($"ChestItemContentStrategy: There is nothing to collect from {Chest.ChestPrefabName}");
            return;
        }

        // The menu offers only the first chest, so one that holds nothing to pay goes too, or it would stand before the others.
        if (_loot.Count == 0)
            Log.Warning($"ChestItemContentStrategy: {Chest.ChestPrefabName} holds no money or gems, and is let go");
        else
            Pay();
        chests.RemoveChest(Chest);
    }

    private void Pay()
    {
        // The sound is optional: with no matching name or no sound source, the loot is still
        // credited.
        if (SoundName is { } sound && Get<SoundSource>() is { } source)
        {
            source.Sound = sounds.GetAudioClip(sound);
            source.Play();
        }

        _loot.ForEach(Credit);
    }

    private void AddRow(ChestLoot loot)
    {
        // Money is shown with a dollar sign, so 150 reads "$150", while 3 gems read "3".
        var (icon, sum) = loot.Currency == Currency.Money ? ("600.money", $"${loot.Amount}") : ("goldbars.gems", $"{loot.Amount}");
        // The row is a button only for its looks; its command does nothing when pressed.
        var row = new DelegateCommand<object>("ChestItemReward", _ => { }, snapshots.CreateSnapshot(icon), sum);
        gui.AddButtonTo(row, Part("ItemHolder").SceneObject, UIButtonType.ScaleableRichIconButton, RowSize, RowSize, true);
    }

    /// <summary>
    /// Whatever isn't money is credited as gems, which holds because ChestLoot.Parse yields no
    /// third currency. A new one needs its own branch here and in AddRow.
    /// </summary>
    private void Credit(ChestLoot loot)
    {
        if (loot.Currency == Currency.Money)
            saved.UpdateCoins(loot.Amount);
        else
            saved.UpdateGems(loot.Amount);
    }

    private void Leave()
    {
        // From the main menu, navigates to that menu again instead of just closing, so that it
        // doesn't go on offering the chest that was removed.
        if (World.Scenes.Active.Name == SceneNames.MainMenu)
            Events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.MainMenu));
        else
            Events.TriggerEvent(EventType.CloseDialog, new ChestItemContentPayload(ChestItemContentPayload.Items, null));
    }
}
