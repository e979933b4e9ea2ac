namespace Quendrel.Engine.Rendering;

/// <summary>Gives the world its atmosphere while enabled. Of several, the highest priority holds, then the last enabled.</summary>
public sealed class Sky : Component
{
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Dusk;

    public int Priority { get; set; }

    protected override void OnEnabled() => World.Graphics.Scenery.Skies.Add(this);

    protected override void OnDisabled() => World.Graphics.Scenery.Skies.Remove(this);
}
