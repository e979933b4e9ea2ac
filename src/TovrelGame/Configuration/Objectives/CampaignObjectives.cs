/*
 * Defines the tutorial, the office levels, the rooftop, the multiplayer objective and the car
 * wreck. The tutorial builds its single wave by hand, and the car wreck is a destroy objective.
 * The others hand two or more enemy names and a boss to StandardWavesConfig, which asks the
 * injected factory for the settings while the object is being constructed.
 */
using Quendrel.Framework.Game.Objectives;
using static TovrelGame.Configuration.Characters.EnemyNames;

namespace TovrelGame.Configuration.Objectives;

public sealed class TutorialObjectiveConfig() : ObjectiveConfigBase("Tutorial.objective", Waves(Crates))
{
    /// <summary>
    /// These must match the prefab names of the TutorialCrate configurations, since the wave refers
    /// to its crates by name alone.
    /// </summary>
    private static string[] CrateNames =>
    [
        "TutorialCrate.gameObject", "TutorialCrate2.gameObject", "TutorialCrate3.gameObject",
        "TutorialCrate4.gameObject", "TutorialCrate5.gameObject", "TutorialCrate6.gameObject",
    ];

    /// <summary>
    /// Starts from the AroundPlayer settings for six crates and 60 seconds, then changes only the
    /// delay and the texts on a copy.
    /// </summary>
    private static EnemyWaveSettings Crates => EnemyWaveSettings.AroundPlayer(CrateNames, seconds: 60) with
    {
        WaveStartDelay = 3,
        Title = "Wield a weapon...",
        Message = "Destroy the crates!",
        CompleteMessage = "Good work!",
    };
}

public sealed class OfficeLobbyObjectiveConfig(IWaveObjectiveSettingsFactory factory)
    : StandardWavesConfig(factory, "OfficeLobby.objective", [Prisoner, Bellboy], Wretch);

public sealed class OfficeLevel1ObjectiveConfig(IWaveObjectiveSettingsFactory factory)
    : StandardWavesConfig(factory, "OfficeLevel1.objective", [Businessman, BusinessShirt], Blobber);

public sealed class OfficeLevel2ObjectiveConfig(IWaveObjectiveSettingsFactory factory)
    : StandardWavesConfig(factory, "OfficeLevel2.objective", [Hoodie, Police], Wretch);

public sealed class OfficeLevel3ObjectiveConfig(IWaveObjectiveSettingsFactory factory)
    : StandardWavesConfig(factory, "OfficeLevel3.objective", [Father, Hobo], Slobber);

/// <summary>
/// Reuses the regular enemies of the first three numbered levels and replaces the defaults of 10
/// waves and multiplier 1 with 15 and 4.
/// </summary>
public sealed class OfficeLevel4ObjectiveConfig(IWaveObjectiveSettingsFactory factory) : StandardWavesConfig(
    factory, "OfficeLevel4.objective", [Father, Hobo, Businessman, BusinessShirt, Hoodie, Police], Wretch, waves: 15, multiplier: 4);

public sealed class RooftopObjectiveConfig(IWaveObjectiveSettingsFactory factory)
    : StandardWavesConfig(factory, "Rooftop.objective", [Firefighter, Military], Wretch);

/// <summary>
/// Same enemies and boss as the rooftop; only the prefab name differs.
/// </summary>
public sealed class MultiplayerObjectiveConfig(IWaveObjectiveSettingsFactory factory)
    : StandardWavesConfig(factory, "Multiplayer.objective", [Firefighter, Military], Wretch);

/// <summary>
/// The target is the prefab name set in CarWreckConfig, and "1000.money" is the name that
/// OneKMoneyConfig produces, so a rename there has to be repeated here.
/// </summary>
public sealed class ClearCarWreckObjectiveConfig()
    : ObjectiveConfigBase("ClearCarWreck.objective", Destroy("CarWreck.gameObject", "ObjectiveCarWreckDestroy", "1000.money"));
