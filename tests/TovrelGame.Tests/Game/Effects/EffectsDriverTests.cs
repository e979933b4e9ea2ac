/*
 * Raises game events in an arena and checks which effects appear, where they sit, whom they follow
 * and how long they last. Each test case gets its own game, which Dispose closes. Raise triggers
 * an event and steps the game so that the effect can show, after which Showing searches the scenes
 * for pooled objects. Tests that depend on effects still waiting trigger the event directly and
 * leave the step out.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using TovrelGame.Tests.Game.Levels;

namespace TovrelGame.Tests.Game.Effects;

public sealed class EffectsDriverTests : IDisposable
{
    private static readonly Vector3 Spot = new(3, 0, 4);

    private readonly TestGame _game = new TestGame().OpenArena();

    /// <summary>
    /// Searched anew at each use, so two reads on either side of a step may differ.
    /// </summary>
    private List<SceneObject> Showing => _game.World.Scenes.FindAll<PooledObject>().ConvertAll(effect => effect.SceneObject);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Flash and case each have their own place and fall back on the other's: with the sight alone
    /// at 1 both appear at 1, with the barrel alone at 2 both appear at 2, and with neither both
    /// appear at the gun itself.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(false, true, 1, 1)]
    [InlineData(true, false, 2, 2)]
    [InlineData(true, true, 2, 1)]
    public void A_shot_flashes_at_the_barrel_and_throws_its_case_from_the_sight(bool hasBarrel, bool hasSight, float flashZ, float caseZ)
    {
        var gun = _game.World.CreateObject("Gun");
        if (hasSight)
            gun.CreateChild("Aim").Transform.Position = Vectors.Forward;
        if (hasBarrel)
            gun.CreateChild("Barrel").Transform.Position = Vectors.Forward * 2;

        Raise(EventType.WeaponFired, gun, "Pistol.weapon");

        Assert.Equal(
            [("SilverMuzzleFlare.Particles", flashZ), ("FX_Shell_Ejection_9mm_Round.Particles", caseZ)],
            Showing.Select(effect => (effect.GetCleanName(), effect.Transform.Position.Z)));
    }

    [Theory]
    [InlineData(EventType.MeleeGesture, "MeleeFireAxe.weapon", 1)]
    [InlineData(EventType.ItemCollected, "HealthPowerup.Collectable", 2)]
    public void An_actors_effect_sits_on_him_and_takes_his_side_even_when_it_is_used_again(EventType type, string item, float scale)
    {
        HashSet<SceneObject> used = [];
        foreach (var side in new[] { Layers.Player, Layers.Damageable })
        {
            // One enum value gives both tag and layer. The first actor stands at the origin
            // because nothing has been used yet, the second at Spot, so an effect that kept its
            // old place or side would show up.
            var actor = _game.World.CreateObject("Actor");
            (actor.Tag, actor.Layer, actor.Transform.Position) = (side.ToString(), (int)side, Spot * used.Count);

            Raise(type, _game.World.CreateObject("Item"), item, actor);
            // The actor moves after the effect has appeared and no frame follows, so the positions
            // agree only if the effect is attached to him.
            actor.Transform.Position += Spot;

            var effect = Assert.Single(Showing);
            Assert.Equal((actor.Tag, actor.Layer, actor.Transform.Position), (effect.Tag, effect.Layer, effect.Transform.Position));
            Assert.Equal(new Vector3(scale), effect.Transform.LocalScale);
            used.Add(effect);
            // Time enough for the effect to end, so that the next round finds a single effect
            // showing again.
            _game.Run(4.1f);
        }

        // The set holds one object after two rounds, which shows that the second actor was given
        // the first one's effect.
        Assert.Single(used);
    }

    [Fact]
    public void A_burst_outlives_its_crate_and_a_marker_stays_over_its_bearer()
    {
        var crate = _game.Spawn("MetalCrate.gameObject", Spot);
        var keeper = _game.Spawn("StoreAvatar.unitActor", -Spot);
        _game.Step();
        // Of the two spawned objects just one brings a marker, and it is kept here to be
        // recognised after the burst has gone.
        var marker = Assert.Single(Showing);

        Yard.Kill(crate);
        _game.Run(1);
        Assert.False(crate.IsAlive());
        Assert.Contains(Showing, effect => effect.GetCleanName() == "FX_Explosion_02.Particles");

        // Four seconds after the kill the burst has ended too, and what remains must be the very
        // same marker.
        _game.Run(3);
        Assert.Equal([marker], Showing);
        Assert.Equal((keeper.Transform, new Vector3(0, 7, 0)), (marker.Transform.Parent, marker.Transform.LocalPosition));
    }

    /// <summary>
    /// With the pistol the label shows the payload's collision damage of 12; without a weapon it
    /// shows 3, although the payload still carries 12.
    /// </summary>
    [Theory]
    [InlineData("Pistol.weapon", "-12")]
    [InlineData(null, "-3")]
    public void A_hit_shows_its_splinters_and_its_number(string? weapon, string number)
    {
        var (crate, bullet) = (_game.Spawn("MetalCrate.gameObject"), _game.World.CreateObject("Bullet"));
        var hit = new CollisionEventPayload(
            crate, bullet, Spot, Vectors.Up, ConfigOf(weapon), ConfigOf("MetalCrate.gameObject"), null, null, collisionDamage: 12);

        // Both events carry the same hit, and together they may give no more than one burst of
        // splinters and one number.
        _game.Events.TriggerEvent(EventType.ObjectHit, hit);
        _game.Events.TriggerEvent(EventType.ProjectileImpact, hit);

        var sparks = Assert.Single(Showing);
        Assert.Equal(("PS_BulletHit_Metal_Solid.Particles", Spot), (sparks.GetCleanName(), sparks.Transform.Position));
        // The splinters face along the hit's normal, which is straight up; the tolerance absorbs
        // rounding in the rotation.
        Assert.Equal(1, sparks.Transform.Forward.Y, 0.001);
        Assert.Equal(number, Assert.Single(_game.World.Scenes.FindAll<TextLabel3D>()).Text.Trim());
    }

    [Fact]
    public void The_end_of_the_level_lets_waiting_effects_show_and_no_later_ones()
    {
        var gun = _game.World.CreateObject("Gun");
        // Triggered without a step, unlike in Raise, so the effects of this shot are still waiting
        // when the level quits.
        _game.Events.TriggerEvent(EventType.WeaponFired, new GameObjectEventPayload(gun, ConfigOf("Pistol.weapon")));
        _game.Events.TriggerEvent(EventType.LevelQuitting);

        Raise(EventType.WeaponFired, gun, "Pistol.weapon");

        // These two are the flash and the case of the first shot; the second shot adds nothing.
        Assert.Equal(2, Showing.Count);
    }

    private void Raise(EventType type, SceneObject cause, string template, SceneObject? actor = null)
    {
        _game.Events.TriggerEvent(type, new GameObjectEventPayload(cause, ConfigOf(template), parent: actor));
        _game.Step();
    }

    private IPrefabConfiguration? ConfigOf(string? template) => _game.Resolve<IPrefabConfigurationProvider>().GetConfigFor(template);
}
