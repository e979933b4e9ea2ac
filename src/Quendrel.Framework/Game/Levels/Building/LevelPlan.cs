using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Levels.Building;

/// <summary>A level file as the builder reads it. Files are also written by hand, so what one leaves out gets a default.</summary>
internal sealed class LevelPlan(ILevel level, IGamePrefabRepository templates, ITerrainGridSystem grid)
{
    public const float DefaultCellScale = 0.3f;

    public ILevel Level => level;

    public Vector2 CellScale => level.GridCellSize is { X: > 0, Y: > 0 } size ? new Vector2(size.X, size.Y) : new Vector2(DefaultCellScale);

    public Vector3 ActorScale => level.UnitActorScale is { X: > 0, Y: > 0, Z: > 0 } scale ? scale.ToVector() : Vector3.One;

    public string? Camera => Known(level.Camera, GamePrefabType.Camera);

    public string? PlayerController => KnownOrFirst(level.PlayerController, GamePrefabType.PlayerController);

    public string? SkyBox => KnownOrFirst(level.SkyBox?.Cast<string?>().LastOrDefault(), GamePrefabType.Skybox);

    public static bool IsPlayer(string? name) => name?.StartsWith("Player", StringComparison.Ordinal) == true;

    /// <summary>Why the level can't be played, or null when it can.</summary>
    public string? FindFault() => Extent() is var (rows, columns) && (rows > grid.rowCount || columns > grid.columnCount)
        ? $"it is {rows} by {columns} cells, and a level holds at most {grid.rowCount} by {grid.columnCount}"
        : FindLack();

    /// <summary>Which of a floor, a camera and one player the level lacks, or null when it has them all.</summary>
    public string? FindLack() => Filled(level.Enemies).Count(cell => IsPlayer(Known(cell.Name, GamePrefabType.PlayerUnitActor))) switch
    {
        // The scenery brings a floor of its own.
        _ when !Filled(level.Map).Any() && string.IsNullOrEmpty(level.Enviroment?.EnvironmentPrefabName) => "it has no floor",
        _ when Camera is null => "it has no camera",
        0 => "it has no player",
        > 1 => "it has more than one player",
        _ => null,
    };

    /// <summary>The named cells that lie on the terrain grid, row by row.</summary>
    public IEnumerable<(int Index, string Name)> Filled(string?[,]? names) =>
        Named(names).Where(cell => cell.Row < grid.rowCount && cell.Column < grid.columnCount)
            .Select(cell => (grid.CellGetIndex(cell.Row, cell.Column, clamp: false), cell.Name));

    private static IEnumerable<(int Row, int Column, string Name)> Named(string?[,]? names)
    {
        for (var row = 0; row < (names?.GetLength(0) ?? 0); row++)
        {
            for (var column = 0; column < (names?.GetLength(1) ?? 0); column++)
            {
                if (names?[row, column] is { Length: > 0 } name)
                    yield return (row, column, name);
            }
        }
    }

    // Only a named cell would be lost beyond the grid, so a margin left empty is no fault.
    private (int Rows, int Columns) Extent()
    {
        var cells = ((string?[,]?[])[level.Map, level.GameObjects, level.Enemies, level.Objectives]).SelectMany(Named).ToList();
        return (cells.Select(cell => cell.Row + 1).DefaultIfEmpty().Max(), cells.Select(cell => cell.Column + 1).DefaultIfEmpty().Max());
    }

    private string? Known(string? name, GamePrefabType kind) => name?.IsOfKind(kind) == true ? templates.GetPrefabName(name) : null;

    private string? KnownOrFirst(string? name, GamePrefabType kind) =>
        Known(name, kind) ?? templates.GetPrefabNamesOfType(kind).FirstOrDefault();
}
