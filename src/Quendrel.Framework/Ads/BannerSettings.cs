using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Services.Adverts;

namespace Quendrel.Framework.Ads;

internal static class BannerSettings
{
    /// <summary>The configured place of the banner; null for any but the middle of the top or bottom edge.</summary>
    public static BannerPosition? FindBannerPosition(this GameSettings? settings) => settings?.DefaultBannerPosition switch
    {
        SpriteAnchor.TopCentre => BannerPosition.TopCentre,
        SpriteAnchor.BottomCentre => BannerPosition.BottomCentre,
        _ => null,
    };
}
