/*
 * Turns the prefab names in its object's configuration into pickups in the world and throws them.
 * GenerateLoot makes the whole loot list, DropDamageLoot a single prefab. Both get a pickup from
 * Spawn, which asks the pool before it builds a new one, and hand it to Drop, which pushes its
 * body and raises the drop event. The loot list and the event payload are reused from throw to
 * throw; ReadyAhead makes them ready early, but a throw works without it.
 */
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Inventory.Wielding;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Inventory.Loot;

/// <summary>Throws out its object's loot, when the object is hit and when it is destroyed.</summary>
public sealed class Lootable(
    IEventManager events, IGamePrefabRepository prefabs, IPrefabConfigurationProvider configurations, PickupPool pool)
    : Component, ILootable, IReadiedAhead
{
    private const float WeakestThrow = 3;
    private const float StrongestThrow = 7;

    // The reason told with every drop, boxed once.
    private static readonly object DroppedAsLoot = InventoryDropContext.Loot;

    // Filled and emptied within each throw.
    private readonly List<SceneObject> _loot = [];

    private GameObjectEventPayload? _dropped;

    private IPrefabConfiguration? Configuration => configurations.GetConfigFor(SceneObject);
    private Vector3 Source => Get<IDamageable>()?.GetTargetPosition() ?? Transform.Position;

    public void GenerateLoot(float weightedAmount)
    {
        // Loot starts the full height of the bounds above the source: a target point at height 1
        // and bounds 2 high give height 3. Without a renderer it starts at the source itself.
        var position = Source + (Vectors.Up * (Get<Renderer>()?.Bounds.Size.Y ?? 0));
        var loot = _loot;
        var names = Configuration.Find<IReadOnlyList<string>>(Config.LootList) ?? [];
        for (var i = 0; i < names.Count; i++)
        {
            var pickup = Spawn(names[i], position);
            // An unknown name gives null and is skipped; an object that can't be collected is
            // destroyed, so it doesn't stay behind in the scene.
            if (pickup?.Get<ICollectable>() is null)
            {
                pickup?.Destroy();
                continue;
            }

            LoadOneMagazine(pickup);
            loot.Add(pickup);
        }

        foreach (var pickup in loot)
            Drop(pickup);
        loot.Clear();
    }

    public void DropDamageLoot()
    {
        if (Configuration.Find<DamagableSettings>(Config.DamagableSettings)?.HitLootPrefab is { Length: > 0 } name
            && Spawn(name, Source) is { } pickup)
        {
            Drop(pickup);
        }
    }

    // One made ahead of need has room for what its death throws, and the news of a drop, made while the level loads, as its first
    // death would make them.
    void IReadiedAhead.ReadyAhead()
    {
        _loot.EnsureCapacity(Configuration.Find<IReadOnlyList<string>>(Config.LootList)?.Count ?? 0);
        // Its own object only fills the place here: Drop sets the pickup and its configuration
        // before the payload is sent.
        _dropped ??= new GameObjectEventPayload(SceneObject, payloadContent: DroppedAsLoot, initiatedBy: this);
    }

    private void Drop(SceneObject pickup)
    {
        if (pickup.Get<Body>() is { } body)
            Throw(body);

        // One message tells every drop, renewed with the pickup.
        var dropped = _dropped ??= new GameObjectEventPayload(pickup, payloadContent: DroppedAsLoot, initiatedBy: this);
        (dropped.GameObject, dropped.Config) = (pickup, configurations.GetConfigFor(pickup));
        // The next drop sends this same payload with another pickup in it, so a handler that needs
        // the pickup later must keep the pickup and not the payload.
        events.TriggerEvent(EventType.OnDropInventoryItem, dropped);
    }

    private SceneObject? Spawn(string name, Vector3 position)
    {
        var pickup = pool.Revive(name, position, Transform.Rotation);
        if (pickup is null)
        {
            pickup = prefabs.GetGameObject(name, position, Transform.Rotation, asCollectable: true);
            if (pickup is not null && ReusablePickup.Suits(pickup))
                ReusablePickup.Adopt(pickup);
        }

        // On its source's layer, touching the source or its other loot doesn't count as landing.
        pickup?.Layer = SceneObject.Layer;
        return pickup;
    }

    /// <summary>
    /// Gives a weapon a single magazine of its configured rounds, replacing the ammunition list it
    /// had. Other pickups, and weapons without settings, stay as they are.
    /// </summary>
    private void LoadOneMagazine(SceneObject pickup)
    {
        if (pickup.Get<WeaponInventoryGameObject>() is not { } weapon
            || configurations.GetConfigFor(pickup).Find<WeaponSettings>(Config.WeaponSettings) is not { } settings)
        {
            return;
        }

        var round = settings.AmmoPrefab ?? "";
        weapon.CurrentAmmunition = new OrdnanaceInventoryItem(round, settings.MagazineSize, configurations.GetConfigFor(round));
        weapon.Ammunition = [weapon.CurrentAmmunition];
    }

    private void Throw(Body body)
    {
        var speed = Get<Body>()?.Velocity.Length() ?? 0;
        // The owner's speed sets only the upper end: at rest the strength is 3, at speed 5 it lies
        // between 3 and 5, and at 12 between 3 and 7.
        var strength = World.Random.Range(WeakestThrow, Math.Clamp(speed, WeakestThrow, StrongestThrow));
        var tilt = Transform.EulerAngles;
        // This comes before the impulse, because a kinematic body doesn't answer to forces.
        body.IsKinematic = false;
        body.UsesGravity = true;
        body.Transform.Rotation = Rotations.Euler(tilt.X, World.Random.Range(-1f, 1f), tilt.Z) * body.Transform.Rotation;

        Log.Message($"Applying force to collectable:{strength}");
        // Forward is read after the turn above, so the random yaw also changes the direction of
        // the throw.
        body.AddImpulse(body.Transform.Forward * strength);
    }
}
