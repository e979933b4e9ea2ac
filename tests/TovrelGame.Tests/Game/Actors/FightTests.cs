/*
 * Plays fights from start to finish to check that weapons, enemies and loot work together. A
 * typical test puts a weapon in the player's hand with Wield, places an enemy by heading and
 * distance, starts recording hits or shots, and then sets IsFiring, so that the arena pulls the
 * trigger each frame until RunUntil sees the outcome. Enemy tests leave the player standing and
 * let the AI act. Order matters: recorders must be attached before the first blow, and weapons
 * must be ready before firing.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Input;
using Quendrel.Engine.Physics;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.Inventory.Commands;
using Quendrel.Framework.Inventory.Loot;
using TovrelGame.Configuration.Characters;
using TovrelGame.Tests.Configuration;

namespace TovrelGame.Tests.Game.Actors;

/// <summary>Whole fights, with the shipped models, clips, physics and tuning.</summary>
public sealed class FightTests : IDisposable
{
    /// <summary>
    /// The number of differently named swing clips that the axe test must see before it ends.
    /// </summary>
    private const int AxeAttacks = 5;

    private readonly Arena _arena = new();

    /// <summary>
    /// The armed human is left out because he shoots from afar and has a test of his own.
    /// </summary>
    public static TheoryData<string> Brawlers =>
    [
        EnemyNames.Bellboy, EnemyNames.Businessman, EnemyNames.BusinessShirt, EnemyNames.Father, EnemyNames.Firefighter, EnemyNames.Hobo,
        EnemyNames.Hoodie, EnemyNames.Military, EnemyNames.Police, EnemyNames.Prisoner,
        EnemyNames.Wretch, EnemyNames.Blobber, EnemyNames.Slobber, EnemyNames.Brute,
    ];

    public static TheoryData<string> GunsOnSale =>
        [Arena.Pistol, "TacticalSub.weapon", "Rifle.weapon", "Shotgun.weapon", "BlazingShotgun.weapon"];

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    // The rocket and the grenade are rounds without ammunition settings, which send their gun's own projectile.
    [Theory]
    [MemberData(nameof(GunsOnSale))]
    [InlineData("RPG.weapon")]
    [InlineData("GrenadeLauncher.weapon")]
    public void A_gun_kills_a_zombie_at_its_range_off_to_one_side(string gun)
    {
        _arena.Wield(gun);
        var zombie = _arena.Dummy(Arena.At(45, Game.Read<float>(gun, Config.Range)));
        var hits = _arena.RecordHitsOn(zombie);

        _arena.IsFiring = true;
        Game.RunUntil(() => zombie.IsDead, seconds: 4);

        // The base damage comes from the configuration of the first projectile that hit. With a
        // base of 10, a hit may do 5, 10, 13 or 20.
        var round = hits[0].ObjectHittingConfig?.GetConfigurationValue<ProjectileSettings>(Config.ProjectileSettings).Damage;
        Assert.All(hits, hit => Assert.Contains(hit.CollisionDamage, (float?[])[round * 0.5f, round, round * 1.3f, round * 2]));
    }

    [Theory]
    [MemberData(nameof(GunsOnSale))]
    public void A_gun_kills_at_its_range_on_the_run(string gun)
    {
        var player = _arena.Player.Transform;
        player.Position = new Vector3(0, 0, -28);
        _arena.Wield(gun);
        var zombie = _arena.Dummy(default);
        var lead = Arena.At(-5, Game.Read<float>(gun, Config.Range) * 0.95f);
        // The zombie is put back ahead of the player after each step, 5 degrees to the left at 95%
        // of the range. Otherwise the player would run up to it and the range would shrink.
        Game.Stepped += () => zombie.Transform.Position = player.Position + lead;

        Game.Devices.Press(Key.W);
        _arena.IsFiring = true;
        Game.RunUntil(() => zombie.IsDead, seconds: 8);

        // The speed at the moment of the kill shows that the player was still running and had not
        // been stopped by firing.
        Assert.True(_arena.Player.Require<Body>().Velocity.Length() > 4);
    }

    [Theory]
    [MemberData(nameof(GunsOnSale))]
    public void A_gun_kills_a_zombie_that_the_player_is_pressed_against(string gun)
    {
        _arena.Wield(gun);
        var zombie = _arena.Dummy(Arena.At(0, 0.52f));

        _arena.IsFiring = true;
        Game.RunUntil(() => zombie.IsDead, seconds: 6);
    }

    [Theory]
    [MemberData(nameof(GunsOnSale))]
    public void A_held_trigger_empties_the_magazine_at_the_guns_rate_and_goes_on_after_the_reload(string gun)
    {
        var settings = _arena.Wield(gun);
        var shots = _arena.RecordTimes(EventType.WeaponFired);

        _arena.IsFiring = true;
        // One shot more than the magazine holds forces a reload. With a magazine of 12 there are
        // 13 shots and 12 pauses, the last of which spans the reload.
        Game.RunUntil(() => shots.Count > settings.MagazineSize);

        var pauses = shots.Zip(shots.Skip(1), (first, next) => next - first).ToList();
        // Shots fall on frames, so a pause may run slightly over the configured rate.
        Assert.All(pauses[..^1], pause => Assert.InRange(pause, settings.FireRateSeconds - 0.001f, settings.FireRateSeconds + 0.02f));
        Assert.InRange(pauses[^1], settings.ReloadTimeSeconds, settings.ReloadTimeSeconds + 0.3f);
        // Wield fills the magazine on top of the 500 spare rounds, so only the reload is taken
        // from them: a magazine of 12 leaves 488.
        Assert.Equal(500 - settings.MagazineSize, _arena.Saved.GetOrdnance(settings.AmmoPrefab ?? "")?.OrdnanaceCount);
    }

    [Theory]
    [InlineData(-40, 0.9f)]
    [InlineData(25, 1.3f)]
    [InlineData(0, 1.9f)]
    public void Every_attack_of_the_axe_lands_with_its_full_damage(float heading, float distance)
    {
        _arena.Wield(Arena.Axe);
        var animator = _arena.Player.Require<Animator>();
        HashSet<string> attacks = [];
        // The test can't choose the swing, so it strikes until it has seen each one. A repeated
        // swing is checked again but doesn't raise the count.
        while (attacks.Count < AxeAttacks)
        {
            // A fresh zombie for each swing starts with full health and has its own list of hits.
            var zombie = _arena.Dummy(Arena.At(heading, distance));
            var hits = _arena.RecordHitsOn(zombie);
            Game.Run(0.3f);
            _arena.Inventory.ActiveInventorySlot.RunWeaponCommand(CommandVerbs.Trigger, _arena.Player);
            Game.Run(0.3f);
            // Layer 2 plays the swing. With no clip there the test must stop, since it would
            // otherwise have nothing to count.
            var attack = animator.ClipOn(2)?.Name ?? throw new InvalidOperationException("The axe didn't swing.");
            Game.RunUntil(() => animator.ClipOn(2) is null);

            // Just one hit of the axe may reach 25. Weaker touches are tolerated, and the clip's
            // name is shown on failure.
            Assert.True(hits.Count(hit => hit.ObjectHitting.GetCleanName() == Arena.Axe && hit.CollisionDamage >= 25) == 1, attack);
            attacks.Add(attack);
            zombie.SceneObject.Destroy();
            // A swing can shift or turn the player, while the next zombie is placed relative to
            // the origin and +Z.
            _arena.Player.Transform.SetPose(default, Quaternion.Identity);
            Game.Run(0.3f);
        }
    }

    [Theory]
    [MemberData(nameof(Brawlers))]
    public void An_enemy_comes_round_a_wall_and_kills_a_player_who_stands_still(string template)
    {
        // The wall reaches from -2 to 2 on the X axis, right between the enemy and the player, so
        // the straight way is blocked.
        _arena.Wall(new Vector3(0, 0, 2), width: 4);
        var enemy = _arena.Enemy(new Vector3(0, 0, 4), template);
        var blows = _arena.RecordHitsOn(_arena.Hero);

        Game.RunUntil(() => _arena.Hero.IsDead, seconds: 30);

        Assert.Contains(blows, blow => blow.ObjectHitting.Name.IsOfKind(GamePrefabType.Weapon));
        // Once the player is dead the enemy loses interest and goes back to its idle state.
        Assert.Equal(BehaviouralState.Oblivious, enemy.SceneObject.Require<AISystem>().CurrentState);
    }

    [Fact]
    public void The_armed_human_shoots_the_player_dead_from_a_distance()
    {
        var gunman = _arena.Enemy(new Vector3(3, 0, 5), EnemyNames.Human);
        var hits = _arena.RecordHitsOn(_arena.Hero);

        gunman.ChangeBehaviouralState(BehaviouralState.Attacking);
        Game.RunUntil(() => _arena.Hero.IsDead, seconds: 20);

        Assert.All(hits, hit => Assert.Equal("BulletSmallFire.projectile", hit.ObjectHitting.GetCleanName()));
        // He starts about 5.8 units from the player and must still be more than 5 away, so he
        // didn't close in to kill.
        Assert.True(gunman.Transform.Position.Length() > 5);
    }

    [Fact]
    public void A_zombies_loot_lands_is_collected_once_and_is_still_there_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("tovrel-");
        var options = new StartOptions { Data = folder.FullName };
        (float Money, int? Rounds) earned;
        // The first game is disposed before the second opens the same folder, so the second can
        // know the wealth only from what was saved.
        using (var arena = new Arena(options))
        {
            arena.Wield(Arena.Pistol, spareRounds: 20);
            // Wield sets the stock of rounds, so the starting wealth is read after it. The zombie
            // is then killed without a shot, which leaves loot as the only source of change.
            var before = Wealth(arena);
            var collected = arena.Game.Record(EventType.ItemCollected);
            arena.Dummy(new Vector3(0, 0, 5)).TakeDamage(100);
            arena.Game.Run(4);
            var loot = arena.Game.World.Scenes.FindAll<Collectable>();
            Assert.Equal(2, loot.Count);
            Assert.All(loot, pickup => Assert.Equal((int)Layers.Collectable, pickup.SceneObject.Layer));

            // Walking along +Z takes the player over the loot, which fell about 5 units ahead.
            arena.Game.Devices.Press(Key.W);
            arena.Game.Run(2);

            earned = Wealth(arena);
            Assert.Equal(2, collected.Count);
            Assert.Equal(before.Money + 100, earned.Money);
            Assert.True(earned.Rounds > before.Rounds);
        }

        // No weapon is wielded here, because that would overwrite the saved number of rounds.
        using (var restarted = new Arena(options))
            Assert.Equal(earned, Wealth(restarted));
        folder.Delete(recursive: true);

        static (float Money, int? Rounds) Wealth(Arena arena) =>
            (arena.Saved.GetPlayerInventoryData().Money, arena.Saved.GetOrdnance("PistolShell.ammo")?.OrdnanaceCount);
    }
}
