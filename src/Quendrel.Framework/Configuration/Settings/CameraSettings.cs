/*
 * Holds a camera rig's follow flags, placement, field of view and shake strengths. The values are
 * fixed once the record is made, so a variant needs a copy made using "with". A member left out
 * reads as zero or false, since no defaults are given here.
 */
namespace Quendrel.Framework.Configuration.Settings;

/// <summary>How a camera rig follows the player and how hard it shakes.</summary>
public sealed record CameraSettings
{
    public bool FollowTarget { get; init; }
    public bool LookAtTarget { get; init; }
    public bool AttachToPlayer { get; init; }
    public Vector3 Offset { get; init; }
    public Vector3 Rotation { get; init; }
    public Vector3 SpawnPosition { get; init; }
    public Vector3 SpawnRotation { get; init; }
    public float FieldOfView { get; init; }
    public float ShakeEffectSmallIntensity { get; init; }
    public float ShakeEffectLargeIntensity { get; init; }
    public float ShakeEffectDuration { get; init; }
    public float ShakeEffectRecoilDuration { get; init; }
}
