/*
 * Sets an element's image and, where an animator is named for the verb, shows the picture on a
 * sprite renderer that plays it. Show does the still part first, stops there if the element has no
 * overrides, and goes on only if ControllerOf finds a controller.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI.Elements;

/// <summary>Puts a picture on an element, with the material, scale and animation that its template has for the verb.</summary>
internal readonly struct ElementIcon(UiElementBase element, Image icon, IUiRepository ui)
{
    private const float AnimatedScale = 450;
    private const int AnimatedOrder = 2;

    public void Show(Sprite sprite, string? materialName, string? animatorName)
    {
        (icon.Sprite, icon.KeepsAspect) = (sprite, true);
        var overrides = element.Overrides;
        // An empty materialName still beats the override, because only null falls through; it then
        // fails the length test and the material stays.
        if ((materialName ?? overrides?.IconMaterialOverrides?.GetValueOrDefault(element.Verb)) is { Length: > 0 } material)
            icon.Material = ui.GetMaterial(material);
        if (overrides is null)
            return;

        // Null means no scale is set for the verb: the image keeps its own and the renderer gets
        // 450.
        Vector3? scale = overrides.IconScaleOverrides?.TryGetValue(element.Verb, out var set) == true ? set : null;
        icon.Transform.LocalScale = scale ?? icon.Transform.LocalScale;

        var controller = ControllerOf(animatorName ?? overrides.IconAnimatorOverrides?.GetValueOrDefault(element.Verb));
        icon.SceneObject.SetActive(controller is null);
        if (controller is null || element.SceneObject.FindPart<SpriteRenderer>("ImageRenderer", "IconRenderer") is not { } renderer)
            return;

        renderer.SceneObject.SetActive(true);
        (renderer.Sprite, renderer.Material, renderer.SortingOrder) = (sprite, icon.Material ?? Material.Default, AnimatedOrder);
        renderer.Transform.LocalScale = scale ?? new Vector3(AnimatedScale);
        renderer.SceneObject.GetOrAdd<Animator>().Controller = controller;
    }

    /// <summary>
    /// Makes an instance only to read its controller. No name, no prefab or no Animator gives null,
    /// and Show then keeps the still image.
    /// </summary>
    private AnimatorController? ControllerOf(string? templateName)
    {
        var instance = string.IsNullOrEmpty(templateName) ? null : ui.GetPrefabInstance(templateName);
        instance?.Destroy();
        return instance?.Get<Animator>()?.Controller;
    }
}
