using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Game.Visuals;

public sealed class FloatingTextTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(-5, " -5 ", 0.5f)]
    [InlineData(-7.8f, " -7.8 ", 0.7f)]
    [InlineData(-21, " -21 ", 1)]
    [InlineData(7.5f, " + 7.5 ", 1)]
    public void A_number_rises_grows_by_its_amount_and_goes(float amount, string text, float scale)
    {
        var number = Game.Resolve<IFloatTextFactory>().CreateFloatText(amount, default);
        Game.Run(1);

        Assert.NotNull(number);
        Assert.Equal(text, number.Require<TextLabel3D>().Text);
        Assert.Equal(scale, number.Transform.LocalScale.X, 0.05f);
        Assert.True(number.Transform.Position.Y > 1.5f);
        Game.Run(0.5f);
        Assert.False(number.IsAlive());
    }
}
