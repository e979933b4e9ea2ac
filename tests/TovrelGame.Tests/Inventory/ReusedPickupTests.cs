/*
 * Plays the same short loot scene twice with one difference, and compares the two records so that
 * loot used again can't behave otherwise than new loot. Replay builds a game of its own, drops
 * loot, has the player collect it, drops loot again and writes the state of the second drop into a
 * list of strings, frame by frame. It also returns whether that drop was made of objects that
 * existed before. Each test checks this flag for both runs before it compares the records, since
 * two runs of new loot would agree and prove nothing.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Loot;
using TovrelGame.Tests.Common;

namespace TovrelGame.Tests.Inventory;

public sealed class ReusedPickupTests
{
    private const string Zombie = "Zombie_Police_Male_01.unitActor";
    private static readonly Vector3 Yonder = new(10, 0, 0);

    // Loot that landed, was collected and is dropped again by a turned source, glowing again; the same game with the collected
    // loot taken away makes new loot.
    [Fact]
    public void Collected_loot_that_is_dropped_again_flies_lands_and_is_taken_exactly_as_new_loot()
    {
        var (reused, reusedLife) = Replay(takeCollectedAway: false);
        var (made, madeLife) = Replay(takeCollectedAway: true);

        Assert.True(reused);
        Assert.False(made);
        Lives.AssertAlike(madeLife, reusedLife);
    }

    // Loot made ahead of need, as a level makes its waves' loot while it loads, and dropped by the next kill instead of new loot.
    [Fact]
    public void Loot_made_ahead_of_need_flies_lands_and_is_taken_exactly_as_new_loot()
    {
        var (ahead, aheadLife) = Replay(takeCollectedAway: true, makeAhead: true);
        var (made, madeLife) = Replay(takeCollectedAway: true);

        Assert.True(ahead);
        Assert.False(made);
        Lives.AssertAlike(madeLife, aheadLife);
    }

    private static (bool IsReused, List<string> Life) Replay(bool takeCollectedAway, bool makeAhead = false)
    {
        using var armoury = new Armoury();
        var game = armoury.Game;
        var collected = game.Record(EventType.ItemCollected);
        List<string> told = [];
        // The text is made while the event is raised, so it holds the pickup's name, id and parent
        // as they were at that moment.
        game.Resolve<EventManager>().StartListening(EventType.ItemCollected, news => told.Add(Told(news)));
        armoury.Wield("Pistol.weapon");
        armoury.Player.Add(new BoxCollider());
        var source = armoury.Dummy(Zombie, Yonder, Layers.Enemy).Add<Lootable>();
        source.GenerateLoot(0);
        game.Run(2);
        var first = Loot(game);
        var firstGlows = Glows(first);
        armoury.WalkTo(first[0].Transform.Position);
        // The player goes back to the origin, ten units from the source, so as not to stand where
        // the next loot falls.
        armoury.WalkTo(Vector3.Zero);
        if (takeCollectedAway)
            first.ForEach(pickup => pickup.Destroy());
        var pool = game.Resolve<PickupPool>();
        var names = first.ConvertAll(pickup => pickup.Template?.Name ?? "");
        // Without makeAhead the pool isn't touched. Otherwise the result is true only if the pool
        // made one ahead for each name of the first drop.
        var isMadeAhead = makeAhead && names.TrueForAll(pool.MakeAhead);
        game.Step();

        // The turned source makes the second drop differ from the first, so a pickup that kept
        // anything of its old flight would show it.
        source.Transform.Rotation = Rotations.Euler(0, 70, 0);
        source.GenerateLoot(0);
        // Asked right after the drop: none waiting under any of the names means that the drop used
        // up what was made ahead.
        var isAheadTaken = isMadeAhead && names.TrueForAll(name => pool.Waiting(name) == 0);
        var next = Loot(game);
        List<string> life = [];
        for (var frame = 0; frame < 150; frame++)
        {
            // Each frame is written before the step, so the first line shows the loot as it was
            // dropped, before it has moved.
            life.Add(string.Join(" | ", next.Select(Describe)));
            game.Step();
        }

        var nextGlows = Glows(next);
        armoury.WalkTo(next[0].Transform.Position);
        var inventory = armoury.Saved.GetPlayerInventoryData();
        life.Add($"collected {collected.Count} money {inventory.Money} rounds {armoury.Saved.GetOrdnance("PistolShell.ammo")?.OrdnanaceCount} "
            + $"left {Loot(game).Count} {string.Join(' ', next.Select(pickup => pickup.IsActive))} news {string.Join(' ', told)}");
        // Loot made ahead is proved by the emptied pool. Collected loot is proved by finding the
        // same pickups and the same glows in the same order. The counts are needed as two empty
        // lists of glows would be equal too.
        var isReused = isMadeAhead
            ? isAheadTaken && nextGlows.Count > 0
            : next.SequenceEqual(first) && firstGlows.Count > 0 && nextGlows.SequenceEqual(firstGlows);
        return (isReused, life);
    }

    private static List<SceneObject> Glows(List<SceneObject> loot) => [.. loot.SelectMany(pickup => pickup.Transform.Children).Select(glow => glow.SceneObject)];

    private static List<SceneObject> Loot(TestGame game) => game.World.Scenes.FindAll<Collectable>().ConvertAll(pickup => pickup.SceneObject);

    private static string Told(IEventPayload? news) =>
        news is GameObjectEventPayload told ? $"{told.GameObject.Name}#{told.GameObject.Id} to {told.Parent?.Name}" : "?";

    /// <summary>
    /// Puts into one line what a pickup could carry over from its earlier use: place, turn, size,
    /// layer, collider, motion and glow. State that is not written here is not compared, so
    /// anything new that a pickup keeps belongs here too.
    /// </summary>
    private static string Describe(SceneObject pickup)
    {
        var (box, body) = (pickup.Require<BoxCollider>(), pickup.Require<Body>());
        var children = pickup.Transform.Children.Select(child => child.SceneObject).Select(glow =>
            $"{glow.Name}#{glow.Id} {glow.Transform.Position} {glow.GetInChildren<ParticleSystem>()?.ParticleCount} particles");
        return $"{pickup.Name}#{pickup.Id} {pickup.Transform.Position} {pickup.Transform.Rotation} {pickup.Transform.LocalScale} "
            + $"layer {pickup.Layer} box {box.Center} {box.Size} {box.Bounds.Min} trigger {box.IsTrigger} body {body.Velocity} "
            + $"{body.IsKinematic} {body.UsesGravity} readying {pickup.Get<IInventoryGameObject>()?.IsWielding} {string.Join(' ', children)}";
    }
}
