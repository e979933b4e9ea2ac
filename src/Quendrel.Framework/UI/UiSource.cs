/*
 * Instantiates interface templates by name and finishes them according to their kind, using a
 * template lookup that subclasses supply. It also keeps two cameras, created on first demand and
 * replaced once they are no longer alive.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Text;
using Quendrel.Framework.Common;
using Quendrel.Framework.UI.Elements;

namespace Quendrel.Framework.UI;

/// <summary>What the two interface repositories share; they differ in where their templates come from.</summary>
public abstract class UiSource(World world, string cameraTemplate) : IUiSource
{
    private const float CanvasDistance = 2;

    private Camera? _uiCamera;
    private Camera? _modalDialogUiCamera;

    protected World World => world;

    public SceneObject? GetPrefabInstance(string prefabName)
    {
        if (FindTemplate(prefabName) is not { } template)
        {
            world.Log.Warning($"Prefab not found: {prefabName}");
            return null;
        }

        var instance = world.Instantiate(template);
        // The kind is read from the instance's name, case-sensitively, so renaming a template can
        // cost it its camera or its UiElement.
        if (Is(GamePrefabType.UICanvas) && instance.GetInChildren<Canvas>() is { } canvas)
            FinishCanvas(canvas);
        else if (Is(GamePrefabType.UIElement))
            AsUiElement(instance);
        return instance;

        bool Is(GamePrefabType kind) => instance.Name.Contains(kind.ToString(), StringComparison.Ordinal);
    }

    public SceneObject AsUiElement(SceneObject gameObject) => gameObject.GetOrAdd<UiElement>().SceneObject;

    public Camera GetUiCamera()
    {
        // Tests for life and not just for null, since a cached camera may have been destroyed
        // meanwhile.
        if (!_uiCamera.IsAlive())
            _uiCamera = world.Graphics.MainCamera ?? this.RequireInstance(cameraTemplate).Require<Camera>();
        return _uiCamera;
    }

    /// <summary>
    /// Accepts a font just when its own name equals the request, so a differently named result
    /// counts as not found.
    /// </summary>
    public Font? GetFont(string? name) =>
        name is not null && world.Assets.FindResource<Font>("Fonts", name) is { } font && font.Name == name ? font : null;

    public Camera GetModalDialogUiCamera()
    {
        if (!_modalDialogUiCamera.IsAlive())
            _modalDialogUiCamera = this.RequireInstance("ModalDialogUICamera.camera").Require<Camera>();
        // Reactivated at each request, in case the cached camera was switched off.
        _modalDialogUiCamera.SceneObject.SetActive(true);
        return _modalDialogUiCamera;
    }

    protected abstract Template? FindTemplate(string name);

    protected virtual void FinishCanvas(Canvas canvas) => (canvas.Camera, canvas.PlaneDistance) = (GetUiCamera(), CanvasDistance);
}
