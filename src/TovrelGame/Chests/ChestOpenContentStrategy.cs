/*
 * Runs the dialog for a closed chest. SetContent places the model and offers one main button,
 * chosen by Settings.ChestOpenType, with a bonus button beside it on mobile when that is enabled.
 * The ways to open meet in OpenChest, reached straight from a click or, after an advert, through
 * Handle. OpenChest either shows a countdown, which OnFrame refreshes until it swaps in the free
 * button, or commits and plays the opening. Offer replaces the main button and clears _countdown
 * together, so a countdown label belongs to the button now on show.
 */
using System.Globalization;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Ads;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace TovrelGame.Chests;

/// <summary>Shows a closed chest that opens at once, after a wait, or for an advert, which triples what it holds.</summary>
public sealed class ChestOpenContentStrategy(
    IEventManager events,
    IPrefabConfigurationProvider configurations,
    IGamePrefabRepository templates,
    IUiRepository ui,
    IChestRepository chests,
    IGuiStrategy gui,
    ISpriteRepository sprites,
    AdsControllerFacade ads,
    TimeProvider calendar) : ChestDialog(events, configurations), ICallback
{
    private const int AdvertMultiplier = 3;
    /// <summary>
    /// Slightly longer than the model's own show: Loot_Box_FX builds up for 1.55 s and fades for
    /// 1.8 s, 3.35 s in all, so the contents are called for after the light has settled.
    /// </summary>
    private const float OpeningSeconds = 3.5f;
    private const float ModelScale = 1.2f;
    private const int ButtonHeight = 150;
    private const int ButtonWidth = 250;

    private SceneObject? _openButton;
    private SceneObject? _bonusButton;
    private Label? _countdown;
    private int _shownSeconds;

    private WidgetRect ButtonRow => field ??=
        gui.GetHorizontalPanel(Alignment.Top, true, PivotPresets.MiddleCenter, 30, 30, 0).Rect.Into(Part("ButtonFrame"));

    /// <summary>
    /// Started at 12:00:00 with 90 seconds to wait, this gives 30 seconds at 12:01:00. It goes
    /// negative once the wait is over, and is far below zero while StartTime is still default,
    /// which reads as due.
    /// </summary>
    private TimeSpan Remaining => Chest.StartTime.AddSeconds(Chest.DurationInSeconds) - calendar.GetLocalNow().DateTime;

    public override bool CanHandle(object? content) => content is ChestContentPayload { Message: ChestContentPayload.Open };

    public override void SetContent(object? content)
    {
        if (content is not ChestContentPayload { Chest: { } chest })
            return;

        Show(chest);
        if (templates.GetPrefabInstance(chest.ChestPrefabName) is { Transform: var model })
        {
            model.SetParent(Part("ChestHolder").Transform, keepWorldPose: false);
            (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, new Vector3(ModelScale));
            model.SceneObject.SetLayersRecursively(Layers.ModalDialog);
        }

        if (Settings.IsBonusEnabled && Configurations.FindGameSettings() is { IsMobile: true })
        {
            var video = sprites.GetImage("Video.Sprite");
            var bonus = new DelegateCommand<object>("Bonus Open", _ => BonusWatchAd(), video, "Open", message: "X3");
            _bonusButton = gui.AddButtonTo(bonus, ButtonRow.SceneObject, UIButtonType.MainRichButton, ButtonHeight, ButtonWidth, true);
        }

        // Comes after the bonus button is made, because Offer reads _bonusButton to link the two
        // for navigation.
        OfferToOpen();
    }

    public void CloseDialog() => Close();

    public void Handle()
    {
        // Set before OpenChest, since this same chest object is what ShowChestItems later
        // receives.
        Chest.Multiplier = AdvertMultiplier;
        OpenChest();
    }

    protected override void OnFrame()
    {
        if (_countdown is null)
            return;

        var remaining = Remaining;
        if (remaining <= TimeSpan.Zero)
        {
            // Offer clears _countdown, so this branch runs once for each countdown and the next
            // frame returns early.
            Offer("ChestFreeOpenBtn", OpenChest);
            Part("ButtonFrame").Parent?.SceneObject.Add(new ButtonPop());
        }
        else if ((int)remaining.TotalSeconds != _shownSeconds)
        {
            _shownSeconds = (int)remaining.TotalSeconds;
            // Hours are taken from the total, so a wait of 1 day, 1 hour and 5 seconds reads
            // 25:00:05 and doesn't wrap round to 01.
            _countdown.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)remaining.TotalHours:00}:{remaining:mm\\:ss}");
        }
    }

    private void OfferToOpen()
    {
        switch (Settings.ChestOpenType)
        {
            case ChestOpenType.WatchAd:
                Offer("ChestWatchAdBtn", WatchAd);
                break;
            case ChestOpenType.WaitTime when Chest.StartTime == default:
                Offer("ChestTimedOpenBtn", OpenChest);
                break;
            // The wait has begun and may even be over; in that case the next OnFrame swaps the
            // countdown for the free button.
            case ChestOpenType.WaitTime:
                CountDown();
                break;
            default:
                var open = new DelegateCommand<object>(CommandVerbs.Open, _ => OpenChest());
                Offer(gui.AddButtonTo(open, ButtonRow.SceneObject, UIButtonType.MainButton, ButtonHeight, ButtonWidth));
                break;
        }
    }

    private void CountDown()
    {
        // The label is looked up after Offer, which resets _countdown. Starting from -1, which no
        // remaining time matches, makes the next frame write the text.
        Offer("ChestWaitTimeBtn", OpenChest);
        (_countdown, _shownSeconds) = (_openButton?.GetInChildren<Label>(), -1);
    }

    private void Offer(string template, Action clicked) =>
        Offer(ui.RequireInstance(template).Rect.Into(ButtonRow).AsButton(clicked).SceneObject);

    private void Offer(SceneObject button)
    {
        _openButton?.SetActive(false);
        _openButton?.Destroy();
        (_openButton, _countdown) = (button, null);
        // First in the row, so that the bonus button stands to its right, as the navigation links
        // below expect.
        button.Transform.SiblingIndex = 0;

        // A bonus button that HideButtons has switched off is left out of the links, or focus
        // could move to something invisible.
        var bonus = _bonusButton is { IsActiveSelf: true } ? _bonusButton : null;
        gui.SetExplicitButtonNavigation(CloseButton.Require<Button>(), null, null, null, toDown: bonus ?? button);
        gui.SetExplicitButtonNavigation(button.Require<Button>(), toRight: bonus, null, toUp: CloseButton, null);
        if (bonus is not null)
            gui.SetExplicitButtonNavigation(bonus.Require<Button>(), null, toLeft: button, toUp: CloseButton, null);
        World.Widgets.Focus.Select(button);
    }

    private void HideButtons()
    {
        // Without this, OnFrame could put the free button back while the bonus advert plays.
        _countdown = null;
        _openButton?.SetActive(false);
        _bonusButton?.SetActive(false);
    }

    private void BonusWatchAd()
    {
        HideButtons();
        WatchAd();
    }

    private void WatchAd()
    {
        ads.HideBannerAd();
        ads.PlayRewardedVideoAd(this);
    }

    private void OpenChest()
    {
        if (IsCommitted)
            return;

        HideButtons();
        // The first call on a chest with a wait starts its clock, so a 60-second chest goes on to
        // the countdown below. A duration under 1 gets no start time, and Remaining is then
        // negative, so it opens at once.
        if (Chest.DurationInSeconds >= 1 && Chest.StartTime == default)
        {
            Chest.SetStartTime(calendar.GetLocalNow().DateTime);
            chests.SaveStartTime(Chest, Chest.StartTime);
        }

        if (Remaining > TimeSpan.Zero)
        {
            CountDown();
            return;
        }

        Commit();
        SceneObject.GetInChildren<Loot_Box_FX>()?.OpenChest();
        Part("BackgroundFX").SceneObject.SetActive(true);
        CallLater(OpeningSeconds, () => SceneObject.GetInChildren<ShowChestItems>()?.LaunchShowItems(Chest));
    }
}
