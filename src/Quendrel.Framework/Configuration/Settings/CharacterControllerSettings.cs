namespace Quendrel.Framework.Configuration.Settings;

/// <summary>How the player's capsule slides through a level.</summary>
public sealed record CharacterControllerSettings
{
    /// <summary>In degrees.</summary>
    public float CharControllerSlopeLimit { get; init; }

    public float CharControllerStepOffset { get; init; }
    public float CharControllerSkinWidth { get; init; }
    public float CharControllerMinMoveDistance { get; init; }
    public Vector3 CharControllerCenterOffset { get; init; }
}
