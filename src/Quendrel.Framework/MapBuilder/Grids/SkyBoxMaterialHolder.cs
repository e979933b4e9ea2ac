using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.MapBuilder.Grids;

/// <summary>The root of a sky box's template. Its sky is the scene's for as long as it stands there.</summary>
public sealed class SkyBoxMaterialHolder(Atmosphere skyBoxMaterial) : Component
{
    public Atmosphere SkyBoxMaterial => skyBoxMaterial;

    protected override void OnWake() => SceneObject.Add(new Sky { Atmosphere = SkyBoxMaterial });
}
