namespace Quendrel.Framework.Common.Levels;

/// <summary>What a grid of a level holds: tiles, objects, objectives, characters, scenery or the sky.</summary>
public enum GridObjectCategory
{
    Terrain = 0,
    GameObject = 1,
    Objective = 2,
    UnitActor = 3,
    Enviroment = 4,
    SkyBox = 5,
}
