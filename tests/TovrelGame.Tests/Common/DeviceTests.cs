using Quendrel.Engine.Rendering;

namespace TovrelGame.Tests.Common;

public sealed class DeviceTests
{
    [Theory]
    [InlineData(20, QualityLevel.Medium)]
    [InlineData(30, QualityLevel.High)]
    public void A_slow_start_lowers_the_quality_by_one_step_and_no_more(int framesPerSecond, QualityLevel expected)
    {
        using var game = new TestGame().OpenEmpty();

        game.Run(20, 1f / framesPerSecond);

        Assert.Equal(expected, game.World.Graphics.Quality);
    }
}
