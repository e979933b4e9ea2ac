using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.UI.LevelEnd;

/// <summary>The victory: a chest, a gem, and the level's figures added to the player's statistics.</summary>
public sealed class LevelCompletedContentStrategy(
    LevelEndServices services, IChestRepository chests, IInventoryItemFactory items, IPlayerStatisticsRepository statistics)
    : LevelEndedContentStrategy(services, chests)
{
    public override void SetContent(object? content)
    {
        if (content is not LevelCompletePayload<object> payload)
            return;

        if (IsMatch)
        {
            ShowMatch(payload, "Match complete!", Color.White);
            return;
        }

        SaveStatistics();
        var home = Services.GoToBaseCamp() ?? Services.GoTo("Main Menu", SceneNames.MainMenu, Services.HomeIcon);
        ShowResult(payload, "Victory", Color.Green, [home]);
    }

    protected override IEnumerable<IApplicationCommand<object>> GetRewards()
    {
        Services.Saved.AddItem(items.Create(LevelEndServices.GemTemplate, null, null));
        return [Services.ShowReward(LevelEndServices.GemTemplate)];
    }

    private void SaveStatistics()
    {
        var totals = statistics.GetStatistics();
        totals.Append(Services.Progress.GetLevelWeaponStatistics());
        statistics.SaveStatistics(totals);
    }
}
