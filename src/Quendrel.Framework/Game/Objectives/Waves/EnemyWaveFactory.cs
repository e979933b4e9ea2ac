using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Templates;

namespace Quendrel.Framework.Game.Objectives.Waves;

public interface IEnemyWaveFactory
{
    EnemyWave Create(EnemyWaveSettings settings);
}

public sealed class EnemyWaveFactory(
    Container container, IEventManager events, IGamePrefabRepository templates, IPrefabConfigurationProvider configurations)
    : IEnemyWaveFactory
{
    public EnemyWave Create(EnemyWaveSettings settings) => settings.SpawnType == EnemySpawnType.SpawnType.SequentialAroundPlayer
        ? new SequentialAroundPlayerWave(settings, events, container, templates, container.Resolve<ILevelMapGenerator>(), configurations)
        : new DefaultWave(settings, events, templates, container);
}

/// <summary>Stands in for the spawn types that have no behaviour. None of its enemies ever comes, so none is waited for.</summary>
public sealed class DefaultWave(EnemyWaveSettings settings, IEventManager events, IGamePrefabRepository templates, Container container)
    : EnemyWave(settings, events, templates, container)
{
    protected override void StartWave()
    {
        while (EnemyCount > 0)
            Enlist(null);
    }
}
