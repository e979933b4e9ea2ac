using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Common.Statistics;

namespace Quendrel.Framework.Common;

/// <summary>The game-wide settings, held by the configuration "Game".</summary>
public sealed record GameSettings
{
    public bool UIElementSelectionDissabled { get; init; }
    public bool IsDebug { get; init; }

    /// <summary>The main menu shows the player's model beside its buttons.</summary>
    public bool IsRichMenu { get; init; }

    public Vector3 ModelWideScreenPosition { get; init; }
    public Vector3 ModelPosition { get; init; }
    public Vector3 ModelRotation { get; init; }
    public Vector3 ModelScale { get; init; }
    public Vector3 ModelWideScreenScale { get; init; }
    public string? ModelPlatformPrefabName { get; init; }
    public Vector3 ModelPlatformWideScreenPosition { get; init; }
    public Vector3 ModelPlatformPosition { get; init; }
    public Vector3 ModelPlatformRotation { get; init; }
    public Vector3 ModelPlatformScale { get; init; }
    public Vector3 ModelPlatformWideScreenScale { get; init; }
    public string? PrimaryFont { get; init; }
    public string? SecondaryFont { get; init; }
    public string? TertiaryFont { get; init; }
    public Color PrimaryColour { get; init; }
    public Color AccentColour { get; init; }
    public Color SecondaryColor { get; init; }
    public IReadOnlyDictionary<InteractionResult, InteractionFeedback>? FeedbackText { get; init; }
    public string? DefaultPlayerCharacter { get; init; }
    public UIAnimationType DefaultMessageDialogAnimation { get; init; }
    public UIAnimationType DefaultInGameDialogAnimation { get; init; }
    public bool? CachePrefabs { get; init; }
    public int LargeSpriteResolution { get; init; }
    public int SmallSpriteResolution { get; init; }
    public string? AndroidGameId { get; init; }
    public string? IosGameId { get; init; }
    public string? GameId { get; init; }
    public SpriteAnchor DefaultBannerPosition { get; init; }
    public bool NavigationAdsDissabled { get; init; }
    public string? MobileAdsInterstatialId { get; init; }
    public string? MobileAdsRewardedId { get; init; }
    public string? MobileAdsBannerId { get; init; }
    public IReadOnlyList<string>? TestDeviceIds { get; init; }
    public string? LevelPlayedRewardPrefab { get; init; }

    /// <summary>The camera cuts to each target that the player acquires.</summary>
    public bool TrailerMode { get; init; }

    public bool EnableBannerAds { get; init; }
    public IReadOnlyList<PlayerAchievement>? Achievements { get; init; }
    public int NavigationAdFrequency { get; init; }

    /// <summary>When set, every object of a level is drawn with this shader.</summary>
    public string? DefaultShaderOverride { get; init; }

    public bool PrewarmShaders { get; init; }
    public IReadOnlyList<GamePrefabType>? PrewarmAssets { get; init; }
    public bool InterstitialAdsDissabled { get; init; }

    /// <summary>Turns on the default button's hint, the rewards panel and the offers that an advert pays for.</summary>
    public bool IsMobile { get; init; }

    /// <summary>The level that is always unlocked and that every mission leads back to.</summary>
    public string? LobbyNavigationLevelName { get; init; }
}
