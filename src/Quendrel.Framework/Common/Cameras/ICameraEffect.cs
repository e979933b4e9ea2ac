namespace Quendrel.Framework.Common.Cameras;

public interface ICameraEffect
{
    /// <summary>The view that the effect is meant for; empty for any.</summary>
    string CameraName { get; }

    /// <summary>False when it has to be tried again later.</summary>
    bool Trigger();
}
