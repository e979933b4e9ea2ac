/*
 * Supplies interface templates and materials from the game's resource folders; UiSource does the
 * instantiating and calls back into FindTemplate for each lookup.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.UI.Elements;

namespace Quendrel.Framework.UI;

/// <summary>
/// The camera template named here is instantiated when the world has no main camera.
/// </summary>
public sealed class UiRepository(World world) : UiSource(world, "UICamera.Camera"), IUiRepository
{
    public const string Folder = "Prefabs/UI/";
    public const string MaterialFolder = "Materials/";

    public Material? GetMaterial(string name) => World.Assets.FindResource<Material>(MaterialFolder, name);

    public SceneObject AsFooterNotificationPanel(SceneObject gameObject) => gameObject.Add<BottomSlidingPanelUIElement>().SceneObject;

    protected override Template? FindTemplate(string name) => World.Assets.FindResource<Template>(Folder, name);
}
