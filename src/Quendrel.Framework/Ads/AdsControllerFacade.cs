/*
 * Puts two advert controllers behind one, so that callers needn't know which of them plays. A play
 * request stores its caller and hands this object to the current controller as the callback, and
 * Handle then answers the caller. A failed rewarded or interstitial advert switches controllers in
 * OnAdFailed, which replays it on the secondary. Initialize without arguments prepares both
 * controllers, reads the game settings, starts listening for navigation and decides on the banner.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.Adverts;

namespace Quendrel.Framework.Ads;

/// <summary>The scene's adverts. They play on the primary controller, and on the secondary after the primary has failed.</summary>
public sealed class AdsControllerFacade(
    IEventManager events,
    IPrefabConfigurationProvider configurations,
    World world,
    Container scene,
    [Named(AdsControllerFacade.Primary)] IAdsController primary,
    [Named(AdsControllerFacade.Secondary)] IAdsController? secondary = null) : IAdsController, ICallback, IInitializable
{
    public const string Primary = "Primary";
    public const string Secondary = "Secondary";
    private const float BannerDelay = 10;

    private GameSettings? _gameConfig;
    /// <summary>
    /// Holds only the latest caller: a new request replaces one that hasn't been answered yet.
    /// </summary>
    private ICallback? _callback;
    private bool _isOnSecondary;
    private bool _adsDissabled;
    private bool _bannerDissabled;
    private bool _interstitialAdsDissabled;

    private IAdsController Current => _isOnSecondary && secondary is not null ? secondary : primary;

    public void Initialize()
    {
        Initialize(null);
        _gameConfig = configurations.FindGameSettings();
        // This can only add to the ban, so settings that allow these adverts don't undo an earlier
        // DissableInterstitialAds.
        _interstitialAdsDissabled |= _gameConfig is { InterstitialAdsDissabled: true };
        events.StartListening(EventType.Navigate, OnNavigate);

        if (_gameConfig is not { EnableBannerAds: true })
            _bannerDissabled = true;
        else if (world.Scenes.Active.Name is SceneNames.Level or SceneNames.Intro or SceneNames.Snapshot or SceneNames.MainMenu)
            HideBannerAd();
        else
            world.Timers.CallLater(BannerDelay, ShowBannerAd, scene);
    }

    public void Initialize(Action<ICallback?, AdType>? failedAction)
    {
        primary.Initialize(OnAdFailed);
        secondary?.Initialize(null);
    }

    public void PlayRewardedVideoAd(ICallback? callback, Action<ICallback?, AdType>? failedCallback = null)
    {
        _callback = callback;
        // With adverts off the caller is answered at once, as if the advert had been watched.
        if (_adsDissabled)
            Handle();
        else
            Current.PlayRewardedVideoAd(this, OnAdFailed);
    }

    public void PlayVideoAd(ICallback? callback, Action<ICallback?, AdType>? failedCallback = null)
    {
        _callback = callback;
        if (_adsDissabled || _interstitialAdsDissabled)
            Handle();
        else
            Current.PlayVideoAd(this, OnAdFailed);
    }

    /// <summary>Tells the caller and forgets it, so that one request never earns two rewards.</summary>
    public void Handle()
    {
        var caller = _callback;
        // Cleared before the call, because the caller may ask for another advert from inside its
        // Handle, and clearing afterwards would drop that new request's callback.
        _callback = null;
        if (caller.IsAlive() && scene.IsAlive())
            caller.Handle();
    }

    public void ShowBannerAd()
    {
        // Checked when the delayed call arrives, so a ban made during the wait still holds.
        if (!_bannerDissabled)
            Current.ShowBannerAd();
    }

    public void HideBannerAd()
    {
        // Both are told, since the current controller may have changed after the banner was shown.
        primary.HideBannerAd();
        secondary?.HideBannerAd();
    }

    public void SetBannerPosition(BannerPosition position)
    {
        primary.SetBannerPosition(position);
        secondary?.SetBannerPosition(position);
    }

    public void DissableAds() => _adsDissabled = true;

    public void DissableBannerAds() => _bannerDissabled = true;

    public void DissableInterstitialAds()
    {
        _interstitialAdsDissabled = true;
        primary.DissableInterstitialAds();
        secondary?.DissableInterstitialAds();
    }

    public bool RewardedReady() => Current.RewardedReady();

    public bool InterstitialReady() => Current.InterstitialReady();

    private void OnNavigate(IEventPayload? payload)
    {
        // Without game settings the pattern fails as well, and navigation plays nothing.
        if (_gameConfig is not { NavigationAdsDissabled: false } || payload is not NavigationEventParameter { Scene: var destination })
            return;

        var isEligible = destination is not (SceneNames.Zones or SceneNames.Level or SceneNames.MainMenu)
            && world.Scenes.Active.Name != SceneNames.Level;
        // Going to Multiplayer needs no draw. Elsewhere the draw excludes its bound: a frequency
        // of 4 gives 1, 2 or 3, and so an advert one time in three.
        if (destination == SceneNames.Multiplayer || (isEligible && world.Random.Range(1, _gameConfig.NavigationAdFrequency) == 1))
            Current.PlayVideoAd(null, OnAdFailed);
    }

    // The replay keeps the failed request's callback: an advert between scenes has none, and must not pay for a skipped reward.
    private void OnAdFailed(ICallback? callback, AdType type)
    {
        if (type is AdType.Banner or AdType.VideoAd || secondary is null)
            return;

        // A failure on the primary sets this to true, and the request is replayed below. If the
        // secondary fails too, it goes back to false and the method ends, so one request doesn't
        // bounce between the two, and the next one starts on the primary.
        _isOnSecondary = !_isOnSecondary;
        if (!_isOnSecondary)
            return;

        secondary.Initialize(null);
        if (type == AdType.Rewarded)
            secondary.PlayRewardedVideoAd(callback, OnAdFailed);
        else if (type == AdType.Interstitial)
            secondary.PlayVideoAd(callback, OnAdFailed);
    }
}
