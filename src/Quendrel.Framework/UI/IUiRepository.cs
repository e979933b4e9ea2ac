using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Framework.UI;

/// <summary>A scene's source of interface templates, fonts and cameras.</summary>
public interface IUiSource
{
    /// <summary>A new instance, or null. A "UICanvas" gets the interface camera, and a "UIElement" can be opened by name.</summary>
    SceneObject? GetPrefabInstance(string prefabName);

    SceneObject AsUiElement(SceneObject gameObject);

    /// <summary>The scene's main camera, or one that is made for want of it.</summary>
    Camera GetUiCamera();

    Font? GetFont(string? name);

    /// <summary>The camera of dialogs, switched on.</summary>
    Camera GetModalDialogUiCamera();
}

public interface IUiRepository : IUiSource
{
    Material? GetMaterial(string name);

    SceneObject AsFooterNotificationPanel(SceneObject gameObject);
}

/// <summary>Offers only the templates that it has been told to load.</summary>
public interface ICatalogueUIRepository : IUiSource
{
    IEnumerator LoadAssetsGroupsAsync(params string[] labels);

    IEnumerator LoadAssetsAsync(params string[] addresses);
}

public static class UiSources
{
    /// <summary>An instance of a template that the caller can't do without.</summary>
    public static SceneObject RequireInstance(this IUiSource source, string prefabName) =>
        source.GetPrefabInstance(prefabName) ?? throw new KeyNotFoundException($"There is no interface template \"{prefabName}\".");
}
