/*
 * Checks two choices made when objects are put into a level: the shader the player gets under a
 * given sky, and the height at which OnFloor sets an object down.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Configuration.Characters;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Game.Assemblies;

public sealed class AssemblyTests : IDisposable
{
    private static readonly Vector3 Spot = new(5, 0, 5);

    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData("StarryNight.skybox", Shader.Unlit)]
    [InlineData("Noon.skybox", Shader.Lit)]
    public void The_player_stays_bright_under_a_night_sky(string sky, Shader shader)
    {
        // The sky has to be set before the spawn below. The arena's own player was made earlier,
        // so a second one is spawned to be examined.
        Game.Resolve<ISceneManager>().Current.CurrentLevel = new Level { LevelName = "Outdoors", SkyBox = new string?[,] { { sky } } };

        var player = Game.Spawn(PlayerMercenaryConfig.TemplateName, Spot);

        Assert.Equal(shader, player.Require<Renderer>().Material.Shader);
    }

    [Fact]
    public void An_object_is_set_down_on_top_of_a_raised_floor()
    {
        var tile = Game.Spawn("OrangeCube.terrain", Spot + (Vectors.Up * 2));
        var thing = Game.World.CreateObject("Thing");
        thing.Transform.Position = Spot + (Vectors.Up * 10);

        thing.OnFloor();

        // The tile stands 2 units up, so landing on the level ground beneath it would miss the
        // expected height by far.
        Assert.Equal(tile.Require<Renderer>().Bounds.Max.Y, thing.Transform.Position.Y, 0.01f);
    }
}
