namespace Quendrel.Engine.Rendering.Frames;

/// <summary>Everything enabled that has a part in a world's picture.</summary>
internal sealed class Scenery
{
    public HashSet<IDrawable> Drawables { get; } = [];

    public List<IScreenLayer> Layers { get; } = [];

    /// <summary>Whether a layer hides all behind it, as a loading screen does.</summary>
    public bool HasCurtain => Layers.Exists(static layer => layer.HidesAllBehind);

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<SolidFloor> Floors { get; } = [];

    public List<Sky> Skies { get; } = [];

    public List<Writing> Writing { get; } = [];

    public Atmosphere Atmosphere
    {
        get
        {
            Sky? ruling = null;
            foreach (var sky in Skies)
            {
                if (ruling is null || sky.Priority >= ruling.Priority)
                    ruling = sky;
            }

            return ruling?.Atmosphere ?? Atmosphere.Dusk;
        }
    }
}
