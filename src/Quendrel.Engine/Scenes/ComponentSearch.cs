namespace Quendrel.Engine.Scenes;

/// <summary>Finds components by class or interface. Searches below an object are depth first and begin with the object itself.</summary>
public static class ComponentSearch
{
    public static T GetOrAdd<T>(this SceneObject target) where T : Component => target.Get<T>() ?? target.Add<T>();

    /// <summary>A component without which the caller can't work.</summary>
    public static T Require<T>(this SceneObject target) where T : class =>
        target.Get<T>() ?? throw new InvalidOperationException($"{target.Name} has no {typeof(T).Name}.");

    public static List<T> GetAll<T>(this SceneObject target) where T : class => [.. target.Components.OfType<T>()];

    public static T? GetInChildren<T>(this SceneObject target, bool includeInactive = false) where T : class
    {
        if (target.Get<T>() is { } own)
            return own;

        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> GetAllInChildren<T>(this SceneObject target, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        target.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for searches made every frame.</summary>
    public static void CollectInChildren<T>(this SceneObject target, List<T> found, bool includeInactive = false) where T : class
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T match)
                found.Add(match);
        }

        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].SceneObject.IsActiveSelf)
                children[i].SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest on the object or above it.</summary>
    public static T? GetInParents<T>(this SceneObject target) where T : class =>
        target.Get<T>() ?? target.Transform.Parent?.SceneObject.GetInParents<T>();
}
