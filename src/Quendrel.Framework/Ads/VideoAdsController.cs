/*
 * Plays videos and banners by placement name, and listens to the service to learn how a video
 * ended. Play registers this object as a listener and stores the caller's callbacks; OnFinished
 * judges the result against them, unregisters and loads both videos again. Initialize comes first,
 * as it gives the service its game id. The two flags for switching adverts off are only ever set,
 * so that lasts as long as the object.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Services.Adverts;

namespace Quendrel.Framework.Ads;

/// <summary>Adverts from the video service.</summary>
public sealed class VideoAdsController(IVideoAdverts service, IPrefabConfigurationProvider configurations, Log log)
    : IAdsController, IVideoAdvertListener, IDisposable
{
    /// <summary>
    /// Also what OnFinished compares with to find out whether a skipped video may count.
    /// </summary>
    private const string RewardedId = "rewardedVideo";
    private const string InterstitialId = "video";
    private const string BannerId = "banner";

    private BannerPosition _bannerPosition = BannerPosition.BottomCentre;
    private ICallback? _adCallback;
    private Action<ICallback?, AdType>? _failedToLoad;
    private bool _adsDissabled;
    private bool _bannerDissabled;

    public void Initialize(Action<ICallback?, AdType>? failedAction)
    {
        _failedToLoad = failedAction;
        var settings = configurations.FindGameSettings();
        _bannerPosition = settings.FindBannerPosition() ?? _bannerPosition;
        service.Initialize(settings?.GameId);
        LoadVideos();
    }

    public void PlayRewardedVideoAd(ICallback? callback, Action<ICallback?, AdType>? failedCallback) =>
        Play(RewardedId, callback, failedCallback);

    public void PlayVideoAd(ICallback? callback, Action<ICallback?, AdType>? failedCallback) =>
        Play(InterstitialId, callback, failedCallback);

    public void OnFinished(string placement, AdvertResult result)
    {
        if (_adCallback is null)
            return;

        // Skipping is forgiven except where a reward is at stake: Skipped for "video" calls
        // Handle, Skipped for "rewardedVideo" does not.
        if (result == AdvertResult.Finished || (result == AdvertResult.Skipped && placement != RewardedId))
            _adCallback.Handle();
        service.RemoveListener(this);
        LoadVideos();
    }

    /// <summary>
    /// The type is VideoAd whichever placement failed, and the service's message is not passed on.
    /// </summary>
    public void OnError(string message) => _failedToLoad?.Invoke(_adCallback, AdType.VideoAd);

    public void ShowBannerAd()
    {
        log.Message("Showing Banner Ad");
        if (_adsDissabled || _bannerDissabled || !service.IsReady(BannerId))
            return;

        service.BannerPosition = _bannerPosition;
        service.Load(BannerId);
        service.ShowBanner(BannerId);
    }

    public void HideBannerAd()
    {
        if (service.IsReady(BannerId))
            service.HideBanner();
    }

    /// <summary>
    /// Takes any position and sets it on the service at once; the field keeps it for ShowBannerAd
    /// to apply again.
    /// </summary>
    public void SetBannerPosition(BannerPosition position) => service.BannerPosition = _bannerPosition = position;

    public void DissableAds() => _adsDissabled = true;

    public void DissableBannerAds() => _bannerDissabled = true;

    /// <summary>Interstitials are held back by the facade alone.</summary>
    public void DissableInterstitialAds()
    {
    }

    public bool RewardedReady() => service.IsReady(RewardedId);

    public bool InterstitialReady() => service.IsReady(InterstitialId);

    public void Dispose() => service.RemoveListener(this);

    private void Play(string placement, ICallback? callback, Action<ICallback?, AdType>? failedCallback)
    {
        service.AddListener(this);
        service.Load(placement);
        // With adverts off the caller is answered at once, as if it had watched, and the stored
        // callbacks stay those of the earlier request.
        if (_adsDissabled)
        {
            callback?.Handle();
            return;
        }

        (_adCallback, _failedToLoad) = (callback, failedCallback);
        if (service.IsReady(placement))
            service.Show(placement);
    }

    private void LoadVideos()
    {
        service.Load(InterstitialId);
        service.Load(RewardedId);
    }
}
