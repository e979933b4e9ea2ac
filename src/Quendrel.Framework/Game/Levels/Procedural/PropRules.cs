using Quendrel.Engine.Grids.FloorPlans;

namespace Quendrel.Framework.Game.Levels.Procedural;

/// <summary>Keeps props off the cells on which a door opens.</summary>
public sealed class NonDoorSelectionRule : ISelectorRule
{
    public bool CanSelect(Socket socket, Matrix4x4 propTransform, FloorPlan model, RandomSource random)
    {
        var cell = model.CellAt(propTransform.Translation);
        return !model.HasDoor(cell, cell);
    }
}

/// <summary>Shifts a prop by up to a unit either way along the floor.</summary>
public sealed class RandomAdjustXZTransformRule : TransformRule
{
    public override void GetTransform(
        Socket socket,
        FloorPlan model,
        Matrix4x4 propTransform,
        RandomSource random,
        out Vector3 position,
        out Quaternion rotation,
        out Vector3 scale)
    {
        base.GetTransform(socket, model, propTransform, random, out position, out rotation, out scale);
        position += new Vector3(random.Range(-1f, 1f), 0, random.Range(-1f, 1f));
    }
}
