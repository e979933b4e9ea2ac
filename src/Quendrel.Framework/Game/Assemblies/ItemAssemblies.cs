using Quendrel.Framework.Common;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>The things that actors carry.</summary>
public static class ItemAssemblies
{
    public static SceneObject AsResource(this SceneObject instance)
    {
        instance.Layer = (int)Layers.Resource;
        return instance;
    }

    public static SceneObject AsMoney(this SceneObject instance)
    {
        instance.Layer = (int)Layers.Money;
        return instance;
    }

    public static SceneObject AsCollectable(this SceneObject instance, Container container)
    {
        instance.Layer = (int)Layers.Player;
        return instance;
    }
}
