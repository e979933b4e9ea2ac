/*
 * Checks that a particle effect which is kept or made ahead behaves like one made on demand.
 * Replay and PlayMadeAhead each play a whole game with one switch, write down two effects over 30
 * frames, and report whether the spare object was really handed out; the caller plays it both ways
 * and compares the records. The other tests cover spares made along with enemies and the timing of
 * keeping, destroying and handing out. Take asks for the same effect at the same place throughout,
 * so that the runs can be compared.
 */
using Quendrel.Engine.Particles;
using Quendrel.Framework.Common;
using Quendrel.Framework.Templates;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Game.Spawning;
using TovrelGame.Configuration.Characters;
using TovrelGame.Tests.Configuration;
using TovrelGame.Tests.Common;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Game.Effects;

public sealed class SpareEffectTests
{
    private const string Slash = "FX_SwordSlashEnemy.Particles";

    // An effect that hung from a corpse is kept when the corpse goes; the same game with it destroyed makes a new one instead.
    [Fact]
    public void An_effect_kept_from_destruction_comes_back_only_where_a_new_one_is_made_and_plays_as_one()
    {
        var (reused, reusedLife) = Replay(destroyIt: false);
        var (made, madeLife) = Replay(destroyIt: true);

        // Without these two checks the comparison could pass on two runs that had both made a new
        // effect.
        Assert.True(reused);
        Assert.False(made);
        Lives.AssertAlike(madeLife, reusedLife);
    }

    // The same game without it builds the effect where it is first asked for; whatever comes after is numbered the same.
    [Fact]
    public void An_effect_made_ahead_comes_out_where_a_new_one_is_made_and_plays_as_one()
    {
        var (cameOut, aheadLife) = PlayMadeAhead(makeAhead: true);
        // The flag is dropped because it is false whenever nothing was made ahead.
        var (_, madeLife) = PlayMadeAhead(makeAhead: false);

        Assert.True(cameOut);
        Lives.AssertAlike(madeLife, aheadLife);
    }

    // An enemy's blow spills the player's blood, so each enemy made ahead brings one of the player's hit effects.
    [Fact]
    public void Each_enemy_made_ahead_brings_a_hit_effect_of_the_player_that_it_fights()
    {
        using var arena = new Arena();
        var game = arena.Game;
        var spawning = game.Resolve<SpawnServices>();
        var hit = game.Read<DamagableSettings>(PlayerMercenaryConfig.TemplateName, Config.DamagableSettings).HitParticle ?? "";
        // The effects for the player's own arms are made before the count, so they are part of the
        // starting number and not of the increase.
        spawning.Effects.MakeForArmsOf(arena.Player);
        // Counts inactive roots made from the player's hit effect, which are the spares that wait
        // to be handed out.
        int Waiting() => game.World.Scenes.Active.Roots.Count(root => root.Template?.Name == hit && !root.IsActive);
        var before = Waiting();

        new PrefabSpawner(game.Resolve<IGamePrefabRepository>(), spawning).MakeAhead(Arena.Zombie, 3);

        Assert.Equal(before + 3, Waiting());
    }

    [Fact]
    public void An_effect_handed_out_again_before_the_end_of_the_frame_in_which_it_was_kept_goes_then_as_it_would_have()
    {
        using var game = new TestGame().OpenArena();
        var effects = game.Resolve<IPooledGamePrefabRepository>();
        var hung = Take(effects, game.World.CreateObject("Corpse").Transform);
        effects.Destroy(hung, 0.5f);
        // Two seconds outlast the half second given to Destroy, so the effect has finished before
        // it is taken off the corpse.
        game.Run(2);

        hung.Transform.SetParent(null);
        effects.KeepFromDestruction(hung);
        // Handed out in the same frame in which it was kept, since no step lies between; after the
        // step it must be gone even though it was given out.
        Assert.Same(hung, Take(effects, null));
        game.Step();

        Assert.False(hung.IsAlive());
    }

    [Fact]
    public void An_effect_kept_while_it_was_still_showing_is_handed_out_once_at_a_time_when_it_comes_back()
    {
        using var game = new TestGame().OpenArena();
        var effects = game.Resolve<IPooledGamePrefabRepository>();
        var hung = Take(effects, game.World.CreateObject("Corpse").Transform);
        effects.Destroy(hung, 0.5f);
        // No time has passed since Destroy, so the effect is still showing and its half second is
        // still running when it is kept.
        hung.Transform.SetParent(null);
        effects.KeepFromDestruction(hung);
        game.Step();

        Assert.Same(hung, Take(effects, null));
        game.Run(1.5f);
        effects.Destroy(hung, 0.1f);
        game.Run(1.5f);

        // Had the effect been put back twice, once for the old Destroy and once for the new, both
        // calls would return the same object.
        Assert.NotSame(Take(effects, null), Take(effects, null));
    }

    private static (bool IsReused, List<string> Life) Replay(bool destroyIt)
    {
        using var game = new TestGame().OpenArena();
        var effects = game.Resolve<IPooledGamePrefabRepository>();
        // One effect hangs from the corpse and the other stands free. Both are sent back together,
        // so that the order in which they come out again can be checked.
        var (hung, given) = (Take(effects, game.World.CreateObject("Corpse").Transform), Take(effects, null));
        effects.Destroy(hung, 0.5f);
        effects.Destroy(given, 0.5f);
        game.Run(2);

        // Taken off the corpse first, as the effect is to outlast it.
        hung.Transform.SetParent(null);
        if (destroyIt)
            hung.SceneObject.Destroy();
        else
            effects.KeepFromDestruction(hung);
        // Lets the keeping or the destruction take hold before effects are asked for again.
        game.Step();

        var (first, second) = (Take(effects, null), Take(effects, null));
        List<string> life = [];
        for (var frame = 0; frame < 30; frame++)
        {
            life.Add($"{Describe(first)} | {Describe(second)}");
            game.Step();
        }

        // The free effect must come out first and the kept one second. If the hung one was
        // destroyed, the second is another object and the flag is false.
        return (first == given && second == hung, life);
    }

    private static (bool CameOut, List<string> Life) PlayMadeAhead(bool makeAhead)
    {
        using var game = new TestGame().OpenArena();
        var effects = game.Resolve<IPooledGamePrefabRepository>();
        var ahead = makeAhead ? effects.MakeAhead(Slash) : null;
        game.Run(1);

        var (first, second) = (Take(effects, game.World.CreateObject("Bearer").Transform), Take(effects, null));
        // Created after both effects, so its id shows whether making one ahead has shifted the
        // numbering of what follows.
        var after = game.World.CreateObject("After");
        effects.Destroy(first, 0.5f);
        List<string> life = [];
        for (var frame = 0; frame < 30; frame++)
        {
            // Written before the step, so the first of the 30 entries shows the effects just as
            // they were handed out.
            life.Add($"{Describe(first)} | {Describe(second)} | {after.Id}");
            game.Step();
        }

        return (ahead is not null && first == ahead, life);
    }

    private static PooledObject Take(IPooledGamePrefabRepository effects, Transform? parent) =>
        effects.GetGameObject(Slash, new Vector3(1, 0, 2), Quaternion.Identity, parent) ?? throw new InvalidOperationException("No effect.");

    /// <summary>
    /// Text keeps the values of its own frame, whereas the effect itself goes on changing as the
    /// game steps.
    /// </summary>
    private static string Describe(PooledObject effect)
    {
        var system = effect.SceneObject.Require<ParticleSystem>();
        return $"{effect.SceneObject.Name}#{effect.SceneObject.Id} {effect.IsActive} {effect.IsReused} {effect.Transform.Position} "
            + $"{effect.Transform.Parent?.SceneObject.Name} {system.ParticleCount} {system.IsPlaying} {system.Bounds.Center}";
    }
}
