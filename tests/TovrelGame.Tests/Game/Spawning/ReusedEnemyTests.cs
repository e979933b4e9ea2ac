using Quendrel.Engine.Animation;
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Game.Templates;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Game.Spawning;

public sealed class ReusedEnemyTests
{
    // A zombie that lived, fought, was hurt and died comes back; the same game with the corpse taken away makes a new one.
    [Fact]
    public void A_dead_zombie_that_comes_back_lives_exactly_as_a_new_one_would()
    {
        var (reused, reusedLife) = Replay(takeCorpseAway: false);
        var (made, madeLife) = Replay(takeCorpseAway: true);

        Assert.True(reused);
        Assert.False(made);
        Assert.Equal(madeLife.Count, reusedLife.Count);
        for (var i = 0; i < madeLife.Count; i++)
            Assert.True(madeLife[i] == reusedLife[i], $"Frame {i}:\n new {madeLife[i]}\n reused {reusedLife[i]}");
    }

    private static (bool IsReused, List<string> Life) Replay(bool takeCorpseAway)
    {
        using var arena = new Arena();
        var game = arena.Game;
        arena.Hero.InitialiseHealth(1e6f, 0);
        var spawner = new PrefabSpawner(game.Resolve<IGamePrefabRepository>(), game.Resolve<Container>());
        var first = Spawn(spawner);
        game.Run(6);
        first.Require<IDamageable>().TakeDamage(30);
        game.Run(1);
        first.Require<IDamageable>().TakeDamage(1000);
        game.Run(4);
        if (takeCorpseAway)
            first.Destroy();
        game.Step();

        var next = Spawn(spawner);
        List<string> life = [Describe(next)];
        for (var frame = 0; frame < 420; frame++)
        {
            if (frame == 300)
                next.Require<IDamageable>().TakeDamage(30);
            game.Step();
            life.Add(Describe(next));
        }

        return (next == first, life);
    }

    private static SceneObject Spawn(PrefabSpawner spawner) =>
        spawner.SpawnEnemyUnit(Arena.Zombie, 5, Vector3.Zero, withHealthBar: true) ?? throw new InvalidOperationException("No zombie.");

    private static string Describe(SceneObject zombie)
    {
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
            + $"held {zombie.Require<IInventory>().ActiveInventorySlot?.Item?.GameObject?.Id} {string.Join(' ', shown)}";
    }
}
