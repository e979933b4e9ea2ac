/*
 * Fills the victory dialog. A multiplayer match only has its outcome shown, while any other level
 * first saves its weapon statistics and then goes through ShowResult in the base class, which
 * calls back into GetRewards for the gem. SetContent therefore changes saved data and should run
 * once for each victory.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.UI.LevelEnd;

/// <summary>The victory: a chest, a gem, and the level's figures added to the player's statistics.</summary>
public sealed class LevelCompletedContentStrategy(
    LevelExits exits,
    IEventManager events,
    IGuiStrategy gui,
    ISceneManager scenes,
    ISpriteRepository sprites,
    ILevelProgressHandler progress,
    IChestRepository chests,
    IPlayerInventoryRepository saved,
    IInventoryItemFactory items,
    IPlayerStatisticsRepository statistics)
    : LevelEndedContentStrategy(exits, events, gui, scenes, sprites, progress, chests)
{
    public override void SetContent(object? content)
    {
        if (content is not LevelCompletePayload<object> payload)
            return;

        // This branch returns early, so a match reaches neither SaveStatistics nor GetRewards.
        if (IsMatch)
        {
            ShowMatch(payload, "Match complete!", Color.White);
            return;
        }

        SaveStatistics();
        var home = Exits.GoToBaseCamp() ?? Exits.GoTo("Main Menu", SceneNames.MainMenu, Exits.HomeIcon);
        ShowResult(payload, "Victory", Color.Green, [home]);
    }

    protected override IEnumerable<IApplicationCommand<object>> GetRewards()
    {
        // The gem is added to the inventory here, while the dialog is being built. The button
        // returned below only shows it, and pressing it grants nothing.
        saved.AddItem(items.Create(LevelExits.GemTemplate, null, null));
        return [Exits.ShowReward(LevelExits.GemTemplate)];
    }

    private void SaveStatistics()
    {
        // The level's figures are appended to the stored totals, so a second run would count them
        // twice.
        var totals = statistics.GetStatistics();
        totals.Append(Progress.GetLevelWeaponStatistics());
        statistics.SaveStatistics(totals);
    }
}
