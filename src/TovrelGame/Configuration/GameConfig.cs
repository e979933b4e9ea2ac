/*
 * Gathers the settings that apply to the whole game into one GameSettings object. The constructor
 * combines fixed values with three injected sources: the device decides the shader, the start
 * options decide the online mode, and the accounts supply the advertising identifiers and feed the
 * achievements. Everything is read once, during construction, so later changes to those sources do
 * not reach the stored values.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Configuration;
using TovrelGame.Configuration.Characters;

namespace TovrelGame.Configuration;

/// <summary>The configuration "Game": the game-wide settings, the theme's colours and the switch of the online mode.</summary>
public sealed class GameConfig : PrefabConfigurationBase
{
    public GameConfig(IDevice device, StartOptions options, ServiceAccounts accounts) : base("Game")
    {
        // Kept as a property of this class rather than in GameSettings, so code that needs it must
        // hold the GameConfig itself.
        MultiplayerEnabled = options.Online;
        // The player character, lobby level, reward and platform are given by name and must match
        // templates or levels defined elsewhere. On a low-quality device the default shader
        // becomes Unlit; otherwise the override is null and imposes none. The model and its
        // platform have separate wide-screen positions and scales, so adjust both sets together:
        // the model's scale, for instance, falls from 300 to 95.
        AddConfig(Config.GameSettings, new GameSettings
        {
            DefaultPlayerCharacter = PlayerMercenaryConfig.TemplateName,
            LobbyNavigationLevelName = "GameLobby",
            LevelPlayedRewardPrefab = "5000.money",
            Achievements = Ranks.Create(accounts),
            FeedbackText = FeedbackTexts.Create(),
            IsRichMenu = true,
            IsMobile = true,

            ModelPosition = new(0, 125, -300),
            ModelRotation = new(0, 180, 0),
            ModelScale = new Vector3(300),
            ModelWideScreenPosition = new(0, 33, -250),
            ModelWideScreenScale = new Vector3(95),

            ModelPlatformPrefabName = "BrickPlatform.platform",
            ModelPlatformPosition = new(0, 50, -300),
            ModelPlatformRotation = new(-95, 0, 0),
            ModelPlatformScale = new Vector3(200),
            ModelPlatformWideScreenPosition = new(0, 0, -250),
            ModelPlatformWideScreenScale = new Vector3(100),

            PrimaryFont = "PrimaryFont",
            SecondaryFont = "SecondaryFont",
            TertiaryFont = "TertiaryFont",
            PrimaryColour = PrimaryColor,
            SecondaryColor = SecondaryColor,
            AccentColour = AccentColour,
            DefaultMessageDialogAnimation = UIAnimationType.Elastic,
            DefaultInGameDialogAnimation = UIAnimationType.FadeIn,

            LargeSpriteResolution = 456,
            SmallSpriteResolution = 512,
            DefaultShaderOverride = device.IsLowQuality() ? nameof(Shader.Unlit) : null,

            NavigationAdsDissabled = true,
            NavigationAdFrequency = 10,
            DefaultBannerPosition = SpriteAnchor.BottomCentre,
            GameId = accounts.VideoAdvertsGameId,
            AndroidGameId = accounts.VideoAdvertsGameId,
            IosGameId = accounts.VideoAdvertsGameId,
            MobileAdsInterstatialId = accounts.InterstitialUnit,
            MobileAdsRewardedId = accounts.RewardedUnit,
            MobileAdsBannerId = accounts.BannerUnit,
            TestDeviceIds = accounts.TestDevices,
        });
    }

    /// <summary>
    /// The theme colours are static, so other code can use them without a GameConfig. The
    /// constructor reads the same properties, which keeps the settings in step with them.
    /// </summary>
    public static Color PrimaryColor => Color.White;

    public static Color SecondaryColor => Color.Red;

    public static Color AccentColour => Color.Green;

    /// <summary>Off unless the game was started with the online option.</summary>
    public bool MultiplayerEnabled { get; }
}
