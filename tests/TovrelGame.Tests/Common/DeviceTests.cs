/*
 * Checks that the game adapts to its device, lowering the quality when frames come slowly and
 * choosing a simpler camera and shader when processors are few.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Configuration.Characters;

namespace TovrelGame.Tests.Common;

public sealed class DeviceTests
{
    [Theory]
    [InlineData(20, QualityLevel.Medium)]
    [InlineData(30, QualityLevel.High)]
    public void A_slow_start_lowers_the_quality_by_one_step_and_no_more(int framesPerSecond, QualityLevel expected)
    {
        using var game = new TestGame().OpenEmpty();

        // Steps of 0.05 s cost one quality level, while steps of 0.033 s cost none, even over 20
        // s.
        game.Run(20, 1f / framesPerSecond);

        Assert.Equal(expected, game.World.Graphics.Quality);
    }

    /// <summary>
    /// Three and four processors are the two sides of the border between plain and full rendering.
    /// </summary>
    [Theory]
    [InlineData(3, "LowQualityGameCamera.camera", Shader.Unlit)]
    [InlineData(4, "GameCamera.camera", Shader.Lit)]
    public void A_machine_with_few_processors_plays_with_the_plain_camera_and_shader(int processors, string camera, Shader shader)
    {
        using var game = new TestGame(adjust: setup => setup with { ProcessorCount = processors });

        game.OpenLevel("Tutorial");
        game.Run(1);

        Assert.Equal(camera, game.Resolve<ISceneManager>().Current.Camera.GetCleanName());
        Assert.Equal(shader, game.Spawn(EnemyNames.Hobo).GetInChildren<Renderer>()?.Material.Shader);
    }
}
