/*
 * Builds a small test level with a player figure, a two-slot inventory and plain health, so that
 * tests can hand out items, run their commands and inspect what lies about. The constructor opens
 * the arena before it instantiates anything, then equips the player with an animator controller, a
 * known hand and the inventory. Wield normally comes first in a test, because Run and HoldTrigger
 * act on the active slot. Game time moves on when a helper or a test steps the game, and Dispose
 * ends that game.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Inventory.Items;
using TovrelGame.Content;
using TovrelGame.Content.Clips;

namespace TovrelGame.Tests.Inventory;

/// <summary>An empty level with a floor and the player's figure, with two slots and simple health but no controller.</summary>
internal sealed class Armoury : IDisposable
{
    private const string PlayerName = "PlayerMercenary.PlayerUnitActor";

    public Armoury()
    {
        Game.OpenArena();
        Player = Embody(Game.World.Instantiate(Game.World.Assets.Get<Template>(PlayerName)), Vector3.Zero, Layers.Player);
        // The donor is instantiated for its animator controller alone, which the player's own
        // animator takes over.
        var donor = Game.World.Instantiate(Game.World.Assets.Get<Template>(ActorController.Name));
        Player.GetOrAdd<Animator>().Controller = donor.Require<Animator>().Controller;
        var handPath = Tuning(PlayerName).GetConfigurationValue<string>(Config.SpawnTransformPath);
        Hand = Player.Transform.Find(handPath) ?? throw new InvalidOperationException("The player has no hand.");
        Inventory = Player.Add<Quendrel.Framework.Inventory.Inventory>();
        Inventory.Init([new InventorySlot(), new InventorySlot()]);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the game already exists when the
    /// constructor opens the arena.
    /// </summary>
    public TestGame Game { get; } = new();
    public SceneObject Player { get; }
    public Transform Hand { get; }
    public IInventory Inventory { get; }
    public IPlayerInventoryRepository Saved => Game.Resolve<IPlayerInventoryRepository>();
    /// <summary>
    /// Reads the hand's children and not the slots, so a draw that is still waiting shows as an
    /// empty hand.
    /// </summary>
    public IEnumerable<string> Held => Hand.Children.Select(child => child.SceneObject.GetCleanName());

    public IPrefabConfiguration Tuning(string name) =>
        Game.Resolve<IPrefabConfigurationProvider>().GetConfigFor(name) ?? throw new ArgumentException(name);

    public SceneObject Dummy(string name, Vector3 position, Layers layer) => Embody(Game.World.CreateObject(name), position, layer);

    private static SceneObject Embody(SceneObject dummy, Vector3 position, Layers layer)
    {
        (dummy.Transform.Position, dummy.Layer, dummy.Tag) = (position, (int)layer, layer.ToString());
        dummy.Add(new Body { IsKinematic = true });
        // Half the height of 1.8 below a centre at 0.9 puts the lower end at 0, so an object's
        // position is where its feet stand.
        dummy.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = Vectors.Up * 0.9f, Direction = 1 });
        dummy.Add<Vitals>();
        return dummy;
    }

    public IInventoryItem Item(string name, params IInventoryItemMetadata[] state) =>
        Game.Resolve<IInventoryItemFactory>().Create(name, null, state);

    /// <summary>Gives the player an item and waits until it is ready in his hand.</summary>
    public IInventorySlot Wield(string name, params IInventoryItemMetadata[] state)
    {
        // A refused item is not noticed here but on the next line, where no slot is found under
        // its name.
        Inventory.AddInventoryItem(Item(name, state));
        var slot = Inventory.FindSlot(name) ?? throw new InvalidOperationException("No slot is free.");
        Inventory.ActiveSlotChange(slot);
        // A missing held object fails the pattern as well, so this waits both for the object to
        // appear and for its raising to end.
        Game.RunUntil(() => slot.HeldObject() is { IsWielding: false });
        return slot;
    }

    public void Run(string verb)
    {
        var slot = Inventory.ActiveInventorySlot;
        // With no active slot or no item in it nothing happens, but a verb that the item lacks, or
        // has twice, makes Single throw.
        slot?.Item?.GetCommands(Player).Single(command => command.Verb == verb).Execute(slot).RunEnumerator();
    }

    public void HoldTrigger(float seconds)
    {
        // The trigger is pulled before each step, the first time at once, and the weapon itself
        // has to keep its rate of fire.
        for (var until = Game.World.Clock.Time + seconds; Game.World.Clock.Time < until; Game.Step())
            Run("Trigger");
    }

    /// <summary>What is out in the level, such as flying projectiles; not what a pool keeps switched off.</summary>
    public List<SceneObject> Loose(GamePrefabType kind) =>
        [.. Game.World.Scenes.Active.Roots.Where(root => root.IsActive && root.Name.IsOfKind(kind))];

    public void WalkTo(Vector3 position)
    {
        // Height is dropped so that a pickup's position can be passed as it is; the short run
        // afterwards lets the contact take effect.
        Player.Transform.Position = position with { Y = 0 };
        Game.Run(0.2f);
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>
/// Health and shield are plain sums without limits, so tests can read exact results: 100 and a pack
/// of 25 give 125. Damage leaves the shield alone.
/// </summary>
internal sealed class Vitals : Component, IDamageable
{
    public bool IsDead => Health <= 0;
    public Guid Id { get; } = Guid.NewGuid();
    public bool IsActiveTarget { get; set; }
    public float Shield { get; private set; }
    public float Health { get; private set; } = 100;

    /// <summary>
    /// Force counts in full as damage and the distance is ignored here, so any falloff must already
    /// be in the force passed in.
    /// </summary>
    public void TakeExplosiveForce(float force, Vector3 explosionOrigin, float radius) => TakeDamage(force);

    public bool TakeDamage(float amount) => (Health -= amount) <= 0;

    public void RestoreHealth(float amount) => Health += amount;

    public void RestoreShield(float amount) => Shield += amount;

    public void InitialiseHealth(float health, float shield) => (Health, Shield) = (health, shield);

    public Vector3 GetTargetPosition() => Transform.Position + Vectors.Up;

    public Transform GetTargetTransform() => Transform;
}
