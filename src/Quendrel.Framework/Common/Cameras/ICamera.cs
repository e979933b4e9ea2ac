using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Common.Cameras;

/// <summary>A camera rig: configured when its template is assembled, and attached once its target exists.</summary>
public interface ICamera
{
    void SetConfig(Vector3 spawnPosition, Vector3 offSet, Vector3 rotation, float fieldOfView, bool followTarget, bool lookTarget);

    void Init(SceneObject target, Camera? camera);
}
