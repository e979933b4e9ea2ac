using Quendrel.Framework.Common;

namespace Quendrel.Framework.Controller;

public interface ILineOfSight
{
    /// <summary>Whether the line between two objects is clear, or is first met by something on one of <paramref name="layers"/>.</summary>
    /// <param name="ignoreLayer">Despite its name, the mask of the layers that the line can meet.</param>
    bool CheckForLOS(SceneObject caster, SceneObject target, int ignoreLayer, IEnumerable<Layers> layers);
}

public sealed class LineOfSight : ILineOfSight
{
    public bool CheckForLOS(SceneObject caster, SceneObject target, int ignoreLayer, IEnumerable<Layers> layers) =>
        !caster.World.Physics.CastLine(caster.Transform.Position, target.Transform.Position, out var hit, ignoreLayer)
        || (hit.SceneObject != caster && layers.Contains((Layers)hit.SceneObject.Layer));
}
