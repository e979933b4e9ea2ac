namespace Quendrel.Engine.Audio;

/// <summary>The engine's port to the speakers.</summary>
public interface ISoundOutput
{
    /// <summary>From now on the output draws on the mixer at its own pace, from any thread.</summary>
    void Start(Mixer mixer);
}
