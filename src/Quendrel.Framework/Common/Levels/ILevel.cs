namespace Quendrel.Framework.Common.Levels;

/// <summary>A level: grids of template names, indexed by row and then column, and its place in the campaign.</summary>
public interface ILevel
{
    /// <summary>Also the name of the level's file and the key of its stored progress.</summary>
    string LevelName { get; set; }

    string?[,]? Map { get; set; }
    string?[,]? GameObjects { get; set; }

    /// <summary>Every unit actor placed on a cell, friendly ones included.</summary>
    string?[,]? Enemies { get; set; }

    string?[,]? Objectives { get; set; }

    // Stored files spell it this way.
    Enviroment? Enviroment { get; set; }

    string?[,]? SkyBox { get; set; }
    string? Camera { get; set; }
    string? PlayerController { get; set; }
    Offset? TerrainOffset { get; set; }
    Offset? ObjectOffset { get; set; }
    Offset? UnitActorScale { get; set; }
    Offset? GridCellSize { get; set; }
    Offset? UnitActorOffset { get; set; }

    /// <summary>Null or empty for a level outside the campaign.</summary>
    string? Zone { get; set; }

    int OrderIndex { get; set; }

    /// <summary>Seconds within which a completion earns the higher star grades.</summary>
    float ExpectedCompletionTime { get; set; }

    string[]? Music { get; set; }
    bool IsMultiplayer { get; set; }
    string[]? ZoneDescription { get; set; }
    string[]? ZoneCompletionDescription { get; set; }
    string[]? LevelDescription { get; set; }
}
