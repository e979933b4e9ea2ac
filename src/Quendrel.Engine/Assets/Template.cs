namespace Quendrel.Engine.Assets;

/// <summary>A recipe for a scene object. <paramref name="build"/> fills a fresh root; nothing in it wakes until it is whole.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    private readonly string _instanceName = name + "(Clone)";

    public string Name => name;

    /// <summary>Builds an instance that doesn't wake until it is handed out, and reads what it is made of.</summary>
    internal BuiltAhead BuildAhead(World world)
    {
        var numbered = world.Scenes.NumbersTaken;
        var root = Build(world);
        return new BuiltAhead(root, world.Scenes.NumbersTaken - numbered);
    }

    internal SceneObject Instantiate(World world, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var root = Build(world);
        root.Transform.SetParent(parent, keepWorldPose: false);
        if (pose is var (position, rotation))
            root.Transform.SetPose(position, rotation);
        root.Release();
        return root;
    }

    private SceneObject Build(World world)
    {
        var root = new SceneObject(world, world.Scenes.Active, _instanceName, isHeldBack: true) { Template = this };
        try
        {
            build(root);
        }
        catch
        {
            root.Destroy();
            throw;
        }

        return root;
    }
}
