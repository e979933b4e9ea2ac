namespace Quendrel.Services.Adverts;

public enum AdvertResult
{
    Failed,
    Skipped,
    Finished,
}

public enum BannerPosition
{
    TopLeft,
    TopCentre,
    TopRight,
    BottomLeft,
    BottomCentre,
    BottomRight,
    Centre,
}

/// <summary>Where the stand-in services show what takes the place of an advert.</summary>
public interface IAdvertScreen
{
    /// <summary>Covers the game and reports once how that ended. It fails at once while another advert is showing.</summary>
    void Play(Action<AdvertResult> ended);

    void ShowBanner(BannerPosition position);

    void HideBanner();
}
