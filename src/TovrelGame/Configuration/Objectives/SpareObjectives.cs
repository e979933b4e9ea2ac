/*
 * Holds further objectives of four sorts: a plain one with default settings, waves listed by hand,
 * targets to destroy, and a composite that refers to another objective. Waves and Destroy from
 * ObjectiveConfigBase build most of the settings, while one type takes the factory route through
 * StandardWavesConfig. Enemies, rewards and nested objectives are linked by name only, so the
 * compiler does not notice a name that no longer matches.
 */
using Quendrel.Framework.Game.Objectives;
using static Quendrel.Framework.Game.Objectives.EnemyWaveSettings;
using static TovrelGame.Configuration.Characters.EnemyNames;

namespace TovrelGame.Configuration.Objectives;

// None of these is registered. A level can place one once it has a line in ConfigurationInstaller and a flag in
// ObjectiveAssets; of these, only "EndPoint.objective" has its flag already.
public sealed class ObjectiveConfig() : ObjectiveConfigBase("EndPoint.objective", new ObjectiveSettings());

public sealed class WaveObjectiveConfig() : ObjectiveConfigBase("WaveObjective.objective", Waves(AroundPlayer([Human], seconds: 30)));

/// <summary>
/// Enumerable.Repeat fills each wave with seven entries of the same enemy. Only the second wave
/// sets WaveIndex; the first keeps what AroundPlayer gives it.
/// </summary>
public sealed class WaveObjective2Config() : ObjectiveConfigBase("WaveObjective2.objective", Waves(
    AroundPlayer([.. Enumerable.Repeat(Human, 7)], seconds: 30),
    AroundPlayer([.. Enumerable.Repeat(Human, 7)], seconds: 30) with { WaveIndex = 2 }));

/// <summary>
/// Five different enemies come first, then four of one kind; repeating a name in the list is how a
/// wave asks for several.
/// </summary>
public sealed class WaveObjective3Config() : ObjectiveConfigBase("WaveObjective3.objective", Waves(
    AroundPlayer([Bellboy, Businessman, BusinessShirt, Father, Firefighter], seconds: 30),
    AroundPlayer([Bellboy, Bellboy, Bellboy, Bellboy], seconds: 30) with { WaveIndex = 2 }));

public sealed class WaveObjective4Config() : ObjectiveConfigBase("WaveObjective4.objective", Waves(
    AroundPlayer([Prisoner, Police, Military, Hoodie, Hobo], seconds: 30)));

/// <summary>
/// Passes neither waves nor multiplier, so the defaults of 10 and 1 apply.
/// </summary>
public sealed class WaveObjective5Config(IWaveObjectiveSettingsFactory factory)
    : StandardWavesConfig(factory, "WaveObjective5.objective", [Businessman, Bellboy], Brute);

/// <summary>
/// The target is an enemy name, not a prop. The four character objectives share that target and
/// differ in prefab name and Id.
/// </summary>
public sealed class CharacterObjective1Config()
    : ObjectiveConfigBase("InteractiveObjective1.objective", Destroy(Human, "Objective1", "10000.money"));

public sealed class CharacterObjective2Config()
    : ObjectiveConfigBase("InteractiveObjective2.objective", Destroy(Human, "Objective2", "10000.money"));

/// <summary>
/// Names a larger reward than the other three: "25000.money" instead of "10000.money".
/// </summary>
public sealed class CharacterObjective3Config()
    : ObjectiveConfigBase("InteractiveObjective3.objective", Destroy(Human, "Objective3", "25000.money"));

public sealed class CharacterObjective4Config()
    : ObjectiveConfigBase("InteractiveObjective4.objective", Destroy(Human, "Objective4", "10000.money"));

/// <summary>
/// Points to CharacterObjective1Config by its prefab name, so the two strings must stay equal.
/// </summary>
public sealed class CompositeObjective1Config() : ObjectiveConfigBase(
    "CompositeObjective.objective", new CompositeObjectiveSettings { Objectives = ["InteractiveObjective1.objective"] });
