/*
 * Tests how templates are looked up, assembled and pooled, against a small catalogue of empty
 * templates instead of the game's own assets. The constructor puts that catalogue into the game's
 * setup and opens the arena, which loads the templates into the repository. Tests then ask for
 * them by name, ending or kind, and the pooling test also lets game time pass and changes the
 * scene.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Templates;

namespace TovrelGame.Tests.Templates;

public sealed class TemplateRepositoryTests : IDisposable
{
    private const string Spark = "Spark.Particles";

    private readonly TestGame _game;
    private readonly IGamePrefabRepository _templates;

    public TemplateRepositoryTests()
    {
        var catalogue = new AssetCatalogue();
        // The builders do nothing, so a component found on an instance later was put there by
        // assembly and not by the template.
        foreach (var name in new[] { Spark, "RDX.explosive", "Hero.PlayerUnitActor", "Ghoul.unitActor", "CarWreck.gameObject" })
            catalogue.AddTemplate(name, _ => { });

        _game = new TestGame(adjust: setup => setup with { Assets = catalogue }).OpenArena();
        _templates = _game.Resolve<IGamePrefabRepository>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Templates_are_found_by_kind_by_ending_and_in_any_letter_case_until_the_cache_is_cleared()
    {
        // Hero.PlayerUnitActor must stay out of this list, although its name ends in the same
        // letters.
        Assert.Equal(["Ghoul.unitActor"], _templates.GetPrefabNamesOfType(GamePrefabType.UnitActor));
        Assert.Equal("RDX.explosive(Clone)", _templates.InstantiateExplosive("EXPLOSIVE", default, Quaternion.Identity)?.Name);
        Assert.Null(_templates.GetPrefabInstance("SPARK.PARTICLES", GameInstanceType.Game));
        Assert.Equal(Spark, _templates.GetGameObject("SPARK.PARTICLES").GetCleanName());

        _templates.ClearCache();

        Assert.Null(_templates.GetGameObject(Spark));
        // Taking the expected error also clears it from the log; left there, it would fail the
        // test when the game is disposed.
        Assert.Equal([$"Failed to locate and load prefab with name: {Spark}"], _game.Log.TakeErrors());
    }

    [Fact]
    public async Task Only_a_game_object_is_assembled_and_that_from_its_configuration()
    {
        var direct = _game.World.Container.Create<CatalogueGamePrefabRepository>();

        // The plain instance has no collider, whereas both ways of getting a game object below
        // give one with the configured size and layer.
        Assert.Null(_templates.GetPrefabInstance("CarWreck.gameObject")?.Get<BoxCollider>());
        foreach (var wreck in new[] { _game.Spawn("CARWRECK.GAMEOBJECT"), await direct.GetGameObject("CarWreck.gameObject") })
            Assert.Equal(((int)Layers.Damageable, new Vector3(2, 1.5f, 4)), (wreck.Layer, wreck.Require<BoxCollider>().Size));
    }

    [Fact]
    public void A_given_back_object_is_used_again_once_it_has_stopped_showing_but_not_after_its_scene()
    {
        var first = Take(Vector3.Zero);
        // The object is given back with a delay of 2 seconds. At 1.5 seconds it must not be handed
        // out, so another is made; at 3.5 it is free again.
        _game.Resolve<IPooledGamePrefabRepository>().Destroy(first, 2);

        _game.Run(1.5f);
        Assert.NotSame(first, Take(Vector3.Zero));
        _game.Run(2);
        Assert.Same(first, Take(Vector3.One));
        Assert.Equal((true, Vector3.One), (first.IsActive, first.Transform.Position));

        // Leaves the object in the pool across a scene change. What the pool hands out afterwards
        // must be alive, not a leftover of the closed scene.
        _game.Resolve<IPooledGamePrefabRepository>().Destroy(first, 0);
        _game.Run(1.5f);
        _game.OpenArena();
        Assert.True(Take(Vector3.Zero).IsAlive());
    }

    private PooledObject Take(Vector3 position) =>
        Assert.IsType<PooledObject>(_game.Resolve<IPooledGamePrefabRepository>().GetGameObject(Spark, position, Quaternion.Identity, null));
}
