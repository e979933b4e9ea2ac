/*
 * Holds one grid manager for each category of thing the editor places. Each overrides the
 * five-argument Add to name the object and, where the category calls for it, set its height or
 * scale, then stores it through the base class's three-argument Add. The position passed in
 * already includes the level's offset for that category.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.MapBuilder.Grids;

public sealed class TerrainObjectiveGridManager() : GridObjectManager<SceneObject>(GridObjectCategory.Terrain)
{
    public override void Add(int x, int y, SceneObject go, Vector3 position, Vector3 scale)
    {
        go.Name = go.GetCleanName();
        // Lifts the tile by half the height of its last renderer, so one that is 0.2 high goes up
        // by 0.1. Without a renderer it isn't lifted.
        go.Transform.Position = position + Vectors.Up * (go.GetAllInChildren<Renderer>().LastOrDefault()?.Bounds.Extents.Y ?? 0);
        Add(x, y, go);
    }
}

public sealed class GameObjectGridManager() : GridObjectManager<SceneObject>(GridObjectCategory.GameObject)
{
    /// <summary>How high the origin of an object or an objective is held, at a scale of 1.</summary>
    public const float HoldHeight = 1.5f;

    public override void Add(int x, int y, SceneObject go, Vector3 position, Vector3 scale)
    {
        NameAsTemplate(go);
        // The object's own scale counts here, not the argument: at a Y scale of 2 it is held 3
        // above the position.
        go.Transform.Position = position + Vectors.Up * HoldHeight * go.Transform.LocalScale.Y;
        Add(x, y, go);
    }
}

public sealed class ObjectiveObjectGridManager() : GridObjectManager<SceneObject>(GridObjectCategory.Objective)
{
    public override void Add(int x, int y, SceneObject go, Vector3 position, Vector3 scale)
    {
        NameAsTemplate(go);
        // Replaces the height instead of adding to it, so whatever Y the position has is ignored.
        go.Transform.Position = position with { Y = GameObjectGridManager.HoldHeight * go.Transform.LocalScale.Y };
        Add(x, y, go);
    }
}

public sealed class UnitActorObjectManager() : GridObjectManager<SceneObject>(GridObjectCategory.UnitActor)
{
    public override void Add(int x, int y, SceneObject go, Vector3 position, Vector3 scale)
    {
        NameAsTemplate(go);
        (go.Transform.Position, go.Transform.LocalScale) = (position, scale);
        Add(x, y, go);
    }
}

public sealed class EnviromentObjectGridManager() : GridObjectManager<SceneObject>(GridObjectCategory.Enviroment)
{
    public override void Add(int x, int y, SceneObject go, Vector3 position, Vector3 scale)
    {
        NameAsTemplate(go);
        // The position is not applied, so the environment stays where it was created.
        Add(x, y, go);
    }
}

/// <summary>A level has one sky, so this grid has one cell, and a sky box that is added anywhere replaces the one in it.</summary>
public sealed class SkyBoxObjectGridManager() : GridObjectManager<SceneObject>(GridObjectCategory.SkyBox)
{
    public override void Initialize(int x, int y) => base.Initialize(1, 1);

    public override void Add(int x, int y, SceneObject go, Vector3 position, Vector3 scale)
    {
        // The old sky box must be destroyed before its cell is overwritten, since the grid holds
        // the reference by which it is found.
        GetAll()[0, 0]?.Destroy();
        NameAsTemplate(go);
        Add(0, 0, go);
    }
}
