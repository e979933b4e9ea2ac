/*
 * Finds the button's widgets once, on waking, and rewrites the count and label from the slot every
 * frame, so neither needs news of a change. The icon and border change only through ShowIcon and
 * ShowBorder. A widget that isn't found is passed over.
 */
using System.Globalization;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Inventory.Panel;

/// <summary>Keeps a slot's button showing the slot's count and its item's label, such as the rounds in a gun.</summary>
public sealed class UiSlot(IInventorySlot slot) : Behaviour
{
    private const string ContentTag = "Link Content";

    private Image? _icon;
    private Label? _count;
    private Label? _metaData;

    public IInventorySlot InventorySlot => slot;

    public void ShowIcon(Sprite? icon)
    {
        _icon?.Sprite = icon;
        _icon?.FillAmount = icon is null ? 0 : 1;
    }

    public void ShowBorder(bool isShown) => Transform.Find("Border")?.SceneObject.Get<Image>()?.Enabled = isShown;

    /// <summary>
    /// Searches depth first and takes the first match. A match below the top counts only if it is
    /// switched on itself; otherwise the search goes on with the next sibling. A null top gives
    /// null, so lookups can be nested.
    /// </summary>
    internal static SceneObject? Descendant(SceneObject? top, string name) => top is null || top.Name == name
        ? top
        : top.Transform.Children.Select(child => Descendant(child.SceneObject, name))
            .FirstOrDefault(found => found is { IsActiveSelf: true });

    protected override void OnWake()
    {
        var content = Transform.Children.FirstOrDefault(child => child.SceneObject.Tag == ContentTag)?.SceneObject;
        _icon = Descendant(content, "Icon")?.Get<Image>();
        _count = Descendant(content, "Count")?.Get<Label>();
        _count?.Alignment = Alignment.TopLeft;
        _metaData = Descendant(Descendant(content, "MetaDataPanel"), "MetaData")?.Get<Label>();
    }

    protected override void OnFrame()
    {
        _count?.Text = slot.IsEmpty() || slot.Count == 0 ? "" : slot.Count.ToString(CultureInfo.InvariantCulture);
        _metaData?.Text = slot.ItemMetaData?.FirstOrDefault()?.Label ?? "";
    }
}
