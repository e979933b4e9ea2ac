/*
 * Sorts the active root objects of the scene into enemies, crates, pickups and quarry, and marks
 * on the pathfinder what the player should not walk over. The lists are empty until the first Look
 * and as old as the latest one, while positions and distances are read afresh at each use. An
 * object can stand in two lists, since quarry is judged apart from the rest.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Combat;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Playtest.Playing;

/// <summary>What there is to see in one level. It only looks.</summary>
internal sealed class Battlefield
{
    private const float MuzzleHeight = 1.2f;
    private const float BulletClearance = 0.2f;
    private const float TrapRadius = 1.8f;
    /// <summary>
    /// Layers that do not stop a shot; the cast gets the complement, so it meets everything else.
    /// One enemy therefore never hides another.
    /// </summary>
    private const int SeeThrough = 1 << (int)Layers.Enemy | 1 << (int)Layers.Player | 1 << (int)Layers.Floor;

    private readonly IPrefabConfigurationProvider _configurations;
    private readonly FloorChart _chart;

    public Battlefield(SceneObject player)
    {
        Player = player.Require<UnitActor>();
        _configurations = player.World.Container.Resolve<IPrefabConfigurationProvider>();
        // Here reads Player, so this has to come after Player is set.
        _chart = new FloorChart(player.World, Here.Y);
        Paths = new Pathfinder(_chart);
    }

    public UnitActor Player { get; }

    public Pathfinder Paths { get; }

    public Vector3 Here => Player.Transform.Position;

    public List<SceneObject> Enemies { get; } = [];

    public List<SceneObject> Crates { get; } = [];

    /// <summary>Not the weapons: walking over one swaps it for the one in hand.</summary>
    public List<SceneObject> Pickups { get; } = [];

    /// <summary>What the objectives want destroyed.</summary>
    public List<SceneObject> Quarry { get; } = [];

    public static float Gap(Vector3 place, SceneObject thing) => (thing.Transform.Position - place).Flat().Length();

    public float DistanceTo(SceneObject thing) => Gap(Here, thing);

    public IReadOnlyList<string> LootIn(SceneObject crate) =>
        _configurations.GetConfigFor(crate).Find<IReadOnlyList<string>>(Config.LootList) ?? [];

    /// <summary>What a pickup of this template gives at a touch, whatever it is named; nothing for a box or a weapon.</summary>
    public CollectableSettings Gives(string template) =>
        _configurations.GetConfigFor(template).Find<CollectableSettings>(Config.CollectableSettings) ?? new();

    /// <summary>
    /// Takes any starting place, so a spot can be judged before the player walks there. A crate may
    /// itself be what the cast meets, and that counts as clear when it is the target.
    /// </summary>
    public bool HasClearShot(Vector3 from, SceneObject target)
    {
        var (muzzle, mark) = (from + (Vectors.Up * MuzzleHeight), target.Require<IDamageable>().GetTargetPosition());
        return !Player.World.Physics.CastSphere(muzzle, mark, BulletClearance, out var hit, ~SeeThrough) || hit.SceneObject == target;
    }

    public void Look()
    {
        // Kept from the previous look, since the lists are refilled below. When the number
        // changes, say from 5 to 4 because one was shot, the chart drops what it knew.
        var crates = Crates.Count;
        Enemies.Clear();
        Crates.Clear();
        Pickups.Clear();
        Quarry.Clear();
        // Sort marks the dangers again for what still lies there; without this, a spot would stay
        // barred after its weapon was gone.
        Paths.ForgetDangers();
        foreach (var thing in Player.World.Scenes.Active.Roots)
        {
            if (thing.IsActiveSelf && thing != Player.SceneObject)
                Sort(thing);
        }

        if (Crates.Count != crates)
            _chart.Forget();
    }

    private void Sort(SceneObject thing)
    {
        // Collectables are settled here and never reach the targets below. One that is neither
        // weapon nor resource counts only if its collider is a trigger.
        if (thing.Get<Collectable>() is { } pickup)
        {
            if (pickup.Name.IsOfKind(GamePrefabType.Weapon) || pickup.Name.IsOfKind(GamePrefabType.Resource))
                Paths.Avoid(thing.Transform.Position, TrapRadius);
            else if (thing.Get<Collider>() is { IsTrigger: true })
                Pickups.Add(thing);
        }
        else if (thing.Get<IDamageable>() is { IsDead: false, IsActiveTarget: true } target)
        {
            if (target is DamageableObject)
                Crates.Add(thing);
            else if (thing.Get<AISystem>() is not null)
                Enemies.Add(thing);
            // Stands outside the choice above, so a crate with a health bar is both crate and
            // quarry.
            if (thing.Get<HealthBar>() is not null)
                Quarry.Add(thing);
        }
    }
}
