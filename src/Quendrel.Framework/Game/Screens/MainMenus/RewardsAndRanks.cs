/*
 * Fills two strips of a canvas: a button for each kind of advert reward, and a badge for each
 * group of achievements. Pressing a reward notes it in _currentReward and plays a video with the
 * caller's callback; GrantCurrentReward, called in answer, moves the reward into the inventory and
 * reloads the menu. That field is the only link between the press and the payout.
 * CreateRewardsCanvas works in steps, so the strips are complete only when it has been run to its
 * end.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Ads;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens.MainMenus;

/// <summary>The main menu's side strips: the rewards that an advert pays out, and the best badge of each group of achievements.</summary>
public sealed class RewardsAndRanks(
    IGuiStrategy gui,
    IUiRepository ui,
    ISpriteRepository sprites,
    ISnapshotFactory snapshots,
    IRewardRepository rewards,
    IPlayerAchievementsRepository achievements,
    IPlayerInventoryRepository saved,
    IInventoryItemFactory items,
    AdsControllerFacade ads,
    MainMenuPanels panels)
{
    private const float VideoIndent = 36;

    /// <summary>
    /// The reward last pressed and not yet paid, or null; pressing another replaces it.
    /// </summary>
    private IReward? _currentReward;

    /// <summary>Null until it has been made.</summary>
    public Canvas? Canvas { get; private set; }

    /// <param name="screen">Hears of a watched advert, and is to answer with <see cref="GrantCurrentReward"/>.</param>
    public IEnumerator CreateRewardsCanvas(ICallback screen)
    {
        var root = ui.RequireInstance("RewardsAchievements.UICanvas");
        // Set before the first yield, so the canvas can be reached while its strips are still
        // being filled.
        Canvas = root.Require<Canvas>();
        Canvas.PlaneDistance = 1;
        yield return Wait.FixedStep;

        // Rewards with the same prefab share a button: three of a kind show "3", and only the
        // first goes into the command, so one advert pays for one of them.
        foreach (var group in rewards.GetRewardsOfType(RewardType.AdRewarded).GroupBy(reward => reward.PrefabName))
        {
            Place(RewardButton(group.First(), group.Count(), screen), "RewardsSpriteMaterial.Material", root.FindPart("Rewards"));
            // Ends the step after each button, which spreads the snapshots out instead of taking
            // them all in one go.
            yield return null;
        }

        foreach (var group in achievements.GetAchievements().GroupBy(achievement => achievement.Group))
        {
            // Ranks 1, 3 and 2 give the badge of rank 3. The sort is stable, so of two equal ranks
            // the one that the repository lists first wins.
            var best = group.OrderByDescending(achievement => achievement.Rank).First();
            Place(Badge(best), "AchievementSpriteMaterial.Material", root.FindPart("Achievements"));
        }
    }

    /// <summary>Pays the reward whose advert has played, once, and opens the menu anew to show it.</summary>
    public void GrantCurrentReward()
    {
        // Without a reward pressed, or with it already paid, the call does nothing.
        if (_currentReward is not { } reward)
            return;

        // Cleared before the payout, so that a second call for the same advert finds nothing to
        // pay.
        _currentReward = null;
        saved.AddItem(items.Create(reward.PrefabName, null, null));
        rewards.RemoveReward(reward);
        // Comes last, so that the new menu is built from an inventory and a reward list that have
        // already changed. Execute returns a sequence, which has to be run.
        panels.NavigateTo(SceneNames.MainMenu, "Main Menu").Execute(null).RunEnumerator();
    }

    private SceneObject RewardButton(IReward reward, int count, ICallback screen)
    {
        var icon = snapshots.CreateSnapshot(reward.PrefabName);
        var command = new DelegateCommand<IReward>(
            "Instant Reward", Watch, icon, richDescription: GetRichDescription($"{count}"), context: reward);
        return gui.GetButton(command, reward, UIButtonType.ScaleableRichIconButton, withParticles: true);

        void Watch(IReward? chosen)
        {
            // Noted before the video starts, so that the reward is in place however soon the
            // callback comes.
            _currentReward = chosen;
            ads.PlayRewardedVideoAd(screen);
        }
    }

    private SceneObject Badge(PlayerAchievement achievement)
    {
        var toStatistics = panels.NavigateTo(SceneNames.Statistics, SceneNames.Statistics);
        // The achievement's name is both the command's verb and the key of its picture, so each
        // name needs a sprite called after it with ".Sprite" added.
        var command = new DelegateCommand<object>(
            achievement.Name, _ => toStatistics.Execute(null).RunEnumerator(), sprites.GetImage($"{achievement.Name}.Sprite"));
        return gui.GetButton(command, achievement, UIButtonType.MainIconRichButton);
    }

    private SceneObject GetRichDescription(string text)
    {
        var row = gui.GetHorizontalPanel(Alignment.Center, true, PivotPresets.MiddleCenter, 13, 0, 0);
        // The icon is left out of the row's layout and anchored to its left edge, so VideoIndent
        // has to move it inwards by hand; the row arranges only the text.
        var video = gui.GetImage(sprites.GetImage("Video.Sprite"), ignoreLayout: true, AnchorPresets.MiddleLeft).Require<Image>();
        video.Rect.AnchoredPosition += new Vector2(VideoIndent, 0);
        video.Into(row.Rect).Material = ui.GetMaterial("AdsSpriteMaterial.Material");
        gui.GetText(text).Rect.Into(row.Rect);
        return row;
    }

    /// <summary>
    /// A missing material leaves the button with its own, and a missing strip leaves it made and
    /// sized but not hung under one.
    /// </summary>
    private void Place(SceneObject button, string materialName, SceneObject? strip)
    {
        if (ui.GetMaterial(materialName) is { } material)
            button.Get<IUiElement>()?.SetImageMaterial(material);
        button.Rect.Prefer(200, 150).Part<WidgetGroup>().IgnoresParentGroups = true;
        if (strip is not null)
            button.Rect.Into(strip.Rect);
    }
}
