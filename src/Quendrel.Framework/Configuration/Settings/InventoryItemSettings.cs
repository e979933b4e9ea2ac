namespace Quendrel.Framework.Configuration.Settings;

/// <summary>The preview that a wielded item shows, such as a laser sight.</summary>
public sealed record InventoryItemSettings
{
    public string? PreviewPrefabName { get; init; }
    public Vector3 PreviewPosition { get; init; }
    public Vector3 PreviewRotation { get; init; }
}
