/*
 * On waking, subscribes to the level's completion, its failure and the player's death; any of them
 * sets the time scale to 1 and switches the stick's object off.
 */
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.PlayControls;

/// <summary>Takes the on-screen stick away when the level ends.</summary>
public sealed class StickController(IEventManager events) : Component
{
    protected override void OnWake()
    {
        events.StartListening(EventType.LevelComplete, OnLevelEnded);
        events.StartListening(EventType.LevelFailed, OnLevelEnded);
        events.StartListening(EventType.PlayerDeath, OnLevelEnded);
    }

    private void OnLevelEnded(IEventPayload? payload)
    {
        Clock.TimeScale = 1;
        SceneObject.SetActive(false);
    }
}
