using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.Game.Levels.Building;

/// <summary>Writes a default into the first cell of a name grid that lacks something.</summary>
public interface IMapValidator
{
    void Validate(GridObjectCategory category, ref string?[,] objects);
}

public sealed class SkyBoxValidator : IMapValidator
{
    private const string DefaultSkyBoxName = "SkyBoxRed";

    public void Validate(GridObjectCategory category, ref string?[,] objects)
    {
        if (category == GridObjectCategory.SkyBox && objects.Length > 0 && string.IsNullOrEmpty(objects.Cast<string?>().Last()))
            objects[0, 0] = DefaultSkyBoxName;
    }
}

public sealed class UnitActorValidator : IMapValidator
{
    private const string DefaultActorName = "Player";

    // It looks neither at the last row and column, nor at the last cell before them.
    public void Validate(GridObjectCategory category, ref string?[,] objects)
    {
        var names = objects;
        var visited = NameGrids.Positions(names)
            .Where(at => at.Row < names.GetUpperBound(0) && at.Column < names.GetUpperBound(1))
            .ToList();
        if (category == GridObjectCategory.UnitActor && visited.Count > 0
            && visited.SkipLast(1).All(at => string.IsNullOrEmpty(names[at.Row, at.Column])))
        {
            objects[0, 0] = DefaultActorName;
        }
    }
}
