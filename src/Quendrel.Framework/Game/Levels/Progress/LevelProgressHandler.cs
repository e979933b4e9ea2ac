/*
 * Follows the level from loading to its verdict. Objective events move a counter, and when it
 * falls to zero the level is won, while LevelFailed or PlayerDeath loses it. Both ways pass
 * through the shared LevelOutcome, so Grade runs for the first verdict and not again. Meanwhile
 * Tick takes one snapshot of the inventory and lets Update refresh the display and save at
 * intervals. Points and damage come from the CombatTally, which starts to listen when the level
 * has loaded.
 */
using System.Globalization;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Repository;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Levels.Progress;

/// <summary>Decides when the level is won or lost, grades it, and keeps the player's state and progress saved on the way.</summary>
public sealed class LevelProgressHandler(
    IEventManager events,
    CurrentProgress progress,
    ILevelMapGenerator level,
    LevelOutcome outcome,
    IPlayerInventoryRepository saved,
    IUserInterfaceStyleFacade style,
    World world) : ILevelProgressHandler, IInitializable, ITickable
{
    private const float SnapshotDelay = 1;
    private const float VictoryDelay = 4;

    private readonly CombatTally _tally = new(level, world.Log);
    private readonly SecondGate _updates = new(world.Clock, seconds: 5);
    /// <summary>
    /// Null until the level has loaded, and Tick does nothing before then.
    /// </summary>
    private float? _startedAt;
    private int _objectivesActive;
    /// <summary>
    /// The latest update not yet written. A newer one replaces it, and WriteObjectiveProgress
    /// empties it.
    /// </summary>
    private LevelProgress? _objectiveProgress;
    private LevelProgressPayload? _progressUpdated;
    private UIValues? _result;
    private IInventoryItem?[]? _initialInventory;

    /// <summary>
    /// The subtraction binds before the ??, so this is 0 as long as no start time is set.
    /// </summary>
    private float Elapsed => world.Clock.Time - _startedAt ?? 0;

    public void Initialize()
    {
        // A revive must not find the wave of five seconds ago.
        events.WhenLevelEnds(Update);
        events.StartListening(EventType.LevelFailed, OnLevelLost);
        events.StartListening(EventType.PlayerDeath, OnLevelLost);
        events.ListenUntilLevelEnds(
            (EventType.LevelLoaded, OnLevelLoaded),
            (EventType.ObjectiveSpawned, OnObjectiveSpawned),
            (EventType.ObjectiveComplete, OnObjectiveComplete),
            (EventType.ObjectiveProgressUpdated, OnObjectiveProgressUpdated));
    }

    public void Tick()
    {
        if (_startedAt is null)
            return;

        if (_initialInventory is null && Elapsed >= SnapshotDelay)
            TakeInventorySnapshot();
        if (_updates.Passes())
            Update();
    }

    public WeaponStatistic[] GetLevelWeaponStatistics() => _tally.Weapons;

    /// <summary>
    /// Before the verdict this shows the current points and the stored best time, with no stars.
    /// </summary>
    public UIValues GetLevelCompletionStats() => _result ?? ValuesOf(progress.Record, stars: 0);

    public IInventoryItem?[]? GetInitialInventory() => _initialInventory;

    private void OnLevelLoaded(IEventPayload? payload)
    {
        _startedAt = world.Clock.Time;
        _tally.Listen(events);
    }

    private void OnObjectiveSpawned(IEventPayload? payload)
    {
        _objectivesActive++;
        world.Log.Message($"Objective Spawned : {_objectivesActive}");
    }

    private void OnObjectiveProgressUpdated(IEventPayload? payload)
    {
        if (payload is LevelProgressPayload update)
            _objectiveProgress = update.Progress;
    }

    private void OnObjectiveComplete(IEventPayload? payload)
    {
        // The count goes down even if the level is already decided. With two objectives spawned,
        // the first completion leaves 1 and returns, and the second reaches 0 and wins.
        if (--_objectivesActive != 0 || !outcome.TryDecide(Outcome.Won))
            return;

        // Both steps set the record's points, so pending progress goes first and the grade's
        // figure stands.
        WriteObjectiveProgress();
        Grade();
        events.QueueTriggerEvent(EventType.LevelComplete, style.GetVictoryDialogPayload<object>(), VictoryDelay);
    }

    private void OnLevelLost(IEventPayload? payload)
    {
        // A level can fail and the player die as well, and a player can die after winning. Grading
        // just the first verdict keeps one run from counting as two attempts.
        if (outcome.TryDecide(Outcome.Lost))
            Grade();
    }

    /// <summary>
    /// The new array keeps the items of that moment even if the slots change later. Without a
    /// player it is empty but not null, so Tick doesn't try again.
    /// </summary>
    private void TakeInventorySnapshot() =>
        _initialInventory = Array.ConvertAll(level.GetPlayer1()?.Get<IInventory>()?.InventorySlots ?? [], slot => slot.Item);

    private void Update()
    {
        // A player without a health bar gets neither the display nor the inventory save, but
        // objective progress is still written below.
        if (level.GetPlayer1() is { } player && player.Get<HealthBar>() is { } display)
        {
            var data = saved.GetPlayerInventoryData();
            display.UpdatePoints(Math.Max(_tally.Points, 0));
            display.UpdateMoney(data.Money);
            if (player.Get<IDamageable>() is { } body)
            {
                (data.Health, data.Shield) = (body.Health, body.Shield);
                saved.SaveInventory(data, forcePersist: false);
            }
        }

        WriteObjectiveProgress();
    }

    private void WriteObjectiveProgress()
    {
        if (_objectiveProgress is null)
            return;

        var record = progress.Record;
        (record.points, record.Objective) = (Math.Max(_tally.Points, 0), _objectiveProgress.Objective);
        // Emptied before the save and the event, so that an update raised by one of their
        // listeners is kept for the next round and not wiped.
        _objectiveProgress = null;
        progress.Save(record);

        // Its listeners read the record and keep nothing of the payload, and the level's record is the same one each time.
        if (!ReferenceEquals(_progressUpdated?.Progress, record))
            _progressUpdated = new LevelProgressPayload(record);
        events.TriggerEvent(EventType.LevelProgressUpdated, _progressUpdated);
    }

    private void Grade()
    {
        var record = progress.Record;
        var stars = CountStars();
        record.points = _tally.Points;
        record.levelAttempts++;
        record.lastAttemptedOn = world.Calendar.GetLocalNow().DateTime.ToString(CultureInfo.InvariantCulture);
        // The record keeps the best stars ever earned, whereas the result below shows those of
        // this run.
        record.starsAwarded = Math.Max(record.starsAwarded, stars);
        if (outcome.Result == Outcome.Won)
        {
            record.lastCompletedOn = record.lastAttemptedOn;
            record.bestCompletionTime = CompletionTime.Best(record.bestCompletionTime, Elapsed);
        }

        _result = ValuesOf(record, stars);
        progress.Save(record);
    }

    private UIValues ValuesOf(LevelProgress record, int stars) =>
        new(stars, _tally.Points, record.bestCompletionTime ?? CompletionTime.None);

    private int CountStars()
    {
        if (outcome.Result != Outcome.Won)
            return 0;
        // An enemy that can't be damaged counts as still standing, and a level without enemies
        // passes.
        if (level.GetEnemies().Exists(enemy => enemy.Get<IDamageable>() is not { IsDead: true }))
            return 1;
        // With an expected time of 120, a win at 120 seconds earns 2 stars and one at 119 earns 3,
        // or 4 if no damage was taken. Without a current level the comparison is false and the
        // time doesn't matter.
        if (Elapsed >= progress.Level?.ExpectedCompletionTime)
            return 2;
        return _tally.DamageTaken == 0 ? 4 : 3;
    }
}
