/*
 * Describes the rows of a level's settings as data: each pairs the name and caption of its control
 * with one function that reads the value from a level and one that writes it back. Template rows
 * also name the kind of template to choose from, and number rows carry axes, a default and a
 * permitted range. The two All lists hold the rows, and the functions take the level as an
 * argument, so the rows keep no state of any level.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels.Building;

namespace Quendrel.Framework.MapBuilder.Dialogs;

/// <summary>A row of the settings dialog that chooses a template. Its drop-down is named <paramref name="Part"/>.</summary>
public sealed record TemplateSetting(
    string Part, string Caption, GamePrefabType Kind, Func<ILevel, string?> Read, Action<ILevel, string> Write, bool IsOptional = false)
{
    public static IReadOnlyList<TemplateSetting> All { get; } =
    [
        new("enviromentDropDown", "Environment", GamePrefabType.Enviroment, GetEnvironment, SetEnvironment, IsOptional: true),
        new("skyBoxDropDown", "Sky box", GamePrefabType.Skybox, level => level.SkyBoxName, (level, name) => level.SkyBoxName = name),
        new("cameraDropDown", "Camera", GamePrefabType.Camera, level => level.Camera, (level, name) => level.Camera = name),
        new("playerControllerDropDown", "Player controller", GamePrefabType.PlayerController,
            level => level.PlayerController, (level, name) => level.PlayerController = name),
    ];

    /// <summary>
    /// Null when the level has no environment record at all.
    /// </summary>
    private static string? GetEnvironment(ILevel level) => level.Enviroment?.EnvironmentPrefabName;

    /// <summary>
    /// Goes through ChooseEnvironment instead of setting the name alone, because a first choice
    /// must also move the environment up from its stored height of -0.2 to 0.
    /// </summary>
    private static void SetEnvironment(ILevel level, string name) => level.ChooseEnvironment(name);
}

/// <summary>A row of numbers in the settings dialog. Its text fields are named <paramref name="Part"/> and their axis.</summary>
public sealed record NumberSetting(string Part, string Caption, Func<ILevel, Offset?> Read, Action<ILevel, Offset> Write)
{
    /// <summary>
    /// Keeps scales and cell sizes above zero.
    /// </summary>
    private const float SmallestScale = 0.01f;
    private const float Largest = 1000;

    public static IReadOnlyList<NumberSetting> All { get; } =
    [
        new("terrainOffset", "Terrain offset", level => level.TerrainOffset, (level, value) => level.TerrainOffset = value),
        new("objectOffset", "Object offset", level => level.ObjectOffset, (level, value) => level.ObjectOffset = value),
        new("unitActorScale", "Actor scale", level => level.UnitActorScale, (level, value) => level.UnitActorScale = value)
        {
            Default = Vector3.One,
            Smallest = SmallestScale,
        },
        new("unitActorOffset", "Actor offset", level => level.UnitActorOffset, (level, value) => level.UnitActorOffset = value),
        new("gridSize", "Grid cell size", level => level.GridCellSize, (level, value) => level.GridCellSize = value)
        {
            Axes = "XY",
            Default = new Vector3(LevelPlan.DefaultCellScale, LevelPlan.DefaultCellScale, 0),
            Smallest = SmallestScale,
        },
    ];

    /// <summary>
    /// One letter for each number in the row, so the grid cell size with "XY" has two and no Z.
    /// </summary>
    public string Axes { get; private init; } = "XYZ";

    /// <summary>Shown for a level whose file leaves the setting out.</summary>
    internal Vector3 Default { get; private init; }

    /// <summary>
    /// Formatted invariantly, so the actor scale's range reads "0.01 to 1000" in every culture.
    /// </summary>
    internal string Range => FormattableString.Invariant($"{Smallest} to {Largest}");

    /// <summary>
    /// Unless a row sets its own minimum, it accepts negative numbers down to -1000, as offsets
    /// need.
    /// </summary>
    private float Smallest { get; init; } = -Largest;

    /// <summary>
    /// Both ends are allowed. NaN fails both comparisons and is refused.
    /// </summary>
    internal bool Allows(float number) => number >= Smallest && number <= Largest;
}
