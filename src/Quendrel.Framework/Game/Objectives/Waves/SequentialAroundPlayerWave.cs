/*
 * Spreads a wave's enemies over time by means of a queue of due times. When the base class's
 * countdown ends, Tick calls StartWave, which fills the queue; each SpawnObjects call then takes
 * at most one enemy from its head. Bring makes the unit and enlists it with the base class, which
 * tracks its death.
 */
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Objectives.Waves;

/// <summary>Brings its enemies one at a time, each on a circle around the player, and the boss last.</summary>
public sealed class SequentialAroundPlayerWave(
    EnemyWaveSettings settings,
    IEventManager events,
    SpawnServices spawning,
    IGamePrefabRepository templates,
    ILevelMapGenerator level,
    IPrefabConfigurationProvider configurations) : EnemyWave(settings, events, templates, spawning)
{
    // The ticks land on frames, so two of them may be a little less than a second apart.
    private const float TickJitter = 0.05f;

    private readonly Queue<(float Due, string Name)> _enemyQueue = [];

    public override void StartWaveAsync()
    {
        base.StartWaveAsync();
        StartDelayTimer = Math.Max(Settings.WaveStartDelay, 0);
    }

    public override void SpawnObjects()
    {
        // An enemy that is due stays in the queue while there is no player to place it around.
        if (_enemyQueue.TryPeek(out var next) && next.Due <= World.Clock.Time + TickJitter && level.GetPlayer1() is { } player)
            Bring(_enemyQueue.Dequeue().Name, player.Transform.Position);
    }

    protected override void StartWave()
    {
        // A player killed during the countdown leaves the queue empty and the start unannounced.
        if (IsPlayerKilled)
            return;

        AnnounceStart();
        var (start, duration, count) = (World.Clock.Time, (float)Settings.WaveDuration.TotalSeconds, Settings.Enemies.Count);
        // Five enemies over 20 seconds with an offset of 2 come 20 / 5 - 2 = 2 seconds apart, at
        // 0, 2, 4, 6 and 8; a boss follows at 20.
        for (var i = 0; i < count; i++)
            _enemyQueue.Enqueue((start + i * (duration / count - Settings.SpawnOffset), Settings.Enemies[i]));
        if (Settings.Boss is { Length: > 0 } boss)
            _enemyQueue.Enqueue((count > 0 ? start + duration : start, boss));
    }

    private void Bring(string name, Vector3 centre)
    {
        SceneObject? unit = null;
        World.Log.Guard(() => unit = SpawnEnemyUnit(name, Settings.SpawnRadius, centre, withHealthBar: true));
        // If no unit was made, Enlist gets null and strikes it from the count, so the wave can
        // still be completed.
        Enlist(unit);
        if (unit is not null && configurations.GetConfigFor(unit) is { } config && config.ValueOr(Config.IsBoss, false))
            Events.TriggerEvent(EventType.BossSpawned, new UnitActorEventPayload(unit, config));
    }
}
