namespace Quendrel.Engine.Widgets.Interaction;

/// <summary>Hears a click on its object, or on one below it that has no listener of its own.</summary>
public interface IClickListener
{
    void OnClicked();
}

/// <summary>Hears a pointer go down on its object. Every press is followed by a release, wherever the pointer then is.</summary>
public interface IPressListener
{
    void OnPressed(Vector2 pixel);

    void OnReleased();
}

/// <summary>Follows a pointer that went down on or below its object. A drag takes the press away from a listener further down.</summary>
public interface IDragListener
{
    void OnDragged(Vector2 pixel, Vector2 delta);

    void OnDragEnded() { }
}

/// <summary>Hears the mouse wheel turn over its object.</summary>
public interface IWheelListener
{
    void OnWheelTurned(float notches);
}

/// <summary>Hears its object become, and cease to be, the selected one.</summary>
public interface IFocusListener
{
    void OnFocused();

    void OnUnfocused();
}

/// <summary>Finds and calls the listeners of an object.</summary>
internal static class Listeners
{
    /// <summary>The nearest object, from this one up to its canvas, that has such a listener.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var holder = from; holder is not null; holder = holder.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < holder.Components.Count; i++)
            {
                if (holder.Components[i] is T)
                    return holder;
            }

            if (holder.Get<Canvas>() is not null)
                break;
        }

        return null;
    }

    public static void Tell<T>(SceneObject? holder, Action<T> message) =>
        Tell(holder, message, static (T listener, Action<T> say) => say(listener));

    public static void Tell<T, TNews>(SceneObject? holder, TNews news, Action<T, TNews> message)
    {
        for (var i = 0; holder is not null && i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is not T listener)
                continue;

            try
            {
                message(listener, news);
            }
            catch (Exception exception)
            {
                holder.World.Log.Failure(listener, exception);
            }
        }
    }
}
