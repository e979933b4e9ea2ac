namespace Quendrel.Framework.Common;

/// <summary>The layers that the game uses. The names of Enemy, Floor and Player also serve as tags.</summary>
public enum Layers
{
    UI = 5,
    LevelBoundaries = 14,
    Enemy = 16,
    Damageable = 17,
    Floor = 18,
    Player = 19,
    Money = 20,
    Resource = 21,
    Collectable = 22,
    ModalDialog = 26,
    Snapshot = 31,
}

public static class LayerAndTagsConstants
{
    public const string TagCameraMain = "MainCamera";
}
