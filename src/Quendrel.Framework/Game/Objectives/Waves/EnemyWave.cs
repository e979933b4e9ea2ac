using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Objectives.Waves;

public sealed class WaveObjectivePayload(EnemyWave wave) : MessageEventPayload
{
    public EnemyWave Wave => wave;

    public string? Title => wave.Settings.Title;
}

/// <summary>A running wave: it counts down, starts, and is complete when none of its enemies is left to come or to kill.</summary>
public abstract class EnemyWave(EnemyWaveSettings settings, IEventManager events, IGamePrefabRepository templates, SpawnServices spawning)
    : PrefabSpawner(templates, spawning)
{
    private const float OutOfTheWorld = -30;

    private readonly List<(Guid Id, SceneObject Unit)> _living = [];
    private readonly List<Guid> _kills = [];
    private int _struck;

    public event Action? OnWaveEnemyKilled;

    public event Action? OnWaveCompleted;

    public event Action? OnWaveStarted;

    public event Action? OnWaveCountDown;

    public EnemyWaveSettings Settings => settings;

    public int WaveIndex => settings.WaveIndex;

    public string Name { get; set; } = "";

    public IReadOnlyList<Guid> Kills => _kills;

    /// <summary>The planned enemies, less any that turned out to be beyond killing.</summary>
    public int EnemyCount => Planned(settings) - _struck;

    public bool Complete { get; private set; }

    /// <summary>Seconds left of the countdown; -1 once the wave has started.</summary>
    public float StartDelayTimer { get; protected set; }

    /// <summary>Seconds left of the wave's duration, counted from the beginning of its countdown.</summary>
    public float WaveDurationRemaining { get; private set; } = (float)settings.WaveDuration.TotalSeconds;

    /// <summary>True until the wave starts.</summary>
    public bool StartWaveDelay { get; private set; } = true;

    protected IEventManager Events => events;

    protected bool IsPlayerKilled { get; private set; }

    /// <summary>The enemies that a wave plans to bring, its boss among them.</summary>
    public static int Planned(EnemyWaveSettings settings) => settings.Enemies.Count + (string.IsNullOrEmpty(settings.Boss) ? 0 : 1);

    public IEnumerable<string> GetEnemies() =>
        string.IsNullOrEmpty(settings.Boss) ? settings.Enemies : settings.Enemies.Append(settings.Boss);

    public virtual void StartWaveAsync()
    {
        _kills.EnsureCapacity(EnemyCount);
        events.StartListening(EventType.PlayerDeath, OnPlayerDeath);
        events.StartListening(EventType.UnitActorDeath, OnDeath);
        events.StartListening(EventType.ObjectDestroyed, OnDeath);
    }

    /// <summary>Moves the wave on by a second.</summary>
    public void Tick()
    {
        if (!StartWaveDelay)
        {
            StrikeLost();
            CompleteIfCleared();
        }
        else if (StartDelayTimer > 0)
        {
            StartDelayTimer = Math.Max(StartDelayTimer - 1, 0);
            OnWaveCountDown?.Invoke();
        }
        else
        {
            (StartWaveDelay, StartDelayTimer) = (false, -1);
            StartWave();
        }

        WaveDurationRemaining = Math.Max(WaveDurationRemaining - 1, 0);
    }

    public void ClearAllListeners() => OnWaveEnemyKilled = OnWaveCompleted = OnWaveStarted = OnWaveCountDown = null;

    protected abstract void StartWave();

    protected void AnnounceStart()
    {
        events.TriggerEvent(EventType.ObjectiveWaveStarted, new WaveObjectivePayload(this) { Message = settings.Message });
        OnWaveStarted?.Invoke();
    }

    /// <summary>Takes in a planned enemy. The wave doesn't wait for one that couldn't be made or can't be hurt.</summary>
    protected void Enlist(SceneObject? unit)
    {
        if (unit?.Get<IDamageable>() is { } body)
            _living.Add((body.Id, unit));
        else
            Strike();
    }

    private void Strike()
    {
        _struck++;
        OnWaveEnemyKilled?.Invoke();
    }

    // A blast can throw a crate off the edge of the floor.
    private void StrikeLost()
    {
        for (var lost = _living.RemoveAll(static enemy => IsLost(enemy.Unit)); lost > 0; lost--)
            Strike();

        static bool IsLost(SceneObject unit) => !unit.IsAlive() || unit.Transform.Position.Y < OutOfTheWorld;
    }

    private void OnPlayerDeath(IEventPayload? payload) => IsPlayerKilled = true;

    private void OnDeath(IEventPayload? payload)
    {
        if (payload is not GameObjectEventPayload death || IndexOfLiving(death.GameObject) is not (>= 0 and var at))
            return;

        _kills.Add(_living[at].Id);
        _living.RemoveAt(at);
        OnWaveEnemyKilled?.Invoke();
        CompleteIfCleared();
    }

    // Told of every death and destruction in the level, so it looks without making a predicate each time.
    private int IndexOfLiving(SceneObject unit)
    {
        for (var i = 0; i < _living.Count; i++)
        {
            if (_living[i].Unit == unit)
                return i;
        }

        return -1;
    }

    private void CompleteIfCleared()
    {
        if (Complete || _kills.Count < EnemyCount)
            return;

        events.TriggerEvent(EventType.ObjectiveWaveComplete, new WaveObjectivePayload(this) { Message = settings.CompleteMessage });
        events.StopListening(EventType.PlayerDeath, OnPlayerDeath);
        events.StopListening(EventType.UnitActorDeath, OnDeath);
        events.StopListening(EventType.ObjectDestroyed, OnDeath);
        Complete = true;
        OnWaveCompleted?.Invoke();
    }
}
