/*
 * Puts the advert card and the banner into the world from their templates, with at most one active
 * card and one banner at a time. Play starts a card, which runs down by itself and reports to the
 * caller through its Ended event, while a banner stays until HideBanner or the next ShowBanner
 * destroys it.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using Quendrel.Services.Adverts;

namespace TovrelGame.Adverts;

/// <summary>Shows the stand-in card and banner. Both stay through a change of scene, as an advert would.</summary>
public sealed class AdvertScreen(World world) : IAdvertScreen
{
    public const string CardTemplate = "AdvertCard.Advert";
    public const string BannerTemplate = "AdvertBanner.Advert";

    private SceneObject? _card;
    private SceneObject? _banner;

    public void Play(Action<AdvertResult> ended)
    {
        // The field isn't cleared when a card ends, so its state is tested as well as its
        // presence. A second request during a card is answered at once and leaves the first
        // caller's card alone.
        if (_card is { IsActive: true, IsDestroyed: false })
        {
            ended(AdvertResult.Failed);
            return;
        }

        _card = Show(CardTemplate);
        _card.Require<AdvertCard>().Ended += ended;
    }

    public void ShowBanner(BannerPosition position)
    {
        HideBanner();
        _banner = Show(BannerTemplate);
        // The banner's first child is what gets placed, so the template must keep the strip there.
        // Its own size is passed back in, so only its place changes.
        var strip = _banner.Transform.Children[0].SceneObject.Rect;
        strip.Pin(PlaceOf(position), strip.SizeDelta.X, strip.SizeDelta.Y);
    }

    public void HideBanner() => _banner?.Destroy();

    private static Alignment PlaceOf(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => Alignment.TopLeft,
        BannerPosition.TopCentre => Alignment.Top,
        BannerPosition.TopRight => Alignment.TopRight,
        BannerPosition.BottomLeft => Alignment.BottomLeft,
        BannerPosition.BottomCentre => Alignment.Bottom,
        BannerPosition.BottomRight => Alignment.BottomRight,
        _ => Alignment.Center,
    };

    private SceneObject Show(string template)
    {
        var instance = world.Instantiate(world.Assets.Get<Template>(template));
        instance.KeepAcrossScenes();
        return instance;
    }
}
