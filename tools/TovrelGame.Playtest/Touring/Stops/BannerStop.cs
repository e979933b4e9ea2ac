using Quendrel.Framework.Common;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>The stand-in banner advert, which only a game that enables banners shows, and not in the main menu or a level.</summary>
internal sealed class BannerStop : IStop
{
    private const float BannerDelay = 10.5f;

    public string Name => "banner";

    public void Visit(Tour tour)
    {
        var game = tour.Start();
        game.ChangeSetting(nameof(GameSettings.EnableBannerAds), true);
        game.Open(SceneNames.Statistics);
        tour.Photograph("advert-banner", afterSeconds: BannerDelay);
    }
}
