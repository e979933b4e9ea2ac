namespace Quendrel.Framework.Common.Levels;

public interface ILevelProgressRepository
{
    /// <summary>The store's own record, so a change to it is saved too; null for a level never played.</summary>
    LevelProgress? GetLevelProgress(string level);

    /// <summary>The first of the levels, in campaign order, that has never been completed.</summary>
    ILevel? GetNextLevel(IEnumerable<ILevel> levels);

    void Clear(string level);

    /// <summary>Forgets how far the objectives got. A level that was once completed keeps its completion and stars.</summary>
    void Restart(string level);
}
