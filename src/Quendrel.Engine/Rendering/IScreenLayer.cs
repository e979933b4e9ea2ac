namespace Quendrel.Engine.Rendering;

/// <summary>Something drawn flat on the screen, in pixels from the bottom-left corner.</summary>
public interface IScreenLayer
{
    /// <summary>The camera whose picture it lies on. With none, or one that is gone, it lies over every camera.</summary>
    Camera? Camera { get; }

    int SortingOrder { get; }

    /// <summary>How far in front of its camera it stands: nearer solid things cover it. At 0 nothing does.</summary>
    float Distance => 0;

    /// <summary>Whether it now covers the whole screen, so that no camera and no layer below it need be drawn.</summary>
    bool HidesAllBehind => false;

    void Draw(Painter painter);
}
