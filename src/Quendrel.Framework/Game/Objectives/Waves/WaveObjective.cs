/*
 * Plays a level's waves in order and reports how far the player has got. The LevelLoaded handler
 * restores or renews the status and queues the waves still to play, and SpawnNextWave starts the
 * first. From then on a once-a-second Tick drives the current wave, whose events update the shared
 * status and the display and, on completion, start the next wave. When the queue is empty,
 * Complete saves the finished status and announces it, unless the player has died.
 */
using System.Globalization;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels.Progress;
using Quendrel.Framework.Repository;

namespace Quendrel.Framework.Game.Objectives.Waves;

/// <summary>Runs its waves one after another. An unfinished run resumes at the wave that it had reached.</summary>
public sealed class WaveObjective(
    IEventManager events, IPrefabConfigurationProvider configurations, CurrentProgress progress, IEnemyWaveFactory waveFactory, Clock clock)
    : ObjectiveBehaviour<WaveObjectiveSettings>(events, configurations), IWaveObjectiveStatus, IDrawnAhead
{
    /// <summary>
    /// Gates the routine saves from Tick and SpawnNextWave. OnLevelLoaded and Complete call
    /// SaveObjectiveProgress directly, so their reports do not wait for it.
    /// </summary>
    private readonly SecondGate _saves = new(clock, seconds: 10);
    private readonly LevelProgressPayload _report = new(new LevelProgress());
    private WaveObjectiveStatus _status = new();
    /// <summary>
    /// Null until the level has loaded, which is how Tick tells a level still loading from one that
    /// has no waves.
    /// </summary>
    private Queue<EnemyWaveSettings>? _enemyWaves;
    private EnemyWave? _currentWave;

    public IWaveObjective Status => _status;

    /// <summary>The most enemies of each template that one of its waves brings, in the order in which they first appear.</summary>
    public IEnumerable<(string Template, int Count)> Roster => Settings.Waves
        .Where(static wave => wave.SpawnType == EnemySpawnType.SpawnType.SequentialAroundPlayer)
        .SelectMany(static wave => wave.Enemies.CountBy(static name => name))
        .GroupBy(static count => count.Key, StringComparer.OrdinalIgnoreCase)
        .Select(static counts => (counts.Key, counts.Max(static count => count.Value)));

    /// <summary>
    /// Created at first use and then kept, so Gather and the wave handlers share one display and
    /// the kill texts it spelled at load.
    /// </summary>
    private WaveDisplay Display => field ??= World.Container.Create<WaveDisplay>();

    public static string TimerFormat(float seconds)
    {
        // Cuts off the fraction and treats negative time as zero: 75.9 gives 75 and so "1:15", and
        // -0.5 gives "0:00".
        var whole = (int)Math.Max(seconds, 0);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }

    public void Gather(DrawnAhead ahead) => Display.Gather(ahead);

    // The level's progress keeps only the newest report, and reads only its objective: one report serves, told the status each time.
    public void SaveObjectiveProgress()
    {
        // Set again at each save because OnLevelLoaded may have replaced the status object.
        _report.Progress.Objective = _status;
        Events.TriggerEvent(EventType.ObjectiveProgressUpdated, _report);
    }

    protected override void OnStart()
    {
        Events.StartListening(EventType.LevelLoaded, OnLevelLoaded);
        // Ticks may come before the level has loaded; they do nothing while both the wave and the
        // queue are null.
        CallRepeating(0, 1, Tick);
    }

    private void OnLevelLoaded(IEventPayload? payload)
    {
        var waves = Settings.Waves;
        _status = progress.Record.Objective is WaveObjectiveStatus { IsComplete: false } unfinished ? unfinished : new();
        (_status.Kills, _status.IsFailed, _status.TotalWaves) = (0, false, waves.Count);
        // Turns the one-based number of the wave reached into the count of waves to skip, since
        // SpawnNextWave adds one again. A saved 3 of 5 becomes 2, so two waves are skipped and the
        // third starts as number 3. A new status gives -1, which is raised to 0.
        _status.CurrentWaveNumber = Math.Max(Math.Min(_status.CurrentWaveNumber, waves.Count) - 1, 0);
        // The skip counts places in the sorted order, not WaveIndex values, so gaps in the indices
        // do no harm.
        _enemyWaves = new Queue<EnemyWaveSettings>(waves.OrderBy(wave => wave.WaveIndex).Skip(_status.CurrentWaveNumber));
        Display.SpellKills(_enemyWaves);
        SaveObjectiveProgress();

        Events.StartListening(EventType.PlayerDeath, OnPlayerDeath);
        // Comes before the announcement, so listeners find the status already at its first wave. A
        // false result is ignored here, because Tick completes an objective without waves.
        SpawnNextWave();
        Announce(EventType.ObjectiveSpawned);
    }

    /// <summary>
    /// Blocks Complete until the next level load clears the flag.
    /// </summary>
    private void OnPlayerDeath(IEventPayload? payload) => _status.IsFailed = true;

    private void Tick()
    {
        if (_currentWave is { } wave)
        {
            wave.SpawnObjects();
            wave.Tick();
            PersistProgress();
        }
        else if (_enemyWaves is not null)
        {
            // With no waves at all it ends here, by when the level's other objectives have announced themselves.
            Complete();
        }
    }

    private void PersistProgress()
    {
        if (_saves.Passes())
            SaveObjectiveProgress();
    }

    private bool SpawnNextWave()
    {
        if (_enemyWaves is null || !_enemyWaves.TryDequeue(out var settings))
            return false;

        // The handlers below capture this local rather than the field, so each stays bound to the
        // wave that raised it. The field never returns to null once a wave has been created.
        var wave = _currentWave = waveFactory.Create(settings);
        wave.OnWaveCompleted += () => OnWaveCompleted(wave);
        wave.OnWaveEnemyKilled += () => OnEnemyKilled(wave);
        wave.OnWaveStarted += () => OnWaveStarted(wave);
        wave.OnWaveCountDown += () => OnWaveCountdown(wave);
        wave.Name = (++_status.CurrentWaveNumber).ToString(CultureInfo.InvariantCulture);
        (_status.WaveStartActive, _status.WaveActive) = (true, false);
        // Started after the handlers, name and flags are set, so that events raised during the
        // start find them in place.
        wave.StartWaveAsync();
        PersistProgress();
        return true;
    }

    private void OnWaveCountdown(EnemyWave wave)
    {
        if (wave.StartDelayTimer > 0)
            _status.WaveStartTimer = TimerFormat(wave.StartDelayTimer);
        else
            (_status.WaveStartActive, _status.WaveActive) = (false, true);

        // At zero the entry is shown a last time with its final value and then removed, as the
        // flags have just been switched.
        Display.ShowCountdown(wave, remove: false);
        if (!_status.WaveStartActive)
            Display.ShowCountdown(wave, remove: true);
    }

    private void OnWaveStarted(EnemyWave wave)
    {
        // Puts the new wave's own kill count into the status and display, replacing that of the
        // wave before.
        OnEnemyKilled(wave);
        Display.ShowWave(_status);
    }

    private void OnEnemyKilled(EnemyWave wave)
    {
        _status.Kills = wave.Kills.Count;
        Display.ShowKills(wave);
    }

    private void OnWaveCompleted(EnemyWave wave)
    {
        Display.ShowWave(_status);
        wave.ClearAllListeners();
        if (!SpawnNextWave())
            Complete();
    }

    // A shot that outlives the player may still clear the last wave; a revive must then come back to that wave, not the first.
    private void Complete()
    {
        if (_status.IsComplete || _status.IsFailed)
            return;

        // Set before saving, so that a later load sees a finished run and starts anew instead of
        // resuming.
        _status.IsComplete = true;
        SaveObjectiveProgress();
        Announce(EventType.ObjectiveComplete);
    }
}
