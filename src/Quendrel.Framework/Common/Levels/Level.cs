/*
 * Holds one level as plain settable data: grids of names, placement offsets, its place in the
 * campaign and its texts. The parameterless constructor leaves the grids and offsets null, while
 * the longer one chains to it and then fills the offsets, so code that gets a level must allow for
 * null offsets.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quendrel.Framework.Common.Levels;

/// <summary>The model of a level file, whose keys are these properties in this order.</summary>
public sealed class Level() : ILevel
{
    /// <summary>
    /// The name, zone, order and texts aren't parameters, so a caller sets them afterwards. The
    /// grids are stored by reference, not copied.
    /// </summary>
    public Level(
        string?[,]? map,
        string?[,]? gameObjects,
        string?[,]? unitActors,
        string?[,]? objectives,
        Enviroment? enviroment,
        string?[,]? skyBox,
        string? camera,
        string? playerController)
        : this()
    {
        Map = map;
        GameObjects = gameObjects;
        Enemies = unitActors;
        Objectives = objectives;
        Enviroment = enviroment;
        SkyBox = skyBox;
        Camera = camera;
        PlayerController = playerController;
        TerrainOffset = new Offset();
        ObjectOffset = new Offset();
        UnitActorOffset = new Offset();
        // A new Offset is all zeros, which suits a shift but not a scale, so each axis is set to
        // 1.
        UnitActorScale = new Offset { X = 1, Y = 1, Z = 1 };
        // Z is left out and so stays 0.
        GridCellSize = new Offset { X = 0.3f, Y = 0.3f };
    }

    public int OrderIndex { get; set; }
    public string[]? LevelDescription { get; set; }
    /// <summary>
    /// Not part of ILevel, so it can be reached only through this class.
    /// </summary>
    public string? LevelCaption { get; set; }
    public string? Zone { get; set; }
    public float ExpectedCompletionTime { get; set; }
    public string[]? Music { get; set; }
    public bool IsMultiplayer { get; set; }
    public string[]? ZoneDescription { get; set; }
    public string[]? ZoneCompletionDescription { get; set; }

    /// <summary>
    /// Null may be assigned but is stored as an empty string, so a reader never gets null.
    /// </summary>
    [AllowNull]
    public string LevelName { get; set => field = value ?? ""; } = "";

    public string?[,]? Map { get; set; }
    public string?[,]? GameObjects { get; set; }
    public string?[,]? Enemies { get; set; }
    public string?[,]? Objectives { get; set; }
    public Enviroment? Enviroment { get; set; }
    public string?[,]? SkyBox { get; set; }
    public string? Camera { get; set; }
    public string? PlayerController { get; set; }
    public Offset? TerrainOffset { get; set; }
    public Offset? ObjectOffset { get; set; }
    public Offset? UnitActorScale { get; set; }
    public Offset? GridCellSize { get; set; }
    public Offset? UnitActorOffset { get; set; }
}
