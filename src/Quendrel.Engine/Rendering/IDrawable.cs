namespace Quendrel.Engine.Rendering;

/// <summary>Something that cameras see. It is drawn from <see cref="Graphics.Add(IDrawable)"/> until it is removed.</summary>
public interface IDrawable
{
    /// <summary>The object whose layer decides which cameras see it.</summary>
    SceneObject SceneObject { get; }

    Bounds Bounds { get; }

    /// <summary>Orders whatever is blended; within one order the farthest is drawn first.</summary>
    int SortingOrder { get; }

    bool CastsShadows => false;

    /// <summary>True while it would draw nothing at all, which spares the cameras a look at it.</summary>
    bool IsBlank => false;

    /// <summary>Called once for each camera that sees it, and only when a picture is really made.</summary>
    void Draw(Painter painter);
}
