using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.MapBuilder;

/// <summary>The edited level's environment, which stays hidden until it is asked for, and the cells that it blocks.</summary>
public sealed class EnvironmentPreview(IGamePrefabRepository templates, ITerrainGridSystem grid, ISceneManager scenes, World world)
{
    private const float Depth = 0.2f;
    private const float ScanHeight = 5;
    private static readonly Vector3 ScanExtents = new(0.5f, 0.5f, 1);

    private SceneObject? _environment;

    public static Color Blocked { get; } = new(0.4f, 0.4f, 0.4f);

    public static Color Free { get; } = new(1, 0.38f, 0.27f);

    public void Replace(ILevel level)
    {
        // Destruction waits for the end of the frame, and the next scan must not find the old walls.
        _environment?.SetActive(false);
        _environment?.Destroy();
        _environment = null;
        if (level.Enviroment?.EnvironmentPrefabName is not { Length: > 0 } name)
            return;

        // A generated place takes its seed from the current level.
        var (context, current) = (scenes.Current, scenes.Current.CurrentLevel);
        context.CurrentLevel = level;
        _environment = templates.GetPrefabInstance(name, new Vector3(grid.gridCenter, Depth), Quaternion.Identity);
        context.CurrentLevel = current;
        _environment?.SetActive(false);
    }

    public void Toggle() => _environment?.SetActive(!_environment.IsActiveSelf);

    public void TintCells()
    {
        _environment?.SetActive(true);
        for (var cell = 0; cell < grid.rowCount * grid.columnCount; cell++)
            grid.CellSetColor(cell, IsBlocked(grid.CellGetPosition(cell)) ? Blocked : Free);
        _environment?.SetActive(false);
    }

    private bool IsBlocked(Vector3 position) =>
        world.Physics.CastBox(position, ScanExtents, Vectors.Up, ScanHeight, out _, 1 << (int)Layers.LevelBoundaries);
}
