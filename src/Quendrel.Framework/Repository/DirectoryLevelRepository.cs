using System.Text;
using System.Text.Json;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

/// <summary>Holds every level in memory: the built-in ones first, then those written to the data folder.</summary>
public sealed class DirectoryLevelRepository(AssetCatalogue assets, DataFolder data, ISnapshotCache icons, Log log)
    : ILevelRepository, IInitializable
{
    /// <summary>The resource folder that holds the built-in levels' texts.</summary>
    public const string BuiltInFolder = "Zones";

    /// <summary>A file with this in its name is never read as a level.</summary>
    public const string IgnoredWord = "meta";

    private List<ILevel> _levels = [];

    // The player's level files that could not be read in this run, by the name that they would have had.
    private readonly Dictionary<string, SetAsideFile> _unreadable = [];

    /// <summary>Whether a level of this name could be written and would then be loaded.</summary>
    public static bool CanBeSaved(string? levelName) =>
        FileNames.IsPlain(levelName) && FileNames.IsPlain(levelName + LevelFile.Extension) && !IsIgnored(levelName);

    public void Initialize() => _levels = [.. BuiltInLevels(), .. WrittenLevels()];

    public IEnumerable<string> GetZones() => GetLevels().Select(level => level.Zone).OfType<string>().Distinct();

    public IEnumerable<ILevel> GetLevels() => SinglePlayerLevels().Where(level => !string.IsNullOrEmpty(level.Zone));

    public IEnumerable<ILevel> GetLevels(string? zoneName) => SinglePlayerLevels().Where(level => level.Zone == zoneName);

    public ILevel? GetLevel(string? levelName, string? zoneName) =>
        _levels.Find(level => level.LevelName == levelName && (zoneName is null || level.Zone == zoneName));

    public string? WhyUnreadable(string? levelName) =>
        levelName is not null && _unreadable.GetValueOrDefault(levelName) is { } file
            ? $"The level \"{levelName}\" could not be read, as {file.Reason}. The file is kept as {file.Copy}"
            : null;

    public bool IsBuiltIn(string levelName) =>
        BuiltInLevels().Any(level => level.LevelName.Equals(levelName, StringComparison.OrdinalIgnoreCase));

    public bool SaveLevel(ILevel level)
    {
        if (!CanBeSaved(level.LevelName))
        {
            log.Warning($"DirectoryLevelRepository: A level can't be saved as \"{level.LevelName}\".");
            return false;
        }

        if (level.OrderIndex == 0)
            level.OrderIndex = _levels.Select(known => known.OrderIndex).DefaultIfEmpty().Max() + 1;

        var path = level.LevelName + LevelFile.Extension;
        if (data.Exists(path) && !TryRead(path, out _, out _))
            data.SetAside(path, "it holds no level, and a new level takes its name");

        var json = LevelFile.ToJson(level);
        var isSaved = data.TryWriteNow(path, Encoding.UTF8.GetBytes(json + "\n"));
        if (isSaved)
        {
            _unreadable.Remove(level.LevelName);
            log.Message($"Save file : {data.FullPath(path)}, {json}");
            icons.Remove(level.LevelName);
        }

        Initialize();
        return isSaved;
    }

    public IEnumerable<string> GetLevelObjects(ILevel level, GamePrefabType objectType)
    {
        if (objectType is not (GamePrefabType.Enemy or GamePrefabType.UnitActor) || level.Enemies is not { } grid)
            yield break;

        // The grid's last row and column are left out, though the level's builder does place them.
        for (var row = 0; row < grid.GetLength(0) - 1; row++)
        {
            for (var column = 0; column < grid.GetLength(1) - 1; column++)
            {
                if (grid[row, column] is { Length: > 0 } name)
                    yield return name;
            }
        }
    }

    private static bool IsIgnored(string fileName) => fileName.Contains(IgnoredWord, StringComparison.Ordinal);

    private IEnumerable<ILevel> SinglePlayerLevels() => _levels.Where(level => !level.IsMultiplayer).OrderBy(level => level.OrderIndex);

    private IEnumerable<ILevel> BuiltInLevels() => assets.ResourceNames<string>(BuiltInFolder)
        .Where(name => name.EndsWith(LevelFile.Extension, StringComparison.Ordinal))
        .Select(name => LevelFile.Parse(assets.FindResource<string>(BuiltInFolder, name) ?? ""))
        .OfType<ILevel>();

    private IEnumerable<ILevel> WrittenLevels()
    {
        foreach (var path in data.List("", LevelFile.Extension).Where(path => !IsIgnored(path)))
        {
            if (TryRead(path, out var level, out var fault))
            {
                if (level is not null)
                    yield return level;
                continue;
            }

            log.Warning($"Failed to load level: {data.FullPath(path)}");

            // Set aside, like a damaged save, so that the player learns of it once and the name is free again.
            if (fault is not null)
                data.SetAside(path, fault);
            if (data.FindSetAside(path) is { } copy)
                _unreadable[path[..^LevelFile.Extension.Length]] = copy;
        }
    }

    /// <summary>False when the file can't be read or holds no level, with the reason when it was read.</summary>
    private bool TryRead(string path, out Level? level, out string? fault)
    {
        (level, fault) = (null, null);
        if (data.Read(path) is not { } bytes)
            return false;

        var text = Encoding.UTF8.GetString(bytes);
        try
        {
            level = LevelFile.Parse(text);
            return true;
        }
        catch (JsonException refusal)
        {
            fault = LevelFile.Fault(text, refusal);
            return false;
        }
    }
}
