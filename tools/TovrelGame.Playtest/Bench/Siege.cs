using Quendrel.Engine.Physics;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Game.Visuals;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Templates;
using static TovrelGame.Configuration.Characters.EnemyNames;

namespace TovrelGame.Playtest.Bench;

/// <summary>
/// Keeps a horde of a fixed size round the player that it is added to, and him alive and loaded. It replaces the dead inside
/// the frame, so their successors count towards the frame's cost as a wave's do.
/// </summary>
internal sealed class Siege(
    IGamePrefabRepository templates,
    IPrefabConfigurationProvider configurations,
    IEventManager events,
    SpawnServices spawning,
    FloatTextFactory floatTexts) : Behaviour
{
    private const int Pickups = 400;
    private const float Shield = 10_000;
    private const float NearestPickup = 2;
    private const float NearestEnemy = 5;
    private const float Farthest = 14;
    private const float EverywhereInSight = 100;

    private static readonly string[] Zombies = [Father, Hobo, Businessman, BusinessShirt, Hoodie, Police];
    private static readonly string[] Loot = ["100.money", "AmmoPowerup.Collectable"];

    private readonly PrefabSpawner _spawner = new(templates, spawning);

    public int Size { get; set; }

    public int Alive { get; private set; }

    public int Kills { get; private set; }

    public int Shots { get; private set; }

    public int Chasing => World.Scenes.FindAll<AISystem>().Count(mind => mind.IsThreat() && !mind.SceneObject.Require<UnitActor>().IsDead);

    public int LyingAround => World.Scenes.FindAll<Collectable>().Count;

    protected override void OnStart()
    {
        events.StartListening(EventType.EnemySpawned, _ => Alive++);
        events.StartListening(EventType.UnitActorDeath, _ => (Alive, Kills) = (Alive - 1, Kills + 1));
        events.StartListening(EventType.WeaponFired, OnWeaponFired);

        // The back of a big horde would otherwise lose interest and wander off.
        foreach (var zombie in Zombies)
        {
            var settings = configurations.GetConfigFor(zombie).Find<AgentSettings>(Config.AgentSettings);
            typeof(AgentSettings).GetProperty(nameof(AgentSettings.AlertRadius))?.SetValue(settings, EverywhereInSight);
        }

        // As a level does for its waves, the horde is made ahead of need, with room for the luck of the draw, and shown to the
        // display with the loot before the first frame that draws them.
        foreach (var zombie in Zombies)
            _spawner.MakeAhead(zombie, 2 * Size / Zombies.Length);
        floatTexts.MakeAheadFor(SceneObject, Size);

        for (var i = 0; i < Pickups; i++)
            Scatter(Loot[i % Loot.Length]);
        using (World.Scenes.NumberApart())
            World.Graphics.Prepare(World.Scenes.Open.SelectMany(scene => scene.Roots));

        var inventory = SceneObject.Require<IInventory>();
        inventory.ActiveSlotChange(inventory.InventorySlots[0]);
    }

    protected override void OnFrame()
    {
        var player = SceneObject.Require<UnitActor>();
        player.InitialiseHealth(player.InitialHealth, Shield);
        if (Alive < Size)
            _spawner.SpawnEnemyUnit(World.Random.Pick(Zombies), World.Random.Range(NearestEnemy, Farthest), Transform.Position, true);
    }

    private void OnWeaponFired(IEventPayload? payload)
    {
        if (payload is not GameObjectEventPayload shot || shot.PayloadContext != SceneObject)
            return;

        Shots++;
        if (SceneObject.Require<IInventory>().ActiveInventorySlot?.Item is IWeaponInventoryItem gun)
            gun.CurrentAmmunition.OrdnanaceCount++;
    }

    private void Scatter(string name)
    {
        var offset = PrefabSpawner.RandomPointOnUnitCircle(World.Random.Range(NearestPickup, Farthest), World.Random);
        World.Navigation.TrySample(Transform.Position + new Vector3(offset.X, 0, offset.Y), Farthest, out var spot);
        if (templates.GetGameObject(name, spot + Vectors.Up, Quaternion.Identity, asCollectable: true)?.Get<Body>() is { } body)
            (body.IsKinematic, body.UsesGravity) = (false, true);
    }
}
