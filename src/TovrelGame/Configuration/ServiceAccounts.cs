namespace TovrelGame.Configuration;

/// <summary>What the outside services know this game by. The defaults belong to no real account.</summary>
public sealed record ServiceAccounts
{
    public string VideoAdvertsGameId { get; init; } = "tovrel";
    public string InterstitialUnit { get; init; } = "tovrel-interstitial";
    public string RewardedUnit { get; init; } = "tovrel-rewarded";
    public string BannerUnit { get; init; } = "tovrel-banner";
    public IReadOnlyList<string> TestDevices { get; init; } = ["test-device-1", "test-device-2"];

    /// <summary>An invitation ends with this address, followed by <see cref="ApplicationId"/>.</summary>
    public string StorePage { get; init; } = "https://store.example/games/";

    public string ApplicationId { get; init; } = "tovrel";

    /// <summary>An achievement's identifier is this, followed by its rank.</summary>
    public string AchievementPrefix { get; init; } = "tovrel-rank-";
}
