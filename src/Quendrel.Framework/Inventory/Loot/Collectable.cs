using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Inventory.Loot;

/// <summary>A pickup: it flies until it lands, then waits as a trigger for the player.</summary>
public sealed class Collectable(
    IPrefabConfigurationProvider configurations,
    IInventoryItemFactory items,
    IEventManager events,
    IGamePrefabRepository prefabs,
    MakeUps makeUps) : Behaviour, ICollectable, IGameItem, ICollisionListener
{
    private const float SteepestGround = 0.5f;
    private const float SettlingSeconds = 0.1f;

    private float _settledAt = float.PositiveInfinity;
    private bool _isUsedUp;
    private SceneObject? _glow;
    private GameObjectEventPayload? _collected;

    public float ScaleModifer { get; set; } = 1;

    /// <summary>An actor doesn't take back what lands on its own feet, or two weapons would swap for ever.</summary>
    public SceneObject? DroppedBy { get; set; }

    public string Name => SceneObject.GetCleanName();

    private IPrefabConfiguration? Configuration => configurations.GetConfigFor(SceneObject);
    private CollectableSettings? Settings => Configuration.Find<CollectableSettings>(Config.CollectableSettings);

    public T? GetComponent<T>()
        where T : class => Get<T>();

    public bool Collect(SceneObject actor)
    {
        if (_isUsedUp || (actor == DroppedBy && Clock.Time < _settledAt))
            return false;

        return _isUsedUp = Settings switch
        {
            { HealthValue: > 0 and var health } => Restore(actor, health, static (patient, amount) => patient.RestoreHealth(amount)),
            { ShieldValue: > 0 and var shield } => Restore(actor, shield, static (patient, amount) => patient.RestoreShield(amount)),
            { AmmoValue: > 0 and var rounds } => GiveRounds(actor, rounds),
            _ => GiveItem(actor),
        };
    }

    public void OnCollision(Collision collision)
    {
        var layer = collision.SceneObject.Layer;
        var isWall = MathF.Abs(collision.Normal.Y) < SteepestGround;
        if (isWall || layer is (int)Layers.Player or (int)Layers.Enemy || layer == SceneObject.Layer)
            return;

        Get<Body>()?.IsKinematic = true;
        Get<Body>()?.UsesGravity = false;
        Get<Collider>()?.IsTrigger = true;
        SceneObject.Layer = (int)Layers.Collectable;
        _settledAt = Clock.Time + SettlingSeconds;
    }

    protected override void OnStart()
    {
        Transform.LocalScale *= ScaleModifer;
        ReadyNews();
        if (Settings?.SpecialEffectPrefabName is { Length: > 0 } effectName && Glow(effectName) is { } effect)
        {
            effect.Transform.Position = Transform.Position;
            effect.Transform.SetParent(Transform);
        }
    }

    /// <summary>Switches its glow off with it and keeps it apart, to be lit again as a new one when the pickup lies anew.</summary>
    internal void KeepGlow()
    {
        if (_glow is not { } glow || glow.Transform.Parent != Transform)
        {
            _glow = null;
            return;
        }

        glow.SetActive(false);
        glow.Transform.SetParent(null);
        glow.Renew();
    }

    /// <summary>
    /// Makes the news and the glow of one made ahead of need, with room for the glow to hang on it, and keeps the glow apart, as a
    /// collected one's is kept.
    /// </summary>
    internal void MakeAhead()
    {
        ReadyNews();
        if (Settings?.SpecialEffectPrefabName is not { Length: > 0 } effectName || Glow(effectName) is not { } glow)
            return;

        glow.SetActive(false);
        glow.Renew();
        Transform.MakeRoomForChildren(1);
    }

    protected override void OnRenewed() => (_settledAt, _isUsedUp, DroppedBy) = (float.PositiveInfinity, false, null);

    private SceneObject? Glow(string effectName)
    {
        if (_glow is { } kept && makeUps.Suits(kept, effectName))
            return makeUps.Revive(kept);

        _glow = prefabs.GetGameObject(effectName);
        if (_glow is not null)
            makeUps.Note(_glow);
        return _glow;
    }

    private bool Restore(SceneObject actor, float amount, Action<IDamageable, float> restore)
    {
        if (actor.Get<IDamageable>() is { } patient)
        {
            restore(patient, amount);
            AnnounceCollected(actor);
        }

        return true;
    }

    private bool GiveRounds(SceneObject actor, int count)
    {
        if (actor.Get<IInventory>() is not { ActiveInventorySlot.Item: { } held } inventory)
            return true;

        var isMelee = held.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings) is { IsMelee: true };
        if (isMelee || held is not IWeaponInventoryItem weapon)
            return false;

        var roundName = weapon.CurrentAmmunition.OrdnancePrefabName;
        var rounds = items.HandOver(roundName, SceneObject);
        if (rounds is IOrdnanaceInventoryItem stock)
            stock.OrdnanaceCount = count;
        if (inventory.AddInventoryItem(rounds))
            AnnounceCollected(actor);
        return true;
    }

    private bool GiveItem(SceneObject actor)
    {
        if (Configuration is null || actor.Get<IInventory>() is not { } inventory || Transform.Parent is not null)
            return true;

        var item = items.HandOver(SceneObject);
        if (!inventory.AddInventoryItem(item))
            return SwapWithHeldItem(inventory, item);

        if (item is IWeaponInventoryItem)
        {
            Log.Message("Item collected.");
            TakeInHand(inventory, item);
        }

        if (item is IWeaponInventoryItem or IOrdnanaceInventoryItem or WalletInventoryItem)
            AnnounceCollected(actor);
        return true;
    }

    private static bool SwapWithHeldItem(IInventory inventory, IInventoryItem item)
    {
        if (inventory.ActiveInventorySlot is not { Item: not null } hand)
            return false;

        inventory.DropItem(hand);
        if (!inventory.AddInventoryItem(item))
            return false;

        TakeInHand(inventory, item);
        return true;
    }

    private static void TakeInHand(IInventory inventory, IInventoryItem item)
    {
        // A weapon that only gave up its rounds to another has no slot of its own.
        if (inventory.FindSlot(item.PrefabName) is { } slot)
            inventory.ActiveSlotChange(slot);
    }

    // A pickup's news is made with it, and a pickup that comes back tells the same; it names the collector when it is told, and
    // its listeners read it at once.
    private GameObjectEventPayload ReadyNews() =>
        _collected is { Config: var said } news && said == Configuration
            ? news
            : _collected = new GameObjectEventPayload(SceneObject, Configuration, initiatedBy: this);

    private void AnnounceCollected(SceneObject actor)
    {
        var news = ReadyNews();
        news.Parent = actor;
        events.TriggerEvent(EventType.ItemCollected, news);
    }
}
