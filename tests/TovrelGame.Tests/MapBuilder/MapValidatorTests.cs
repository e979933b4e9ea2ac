/*
 * Runs both validators over a small square grid of names and looks for a default in the first
 * cell. A category that neither handles, such as terrain, has to stay empty.
 */
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels.Building;

namespace TovrelGame.Tests.MapBuilder;

public sealed class MapValidatorTests
{
    [Theory]
    [InlineData(GridObjectCategory.SkyBox, 1, -1, "SkyBoxRed")]
    [InlineData(GridObjectCategory.SkyBox, 2, 3, null)]
    [InlineData(GridObjectCategory.UnitActor, 1, -1, null)]
    [InlineData(GridObjectCategory.UnitActor, 3, 3, null)]
    [InlineData(GridObjectCategory.UnitActor, 3, 4, "Player")]
    [InlineData(GridObjectCategory.Terrain, 3, -1, null)]
    public void A_grid_that_lacks_its_entry_gets_the_default(GridObjectCategory category, int size, int filledCell, string? expected)
    {
        var names = new string?[size, size];
        // Cells are counted row by row: in a grid of size 3, number 3 is [1, 0] and number 4 is
        // [1, 1].
        if (filledCell >= 0)
            names[filledCell / size, filledCell % size] = "Something";

        new SkyBoxValidator().Validate(category, ref names);
        new UnitActorValidator().Validate(category, ref names);

        Assert.Equal(expected, names[0, 0]);
    }
}
