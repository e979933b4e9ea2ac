using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>Makes an item's object in a wielder's hand, posed as the wielder's configuration says.</summary>
internal sealed class HeldItemSpawner(IGamePrefabRepository prefabs, IPrefabConfigurationProvider configurations)
{
    public SceneObject? Spawn(SceneObject wielder, IInventoryItem item)
    {
        if (item.ItemConfiguration is null)
            return null;

        var config = configurations.GetConfigFor(wielder);
        var position = config.Find<IReadOnlyDictionary<string, Vector3>>(Config.SpawnPosition).ForItem(item.PrefabName);
        var rotation = Rotations.Euler(config.Find<IReadOnlyDictionary<string, Vector3>>(Config.SpawnRotation).ForItem(item.PrefabName));
        var keeper = wielder.Get<IHeldItemKeeper>();
        var held = keeper?.TakeHeld(item.PrefabName, position, rotation);
        if (held is null)
        {
            held = prefabs.GetGameObject(item.PrefabName, position, rotation, asCollectable: false);
            if (held is null)
                return null;
            keeper?.KeepHeld(held);
        }

        held.Tag = wielder.Tag;

        // By way of the root, so that the item takes the actor's scale and not the bone's.
        held.Transform.SetParent(wielder.Transform, keepWorldPose: false);
        if (HandOf(wielder, config) is { } hand)
        {
            held.Transform.SetParent(hand);
            held.SetLayersRecursively(hand.SceneObject.Layer);
        }
        else
        {
            wielder.World.Log.Warning($"Inventory: could not find path {config.Find<string>(Config.SpawnTransformPath)} on {wielder.Name}");
        }

        held.Transform.SetLocalPose(position, rotation);
        return held;
    }

    /// <summary>
    /// Makes the object of an item that a wielder made ahead of need will draw, while the level loads and numbered apart, and puts
    /// it away for the first draw of any of its kind to take as new.
    /// </summary>
    public void MakeAhead(SceneObject wielder, IInventoryItem item)
    {
        if (item.ItemConfiguration is null || wielder.Get<IHeldItemKeeper>() is not { } keeper)
            return;

        using var apart = wielder.World.Scenes.NumberApart();
        if (prefabs.GetGameObject(item.PrefabName, Vector3.Zero, Quaternion.Identity, asCollectable: false) is not { } held)
            return;

        held.Get<InventoryGameObject>()?.PoseAhead(wielder);
        keeper.PutAwayAhead(held);
    }

    /// <summary>Makes room for an item where it will hang on the wielder, for one made ahead of need.</summary>
    public void MakeRoom(SceneObject wielder)
    {
        wielder.Transform.MakeRoomForChildren(1);
        HandOf(wielder, configurations.GetConfigFor(wielder))?.MakeRoomForChildren(1);
    }

    private static Transform? HandOf(SceneObject wielder, IPrefabConfiguration? config) =>
        wielder.Transform.Find(config.Find<string>(Config.SpawnTransformPath) ?? "");
}
