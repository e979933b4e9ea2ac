/*
 * Holds the scenery settings of one level: a prefab name, a position, and a flag and seed for
 * procedural scenery. The constructor's arguments are only starting values, since every property
 * can be replaced later, also through the interface.
 */
namespace Quendrel.Framework.Common.Levels;

public interface IEnviroment
{
    string? EnvironmentPrefabName { get; set; }
    Vector3 EnviromentPosition { get; set; }
    bool IsProcedural { get; set; }
    int ProceduralSeed { get; set; }
}

/// <summary>The scenery around a level's grid. Stored files fix the spellings.</summary>
public sealed class Enviroment(string? environmentPrefabName, Vector3 enviromentPosition, bool isProcedural, int proceduralSeed)
    : IEnviroment
{
    public string? EnvironmentPrefabName { get; set; } = environmentPrefabName;
    public Vector3 EnviromentPosition { get; set; } = enviromentPosition;
    public bool IsProcedural { get; set; } = isProcedural;
    public int ProceduralSeed { get; set; } = proceduralSeed;
}
