using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Inventory.Commands;
using Quendrel.Framework.Inventory.Items;
using TovrelGame.Configuration.Characters;
using TovrelGame.Playtest;
using TovrelGame.Tests.Configuration;

namespace TovrelGame.Tests.Game.Actors;

/// <summary>A flat, empty level with the real player in it, facing +Z.</summary>
internal sealed class Arena : IDisposable
{
    public const string Zombie = EnemyNames.Hobo;
    public const string Pistol = "Pistol.weapon";
    public const string Axe = "MeleeFireAxe.weapon";

    public Arena(StartOptions? options = null, Func<WorldSetup, WorldSetup>? adjust = null)
    {
        Game = new TestGame(options, adjust).OpenArena();
        Player = Game.Spawn(PlayerMercenaryConfig.TemplateName);
        Player.Add(new TriggerFinger(this));
        Game.Step();
    }

    public TestGame Game { get; }
    public SceneObject Player { get; }
    public UnitActor Hero => Player.Require<UnitActor>();
    public IInventory Inventory => Player.Require<IInventory>();
    public IPlayerInventoryRepository Saved => Game.Resolve<IPlayerInventoryRepository>();
    public float Now => Game.World.Clock.Time;
    public bool IsFiring { get; set; }

    /// <summary>The point so far from the origin, so many degrees to the right of +Z.</summary>
    public static Vector3 At(float heading, float distance) => Rotations.Euler(0, heading, 0).Rotate(Vectors.Forward) * distance;

    /// <summary>An enemy, turned to the player.</summary>
    public UnitActor Enemy(Vector3 position, string template = Zombie)
    {
        var enemy = Game.Spawn(template, position);
        enemy.Transform.LookAt(Player.Transform.Position);
        return enemy.Require<UnitActor>();
    }

    /// <summary>An enemy who doesn't think.</summary>
    public UnitActor Dummy(Vector3 position, string template = Zombie)
    {
        var dummy = Enemy(position, template);
        dummy.SceneObject.Require<AiInputController>().Enabled = false;
        return dummy;
    }

    /// <summary>Puts a weapon in the player's hand, with a full magazine and rounds to spare, and waits until it is ready.</summary>
    public WeaponSettings Wield(string weapon, int spareRounds = 500)
    {
        var settings = Game.Read<WeaponSettings>(weapon, Config.WeaponSettings);
        var items = Game.Resolve<IInventoryItemFactoryFacade>();
        var round = settings.AmmoPrefab ?? "";
        var slot = Inventory.InventorySlots[0];
        slot.Clear();
        var loaded = settings.MagazineSize > 0 ? settings.MagazineSize : spareRounds;
        slot.Add(items.Restore(weapon, [new WeaponInventoryItemMetaData(round, loaded)]));
        if (!settings.IsMelee)
            Saved.GetPlayerInventoryData().Inventory[round] = [new OrdnanceInventoryItemMetaData(round, spareRounds)];
        Inventory.ActiveSlotChange(slot);
        Game.RunUntil(() => slot.HeldObject() is { IsWielding: false });
        Game.Run(0.7f);
        return settings;
    }

    /// <summary>Sends a round of the given side flying along +Z.</summary>
    public SceneObject Shoot(Vector3 from, string side = nameof(Layers.Player))
    {
        var bullet = Game.Spawn("BulletSmallFire.projectile", from);
        bullet.Tag = side;
        bullet.Require<Body>().Velocity = Vectors.Forward * 40;
        return bullet;
    }

    /// <summary>A wall along the X axis that agents must walk round.</summary>
    public void Wall(Vector3 center, float width)
    {
        var wall = Game.World.CreateObject("Wall");
        wall.Transform.Position = center;
        wall.Add(new BoxCollider { Center = Vectors.Up, Size = new Vector3(width, 2, 0.5f) });
        wall.Add(new NavigationObstacle { Carves = true });
    }

    public List<CollisionEventPayload> RecordHitsOn(Component victim)
    {
        List<CollisionEventPayload> hits = [];
        Game.Events.StartListening(EventType.ObjectHit, payload =>
        {
            // The victim tells of its next hit with the same payload, so a copy is kept.
            if (payload is CollisionEventPayload hit && hit.ObjectHit == victim.SceneObject)
            {
                hits.Add(new CollisionEventPayload(hit.ObjectHit, hit.ObjectHitting, hit.CollisionPoint, hit.CollisionNormal,
                    hit.ObjectHittingConfig, hit.ObjectHitConfig, hit.InitiatedBy, hit.Collider, hit.CollisionDamage));
            }
        });
        return hits;
    }

    /// <summary>A list that gains the game time of every such event.</summary>
    public List<float> RecordTimes(EventType type)
    {
        List<float> times = [];
        Game.Events.StartListening(type, _ => times.Add(Now));
        return times;
    }

    /// <summary>A list that gains these events in the order in which they are raised.</summary>
    public List<EventType> RecordOrder(params EventType[] types)
    {
        List<EventType> order = [];
        foreach (var type in types)
            Game.Events.StartListening(type, _ => order.Add(type));
        return order;
    }

    public void Dispose() => Game.Dispose();

    // Does what the inventory wheel does while the fire button is held.
    private sealed class TriggerFinger(Arena arena) : Behaviour
    {
        protected override void OnFrame()
        {
            if (arena.IsFiring)
                arena.Inventory.ActiveInventorySlot.RunWeaponCommand(CommandVerbs.Trigger, SceneObject);
        }
    }
}
