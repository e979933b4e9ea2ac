/*
 * Ties each camera prefab name to one CameraSettings value, which the CameraConfig constructor
 * stores under Config.CameraSettings. Three presets supply the values: Following, Shaking, which
 * copies Following and adds the shake numbers, and Overhead, which is built on its own. A change
 * to Following therefore also reaches the rigs on Shaking, but not those on Overhead.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Scenery;

/// <summary>A camera rig: how it follows the player and how hard it shakes.</summary>
public abstract class CameraConfig : PrefabConfigurationBase
{
    protected CameraConfig(string prefabName, CameraSettings camera) : base(prefabName) => AddConfig(Config.CameraSettings, camera);

    /// <summary>
    /// From 15 up and 5 back, the line to the target falls at about 71.6 degrees, close to the
    /// pitch of 70, so change Offset and Rotation together.
    /// </summary>
    protected static CameraSettings Following => new()
    {
        FollowTarget = true,
        LookAtTarget = true,
        FieldOfView = 20,
        Offset = new(0, 15, -5),
        Rotation = new(70, 0, 0),
        SpawnPosition = new(0, 6, -6),
        SpawnRotation = new(17, 0, 0),
    };

    protected static CameraSettings Shaking => Following with
    {
        ShakeEffectSmallIntensity = 1,
        ShakeEffectLargeIntensity = 5,
        ShakeEffectDuration = 1,
        ShakeEffectRecoilDuration = 0.1f,
    };

    /// <summary>
    /// Sets no FollowTarget, so the default of CameraSettings applies. The offset has no sideways
    /// part, which agrees with a pitch of 90.
    /// </summary>
    protected static CameraSettings Overhead => new()
    {
        LookAtTarget = true,
        FieldOfView = 90,
        Offset = new(0, 30, 0),
        Rotation = new(90, 0, 0),
        SpawnPosition = new(15, 13, 15),
        SpawnRotation = new(17, 0, 0),
    };
}

public sealed class GameCameraCMConfig() : CameraConfig("GameCamera.camera", Shaking);
public sealed class GameCameraBlackOutConfig() : CameraConfig("GameCameraBlackOut.camera", Shaking);
public sealed class LowQualityGameCameraCMConfig() : CameraConfig("LowQualityGameCamera.camera", Shaking);
public sealed class LowQualityBlackoutGameCameraCMConfig() : CameraConfig("LowQualityGameCameraBlackOut.camera", Shaking);
public sealed class ThreeDUICameraCMConfig() : CameraConfig("3DUICamera.camera", Shaking);
public sealed class TopDownCameraCMConfig() : CameraConfig("CM_TopDown.camera", Following);
public sealed class CameraCMConfig() : CameraConfig("CM_FreeLook.camera", Following);
public sealed class CameraFollowConfig() : CameraConfig("TopDown.camera", Overhead);

/// <summary>Not registered.</summary>
public sealed class CMTopDownCameraConfig() : CameraConfig("CMTopDown.camera", Overhead);
