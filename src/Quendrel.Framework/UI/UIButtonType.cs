namespace Quendrel.Framework.UI;

/// <summary>The kinds of button. Each is made from the template of its name, such as "MainButton.UIElement".</summary>
public enum UIButtonType
{
    MainButton = 0,
    MainRichButton = 1,
    LargePictureButton = 2,
    LargeRichPictureButton = 3,
    InventoryButton = 4,
    TabButton = 5,
    MainIconButtonWithName = 6,
    MainIconButton = 7,
    BigIconLeftButton = 8,
    MainIconRichButton = 9,
    ScaleableRichIconButton = 10,
    IconButton = 11,
}
