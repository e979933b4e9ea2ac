using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Objectives;

namespace TovrelGame.Configuration.Objectives;

/// <summary>An objective that a level can place. The type of its settings decides how it plays.</summary>
public abstract class ObjectiveConfigBase : PrefabConfigurationBase
{
    protected ObjectiveConfigBase(string prefabName, ObjectiveSettings objective) : base(prefabName)
    {
        AddConfig(Config.ColliderSettings, Colliders.UnitCube);
        AddConfig(Config.ObjectiveSettings, objective);
    }

    protected static WaveObjectiveSettings Waves(params EnemyWaveSettings[] waves) => new(autoStart: true) { Waves = waves };

    protected static InteractiveObjectiveSettings Destroy(string target, string id, string reward) => new()
    {
        ObjectiveType = ObjectiveType.Destroy,
        InteractivePrefabName = target,
        Id = id,
        CompletionRewardPrefabs = new Table<TimeSpan> { [reward] = TimeSpan.FromSeconds(15) },
    };
}

/// <summary>The standard list of waves, and then a boss.</summary>
public abstract class StandardWavesConfig(
    IWaveObjectiveSettingsFactory factory, string prefabName, string[] enemies, string boss, int waves = 10, int multiplier = 1)
    : ObjectiveConfigBase(prefabName, factory.GenerateObjectiveSettings(enemies, boss, waves, multiplier));
