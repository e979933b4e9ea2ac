/*
 * Fills the defeat dialog and offers the ways on from it. Outside a match, GetWaysOn lists the
 * buttons: home, up to two revives and a replay. Both revives end in Handle, which loads the level
 * scene and leaves the saved progress alone, while the replay and the main menu go through GiveUp,
 * which restarts that progress first. Each of these leaves through Leave.
 */
using Quendrel.Framework.Ads;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.UI.LevelEnd;

/// <summary>The defeat. A revive, for an advert or a gem, goes on from the saved wave; a replay starts over.</summary>
public sealed class LevelFailedContentStrategy(
    LevelExits exits,
    IEventManager events,
    IGuiStrategy gui,
    ISceneManager scenes,
    ISpriteRepository sprites,
    ILevelProgressHandler progressHandler,
    IChestRepository chests,
    ILevelProgressRepository progress,
    ISnapshotFactory icons,
    IPrefabConfigurationProvider configurations,
    IPlayerInventoryRepository saved,
    AdsControllerFacade ads)
    : LevelEndedContentStrategy(exits, events, gui, scenes, sprites, progressHandler, chests), ICallback
{
    // The caption is the description, and the two revives must not read alike.
    private const string ReviveForAdvert = "Revive for an ad";
    private const string ReviveForGem = "Revive for a gem";

    public override bool CanHandle(object? content) => content is LevelFailedPayload<object>;

    public override void SetContent(object? content)
    {
        if (content is not LevelFailedPayload<object> payload)
            return;

        // The spread runs GetWaysOn to its end before ShowResult starts, so the conditions for the
        // revives are tested once, before any reward is granted.
        if (IsMatch)
            ShowMatch(payload, "You Died", Color.Red);
        else
            ShowResult(payload, "Defeat", Color.Red, [.. GetWaysOn()]);
    }

    /// <summary>
    /// The rewarded advert is given this object as its callback, and the gem revive calls the
    /// method directly. Progress is not restarted here, which is what sets a revive apart from a
    /// replay.
    /// </summary>
    public void Handle() => Leave(SceneNames.Level, SceneNames.Level);

    private IEnumerable<IApplicationCommand<object>> GetWaysOn()
    {
        var (sprites, gem) = (Sprites, icons.CreateSnapshot(LevelExits.GemTemplate));
        var video = sprites.GetImage("Video.Sprite");
        // The main menu stands in when there is no base camp. The order of the yields is the order
        // in which the buttons are passed on.
        yield return Exits.GoToBaseCamp()
            ?? new DelegateCommand<object>("MainMenu", _ => GiveUp("Main Menu", SceneNames.MainMenu), Exits.HomeIcon, "Home");
        // Needs both an advert that is ready and settings that mark the game as mobile. Missing
        // settings rule the offer out.
        if (ads.RewardedReady() && configurations.FindGameSettings() is { IsMobile: true })
            yield return new DelegateCommand<object>("AdRevive", _ => ads.PlayRewardedVideoAd(this), video, ReviveForAdvert);
        if (saved.GetPlayerInventoryData().Gems > 0)
            yield return new DelegateCommand<object>("GemRevive", _ => SpendGemOnRevive(), gem, ReviveForGem);
        yield return new DelegateCommand<object>(
            "Replay", _ => GiveUp(SceneNames.Level, SceneNames.Level), sprites.GetImage("Refresh.Sprite"), "Restart");
    }

    private void SpendGemOnRevive()
    {
        // The gem is taken before the scene starts to load.
        saved.UpdateGems(-1);
        Handle();
    }

    private void GiveUp(string text, string scene)
    {
        // The restart has to come before leaving, so that the level starts over when it is next
        // loaded. Without a current level there is nothing to restart, and only the scene changes.
        if (Scenes.SceneContext?.CurrentLevel is { } level)
            progress.Restart(level.LevelName);
        Leave(text, scene);
    }

    /// <summary>
    /// GoTo only builds the command. Nothing is loaded until the enumerator that Execute returns is
    /// run.
    /// </summary>
    private void Leave(string text, string scene) => Exits.GoTo(text, scene).Execute(null).RunEnumerator();
}
