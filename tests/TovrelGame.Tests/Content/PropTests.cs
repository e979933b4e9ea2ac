/*
 * Makes props from their templates in an arena and checks their shape, their rest and their
 * behaviour over time. The tests on placed objects, tiles and guns go through every template of a
 * kind by way of Names and Make, so a new template is covered as soon as it has an address. The
 * others follow one object through timed steps: the wreck, a shot's trail and a chest.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using TovrelGame.Chests;
using TovrelGame.Content.Weapons;
using TovrelGame.Tests.Configuration;

namespace TovrelGame.Tests.Content;

public sealed class PropTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenArena();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Placed_objects_fill_their_colliders_and_stand_on_the_floor() => Assert.All(Names(GamePrefabType.GameObject), name =>
    {
        var placed = Make(name);
        var box = _game.Read<ColliderSettings>(name, Config.ColliderSettings);
        // The collider's box is worked out from the settings and moved to where the object stands,
        // so the model is compared with the tuned numbers.
        var (model, collider) = (placed.Require<Renderer>().Bounds, new Bounds(placed.Transform.ToWorld(box.ColliderCenter), box.Size));
        Assert.Equal(0, collider.Min.Y, 0.01);
        Assert.Equal(0, model.Min.Y, 0.03);
        Assert.Equal(collider.Size.X, model.Size.X, 0.12);
        Assert.Equal(collider.Size.Z, model.Size.Z, 0.12);
        Assert.True(model.Max.Y > collider.Max.Y - 0.1f);
    });

    [Fact]
    public void The_car_wreck_comes_to_rest_on_its_wheels()
    {
        var car = _game.Spawn("CarWreck.gameObject");
        _game.Run(4);
        Assert.Equal(0, car.Require<Renderer>().Bounds.Min.Y, 0.04);
        Assert.Equal(Vector3.Zero, car.Require<Body>().Velocity);
    }

    [Fact]
    public void Tiles_cover_a_cell_and_share_one_height() => Assert.All(Names(GamePrefabType.Terrain), name =>
    {
        var tile = Make(name).Require<MeshRenderer>().Bounds;
        // Neither distance can be negative, so a sum near 0 means both that the tile is centred on
        // the origin and that it measures 1.5 by 0.1 by 1.5.
        Assert.Equal(0, tile.Center.Length() + Vector3.Distance(new(1.5f, 0.1f, 1.5f), tile.Size), 0.015);
    });

    [Fact]
    public void A_gun_fires_along_the_line_that_is_aimed() => Assert.All(Names(GamePrefabType.Weapon), name =>
    {
        var weapon = Make(name).Transform;
        var aim = Assert.IsType<Transform>(weapon.Find("Aim"));
        // A melee weapon needs an Aim but no Barrel. The return ends the check for this weapon
        // only.
        if (_game.Read<WeaponSettings>(name, Config.WeaponSettings).IsMelee)
            return;

        var barrel = Assert.IsType<Transform>(weapon.Find("Barrel"));
        // The first angle is between the two directions, the second shows whether the barrel lies
        // on the aimed line; a barrel that is parallel but set to one side fails by the second.
        Assert.True(Vectors.Angle(aim.Forward, barrel.Forward) + Vectors.Angle(aim.Forward, barrel.Position - aim.Position) < 0.5f);
    });

    [Fact]
    public void A_shot_that_hits_before_it_is_drawn_still_leaves_a_trail_to_the_hit_which_then_goes()
    {
        // The wall's near face is at z = 6 (6.5 less half of 1), where the trail must end.
        _game.World.CreateObject("Wall").Add(new BoxCollider { Center = new(0, 1, 6.5f), Size = new(4, 2, 1) });
        var shot = Make("Sniper.projectile");
        shot.Transform.Position = Vectors.Up;
        shot.Add(new SphereCollider { Radius = 0.1f });
        shot.Add(new Body { Kind = BodyKind.Projectile, UsesGravity = false }).Velocity = Vectors.Forward * 720;
        // At 720 units a second the shot would cover 21.6 in this one frame, well past the wall,
        // so it hits within its first frame.
        _game.Step(frameTime: 0.03f);
        shot.Destroy();
        _game.Step(2);

        var trail = Assert.IsType<Trail>(_game.World.Scenes.Find<Trail>());
        Assert.Equal(6, trail.Head.Z, 0.2);
        Assert.True(trail.Bounds.Min.Z < 1);
        _game.Run(1);
        Assert.False(trail.IsAlive());
    }

    [Fact]
    public void A_chest_builds_up_and_then_stays_open_however_often_it_is_told_to_open()
    {
        var chest = Make("RandomMoneyLow.chest");
        var (show, lid, rays) = (chest.Require<Loot_Box_FX>(), chest.Transform.Find("Chest/Lid"), chest.Transform.Find("Rays"));
        _game.Run(2);
        show.OpenChest();
        _game.Run(1.4f);
        Assert.True(lid?.Up.Y > 0.9f && rays?.SceneObject.IsActive == false);

        // The second call comes 1.4 seconds into the build-up. The lid must be turned over 3.5
        // seconds after the first call, and not be shut again by the second.
        show.OpenChest();
        _game.Run(2.1f);
        Assert.True(lid?.Up.Y < 0 && rays?.SceneObject.IsActive == true);
        Assert.Equal(4, chest.GetInChildren<Light>()?.Intensity);
    }

    private List<string> Names(GamePrefabType kind)
    {
        var names = _game.World.Assets.Addresses<Template>().Where(name => name.IsOfKind(kind)).ToList();
        // Assert.All passes on an empty list, so a kind without templates has to fail here.
        Assert.NotEmpty(names);
        return names;
    }

    private SceneObject Make(string name) => _game.World.Instantiate(_game.World.Assets.Get<Template>(name));
}
