using Quendrel.Services.Adverts;

namespace Quendrel.Framework.Ads;

/// <summary>The kind of advert that a failure report names.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    VideoAd = 3,
    None = 4,
}

/// <summary>Someone who asked for an advert.</summary>
public interface ICallback
{
    /// <summary>The advert has been watched, or adverts are switched off. A skipped or failed rewarded advert calls nothing.</summary>
    void Handle();
}

public interface IAdsController
{
    void DissableAds();

    void DissableBannerAds();

    void DissableInterstitialAds();

    void PlayRewardedVideoAd(ICallback? callback, Action<ICallback?, AdType>? failedCallback);

    /// <summary>Plays an interstitial advert.</summary>
    void PlayVideoAd(ICallback? callback, Action<ICallback?, AdType>? failedCallback);

    void SetBannerPosition(BannerPosition position);

    void ShowBannerAd();

    void HideBannerAd();

    void Initialize(Action<ICallback?, AdType>? failedAction);

    bool RewardedReady();

    bool InterstitialReady();
}
