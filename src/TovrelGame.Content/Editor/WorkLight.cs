/*
 * Gives the UI camera a brightened, fogless copy of the sky of the level being built, checked late
 * in the frame and redone only when the source sky is a different object.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.MapBuilder;
using Quendrel.Framework.MapBuilder.Grids;
using Quendrel.Framework.UI;

namespace TovrelGame.Content.Editor;

/// <summary>Shows the level under its own sky, but without fog, and never too dark to work in.</summary>
internal sealed class WorkLight(IMapToolBuilder builder, IUiRepository ui) : Behaviour
{
    private static readonly Atmosphere Workshop = Atmosphere.Studio;

    private Atmosphere? _shown;

    protected override void OnLateFrame()
    {
        builder.GetObject(GridObjectCategory.SkyBox, 0, 0, out var skyBox);
        var sky = skyBox?.Get<SkyBoxMaterialHolder>()?.SkyBoxMaterial ?? Workshop;
        if (ReferenceEquals(sky, _shown))
            return;

        _shown = sky;
        // Vector3.Max works per component, so a sun dimmer than 40% of the workshop's is raised to
        // it, while brighter components keep their own value.
        ui.GetUiCamera().Atmosphere = sky with
        {
            Sun = Vector3.Max(sky.Sun, Workshop.Sun * 0.4f),
            SkyLight = Vector3.Max(sky.SkyLight, Workshop.SkyLight * 0.7f),
            GroundLight = Vector3.Max(sky.GroundLight, Workshop.GroundLight * 0.7f),
            Fog = 0,
        };
    }
}
