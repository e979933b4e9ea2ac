namespace Quendrel.Framework.Common.Levels;

public interface ILevelRepository
{
    /// <summary>The campaign's zones, each at the place of its first level.</summary>
    IEnumerable<string> GetZones();

    /// <summary>The campaign's levels in order: those that have a zone and are not for matches.</summary>
    IEnumerable<ILevel> GetLevels();

    IEnumerable<ILevel> GetLevels(string? zoneName);

    /// <summary>Finds any level, in any zone when <paramref name="zoneName"/> is null. A built-in level hides a written one.</summary>
    ILevel? GetLevel(string? levelName, string? zoneName);

    /// <summary>Why the player's file of that name holds no level that can be played, and where it was set aside; null when none was.</summary>
    string? WhyUnreadable(string? levelName);

    /// <summary>Whether the game comes with a level of this name, in any letter case.</summary>
    bool IsBuiltIn(string levelName);

    /// <summary>False, with the reason in the log, when the name can't be a level file's or the write failed.</summary>
    bool SaveLevel(ILevel level);

    IEnumerable<string> GetLevelObjects(ILevel level, GamePrefabType objectType);
}
