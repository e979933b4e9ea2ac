/*
 * Keeps one interstitial and one rewarded advert requested ahead of need, and makes a banner anew
 * each time one is shown. Until Initialize has run there is no video to play. Both play methods go
 * through TryPlay, which stores the caller's callbacks in two shared fields; the service's events
 * answer through those fields later, so the latest request gets the answer. Closing an advert
 * requests its successor.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Services.Adverts;

namespace Quendrel.Framework.Ads;

/// <summary>Adverts from the mobile service. It announces them, so that the music can pause. Only the facade switches them off.</summary>
public sealed class MobileAdsController(IMobileAdverts service, IPrefabConfigurationProvider configurations, IEventManager events)
    : IAdsController, IDisposable
{
    private GameSettings? _gameConfig;
    private BannerPosition _bannerPosition = BannerPosition.BottomCentre;
    private IFullScreenAdvert? _interstitial;
    private IFullScreenAdvert? _rewardedAd;
    private IBannerAdvert? _bannerView;
    private ICallback? _callback;
    /// <summary>
    /// Holds the callback from Initialize until the first play request replaces it, so a later load
    /// failure is reported to whoever asked last.
    /// </summary>
    private Action<ICallback?, AdType>? _failedToLoad;

    public void Initialize(Action<ICallback?, AdType>? failedAction)
    {
        _failedToLoad = failedAction;
        _gameConfig = configurations.FindGameSettings();
        // Missing settings, or an anchor other than the two that banners allow, give null and
        // leave the position as it was.
        _bannerPosition = _gameConfig.FindBannerPosition() ?? _bannerPosition;
        if (_gameConfig?.TestDeviceIds is { Count: > 0 } devices)
            service.TestDevices = devices;

        LoadInterstitial();
        LoadRewarded();
    }

    public void PlayRewardedVideoAd(ICallback? callback, Action<ICallback?, AdType>? failedCallback)
    {
        if (!TryPlay(_rewardedAd, callback, failedCallback))
            RewardedAdFailed(_rewardedAd, AdType.Rewarded);
    }

    public void PlayVideoAd(ICallback? callback, Action<ICallback?, AdType>? failedCallback)
    {
        if (!TryPlay(_interstitial, callback, failedCallback))
            AdFailed(_interstitial, AdType.Interstitial);
    }

    public void ShowBannerAd()
    {
        _bannerView?.Dispose();
        // The local variable ties the handlers to this banner; read through the field, a late
        // failure would dispose whichever banner had replaced it.
        var banner = _bannerView = service.CreateBanner(_gameConfig?.MobileAdsBannerId, _bannerPosition);
        banner.FailedToLoad += () => AdFailed(banner, AdType.Banner);
        banner.Loaded += banner.Show;
        banner.Load();
    }

    public void HideBannerAd() => _bannerView?.Hide();

    public void SetBannerPosition(BannerPosition position)
    {
        // Other positions are ignored. An accepted one is used from the next ShowBannerAd on,
        // since a banner gets its position when it is created.
        if (position is BannerPosition.TopCentre or BannerPosition.BottomCentre)
            _bannerPosition = position;
    }

    public void DissableAds()
    {
    }

    public void DissableBannerAds()
    {
    }

    public void DissableInterstitialAds()
    {
    }

    public bool RewardedReady() => _rewardedAd is { IsLoaded: true };

    public bool InterstitialReady() => _interstitial is { IsLoaded: true };

    public void Dispose() => _bannerView?.Dispose();

    /// <summary>
    /// The callbacks are stored before the loaded check, so that when this returns false the
    /// caller's failure report reaches the new request and not the previous one.
    /// </summary>
    private bool TryPlay(IAdvert? advert, ICallback? callback, Action<ICallback?, AdType>? failedCallback)
    {
        (_callback, _failedToLoad) = (callback, failedCallback);
        if (advert is not { IsLoaded: true })
            return false;

        events.TriggerEvent(EventType.DisplayedAudioContent);
        advert.Show();
        return true;
    }

    private void LoadInterstitial()
    {
        var advert = _interstitial = service.CreateInterstitial(_gameConfig?.MobileAdsInterstatialId);
        // None tells a failure while fetching ahead from a failed showing, which names the
        // advert's kind.
        advert.FailedToLoad += () => AdFailed(advert, AdType.None);
        advert.FailedToShow += () => AdFailed(advert, AdType.Interstitial);
        advert.Closed += OnInterstitialAdClosed;
        advert.Load();
    }

    private void LoadRewarded()
    {
        var advert = _rewardedAd = service.CreateRewarded(_gameConfig?.MobileAdsRewardedId);
        advert.FailedToLoad += () => RewardedAdFailed(advert, AdType.None);
        advert.FailedToShow += () => RewardedAdFailed(advert, AdType.Rewarded);
        advert.RewardEarned += OnRewardedAdCompleted;
        advert.Closed += OnRewardedAdClosed;
        advert.Load();
    }

    /// <summary>
    /// Disposal has to precede LoadInterstitial, which puts the next advert in the same field.
    /// </summary>
    private void OnInterstitialAdClosed()
    {
        events.TriggerEvent(EventType.ClosedAudioContent);
        _interstitial?.Dispose();
        _callback?.Handle();
        LoadInterstitial();
    }

    /// <summary>
    /// Only an earned reward reaches the callback; OnRewardedAdClosed leaves it alone, so closing
    /// early pays nothing.
    /// </summary>
    private void OnRewardedAdCompleted()
    {
        events.TriggerEvent(EventType.ClosedAudioContent);
        _callback?.Handle();
    }

    private void OnRewardedAdClosed()
    {
        events.TriggerEvent(EventType.ClosedAudioContent);
        LoadRewarded();
    }

    private void RewardedAdFailed(IAdvert? advert, AdType type)
    {
        // Raised ahead of the null check so that it goes out even without a failure callback. With
        // one, AdFailed raises it again, so listeners have to bear a repeat.
        events.TriggerEvent(EventType.ClosedAudioContent);
        if (_failedToLoad is not null)
            AdFailed(advert, type);
    }

    private void AdFailed(IAdvert? advert, AdType type)
    {
        events.TriggerEvent(EventType.ClosedAudioContent);
        advert?.Dispose();
        _failedToLoad?.Invoke(_callback, type);
    }
}
