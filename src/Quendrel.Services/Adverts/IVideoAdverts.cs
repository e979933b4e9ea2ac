namespace Quendrel.Services.Adverts;

/// <summary>An advertising service that shows videos and a banner by the name of their placement.</summary>
public interface IVideoAdverts
{
    BannerPosition BannerPosition { get; set; }

    /// <summary>Without a game identifier nothing is ever ready.</summary>
    void Initialize(string? gameId);

    /// <summary>Adding a listener twice counts once.</summary>
    void AddListener(IVideoAdvertListener listener);

    void RemoveListener(IVideoAdvertListener listener);

    void Load(string placement);

    bool IsReady(string placement);

    /// <summary>Uses the placement up until it is loaded again.</summary>
    void Show(string placement);

    void ShowBanner(string placement);

    void HideBanner();
}

public interface IVideoAdvertListener
{
    void OnError(string message);

    void OnFinished(string placement, AdvertResult result);
}
