using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI;

/// <summary>Code finds the parts of an interface template by the names of its objects.</summary>
public static class NamedParts
{
    /// <summary>The first component of a type, in hierarchy order, on an object with one of the names. Inactive ones count.</summary>
    public static T? FindPart<T>(this SceneObject root, params ReadOnlySpan<string> names) where T : class
    {
        if (names.Contains(root.Name) && root.Get<T>() is { } own)
            return own;

        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.FindPart<T>(names) is { } found)
                return found;
        }

        return null;
    }

    public static SceneObject? FindPart(this SceneObject root, params ReadOnlySpan<string> names) =>
        root.FindPart<WidgetRect>(names)?.SceneObject;

    /// <summary>A part without which the template is broken.</summary>
    public static T RequirePart<T>(this SceneObject root, string name) where T : class =>
        root.FindPart<T>(name) ?? throw new InvalidOperationException($"{root.Name} has no {typeof(T).Name} named \"{name}\".");

    public static WidgetRect Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part.Rect;
    }

    /// <summary>Empties a holder. What it held leaves the layout at once, though it is only destroyed at the frame's end.</summary>
    public static void DestroyChildren(this SceneObject holder)
    {
        foreach (var child in holder.Transform.Children.ToArray())
        {
            child.SceneObject.SetActive(false);
            child.SceneObject.Destroy();
        }
    }
}
