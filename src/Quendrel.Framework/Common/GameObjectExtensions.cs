namespace Quendrel.Framework.Common;

public static class GameObjectExtensions
{
    /// <summary>The name of the template that an object was made from: its own, less the "(Clone)".</summary>
    public static string GetCleanName(this SceneObject? gameObject)
    {
        var name = gameObject?.Name ?? "";
        var clean = name.AsSpan().CleanName();
        return clean.Length == name.Length ? name : clean.ToString();
    }

    /// <summary>Like <see cref="GetCleanName"/>, without making a string, for the checks that run every frame.</summary>
    public static ReadOnlySpan<char> CleanName(this ReadOnlySpan<char> name)
    {
        var suffix = name.IndexOf('(');
        return (suffix < 0 ? name : name[..suffix]).Trim();
    }

    public static void SetLayersRecursively(this SceneObject gameObject, Layers layer) => gameObject.SetLayersRecursively((int)layer);

    // Every weapon drawn in a fight is laid on its wielder's layer, so the children are walked without an enumerator.
    public static void SetLayersRecursively(this SceneObject gameObject, int layer)
    {
        gameObject.Layer = layer;
        var children = gameObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SceneObject.SetLayersRecursively(layer);
    }
}
