/*
 * Drives a disc's radius, colour and visibility from three events that Initialise subscribes to,
 * after hiding the disc. A change of slot takes the radius from the held item's configuration and
 * shows the disc in green. Gaining a target turns it red, and losing that same target turns it
 * green again, with _currentTarget linking the two.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>The disc under the player: as wide as his weapon reaches, and red while he has a target.</summary>
public sealed class RangePreviewVisual(IEventManager events) : Component, IPreviewVisual
{
    /// <summary>
    /// Stands until a slot change brings an item with a configured range.
    /// </summary>
    private const float InitialRadius = 10;
    private const float Opacity = 0.1f;

    private SceneObject? _currentTarget;

    public void Initialise(SceneObject item)
    {
        Get<Disc>()?.Radius = InitialRadius;
        SceneObject.SetActive(false);
        events.StartListening(EventType.OnInventoryActiveSlotChanged, OnActiveSlotChanged);
        events.StartListening(EventType.TargetAcquired, OnTargetAcquired);
        events.StartListening(EventType.TargetLost, OnTargetLost);
    }

    private static bool IsPlayer(SceneObject actor) => actor.Name.Contains("player", StringComparison.OrdinalIgnoreCase);

    private void OnActiveSlotChanged(IEventPayload? payload)
    {
        // A null payload fails this type test too, so it hides the disc.
        if (payload is not InventoryItemEventPayload change)
        {
            SceneObject.SetActive(false);
        }
        else if (change.Item is not null && IsPlayer(change.InventoryOwner)
            && change.InventoryOwner.Get<IInventory>()?.ActiveInventorySlot?.Item?.ItemConfiguration is { } held
            && held.HasConfiguration(Config.Range))
        {
            Get<Disc>()?.Radius = held.GetConfigurationValue<float>(Config.Range);
            Tint(Color.Green);
            SceneObject.SetActive(true);
        }
    }

    private void OnTargetAcquired(IEventPayload? payload)
    {
        _currentTarget = (payload as GameObjectEventPayload)?.GameObject;
        if (_currentTarget is null || IsPlayer(_currentTarget))
            return;
        Tint(Color.Red);
        SceneObject.SetActive(true);
    }

    private void OnTargetLost(IEventPayload? payload)
    {
        // Only the loss of the latest target counts: when A and then B are acquired, losing A
        // leaves the disc red until B is lost.
        if (payload is not GameObjectEventPayload { GameObject: var lost } || lost != _currentTarget || IsPlayer(lost))
            return;
        Tint(Color.Green);
        _currentTarget = null;
    }

    /// <summary>
    /// Each colour passes through here, so the disc keeps an alpha of 0.1 whichever it shows.
    /// </summary>
    private void Tint(Color color) => Get<Disc>()?.Color = color.WithAlpha(Opacity);
}
