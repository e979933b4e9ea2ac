using Quendrel.Engine.Navigation;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Inventory.Wielding;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Spawning;

/// <summary>
/// Lets a wave's enemy come back as a new one of its kind once it has died, instead of being made afresh: when its corpse would
/// have been destroyed it is switched off, and it is handed out again placed, numbered and set up as a new one would be, so
/// that a fight runs the same either way. Its objects are numbered in the order in which they were made, those of its health
/// bar after the news of its coming, and its colliders when it is switched on again. What its hand puts away is kept in the
/// pool for any of its kind to draw, and the effects that hang on its corpse are kept too: both come back numbered as new ones
/// only where new ones would have been made.
/// </summary>
public sealed class ReusableEnemy(
    EnemyPool pool,
    MakeUps makeUps,
    IPooledGamePrefabRepository effects,
    IEventManager events,
    IPrefabConfigurationProvider configurations,
    AssemblyServices assemblies) : Component, IHeldItemKeeper
{
    private SceneObject[] _members = [];
    private MemberPose[] _poses = [];
    private int _barFrom;
    private SlotContents[] _slots = [];
    private string _templateName = "";
    private GameObjectEventPayload? _spawned;
    private Action? _park;
    private SceneObject? _held;

    /// <summary>
    /// Whether a new enemy can come back: one that carries nothing but weapons not yet drawn, as a wave's do, and has no talk,
    /// trade or boss's part. Others are destroyed as before.
    /// </summary>
    public static bool Suits(SceneObject enemy, IPrefabConfiguration? config) =>
        enemy.Template is not null && enemy.Get<UnitActor>() is not null && enemy.Get<AISystem>() is not null
        && enemy.Get<ActorDialog>() is null && !config.ValueOr(Config.IsBoss, false)
        && (enemy.Get<IInventory>() is not { } inventory || Array.TrueForAll(inventory.InventorySlots, IsUndrawn));

    /// <summary>Keeps the make-up of a newly made enemy, with its health bar, to be restored each time that it comes back.</summary>
    public static ReusableEnemy Adopt(SceneObject enemy)
    {
        var reusable = enemy.Add<ReusableEnemy>();
        reusable.Keep();
        return reusable;
    }

    /// <summary>Parks one made ahead of need at once, its parts readied first as they would be in a life.</summary>
    internal void ParkAhead()
    {
        foreach (var member in _members)
        {
            foreach (var component in member.Components)
                (component as IReadiedAhead)?.ReadyAhead();
        }

        Park();
    }

    /// <summary>Switches it off after the delay, when it would have been destroyed, and parks it.</summary>
    public void Retire(float delay) => World.Timers.CallLater(delay, _park ??= Park, this);

    internal SceneObject Revive(Vector3 spot)
    {
        for (var i = 0; i < _barFrom; i++)
            _members[i].Renumber();
        for (var i = 0; i < _members.Length; i++)
            _poses[i].Restore(_members[i]);
        (Transform.Position, Transform.Rotation) = (spot, Quaternion.Identity);
        foreach (var slot in _slots)
            slot.Restore();
        SceneObject.MoveTo(World.Scenes.Active);

        var config = configurations.GetConfigFor(SceneObject);
        if (config is not null)
            Get<NavigationAgent>()?.Tune(config);
        SceneObject.SetActive(true);
        if (config is not null)
            SceneObject.Require<UnitActor>().BeginLife(config, assemblies);
        events.TriggerEvent(EventType.EnemySpawned, _spawned);
        for (var i = _barFrom; i < _members.Length; i++)
            _members[i].Renumber();
        return SceneObject;
    }

    /// <summary>
    /// An object of the template that a wave's hand put away, handed out again as a new one to be held by this one: numbered now
    /// and lying as a root where a new one would lie.
    /// </summary>
    public SceneObject? TakeHeld(string templateName, Vector3 position, Quaternion rotation)
    {
        if (pool.TakePutAway(templateName) is not { } held)
            return null;

        _held = held;
        return makeUps.Revive(held, pose: (position, rotation));
    }

    /// <summary>Notes an object newly made for its hand, to be kept when it is put away and drawn again.</summary>
    public void KeepHeld(SceneObject held)
    {
        _held = held;
        makeUps.Note(held);
    }

    /// <summary>
    /// Whether it keeps a switched-off object that its hand puts away, instead of seeing it destroyed: the object leaves the
    /// hand at the end of the frame as it would have gone, and waits in the pool to be drawn again by any of the wave.
    /// </summary>
    public bool PutsAway(SceneObject held)
    {
        if (_held != held || held.IsActiveSelf)
            return false;

        _held = null;
        held.SetAside(pool.PutAway);
        return true;
    }

    /// <summary>
    /// Keeps an object made ahead of need for a hand of its kind, with what its first life would build readied, switched off in
    /// the pool to be drawn as new.
    /// </summary>
    public void PutAwayAhead(SceneObject held)
    {
        makeUps.Note(held);
        foreach (var component in held.Components)
            (component as IReadiedAhead)?.ReadyAhead();
        held.SetActive(false);
        pool.PutAway(held);
    }

    private void Keep()
    {
        _members = pool.MembersOf(SceneObject);
        _templateName = SceneObject.Template?.Name ?? "";
        _poses = Array.ConvertAll(_members, MemberPose.Of);
        var bar = Get<HealthBar>()?.Parts.Canvas;
        _barFrom = _members.Length;
        while (bar is not null && _barFrom > 0 && _members[_barFrom - 1].Id >= bar.Id)
            _barFrom--;
        _slots = Array.ConvertAll(Get<IInventory>()?.InventorySlots ?? [], SlotContents.Of);
        _spawned = new GameObjectEventPayload(SceneObject, configurations.GetConfigFor(SceneObject));
        _park = Park;
    }

    private void Park()
    {
        if (!IsWhole())
        {
            SceneObject.Destroy();
            return;
        }

        // Whatever was hung on it since, such as an effect, goes at the end of the frame as it would have gone with the corpse.
        // A target mark stays where it hangs, switched off, for the next life to number as new when it is aimed at. Its health
        // bar only grows parts of its own.
        for (var m = 0; m < _barFrom; m++)
        {
            var children = _members[m].Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var stranger = children[i].SceneObject;
                if (Array.IndexOf(_members, stranger) >= 0)
                    continue;

                if (TargetMark.IsMount(stranger))
                {
                    stranger.SetActive(false);
                    continue;
                }

                stranger.Transform.SetParent(null);
                if (stranger.Get<PooledObject>() is { } effect)
                    effects.KeepFromDestruction(effect);
                else
                    stranger.Destroy();
            }
        }

        SceneObject.SetActive(false);
        SceneObject.Renew();
        pool.Park(this, _templateName);
    }

    private bool IsWhole()
    {
        foreach (var member in _members)
        {
            if (!member.IsAlive() || member.Transform.Root != Transform)
                return false;
        }

        return true;
    }

    private static bool IsUndrawn(IInventorySlot slot) => slot.Item is null or IWeaponInventoryItem { GameObject: null };

    // A death discards what the slots hold; a new one has its weapons in them, loaded and not yet drawn.
    private readonly record struct SlotContents(IInventorySlot Slot, IInventoryItem? Item, float Count, int Rounds)
    {
        public static SlotContents Of(IInventorySlot slot) =>
            new(slot, slot.Item, slot.Count, (slot.Item as IWeaponInventoryItem)?.CurrentAmmunition.OrdnanaceCount ?? 0);

        public void Restore()
        {
            (Slot.Item, Slot.Count) = (Item, Count);
            Item?.GameObject = null;
            (Item as IWeaponInventoryItem)?.CurrentAmmunition.OrdnanaceCount = Rounds;
        }
    }
}
