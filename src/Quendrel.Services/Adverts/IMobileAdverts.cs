namespace Quendrel.Services.Adverts;

/// <summary>An advertising service that hands out one object for each advert. An advert without a unit identifier fails to load.</summary>
public interface IMobileAdverts
{
    /// <summary>The devices whose views the advertisers don't pay for.</summary>
    IReadOnlyList<string> TestDevices { get; set; }

    IFullScreenAdvert CreateInterstitial(string? unit);

    IFullScreenAdvert CreateRewarded(string? unit);

    IBannerAdvert CreateBanner(string? unit, BannerPosition position);
}

/// <summary>One advert. Disposing releases it, after which it counts as not loaded.</summary>
public interface IAdvert : IDisposable
{
    event Action? Loaded;

    event Action? FailedToLoad;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

/// <summary>An advert that covers the game and can be shown once.</summary>
public interface IFullScreenAdvert : IAdvert
{
    event Action? FailedToShow;

    /// <summary>Raised before <see cref="Closed"/>, by a rewarded advert that was watched to its end.</summary>
    event Action? RewardEarned;

    event Action? Closed;
}

public interface IBannerAdvert : IAdvert
{
    void Hide();
}
