using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Objectives.Waves;

public interface IEnemyWaveFactory
{
    EnemyWave Create(EnemyWaveSettings settings);
}

/// <param name="level">The level being played, which only a level's scene has.</param>
public sealed class EnemyWaveFactory(
    SpawnServices spawning,
    IEventManager events,
    IGamePrefabRepository templates,
    IPrefabConfigurationProvider configurations,
    Lazy<ILevelMapGenerator>? level = null) : IEnemyWaveFactory
{
    public EnemyWave Create(EnemyWaveSettings settings) => settings.SpawnType == EnemySpawnType.SpawnType.SequentialAroundPlayer
        ? new SequentialAroundPlayerWave(settings, events, spawning, templates, Level, configurations)
        : new DefaultWave(settings, events, templates, spawning);

    private ILevelMapGenerator Level =>
        level?.Value ?? throw new InvalidOperationException("Only a level's scene brings enemies around the player.");
}

/// <summary>Stands in for the spawn types that have no behaviour. None of its enemies ever comes, so none is waited for.</summary>
public sealed class DefaultWave(EnemyWaveSettings settings, IEventManager events, IGamePrefabRepository templates, SpawnServices spawning)
    : EnemyWave(settings, events, templates, spawning)
{
    protected override void StartWave()
    {
        while (EnemyCount > 0)
            Enlist(null);
    }
}
