using Quendrel.Engine.Animation;
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Widgets.Markers;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;
using TovrelGame.Tests.Common;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Game.Spawning;

public sealed class ReusedEnemyTests
{
    // A zombie that lived, was aimed at, fought, was hurt and died comes back, with the fists that it held and its target mark; the
    // same game with the corpse and the fists taken away makes new ones.
    [Fact]
    public void A_dead_zombie_that_comes_back_lives_exactly_as_a_new_one_would()
    {
        var (reused, reusedLife) = Replay(takeCorpseAway: false);
        var (made, madeLife) = Replay(takeCorpseAway: true);

        Assert.Equal((true, true, true), reused);
        Assert.Equal((false, false, false), made);
        Lives.AssertAlike(madeLife, reusedLife);
    }

    // One made ahead of need waits unannounced, with its bar dressed and its fists put away, and comes as a new one does: the
    // same game that makes it only when it is due numbers, places, arms and dresses it alike, frame by frame, through its first
    // draw, first aim and first hurt.
    [Fact]
    public void A_zombie_made_ahead_of_need_comes_unannounced_and_lives_exactly_as_a_new_one_would()
    {
        var (ahead, aheadLife) = Bring(makeAhead: true);
        var (made, madeLife) = Bring(makeAhead: false);

        Assert.Equal((1, 0, 0, 1, true, true), ahead);
        Assert.Equal((0, 0, 0, 1, false, false), made);
        Lives.AssertAlike(madeLife, aheadLife);
    }

    // Fists put away in mid-fight are kept until they are drawn again; the same game with them taken away makes new ones.
    [Fact]
    public void Fists_put_away_in_a_fight_and_drawn_again_strike_exactly_as_new_ones()
    {
        var (reused, reusedLife) = Redraw(takeFistsAway: false);
        var (made, madeLife) = Redraw(takeFistsAway: true);

        Assert.True(reused);
        Assert.False(made);
        Lives.AssertAlike(madeLife, reusedLife);
    }

    // A dead zombie's fists go back to the pool, and a newly made one draws them; the same game with them taken away makes new ones.
    [Fact]
    public void Fists_that_a_dead_zombie_put_away_are_drawn_by_a_new_one_exactly_as_new_ones()
    {
        var (reused, reusedLife) = Inherit(takeFistsAway: false);
        var (made, madeLife) = Inherit(takeFistsAway: true);

        Assert.Equal((true, true), reused);
        Assert.Equal((true, false), made);
        Lives.AssertAlike(madeLife, reusedLife);
    }

    private static ((int Made, int Again, int AnnouncedAhead, int Announced, bool CameAhead, bool DrewAhead) Counts, List<string> Life)
        Bring(bool makeAhead)
    {
        using var arena = new Arena();
        arena.Hero.InitialiseHealth(1e6f, 0);
        var game = arena.Game;
        var spawner = new PrefabSpawner(game.Resolve<IGamePrefabRepository>(), game.Resolve<SpawnServices>());

        // A kept icon, as a player's folder has it, and a camera for the bars, as a level has it: each would otherwise be made at
        // the first bar, and take numbers in one game alone.
        game.Resolve<ISnapshotFactory>().CreateSnapshot(Arena.Zombie);
        game.Resolve<IUiRepository>().GetUiCamera();
        var announced = 0;
        game.Resolve<IEventManager>().StartListening(EventType.EnemySpawned, _ => announced++);
        var (made, again) = makeAhead ? (spawner.MakeAhead(Arena.Zombie, 1), spawner.MakeAhead(Arena.Zombie, 1)) : (0, 0);
        var pool = game.Resolve<EnemyPool>();
        var waiting = pool.Waiting(Arena.Zombie);
        var announcedAhead = announced;
        var keptFists = game.World.Scenes.Active.Roots.Where(root => root.Get<IInventoryGameObject>() is not null).ToList();
        game.Run(2);

        var (life, held) = WatchAimedAndHurt(arena, Spawn(spawner));
        var cameAhead = waiting == 1 && pool.Waiting(Arena.Zombie) == 0;
        return ((made, again, announcedAhead, announced, cameAhead, held is not null && keptFists.Contains(held)), life);
    }

    private static ((bool IsNew, bool Held) IsReused, List<string> Life) Inherit(bool takeFistsAway)
    {
        using var arena = new Arena();
        var (game, (spawner, first)) = (arena.Game, Begin(arena));
        var fists = Held(first);
        first.Require<IDamageable>().TakeDamage(1000);
        game.Step();
        if (takeFistsAway)
            fists?.Destroy();
        game.Step();

        var next = Spawn(spawner);
        var (life, nextHeld) = Watch(arena, next, frames: 300);
        return ((next != first, fists is not null && nextHeld == fists), life);
    }

    private static (bool IsReused, List<string> Life) Redraw(bool takeFistsAway)
    {
        using var arena = new Arena();
        var (game, (_, zombie)) = (arena.Game, Begin(arena));
        var inventory = zombie.Require<IInventory>();
        var (slot, fists) = (inventory.ActiveInventorySlot, Held(zombie));
        inventory.ActiveSlotChange(null);
        game.Step();
        if (takeFistsAway)
            fists?.Destroy();
        game.Step();

        inventory.ActiveSlotChange(slot);
        var (life, _) = Watch(arena, zombie, frames: 300);
        return (fists is not null && Held(zombie) == fists, life);
    }

    private static ((bool Zombie, bool Held, bool Mark) IsReused, List<string> Life) Replay(bool takeCorpseAway)
    {
        using var arena = new Arena();
        var (game, (spawner, first)) = (arena.Game, Begin(arena));
        var firstHeld = Held(first);
        AimAt(game, first);
        var firstMark = Mark(first);
        first.Require<IDamageable>().TakeDamage(30);
        game.Run(1);
        first.Require<IDamageable>().TakeDamage(1000);
        game.Run(4);
        if (takeCorpseAway)
        {
            first.Destroy();
            firstHeld?.Destroy();
        }

        game.Step();

        var next = Spawn(spawner);
        var (life, nextHeld) = WatchAimedAndHurt(arena, next);
        return ((next == first, nextHeld is not null && nextHeld == firstHeld, firstMark is not null && Mark(next) == firstMark), life);
    }

    // A zombie six seconds into its life beside a hero who can't be killed, and the spawner that made it.
    private static (PrefabSpawner Spawner, SceneObject Zombie) Begin(Arena arena)
    {
        arena.Hero.InitialiseHealth(1e6f, 0);
        var spawner = new PrefabSpawner(arena.Game.Resolve<IGamePrefabRepository>(), arena.Game.Resolve<SpawnServices>());
        var zombie = Spawn(spawner);
        arena.Game.Run(6);
        return (spawner, zombie);
    }

    // How the zombie stands at each frame from now, and the first thing that it holds; the cue comes before each frame's step.
    private static (List<string> Life, SceneObject? Held) Watch(Arena arena, SceneObject zombie, int frames, Action<int>? cue = null)
    {
        List<string> life = [Describe(zombie, arena.Hero)];
        SceneObject? held = null;
        for (var frame = 0; frame < frames; frame++)
        {
            cue?.Invoke(frame);
            arena.Game.Step();
            held ??= Held(zombie);
            life.Add(Describe(zombie, arena.Hero));
        }

        return (life, held);
    }

    // A life in which the zombie is aimed at and then first hurt, which takes up its mark and dresses its bar.
    private static (List<string> Life, SceneObject? Held) WatchAimedAndHurt(Arena arena, SceneObject zombie) =>
        Watch(arena, zombie, frames: 420, cue: frame =>
        {
            if (frame == 200)
                AimAt(arena.Game, zombie);
            if (frame == 300)
                zombie.Require<IDamageable>().TakeDamage(30);
        });

    private static void AimAt(TestGame game, SceneObject zombie) =>
        game.Resolve<IEventManager>().TriggerEvent(EventType.TargetAcquired, new GameObjectEventPayload(zombie));

    // Not the pointer on the zombie itself: the mark that hangs where it is aimed at.
    private static TargetMarker? Mark(SceneObject zombie) =>
        zombie.Require<IDamageable>().GetTargetTransform().Find("TargetMarker")?.SceneObject.Get<TargetMarker>();

    private static SceneObject? Held(SceneObject zombie) => zombie.Require<IInventory>().ActiveInventorySlot?.Item?.GameObject;

    private static SceneObject Spawn(PrefabSpawner spawner) =>
        spawner.SpawnEnemyUnit(Arena.Zombie, 5, Vector3.Zero, withHealthBar: true) ?? throw new InvalidOperationException("No zombie.");

    private static string Describe(SceneObject zombie, UnitActor hero)
    {
        var held = Held(zombie);
        var actor = zombie.Require<UnitActor>();
        var animator = zombie.Require<Animator>();
        var head = animator.Bone(BodyBone.Head)!;
        var agent = zombie.Require<NavigationAgent>();
        List<string> shown = [];
        zombie.Transform.ForEachInBranch(member =>
        {
            if (member.IsActive)
                shown.Add($"{member.Name}#{member.Id}");
        });
        return $"{zombie.Transform.Position} {zombie.Transform.Rotation} head {head.Position} {animator.StateOn(0)} {animator.StateOn(1)} "
            + $"{animator.StateOn(2)} speed {animator.Speed} hp {actor.Health}/{actor.Shield} ai {zombie.Require<AISystem>().CurrentState} "
            + $"agent {agent.Speed} {agent.RemainingDistance} {agent.DesiredVelocity} {agent.IsStopped} body {zombie.Require<Body>().Velocity} "
            + $"held {held?.Id} {held?.Get<IInventoryGameObject>()?.IsWielding} {held?.Require<Collider>().Bounds.Center} "
            + $"hero {hero.Health} mark {Mark(zombie)?.IsRunning == true} {string.Join(' ', shown)}";
    }
}
