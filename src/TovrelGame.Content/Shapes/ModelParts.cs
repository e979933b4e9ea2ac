using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Shapes;

/// <summary>Puts sculpted models and named points on the objects of a template.</summary>
public static class ModelParts
{
    /// <summary>Shows a model that is sculpted once per <paramref name="key"/>, however many instances there are.</summary>
    public static MeshRenderer AddModel(this SceneObject target, string key, Action<Sculpt> shape) =>
        target.Add<MeshRenderer>(renderer => renderer.Mesh = target.World.Assets.Shared(key, () => Sculpt.Make(shape)));

    /// <inheritdoc cref="AddModel(SceneObject, string, Action{Sculpt})"/>
    /// <param name="coarse">What is drawn instead while the model is less than <paramref name="belowPixels"/> across.</param>
    public static MeshRenderer AddModel(
        this SceneObject target, string key, Action<Sculpt> shape, Action<Sculpt> coarse, float belowPixels) =>
        target.Add<MeshRenderer>(renderer =>
            renderer.Mesh = target.World.Assets.Shared(key, () => Sculpt.Make(shape, coarse, belowPixels)));

    public static SceneObject AddChild(this SceneObject parent, string name, Vector3 position, Vector3 euler = default)
    {
        var child = parent.CreateChild(name);
        child.Transform.SetLocalPose(position, Rotations.Euler(euler));
        return child;
    }
}
