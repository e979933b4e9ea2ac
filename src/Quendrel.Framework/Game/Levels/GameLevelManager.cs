/*
 * Translates level events into camera cues and, once the level is over, into the overlay dialog
 * that closes it. Initialise does the wiring, after which everything runs from event callbacks.
 * Victory and defeat meet in End, where a flag lets the first ending through and drops later ones.
 * The verdict itself is read from the shared LevelOutcome, which this class never sets.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels.Progress;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Levels;

public interface ILevelManager
{
    void Initialise();
}

/// <summary>Directs the level: gives the camera its cues, and opens the dialog that ends it.</summary>
public sealed class GameLevelManager(
    IEventManager events, IPrefabConfigurationProvider configurations, IUserInterfaceStyleFacade style, LevelOutcome outcome, World world)
    : ILevelManager
{
    private const float IntroSeconds = 2;
    private const float VictoryDialogDelay = 1;
    private const float DefeatDialogDelay = 2;

    private bool _isEnding;

    public void Initialise()
    {
        events.StartListening(EventType.LevelComplete, OnLevelComplete);
        events.StartListening(EventType.PlayerDeath, OnPlayerDeath);
        events.StartListening(EventType.LevelLoaded, OnLevelLoaded);
        events.StartListening(EventType.PlayerHit, _ => Cue(CameraCues.TakeDamage));
        events.StartListening(EventType.InventoryItemWielded, OnItemWielded);
        events.StartListening(EventType.BossSpawned, OnBossSpawned);
        // Missing game settings count as trailer mode being off, so the third-person cues below
        // stay unwired.
        if (configurations.FindGameSettings() is not { TrailerMode: true })
            return;

        events.StartListening(EventType.TargetAcquired, _ => Cue(CameraCues.IsThirdPerson, true));
        events.StartListening(EventType.TargetLost, _ => Cue(CameraCues.IsThirdPerson, false));
    }

    private void OnLevelLoaded(IEventPayload? payload)
    {
        Cue(CameraCues.Intro);
        After(IntroSeconds, () => Cue(CameraCues.Movement));
    }

    private void OnLevelComplete(IEventPayload? payload) =>
        End(CameraCues.LevelComplete, VictoryDialogDelay, style.GetVictoryDialogPayload<object>());

    private void OnPlayerDeath(IEventPayload? payload)
    {
        // LevelComplete is queued with a delay after the win, so the player can still die in
        // between. Calling End here would set the flag and shut out the victory dialog that is yet
        // to come.
        if (outcome.Result == Outcome.Won)
            Cue(CameraCues.Death);
        else
            End(CameraCues.Death, DefeatDialogDelay, style.GetDefeatDialogPayload<object>());
    }

    private void End(string cue, float delay, IEventPayload dialog)
    {
        if (_isEnding)
            return;

        // Never cleared, so one instance shows one ending dialog.
        _isEnding = true;
        Cue(cue);
        After(delay, () => events.TriggerEvent(EventType.ShowOverlayDialog, dialog));
    }

    private void OnItemWielded(IEventPayload? payload)
    {
        if (payload is not InventoryItemEventPayload { InventoryOwner.Layer: (int)Layers.Player } wielded)
            return;

        // Three answers: an empty hand gives false, a weapon gives its own IsMelee, and an item
        // without weapon settings gives null, which leaves the camera as it is.
        var isMelee = wielded.Item is null ? false : wielded.ItemConfig.Find<WeaponSettings>(Config.WeaponSettings)?.IsMelee;
        if (isMelee is not null)
            Cue(CameraCues.CloseCombat, isMelee);
        // A ranged weapon or an empty hand goes back to the movement camera, while a melee weapon
        // stops at the close combat cue.
        if (isMelee == false)
            Cue(CameraCues.Movement);
    }

    private void OnBossSpawned(IEventPayload? payload)
    {
        if (payload is UnitActorEventPayload boss)
            world.Log.Message($"GameLevelManager: Boss Spawned: {boss.UnitActor.Name}");
    }

    private void Cue(string cue, bool? value = null) => world.Graphics.SetupCameraAnimation(cue, value);

    private void After(float seconds, Action action) => world.Timers.CallLater(seconds, action, world.Container);
}
