/*
 * Handles the drop of a held charge by making a new, non-collectable instance at the given place
 * and arming it at once. Drop returns null, and places nothing, when the slot is empty or another
 * charge is too near.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory.Wielding;

namespace Quendrel.Framework.Inventory.Explosives;

/// <summary>A charge in a hand. Dropping it places an armed one, unless another lies within its range.</summary>
public sealed class ExplosiveInventoryGameObject(ItemServices services) : InventoryGameObject(services)
{
    // A placed charge has no body to fall with.
    protected override float DropHeight => 0;

    protected override bool SurvivesFailedDrop => true;

    public override SceneObject? Drop(IInventorySlot slot, Vector3 position, Quaternion rotation)
    {
        if (slot.Item is not { } item)
            return null;

        // The distance comes from the item's configuration and is 0 if that gives no range;
        // without a configuration the check is skipped.
        if (item.ItemConfiguration is { } config && IsChargeNear(position, config.ValueOr(Config.Range, 0f)))
        {
            Log.Message("Something in radius, can't drop item!");
            return null;
        }

        var charge = Services.Prefabs.GetGameObject(item.PrefabName, position, rotation, asCollectable: false);
        charge?.Get<IExplosive>()?.Detonate();
        return charge;
    }

    private bool IsChargeNear(Vector3 position, float range)
    {
        List<Collider> near = [];
        World.Physics.OverlapSphere(position, range, near);
        // Only a charge at the root of the scene counts, so one that hangs under a wielder does
        // not block the drop.
        return near.Exists(collider => collider.Transform.Parent is null && collider.Get<IExplosive>() is not null);
    }
}
