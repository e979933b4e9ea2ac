namespace Quendrel.Framework.Common.Levels;

public interface ILevelProgressRepository
{
    /// <summary>The store's own record, so a change to it is saved too; null for a level never played.</summary>
    LevelProgress? GetLevelProgress(string level);

    /// <summary>The first of the levels, in campaign order, that has never been completed.</summary>
    ILevel? GetNextLevel(IEnumerable<ILevel> levels);

    void Clear(string level);
}
